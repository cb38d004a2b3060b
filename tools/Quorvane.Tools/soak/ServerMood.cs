namespace Quorvane.Tools;

/// <summary>How the soak's server behaves for a run: always, or one of these at random per request.</summary>
public enum ServerMood
{
    Reliable,
    Slow,
    Silent,
    Errors,
    Rubbish,
    Mixed,
}
