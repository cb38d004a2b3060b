namespace Quorvane.Engine;

/// <summary>
/// A plucked string (Karplus-Strong): a burst of filtered noise circulating in a delay line that loses a
/// little of its highs on every pass. An all-pass tunes the loop between whole samples.
/// </summary>
public static class Pluck
{
    /// <param name="brightness">0..1: how much of the burst's highs survive the pluck.</param>
    /// <param name="sustain">0..1: how slowly the string dies; 0.5 is a short pluck, 0.99 rings.</param>
    public static void Render(Span<float> dst, float hz, float gain, float brightness, float sustain, int seed)
    {
        var rng = new Random(seed);
        var period = AudioClip.SampleRate / Math.Clamp(hz, 20f, 8000f);
        // The two-point average delays by half a sample; the all-pass makes up the rest.
        var n = Math.Max(2, (int)(period - 0.5f));
        var d = Math.Clamp(period - n - 0.5f, 0.05f, 1f);
        var c = (1 - d) / (1 + d);
        var line = new float[n];
        var lp = 0f;
        var smooth = Math.Clamp(brightness, 0.05f, 1f);
        for (var i = 0; i < n; i++)
        {
            lp += ((float)(rng.NextDouble() * 2 - 1) - lp) * smooth;
            line[i] = lp;
        }
        var mean = line.Average();
        for (var i = 0; i < n; i++)
            line[i] -= mean;
        var decay = 0.985f + 0.0149f * Math.Clamp(sustain, 0f, 1f);
        float last = 0f,
            apIn = 0f,
            apOut = 0f;
        var pos = 0;
        for (var i = 0; i < dst.Length; i++)
        {
            var y = line[pos];
            var avg = 0.5f * (y + last);
            last = y;
            var ap = c * avg + apIn - c * apOut;
            apIn = avg;
            apOut = ap;
            line[pos] = ap * decay;
            pos = pos + 1 == n ? 0 : pos + 1;
            dst[i] += gain * y;
        }
    }
}
