/*
 * Checks the local notifications through the desktop reminder service, which keeps what was
 * scheduled instead of showing it. The component is reached through its static Instance, which the
 * ServiceWorld fills when it boots, and the results are read back from the service.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

/// <summary>
/// Tests that share an xunit collection do not run in parallel, which matters here because one test
/// flips a static debug flag.
/// </summary>
[Collection(nameof(DebugSwitch))]
public sealed class ReminderTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Minutes are whole seconds / 60 and the step is 2880 minutes: 82800 gives 1380, then 4260,
    /// while 59 rounds down to 0. The earlier call with 600 must leave no entries, or the list
    /// would hold more than seven.
    /// </summary>
    [Theory]
    [InlineData(82800, new[] { 1380, 4260, 7140, 10020, 12900, 15780, 18660 })]
    [InlineData(59, new[] { 0, 2880, 5760, 8640, 11520, 14400, 17280 })]
    public void EachCallReplacesTheSeriesWithSevenTwoDaysApart(int seconds, int[] minutes)
    {
        var kept = (KeptReminders)world.Service<IReminderService>();
        QV_LocalNotification.Instance!.heartNotification(600);
        QV_LocalNotification.Instance.heartNotification(seconds);
        Assert.Equal(minutes, kept.scheduled.Select(r => r.minutesFromNow));
        Assert.All(kept.scheduled, r => Assert.Equal(("STRWR0001", "STRMS0066"), (r.title, r.text)));
        Assert.All(
            kept.scheduled,
            r =>
                Assert.Equal(
                    (QV_LocalNotification.ChannelID, "icon_0", "icon_1"),
                    (r.note.channel, r.note.smallIcon, r.note.largeIcon)
                )
        );
        Assert.Equal(
            [new ReminderChannel("quorvane_shooter", "Quorvane Channel", "Quorvane Notification", 4)],
            kept.channels
        );
    }

    [Fact]
    public void ANoteThatArrivesWhileTheGameRunsIsOnlyLogged()
    {
        var kept = (KeptReminders)world.Service<IReminderService>();
        var lines = new List<string>();
        world.game.log = lines.Add;
        // The flag is static and outlives this world, so the finally block puts the old value back
        // even when delivery throws.
        var was = QVUtitly.bDebug;
        QVUtitly.bDebug = true;
        try
        {
            QV_LocalNotification.Instance!.sendNotification("t", "n", 0);
            kept.DeliverDue();
        }
        finally
        {
            QVUtitly.bDebug = was;
        }
        Assert.Empty(kept.scheduled);
        Assert.Contains(lines, l => l.Contains("channel=quorvane_shooter") && l.Contains("\"data\": \"200\""));
    }
}
