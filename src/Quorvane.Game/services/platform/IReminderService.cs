namespace Quorvane.Play;

/// <summary>The phone's local notifications.</summary>
public interface IReminderService
{
    /// <summary>Makes the channel known to the phone; notes are sent on a registered channel.</summary>
    void RegisterChannel(ReminderChannel channel);

    /// <summary>Schedules one note; returns its id.</summary>
    int Schedule(ReminderNote note);

    void CancelAll();

    /// <summary>A note the phone delivered while the game ran, with its id.</summary>
    event Action<int, ReminderNote>? received;
}

/// <param name="importance">The phone's importance scale: 4 is high.</param>
public sealed record ReminderChannel(string id, string name, string description, int importance);

/// <param name="intentData">Handed back to the game when the player opens the note.</param>
public sealed record ReminderNote(
    string channel,
    string title,
    string text,
    int minutesFromNow,
    string smallIcon,
    string largeIcon,
    string intentData
);
