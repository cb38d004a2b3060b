namespace Quorvane.Play;

/// <summary>The phone's local notifications.</summary>
public interface IReminderService
{
    void Schedule(string title, string text, int minutesFromNow);

    void CancelAll();
}
