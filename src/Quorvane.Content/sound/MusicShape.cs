using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// How a rendered piece changes over its loop, measured from its samples section by section: loudness,
/// brightness (spectral centroid) and how much of the sound sits in the bass, plus how many of its
/// bars carry a tune of their own.
/// </summary>
internal static class MusicShape
{
    public sealed record SectionFigures(
        SectionPlan plan,
        float start,
        float end,
        double lufs,
        float centroidHz,
        float bassShare
    );

    public static List<SectionFigures> Sections(MusicStyle style, ReadOnlySpan<float> stereo)
    {
        var result = new List<SectionFigures>();
        var secondsPerBar = style.beatsPerBar * 60f / style.bpm;
        var frames = stereo.Length / 2;
        foreach (var plan in Composer.Plan(style))
        {
            var start = plan.firstBar * secondsPerBar;
            var end = (plan.firstBar + plan.bars) * secondsPerBar;
            var from = Math.Min(frames, (int)(start * AudioClip.SampleRate));
            var to = Math.Min(frames, (int)(end * AudioClip.SampleRate));
            var part = stereo.Slice(from * 2, (to - from) * 2);
            var (centroid, bass) = Spectrum(part);
            result.Add(new SectionFigures(plan, start, end, Loudness.Integrated(part, 2), centroid, bass));
        }
        return result;
    }

    /// <summary>Bars whose tune (onsets and pitches of the lead) differs from every earlier bar's, and all bars.</summary>
    public static (int distinct, int bars) TuneBars(MusicStyle style, Song song)
    {
        var bars = (int)(song.lengthBeats / style.beatsPerBar);
        var seen = new HashSet<string>();
        for (var b = 0; b < bars; b++)
        {
            var from = b * style.beatsPerBar;
            var to = from + style.beatsPerBar;
            var key = string.Join(
                ",",
                song.tracks[0]
                    .notes.Where(n => n.beat >= from && n.beat < to)
                    .Select(n => $"{n.beat - from:0.##}:{n.pitch}")
            );
            seen.Add(key);
        }
        return (seen.Count, bars);
    }

    const int Window = 4096;

    // Mean power spectrum of the mid signal over hops of a window; centroid in Hz and the share of
    // power under 200 Hz.
    static (float centroidHz, float bassShare) Spectrum(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        if (frames < Window)
            return (0, 0);
        var power = new double[Window / 2];
        var re = new double[Window];
        var im = new double[Window];
        for (var start = 0; start + Window <= frames; start += Window * 2)
        {
            for (var i = 0; i < Window; i++)
            {
                var hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1));
                re[i] = 0.5 * (stereo[(start + i) * 2] + stereo[(start + i) * 2 + 1]) * hann;
                im[i] = 0;
            }
            Fft(re, im);
            for (var k = 0; k < Window / 2; k++)
                power[k] += re[k] * re[k] + im[k] * im[k];
        }
        double total = 0,
            weighted = 0,
            low = 0;
        var binHz = AudioClip.SampleRate / (double)Window;
        for (var k = 1; k < Window / 2; k++)
        {
            total += power[k];
            weighted += power[k] * k * binHz;
            if (k * binHz < 200)
                low += power[k];
        }
        return total <= 0 ? (0, 0) : ((float)(weighted / total), (float)(low / total));
    }

    // In-place radix-2 transform; the length is a power of two.
    static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var angle = -2 * Math.PI / len;
            var (wr, wi) = (Math.Cos(angle), Math.Sin(angle));
            for (var i = 0; i < n; i += len)
            {
                double cr = 1,
                    ci = 0;
                for (var k = 0; k < len / 2; k++)
                {
                    var (ar, ai) = (re[i + k], im[i + k]);
                    var br = re[i + k + len / 2] * cr - im[i + k + len / 2] * ci;
                    var bi = re[i + k + len / 2] * ci + im[i + k + len / 2] * cr;
                    re[i + k] = ar + br;
                    im[i + k] = ai + bi;
                    re[i + k + len / 2] = ar - br;
                    im[i + k + len / 2] = ai - bi;
                    (cr, ci) = (cr * wr - ci * wi, cr * wi + ci * wr);
                }
            }
        }
    }
}
