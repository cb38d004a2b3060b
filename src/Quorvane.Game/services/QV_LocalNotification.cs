using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Schedules the reminders that tell the player the hearts are full again.</summary>
public sealed class QV_LocalNotification : Component
{
    public const string ChannelID = "quorvane_shooter";
    const int MinutesBetweenReminders = 2880;
    const int ReminderCount = 7;

    public static QV_LocalNotification? Instance => Game.CurrentOrNull?.Single<QV_LocalNotification>();

    IReminderService? reminders => game.TryGet<IReminderService>();

    public override void Awake() => game.ClaimSingle(this);

    /// <summary>Replaces every scheduled reminder with seven, the first <paramref name="second"/> ahead, two days apart.</summary>
    public void heartNotification(int second)
    {
        var title = StringManager.Instance?.getCurrentString("STRWR0001") ?? "STRWR0001";
        var text = StringManager.Instance?.getCurrentString("STRMS0066") ?? "STRMS0066";
        var first = second / 60;
        clearkNotificationIntentData();
        for (var i = 0; i < ReminderCount; i++)
            reminders?.Schedule(title, text, Math.Max(0, first) + i * MinutesBetweenReminders);
    }

    public void sendNotification(string title, string note, int min) => reminders?.Schedule(title, note, min);

    public void clearkNotificationIntentData() => reminders?.CancelAll();
}
