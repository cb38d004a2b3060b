namespace Quorvane.Play;

/// <summary>Analytics kept in memory only: nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public readonly List<string> events = new();

    public void LogEvent(string name) => events.Add(name);
}
