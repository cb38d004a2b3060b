using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Reminders kept as a list, with the moment each would fire: a desktop has no notification
/// service that fires while the game is closed.
/// </summary>
public sealed class KeptReminders(Game game) : IReminderService
{
    public sealed record Reminder(int id, ReminderNote note, DateTimeOffset fireAt)
    {
        public string title => note.title;
        public string text => note.text;
        public int minutesFromNow => note.minutesFromNow;
    }

    public readonly List<Reminder> scheduled = new();
    public readonly List<ReminderChannel> channels = new();
    int lastId;

    public event Action<int, ReminderNote>? received;

    public void RegisterChannel(ReminderChannel channel)
    {
        channels.RemoveAll(c => c.id == channel.id);
        channels.Add(channel);
    }

    public int Schedule(ReminderNote note)
    {
        if (!channels.Any(c => c.id == note.channel))
            throw new InvalidOperationException($"no channel {note.channel} is registered");
        var id = ++lastId;
        scheduled.Add(new Reminder(id, note, game.clock.GetUtcNow().AddMinutes(note.minutesFromNow)));
        return id;
    }

    public void CancelAll() => scheduled.Clear();

    /// <summary>Delivers the notes whose time has come, as a phone would while the game runs.</summary>
    public void DeliverDue()
    {
        if (scheduled.Count == 0)
            return;
        var now = game.clock.GetUtcNow();
        for (var i = 0; i < scheduled.Count; i++)
        {
            var due = scheduled[i];
            if (due.fireAt > now)
                continue;
            scheduled.RemoveAt(i--);
            received?.Invoke(due.id, due.note);
        }
    }
}
