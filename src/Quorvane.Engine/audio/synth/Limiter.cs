namespace Quorvane.Engine;

/// <summary>
/// A peak limiter with instant attack and smooth release: the gain drops exactly as far as the
/// loudest sample needs and recovers over the release time.
/// </summary>
public sealed class Limiter(float ceiling, float releaseSeconds = 0.1f)
{
    readonly float release = 1f - MathF.Exp(-1f / (Math.Max(0.001f, releaseSeconds) * AudioClip.SampleRate));
    float gain = 1f;

    public float ceiling { get; } = ceiling;

    /// <summary>The gain for a sample (or frame) of the given absolute level.</summary>
    public float Gain(float level)
    {
        gain += (1f - gain) * release;
        if (level * gain > ceiling)
            gain = ceiling / level;
        return gain;
    }

    /// <summary>Limits interleaved samples in place, a frame at a time.</summary>
    public void Process(Span<float> samples, int channels)
    {
        for (var i = 0; i < samples.Length; i += channels)
        {
            var peak = 0f;
            for (var c = 0; c < channels; c++)
                peak = MathF.Max(peak, MathF.Abs(samples[i + c]));
            var g = Gain(peak);
            for (var c = 0; c < channels; c++)
                samples[i + c] *= g;
        }
    }
}
