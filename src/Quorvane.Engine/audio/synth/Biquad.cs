/*
 * Filters one stream of samples through a recurrence over the last two inputs and outputs. Make
 * derives the coefficients, which Tune can swap mid-stream while that history stays. Separate
 * signals need separate instances.
 */
namespace Quorvane.Engine;

/// <summary>A second-order filter section (direct form I). Coefficients from the usual cookbook formulas.</summary>
public sealed class Biquad
{
    double b0,
        b1,
        b2,
        a1,
        a2;
    double x1,
        x2,
        y1,
        y2;

    public Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing through by a0, which must not be zero, lets Process leave it out.
        this.b0 = b0 / a0;
        this.b1 = b1 / a0;
        this.b2 = b2 / a0;
        this.a1 = a1 / a0;
        this.a2 = a2 / a0;
    }

    public static Biquad LowPass(double hz, double q = 0.707) => Make(0, hz, q);

    public static Biquad HighPass(double hz, double q = 0.707) => Make(1, hz, q);

    public static Biquad BandPass(double hz, double q = 1) => Make(2, hz, q);

    /// <summary>Retunes in place, keeping the filter's memory, for sweeps.</summary>
    public void Tune(int kind, double hz, double q)
    {
        var f = Make(kind, hz, q);
        (b0, b1, b2, a1, a2) = (f.b0, f.b1, f.b2, f.a1, f.a2);
    }

    static Biquad Make(int kind, double hz, double q)
    {
        // At the upper limit w is 0.9π, so its sine, and with it alpha, stays above zero.
        hz = Math.Clamp(hz, 10, AudioClip.SampleRate * 0.45);
        var w = 2 * Math.PI * hz / AudioClip.SampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * Math.Max(0.05, q));
        // Any kind other than 0 or 1 gives a band-pass, with gain 1 at hz.
        return kind switch
        {
            0 => new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            1 => new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            _ => new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha),
        };
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // Shift the older value first, or both slots would hold the newest sample.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }

    public void Process(Span<float> samples)
    {
        // History carries over between calls, so consecutive blocks filter as one stream.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Process(samples[i]);
    }
}
