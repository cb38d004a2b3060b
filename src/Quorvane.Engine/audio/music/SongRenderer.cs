namespace Quorvane.Engine;

/// <summary>Turns a <see cref="Song"/> into a seamless stereo loop at the song's loudness, as 16-bit samples.</summary>
public static class SongRenderer
{
    const int Rate = AudioClip.SampleRate;
    const float TailSeconds = 4f;

    /// <summary>Ceiling of the music: well under the mixer's, so effects keep their headroom.</summary>
    public const float PeakCeiling = 0.7f;

    public static unsafe short[] Render(Song song)
    {
        var loop = (int)Math.Round(song.seconds * Rate);
        var total = loop + (int)(TailSeconds * Rate);
        // The mix buffers are tens of megabytes that live for one song: outside the managed heap
        // they are given back at once, leave no holes among the clips that stay, and need no
        // collection (a game that allocates nothing per frame seldom runs one).
        var count = (nuint)total * 3 + (nuint)loop * 2;
        var scratch = MappedScratch.Floats(count, out var mapped);
        try
        {
            var left = new Span<float>(scratch, total);
            var right = new Span<float>(scratch + total, total);
            var send = new Span<float>(scratch + 2 * (nint)total, total);
            var output = new Span<float>(scratch + 3 * (nint)total, loop * 2);
            Mix(song, loop, total, left, right, send, output);
            var pcm = new short[output.Length];
            for (var i = 0; i < output.Length; i++)
                pcm[i] = AudioClip.ToPcm(output[i]);
            return pcm;
        }
        finally
        {
            MappedScratch.Free(scratch, count, mapped);
        }
    }

    static unsafe void Mix(
        Song song,
        int loop,
        int total,
        Span<float> left,
        Span<float> right,
        Span<float> send,
        Span<float> output
    )
    {
        var seed = song.name.Aggregate(17, (h, c) => h * 31 + c);
        foreach (var track in song.tracks)
        {
            // Constant-power pan.
            var angle = (track.pan + 1f) * MathF.PI / 4f;
            var gl = MathF.Cos(angle) * track.gain;
            var gr = MathF.Sin(angle) * track.gain;
            foreach (var note in track.notes)
            {
                var start = (int)Math.Round(note.beat * song.secondsPerBeat * Rate);
                if (start < 0 || start >= loop)
                    continue;
                var samples = track.instrument.Render(note.hz, note.beats * song.secondsPerBeat, note.velocity, seed++);
                var n = Math.Min(samples.Length, total - start);
                for (var i = 0; i < n; i++)
                {
                    var x = samples[i];
                    left[start + i] += x * gl;
                    right[start + i] += x * gr;
                    send[start + i] += x * track.gain * track.reverb;
                }
            }
        }
        var reverb = new Reverb(song.room, 0.45f);
        for (var i = 0; i < total; i++)
        {
            var (l, r) = reverb.Process(send[i]);
            left[i] += l;
            right[i] += r;
        }
        // Whatever rings past the end sounds again at the start of the next lap.
        for (var i = loop; i < total; i++)
        {
            left[i - loop] += left[i];
            right[i - loop] += right[i];
        }
        for (var i = 0; i < loop; i++)
        {
            output[i * 2] = left[i];
            output[i * 2 + 1] = right[i];
        }
        var measured = Loudness.Integrated(output, 2);
        if (double.IsFinite(measured))
        {
            var k = MathF.Pow(10f, (float)(song.loudness - measured) / 20f);
            for (var i = 0; i < output.Length; i++)
                output[i] *= k;
        }
        // The limiter first hears the loop's last seconds, so its state at the start is the one the
        // previous lap leaves behind.
        var limiter = new Limiter(PeakCeiling, 0.2f);
        var lead = Math.Min(output.Length, 2 * 2 * Rate);
        var warmUp = MappedScratch.Floats((nuint)lead, out var mapped);
        try
        {
            var span = new Span<float>(warmUp, lead);
            output[(output.Length - lead)..].CopyTo(span);
            limiter.Process(span, 2);
        }
        finally
        {
            MappedScratch.Free(warmUp, (nuint)lead, mapped);
        }
        limiter.Process(output, 2);
    }
}
