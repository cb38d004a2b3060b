namespace Quorvane.Play;

/// <summary>The options in force now; the defaults when no save is loaded yet.</summary>
internal static class SoundOptions
{
    public static QXGameOption Current => QXGameData.Instance?.GameOption ?? new QXGameOption();
}
