namespace Quorvane.Engine;

/// <summary>No sound device: nothing pulls, and the game runs silent.</summary>
public sealed class Silence : ISpeakers
{
    public bool Connect(AudioFill fill) => false;

    public void Disconnect() { }

    public void Dispose() { }
}
