namespace Quorvane.Engine;

/// <summary>A pitch glide from one frequency to another over a time, even in octaves.</summary>
public readonly record struct Sweep(float from, float to, float seconds)
{
    public static Sweep Hold(float hz) => new(hz, hz, 1f);

    public static implicit operator Sweep(float hz) => Hold(hz);

    public float At(float t)
    {
        if (from == to || seconds <= 0f)
            return to;
        var x = Math.Clamp(t / seconds, 0f, 1f);
        return from * MathF.Pow(to / from, x);
    }
}
