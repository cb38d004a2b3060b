using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The phone services of a desktop: local sign-in, push and analytics, no ads, no sales, kept reminders.</summary>
public static class DesktopServices
{
    public static void Provide(Game game, DeviceProfile device)
    {
        game.Provide(device);
        game.Provide<ISignInService>(new LocalSignIn(game, device.uniqueId));
        game.Provide<IPushService>(new LocalPush(game, device.uniqueId));
        game.Provide<IAnalytics>(new LocalAnalytics());
        game.Provide(new AdNetworks(new NoAds(), new NoAds(), new NoAds()));
        game.Provide<IStore>(new DecliningStore(game));
        game.Provide<IReminderService>(new KeptReminders(game));
        game.Provide<IReviewFlow>(new QuietReview(game));
    }
}
