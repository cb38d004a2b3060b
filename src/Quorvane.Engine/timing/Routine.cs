namespace Quorvane.Engine;

/// <summary>Handle of a running timed routine. Stopping a finished handle does nothing.</summary>
public sealed class Routine
{
    internal Component? owner;
    internal IEnumerator<Wait>? body;
    internal Wait current;
    internal float left;

    public bool isRunning => body != null;
}
