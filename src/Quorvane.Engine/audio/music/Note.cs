namespace Quorvane.Engine;

/// <summary>One note: when (in beats from the loop start), how long it is held, its MIDI pitch and how hard.</summary>
public readonly record struct Note(float beat, float beats, int pitch, float velocity = 1f)
{
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public float hz => Hz(pitch);
}
