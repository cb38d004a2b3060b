/*
 * Writes a 44-byte header and then the samples, which must already be interleaved by channel.
 */
namespace Quorvane.Tools;

/// <summary>Writes 16-bit PCM WAV files at 48 kHz.</summary>
internal static class Wav
{
    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        using var w = new BinaryWriter(File.Create(path));
        const int rate = 48000;
        var bytes = samples.Length * 2;
        w.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the data.
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        // Clamping first keeps 1.2 at 32767 instead of overflowing the cast.
        foreach (var x in samples)
            w.Write((short)Math.Round(Math.Clamp(x, -1f, 1f) * 32767f));
    }
}
