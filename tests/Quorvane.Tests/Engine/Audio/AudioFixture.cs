/*
 * Gives the audio tests a sound output they drive themselves, plus generated clips and a level
 * meter. Rig builds a strict game, provides HandSpeakers as its ISpeakers and returns them with a
 * source; Connect then stores the mixer's fill callback, and Pull runs it on the calling thread.
 * Mixing therefore advances only by the frames a test pulls.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Audio;

/// <summary>Speakers pulled by hand, so a test decides exactly how much is mixed.</summary>
internal sealed class HandSpeakers : ISpeakers
{
    AudioFill? fill;

    public bool Connect(AudioFill f)
    {
        fill = f;
        return true;
    }

    public void Disconnect() => fill = null;

    public void Dispose() { }

    /// <summary>Mixes the next <paramref name="frames"/> stereo frames.</summary>
    public float[] Pull(int frames)
    {
        // Two floats per frame, left then right, so frame i starts at index i * 2.
        var buffer = new float[frames * 2];
        (fill ?? throw new InvalidOperationException("nothing connected"))(buffer);
        return buffer;
    }
}

internal static class Clips
{
    public const int Rate = AudioClip.SampleRate;

    public static AudioClip Sine(float hz, float seconds, float amplitude = 0.5f, string name = "sine")
    {
        var n = (int)(seconds * Rate);
        var s = new float[n];
        for (var i = 0; i < n; i++)
            s[i] = amplitude * MathF.Sin(MathF.Tau * hz * i / Rate);
        return AudioClip.FromSamples(name, 1, s);
    }

    /// <summary>A clip whose every sample is its own index (scaled), so positions can be read back.</summary>
    public static AudioClip Ramp(int frames, string name = "ramp") =>
        AudioClip.FromSamples(
            name,
            1,
            Enumerable.Range(0, frames).Select(i => (i + 1) / (float)frames * 0.5f).ToArray()
        );

    public static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s)
            sum += x * x;
        // The floor of 1 makes an empty span read 0 instead of dividing by zero.
        return (float)Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    public static (Quorvane.Engine.Game game, HandSpeakers speakers, AudioSource source) Rig()
    {
        var game = new Quorvane.Engine.Game { strict = true };
        var speakers = new HandSpeakers();
        game.Provide<ISpeakers>(speakers);
        var source = new GameObject(game, "speaker").AddComponent<AudioSource>();
        source.oneShotPitchSpread = 0f;
        // Asked for only once the speakers are provided, because Pull throws until something has
        // connected to them. The caller must dispose the returned game.
        Mixer.Of(game);
        return (game, speakers, source);
    }
}
