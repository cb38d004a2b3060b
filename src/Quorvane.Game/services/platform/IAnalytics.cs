namespace Quorvane.Play;

/// <summary>Named analytics events without parameters.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}
