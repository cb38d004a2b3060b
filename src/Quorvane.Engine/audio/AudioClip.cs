namespace Quorvane.Engine;

/// <summary>
/// PCM at 48 kHz, mono or interleaved stereo, made as floats and kept as 16-bit samples (a minute of
/// stereo music is 11 MB instead of 23). A clip may be made before its samples exist: it plays
/// nothing (or waits, when looped) until a worker hands them in. A clip that knows how to make its
/// samples again may let them go while nothing plays it (see <see cref="ClipShelf"/>).
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    /// <summary>Full scale of the stored samples.</summary>
    public const float Scale = 32767f;

    volatile short[]? data;
    readonly Action<AudioClip>? onDemand;
    readonly object gate = new();
    int asked;
    int voices;

    // The shelf that keeps or drops this clip's samples, told when it starts and stops sounding.
    internal ClipShelf? shelf;

    public readonly string name;
    public readonly int channels;

    AudioClip(string name, int channels, Action<AudioClip>? onDemand = null)
    {
        this.onDemand = onDemand;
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

    /// <summary>
    /// A clip whose samples come later; <paramref name="onDemand"/> runs on the first play request, and
    /// again on the first one after the samples were dropped.
    /// </summary>
    public static AudioClip Pending(string name, int channels, Action<AudioClip>? onDemand = null) =>
        new(name, channels, onDemand);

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
        shelf?.Made(this);
    }

    /// <summary>Takes 16-bit samples as they are; the clip keeps the array.</summary>
    public void SetPcm(short[] pcm)
    {
        if (pcm.Length % channels != 0)
            throw new ArgumentException($"{name}: sample count is not a whole number of frames");
        data = pcm;
        shelf?.Made(this);
    }

    public static short ToPcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * Scale);

    /// <summary>Asks for the samples to be made soon, if they are not there yet.</summary>
    public void Request()
    {
        if (data != null)
            return;
        if (Interlocked.CompareExchange(ref asked, 1, 0) == 0)
            onDemand?.Invoke(this);
    }

    /// <summary>Voices playing the clip now, in every game of the process.</summary>
    public int playing => Volatile.Read(ref voices);

    /// <summary>
    /// Lets the samples go, when they can be made again and no voice plays them; the next play request
    /// makes them anew. False when the clip keeps them.
    /// </summary>
    public bool Drop()
    {
        lock (gate)
        {
            if (data == null || onDemand == null || voices > 0)
                return false;
            data = null;
            Volatile.Write(ref asked, 0);
            return true;
        }
    }

    // A voice starts or ends. Counted under the same lock as Drop, so samples never go from under a voice.
    internal void Attach(object player)
    {
        lock (gate)
            voices++;
        Request();
        shelf?.Started(this, player);
    }

    internal void Detach()
    {
        bool silent;
        lock (gate)
            silent = --voices == 0;
        if (silent)
            shelf?.Silent(this);
    }

    public override string ToString() => name;
}
