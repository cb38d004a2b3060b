using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// What a listener would hear as a fault in a clip: silence, clipping, a click at either end, a DC
/// offset, a length wrong for its kind, or (for a loop) a jump at the seam.
/// </summary>
public static class ClipCheck
{
    /// <summary>Loudest sample allowed: -1 dBFS.</summary>
    public const float MaxPeak = 0.891f;

    public static List<string> Problems(AudioClip clip, SoundKind? kind, bool loops = false)
    {
        var problems = new List<string>();
        var s = clip.ReadSamples();
        var ch = clip.channels;
        var peak = Synth.Peak(s);
        if (peak < 1e-3f)
        {
            problems.Add("silent");
            return problems;
        }
        if (peak > MaxPeak)
            problems.Add($"peak {20 * MathF.Log10(peak):0.0} dBFS is above -1");
        double sum = 0;
        foreach (var x in s)
            sum += x;
        var dc = sum / s.Length;
        if (Math.Abs(dc) > 0.01 * peak)
            problems.Add($"DC offset {dc:0.0000}");
        if (kind is { } k)
        {
            var (min, max) = k.Band();
            if (clip.length < min || clip.length > max)
                problems.Add($"{clip.length * 1000:0} ms is outside {min * 1000:0}-{max * 1000:0} ms for a {k}");
        }
        if (FlatTopFrames(s, ch, peak) is var flat and > 0)
            problems.Add($"clipped: {flat} samples flat at the peak");
        if (loops)
        {
            if (SeamJump(s, ch) is var jump and > 0)
                problems.Add($"loop seam jumps {jump:0.000}");
            return problems;
        }
        // Rising from silence over 2 ms or more: no sample of the first 2 ms above the straight ramp to the peak.
        var ramp = (int)(Envelope.MinAttack * AudioClip.SampleRate);
        for (var i = 0; i < Math.Min(ramp, clip.frames); i++)
        for (var c = 0; c < ch; c++)
            if (MathF.Abs(s[i * ch + c]) > peak * (i + 1) / ramp + 1e-4f)
            {
                problems.Add($"attack under 2 ms (sample {i})");
                i = ramp;
                break;
            }
        for (var c = 0; c < ch; c++)
            if (MathF.Abs(s[s.Length - ch + c]) > 1e-3f * peak)
                problems.Add("does not end at zero");
        return problems;
    }

    /// <summary>
    /// Frames held flat at the clip's peak in a run of eight or more: a wave squared off by a clipper
    /// or a limiter that only reacts. In 16-bit samples a slow crest may hold one value for a few
    /// frames, never for eight.
    /// </summary>
    public static int FlatTopFrames(ReadOnlySpan<float> s, int ch, float peak)
    {
        var flat = 0;
        for (var c = 0; c < ch; c++)
        {
            var run = 1;
            for (var i = ch + c; i < s.Length; i += ch)
            {
                var x = MathF.Abs(s[i]);
                if (x >= 0.9f * peak && MathF.Abs(x - MathF.Abs(s[i - ch])) < 1e-6f)
                    run++;
                else
                {
                    if (run >= 8)
                        flat += run;
                    run = 1;
                }
            }
            if (run >= 8)
                flat += run;
        }
        return flat;
    }

    /// <summary>
    /// How far the step from the last frame to the first exceeds the largest step inside the loop's
    /// last and first tenth of a second; 0 when the seam is smooth.
    /// </summary>
    public static float SeamJump(ReadOnlySpan<float> s, int ch)
    {
        var frames = s.Length / ch;
        var window = Math.Min(frames / 2, AudioClip.SampleRate / 10);
        var worst = 0f;
        for (var c = 0; c < ch; c++)
        {
            var largest = 0f;
            for (var i = 1; i < window; i++)
            {
                largest = MathF.Max(largest, MathF.Abs(s[i * ch + c] - s[(i - 1) * ch + c]));
                var j = frames - i;
                largest = MathF.Max(largest, MathF.Abs(s[j * ch + c] - s[(j - 1) * ch + c]));
            }
            var seam = MathF.Abs(s[c] - s[(frames - 1) * ch + c]);
            worst = MathF.Max(worst, seam - largest);
        }
        return worst;
    }
}
