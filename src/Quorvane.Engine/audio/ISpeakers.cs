namespace Quorvane.Engine;

/// <summary>Fills an interleaved stereo buffer at 48 kHz; runs on the audio thread.</summary>
public delegate void AudioFill(Span<float> interleavedStereo);

/// <summary>The sound output, handed in by the host.</summary>
public interface ISpeakers : IDisposable
{
    /// <summary>
    /// Starts pulling from <paramref name="fill"/>. Returns false when nothing will pull: the mixer then
    /// keeps time by the frame clock and the game runs silent.
    /// </summary>
    bool Connect(AudioFill fill);

    void Disconnect();
}
