namespace Quorvane.Engine;

public enum NoiseFilter
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>
/// Builds one mono sound from layers: tones with pitch sweeps, soft FM, plucked strings and filtered
/// noise, each under its own envelope, then echo and room. <see cref="Finish"/> makes it safe to play.
/// </summary>
public sealed class Synth(float seconds, int seed = 1)
{
    const int Rate = AudioClip.SampleRate;
    readonly Random rng = new(seed);

    public readonly float[] data = new float[Math.Max(1, (int)(seconds * Rate))];

    int Index(float t) => Math.Clamp((int)(t * Rate), 0, data.Length);

    Span<float> From(float at, float length) => data.AsSpan(Index(at), Index(at + length) - Index(at));

    /// <summary>A tone of one wave. Vibrato is in fractions of the frequency.</summary>
    public Synth Tone(
        Waveform wave,
        Sweep hz,
        Envelope env,
        float gain,
        float at = 0f,
        float hold = 0f,
        float vibratoHz = 0f,
        float vibrato = 0f
    )
    {
        var span = From(at, env.Length(hold));
        double phase = 0;
        for (var i = 0; i < span.Length; i++)
        {
            var t = i / (float)Rate;
            var f = hz.At(t) * (1f + vibrato * MathF.Sin(MathF.Tau * vibratoHz * t));
            span[i] += gain * env.Level(t, hold) * Waveforms.At(wave, phase);
            phase += f / Rate;
        }
        return this;
    }

    /// <summary>
    /// Soft two-operator FM: a sine carrier bent by a sine at <paramref name="ratio"/> times its
    /// frequency. The bend follows the envelope, so the tone mellows as it fades.
    /// </summary>
    public Synth Fm(Sweep hz, float ratio, float index, Envelope env, float gain, float at = 0f, float hold = 0f)
    {
        var span = From(at, env.Length(hold));
        double cp = 0,
            mp = 0;
        for (var i = 0; i < span.Length; i++)
        {
            var t = i / (float)Rate;
            var f = hz.At(t);
            var level = env.Level(t, hold);
            var mod = index * level * MathF.Sin((float)(mp * Math.Tau));
            span[i] += gain * level * MathF.Sin((float)(cp * Math.Tau) + mod);
            cp += f / Rate;
            mp += f * ratio / Rate;
        }
        return this;
    }

    public Synth Pluck(float hz, float length, float gain, float at = 0f, float brightness = 0.6f, float sustain = 0.7f)
    {
        var span = From(at, length);
        var tmp = new float[span.Length];
        Engine.Pluck.Render(tmp, hz, gain, brightness, sustain, rng.Next());
        // The string is damped over the last part of its life, as a hand would stop it.
        Fade(tmp, Envelope.MinAttack, MathF.Min(0.25f, length / 3f));
        for (var i = 0; i < span.Length; i++)
            span[i] += tmp[i];
        return this;
    }

    /// <summary>White noise through a filter whose cutoff may sweep.</summary>
    public Synth Noise(
        NoiseFilter filter,
        Sweep cutoff,
        Envelope env,
        float gain,
        float at = 0f,
        float hold = 0f,
        float q = 0.8f
    )
    {
        var span = From(at, env.Length(hold));
        var kind = filter switch
        {
            NoiseFilter.LowPass => 0,
            NoiseFilter.HighPass => 1,
            _ => 2,
        };
        var bq = new Biquad(1, 0, 0, 1, 0, 0);
        for (var i = 0; i < span.Length; i++)
        {
            var t = i / (float)Rate;
            if (i % 32 == 0)
                bq.Tune(kind, cutoff.At(t), q);
            var white = (float)(rng.NextDouble() * 2 - 1);
            span[i] += gain * env.Level(t, hold) * bq.Process(white);
        }
        return this;
    }

    /// <summary>Repeats of the whole sound so far, each <paramref name="feedback"/> as loud as the last.</summary>
    public Synth Echo(float delay, float feedback, float mix)
    {
        var d = Math.Max(1, (int)(delay * Rate));
        var wet = new float[data.Length];
        for (var i = d; i < data.Length; i++)
            wet[i] = (data[i - d] + wet[i - d]) * feedback;
        for (var i = 0; i < data.Length; i++)
            data[i] += mix * wet[i];
        return this;
    }

    public Synth Room(float mix, float room = 0.5f, float damping = 0.5f)
    {
        new Reverb(room, damping).ProcessMono(data, mix);
        return this;
    }

    public Synth LowPass(float hz)
    {
        var bq = Biquad.LowPass(hz);
        bq.Process(data);
        return this;
    }

    /// <summary>
    /// The playable clip: no DC, trailing silence trimmed, a 2 ms fade in and a fade to exact zero at the
    /// end, and the peak set to <paramref name="peakDb"/> dBFS.
    /// </summary>
    public float[] Finish(float peakDb = -3f, float fadeOut = 0.012f)
    {
        RemoveDc(data);
        var end = data.Length;
        var peak = Peak(data);
        if (peak <= 0f)
            return data;
        var floor = peak * 0.001f;
        while (end > 1 && MathF.Abs(data[end - 1]) < floor)
            end--;
        var result = data.AsSpan(0, end).ToArray();
        // A little longer than the shortest attack, so a layer peaking right at 2 ms still rises smoothly.
        Fade(result, Envelope.MinAttack * 1.5f, fadeOut);
        var target = MathF.Pow(10f, peakDb / 20f);
        var k = target / Math.Max(1e-9f, Peak(result));
        for (var i = 0; i < result.Length; i++)
            result[i] *= k;
        result[^1] = 0f;
        return result;
    }

    public static float Peak(ReadOnlySpan<float> s)
    {
        var p = 0f;
        foreach (var x in s)
            p = MathF.Max(p, MathF.Abs(x));
        return p;
    }

    /// <summary>A linear fade in and out over the given seconds, reaching exactly zero at both ends.</summary>
    public static void Fade(Span<float> s, float inSeconds, float outSeconds)
    {
        var fin = Math.Min(s.Length / 2, (int)(inSeconds * Rate));
        var fout = Math.Min(s.Length / 2, (int)(outSeconds * Rate));
        for (var i = 0; i < fin; i++)
            s[i] *= i / (float)fin;
        for (var i = 0; i < fout; i++)
            s[s.Length - 1 - i] *= i / (float)fout;
    }

    /// <summary>A one-pole DC blocker (corner near 10 Hz), run forward over the buffer.</summary>
    public static void RemoveDc(Span<float> s)
    {
        const float r = 0.9987f;
        float x1 = 0f,
            y1 = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var y = s[i] - x1 + r * y1;
            x1 = s[i];
            y1 = y;
            s[i] = y;
        }
    }
}
