namespace Quorvane.Tests.Play.Services;

/// <summary>Runs a platform callback on a thread of its own and waits for it, as a phone SDK would call back; no pool thread is held.</summary>
static class OtherThread
{
    public static void Run(Action action)
    {
        var thread = new Thread(() => action()) { IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
