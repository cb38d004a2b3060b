using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The phone services of a desktop: local sign-in, push, analytics and social SDK, no ads, no sales, kept reminders.</summary>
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
        var reminders = new KeptReminders(game);
        game.Provide<IReminderService>(reminders);
        // A note whose time comes while the game runs arrives at once, as on a phone.
        game.AddFrameSystem(reminders.DeliverDue);
        game.Provide<IReviewFlow>(new QuietReview(game));
        game.Provide<ISocialSdk>(new LocalSocial(game));
    }
}
