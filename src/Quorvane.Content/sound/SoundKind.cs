namespace Quorvane.Content;

/// <summary>What an effect is, which fixes how long it may last.</summary>
public enum SoundKind
{
    Blip,
    Hit,
    Coin,
    Explosion,
    Whoosh,
    Jingle,
    Magic,
    Voice,
}

public static class SoundKinds
{
    /// <summary>Shortest and longest length, in seconds, a clip of the kind may have.</summary>
    public static (float min, float max) Band(this SoundKind kind) =>
        kind switch
        {
            SoundKind.Blip => (0.01f, 0.1f),
            SoundKind.Hit => (0.04f, 0.2f),
            SoundKind.Coin => (0.1f, 0.4f),
            SoundKind.Explosion => (0.35f, 0.6f),
            SoundKind.Whoosh => (0.1f, 0.8f),
            SoundKind.Jingle => (0.3f, 2f),
            SoundKind.Magic => (0.3f, 1.8f),
            _ => (0.15f, 1f),
        };

    /// <summary>
    /// How loud a clip of the kind is made, in LUFS over the clip: blasts and rewards stand out,
    /// clicks and air sit back.
    /// </summary>
    public static float Loudness(this SoundKind kind) =>
        kind switch
        {
            SoundKind.Blip => -20.5f,
            SoundKind.Hit => -18.5f,
            SoundKind.Coin => -17.5f,
            SoundKind.Explosion => -15.5f,
            SoundKind.Whoosh => -20.5f,
            SoundKind.Jingle => -17.5f,
            SoundKind.Magic => -18.5f,
            _ => -17.5f,
        };
}
