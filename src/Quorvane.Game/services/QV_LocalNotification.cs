using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Schedules the reminders that tell the player the hearts are full again.</summary>
public sealed class QV_LocalNotification : Component
{
    public const string ChannelID = "quorvane_shooter";
    const int MinutesBetweenReminders = 2880;
    const int ReminderCount = 7;
    const string IntentData = "{\"title\": \"Notification 1\", \"data\": \"200\"}";

    public static readonly ReminderChannel Channel = new(ChannelID, "Quorvane Channel", "Quorvane Notification", 4);

    public static QV_LocalNotification? Instance => Game.CurrentOrNull?.Single<QV_LocalNotification>();

    IReminderService? reminders => game.TryGet<IReminderService>();
    IReminderService? subscribed;
    bool registered;

    public override void Awake() => game.ClaimSingle(this);

    /// <summary>The channel once a run, and the log of notes that arrive while the game runs.</summary>
    public override void Start() => register();

    public override void OnDestroy()
    {
        if (subscribed != null)
            subscribed.received -= onReceived;
    }

    void register()
    {
        if (registered || reminders is not { } service)
            return;
        registered = true;
        service.RegisterChannel(Channel);
        subscribed = service;
        service.received += onReceived;
    }

    void onReceived(int id, ReminderNote note) =>
        QVUtitly.LOG($"QV_LocalNotification::onReceived() id={id},channel={note.channel},content={note.intentData}");

    /// <summary>Replaces every scheduled reminder with seven, the first <paramref name="second"/> ahead, two days apart.</summary>
    public void heartNotification(int second)
    {
        var title = StringManager.Instance?.getCurrentString("STRWR0001") ?? "STRWR0001";
        var text = StringManager.Instance?.getCurrentString("STRMS0066") ?? "STRMS0066";
        var first = Math.Max(0, second / 60);
        clearkNotificationIntentData();
        for (var i = 0; i < ReminderCount; i++)
            sendNotification(title, text, first + i * MinutesBetweenReminders);
    }

    public void sendNotification(string title, string note, int min)
    {
        // A reminder may be asked for before the first frame: the channel comes first.
        register();
        reminders?.Schedule(new ReminderNote(ChannelID, title, note, min, "icon_0", "icon_1", IntentData));
    }

    public void clearkNotificationIntentData() => reminders?.CancelAll();
}
