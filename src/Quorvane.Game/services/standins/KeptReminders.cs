using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Reminders kept as a list, with the moment each would fire.</summary>
public sealed class KeptReminders(Game game) : IReminderService
{
    public sealed record Reminder(string title, string text, int minutesFromNow, DateTimeOffset fireAt);

    public readonly List<Reminder> scheduled = new();

    public void Schedule(string title, string text, int minutesFromNow) =>
        scheduled.Add(new Reminder(title, text, minutesFromNow, game.clock.GetUtcNow().AddMinutes(minutesFromNow)));

    public void CancelAll() => scheduled.Clear();
}
