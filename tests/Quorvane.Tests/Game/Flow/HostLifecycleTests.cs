using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

/// <summary>The host's reactions to the running app: background, resume and a changed screen.</summary>
public sealed class HostLifecycleTests
{
    [Fact]
    public void TheBackgroundRemindsOfFullHeartsADayLessAnHourAheadAndOtherwiseStaysQuiet()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var kept = (KeptReminders)w.game.Get<IReminderService>();
        QV_LocalNotification.Instance!.clearkNotificationIntentData();

        w.player.heart = w.player.heartMax - 1;
        w.game.SetPaused(true);
        w.game.SetPaused(false);
        Assert.Empty(kept.scheduled);

        w.player.heart = w.player.heartMax;
        w.game.SetPaused(true);
        Assert.Equal(82800 / 60, kept.scheduled[0].minutesFromNow);
        w.game.SetPaused(false);
    }

    [Fact]
    public void OnlyANewPortraitAspectReappliesTheResolution()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var before = (w.game.screen.width, w.game.screen.height);

        // Turned to landscape: the portrait resolution stands.
        (w.game.screen.windowWidth, w.game.screen.windowHeight) = (1280, 720);
        w.game.Run(2);
        Assert.Equal(before, (w.game.screen.width, w.game.screen.height));

        // A taller portrait window (a split screen, say) keeps the width and takes the new height.
        (w.game.screen.windowWidth, w.game.screen.windowHeight) = (900, 2000);
        w.game.Run(2);
        Assert.Equal((before.width, before.width * 2000 / 900), (w.game.screen.width, w.game.screen.height));
    }
}
