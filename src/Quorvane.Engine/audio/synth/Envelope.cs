namespace Quorvane.Engine;

/// <summary>
/// An amplitude envelope: attack, decay to a sustain level, hold while the note is held, release.
/// The attack is never shorter than 2 ms and the release always ends at zero, so nothing clicks.
/// With <see cref="exponential"/> the decay and release fall like a struck or plucked body.
/// </summary>
public readonly record struct Envelope
{
    public const float MinAttack = 0.002f;

    public float attack { get; }
    public float decay { get; }
    public float sustain { get; }
    public float release { get; }
    public bool exponential { get; }

    public Envelope(float attack, float decay, float sustain, float release, bool exponential = false)
    {
        this.attack = MathF.Max(MinAttack, attack);
        this.decay = MathF.Max(0.001f, decay);
        this.sustain = Math.Clamp(sustain, 0f, 1f);
        this.release = MathF.Max(0.003f, release);
        this.exponential = exponential;
    }

    public static Envelope Adsr(float a, float d, float s, float r) => new(a, d, s, r);

    /// <summary>A percussive shape: quick attack, then a fall that reaches silence after <paramref name="decay"/>.</summary>
    public static Envelope Perc(float attack, float decay) => new(attack, decay, 0f, 0.005f, exponential: true);

    /// <summary>Seconds from the start to silence for a note held <paramref name="hold"/> seconds.</summary>
    public float Length(float hold) => sustain <= 0f && hold <= attack + decay ? attack + decay : Held(hold) + release;

    // A note with no sustain always sounds its whole decay, however briefly it is held.
    float Held(float hold) => MathF.Max(hold, sustain <= 0f ? attack + decay : attack);

    /// <summary>Level at <paramref name="t"/> seconds for a note held <paramref name="hold"/> seconds.</summary>
    public float Level(float t, float hold)
    {
        if (t <= 0f)
            return 0f;
        hold = Held(hold);
        var held = HeldLevel(MathF.Min(t, hold));
        if (t <= hold)
            return held;
        var r = (t - hold) / release;
        if (r >= 1f)
            return 0f;
        return held * (exponential ? Fall(r) : 1f - r);
    }

    float HeldLevel(float t)
    {
        if (t < attack)
        {
            var a = t / attack;
            return a * a * (3f - 2f * a);
        }
        var d = (t - attack) / decay;
        if (d >= 1f)
            return sustain;
        var shape = exponential ? Fall(d) : 1f - d;
        return sustain + (1f - sustain) * shape;
    }

    // Exponential-looking fall that still reaches exactly zero at x = 1.
    static float Fall(float x) => (MathF.Exp(-5f * x) - FallFloor) * FallScale;

    static readonly float FallFloor = MathF.Exp(-5f);
    static readonly float FallScale = 1f / (1f - FallFloor);
}
