namespace Quorvane.Engine;

/// <summary>
/// Float PCM at 48 kHz, mono or interleaved stereo. A clip may be made before its samples exist: it
/// plays nothing (or waits, when looped) until a worker hands them in.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    volatile float[]? data;
    Action<AudioClip>? onDemand;

    public readonly string name;
    public readonly int channels;

    AudioClip(string name, int channels)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        this.name = name;
        this.channels = channels;
    }

    public static AudioClip FromSamples(string name, int channels, float[] samples)
    {
        var clip = new AudioClip(name, channels);
        clip.SetData(samples);
        return clip;
    }

    /// <summary>A clip whose samples come later; <paramref name="onDemand"/> runs once on the first play request.</summary>
    public static AudioClip Pending(string name, int channels, Action<AudioClip>? onDemand = null) =>
        new(name, channels) { onDemand = onDemand };

    public bool isReady => data != null;

    /// <summary>The samples, empty until ready. Interleaved when stereo.</summary>
    public ReadOnlySpan<float> samples => data;

    internal float[]? raw => data;

    public int frames => (data?.Length ?? 0) / channels;

    /// <summary>Length in seconds; 0 until ready.</summary>
    public float length => frames / (float)SampleRate;

    public void SetData(float[] samples)
    {
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{name}: sample count is not a whole number of frames");
        data = samples;
    }

    /// <summary>Asks for the samples to be made soon, if they are not there yet.</summary>
    public void Request()
    {
        if (data != null)
            return;
        Interlocked.Exchange(ref onDemand, null)?.Invoke(this);
    }

    public override string ToString() => name;
}
