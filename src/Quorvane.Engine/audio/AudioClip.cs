namespace Quorvane.Engine;

/// <summary>
/// PCM at 48 kHz, mono or interleaved stereo, made as floats and kept as 16-bit samples (a minute of
/// stereo music is 11 MB instead of 23). A clip may be made before its samples exist: it plays
/// nothing (or waits, when looped) until a worker hands them in.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    /// <summary>Full scale of the stored samples.</summary>
    public const float Scale = 32767f;

    volatile short[]? data;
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

    /// <summary>A copy of the samples as floats, empty until ready. Interleaved when stereo.</summary>
    public float[] ReadSamples()
    {
        var d = data;
        if (d == null)
            return [];
        var result = new float[d.Length];
        for (var i = 0; i < d.Length; i++)
            result[i] = d[i] / Scale;
        return result;
    }

    internal short[]? raw => data;

    public int frames => (data?.Length ?? 0) / channels;

    /// <summary>Length in seconds; 0 until ready.</summary>
    public float length => frames / (float)SampleRate;

    public void SetData(float[] samples)
    {
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{name}: sample count is not a whole number of frames");
        var stored = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            stored[i] = ToPcm(samples[i]);
        data = stored;
    }

    /// <summary>Takes 16-bit samples as they are; the clip keeps the array.</summary>
    public void SetPcm(short[] pcm)
    {
        if (pcm.Length % channels != 0)
            throw new ArgumentException($"{name}: sample count is not a whole number of frames");
        data = pcm;
    }

    public static short ToPcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * Scale);

    /// <summary>Asks for the samples to be made soon, if they are not there yet.</summary>
    public void Request()
    {
        if (data != null)
            return;
        Interlocked.Exchange(ref onDemand, null)?.Invoke(this);
    }

    public override string ToString() => name;
}
