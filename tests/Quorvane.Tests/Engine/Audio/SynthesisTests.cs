/*
 * Checks the sound-making side by measurement: loudness, envelopes, plucked strings, finished
 * effects and looping songs. Stereo builds interleaved test tones for the loudness meter, and
 * Correlation compares a string with a delayed copy of itself to find its pitch. Apart from the
 * loudness figures, most expectations come from simple arithmetic on the inputs, with tolerances
 * where the result is approximate.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Audio;

public sealed class SynthesisTests
{
    static float[] Stereo(float leftAmp, float rightAmp, float hz, float seconds, float silenceAfter = 0f)
    {
        var n = (int)(seconds * Clips.Rate);
        // The tail is left at zero, which is the silence asked for.
        var s = new float[(n + (int)(silenceAfter * Clips.Rate)) * 2];
        for (var i = 0; i < n; i++)
        {
            var x = MathF.Sin(MathF.Tau * hz * i / Clips.Rate);
            s[i * 2] = leftAmp * x;
            s[i * 2 + 1] = rightAmp * x;
        }
        return s;
    }

    // The standard's own reference: a full-scale 997 Hz sine in one channel reads -3.01 LUFS.
    [Theory]
    [InlineData(1f, 0f, 0f, -3.01, 0.05)]
    [InlineData(1f, 1f, 0f, 0.0, 0.05)]
    [InlineData(0.1f, 0f, 0f, -23.01, 0.05)]
    // Silence is gated out; only the few blocks straddling the end pull the figure down a little.
    [InlineData(0.1f, 0f, 5f, -23.01, 0.2)]
    public void LoudnessOfAKnownSine(float left, float right, float silence, double expected, double tolerance)
    {
        // A tenth of the amplitude is 20 dB less, giving -23.01; the same tone in both channels
        // doubles the power, adding 3.01 and giving 0.
        var lufs = Loudness.Integrated(Stereo(left, right, 997f, 5f, silence), 2);
        Assert.Equal(expected, lufs, tolerance);
    }

    [Fact]
    public void KWeightingFavoursPresenceOverBass()
    {
        var low = Loudness.Integrated(Stereo(0.5f, 0f, 40f, 3f), 2);
        var presence = Loudness.Integrated(Stereo(0.5f, 0f, 3000f, 3f), 2);
        Assert.True(presence - low > 2.5, $"3 kHz {presence:0.0} vs 40 Hz {low:0.0}");
    }

    [Theory]
    [InlineData(0f, 0.1f, 0f, 0f)]
    [InlineData(0.01f, 0.2f, 0.5f, 0.3f)]
    [InlineData(0.05f, 0.1f, 1f, 0.5f)]
    public void EnvelopesRiseNoFasterThanTwoMillisecondsAndEndAtZero(
        float attack,
        float decay,
        float sustain,
        float hold
    )
    {
        var env = new Envelope(attack, decay, sustain, 0.1f);
        Assert.True(env.attack >= Envelope.MinAttack);
        // With a rise of at least 2 ms, 1 ms in can be at most halfway up, even in the row that
        // asks for an attack of 0.
        Assert.True(env.Level(0.001f, hold) <= 0.5f + 1e-6f);
        Assert.True(env.Level(env.Length(hold), hold) < 1e-6f);
        // The level must already be low 2 ms before the end, so the note does not stop with a
        // click.
        Assert.True(env.Level(env.Length(hold) - 0.002f, hold) < 0.05f);
        // Holds even for a hold of 0: the attack completes before the note may fall.
        Assert.True(env.Level(env.attack, hold) > 0.99f);
    }

    [Fact]
    public void APercussiveNoteRingsItsWholeDecayHoweverShortTheHold()
    {
        var env = Envelope.Perc(0.002f, 0.3f);
        // Attack plus decay, 0.002 + 0.3, whatever the hold.
        Assert.Equal(0.302f, env.Length(0f), 1e-4f);
        Assert.Equal(0.302f, env.Length(0.1f), 1e-4f);
        Assert.True(env.Level(0.15f, 0f) > 0.05f);
    }

    [Theory]
    [InlineData(110f)]
    [InlineData(440f)]
    [InlineData(987.77f)]
    public void PluckedStringsAreInTune(float hz)
    {
        var s = new float[Clips.Rate / 2];
        Pluck.Render(s, hz, 1f, 0.3f, 0.95f, seed: 3);
        // The period is the shortest lag at which the string nearly repeats itself; an octave error
        // would repeat at half the lag.
        var period = Clips.Rate / hz;
        // The second argument is a count, so lags run from 0.3 to about 1.7 periods: a period of
        // 100 samples searches roughly 30 to 170. That includes the half period, where an octave
        // error would show, and leaves out the double period, which would match as well.
        var lags = Enumerable.Range((int)(period * 0.3f), (int)(period * 1.4f)).ToArray();
        var corr = lags.Select(l => Correlation(s, 2400, 9600, l)).ToArray();
        var best = corr.Max();
        // Takes the first lag close to the best match, then climbs to the top of that peak, as the
        // threshold is crossed on its slope.
        var first = Array.FindIndex(corr, c => c > 0.9 * best);
        var top = first;
        while (top + 1 < corr.Length && corr[top + 1] > corr[top])
            top++;
        Assert.Equal(period, lags[top], period * 0.02f + 1f);
    }

    /// <summary>
    /// Normalised match between a stretch and the same stretch lag samples later, near 1 when they
    /// have the same shape. The array must hold at least start + length + lag samples.
    /// </summary>
    static double Correlation(float[] s, int start, int length, int lag)
    {
        double ab = 0,
            aa = 0,
            bb = 0;
        for (var i = start; i < start + length; i++)
        {
            ab += s[i] * s[i + lag];
            aa += s[i] * s[i];
            bb += s[i + lag] * s[i + lag];
        }
        // The small term keeps silence from dividing zero by zero.
        return ab / Math.Sqrt(aa * bb + 1e-12);
    }

    [Fact]
    public void FinishedSoundsHaveNoDcAndFadeToZero()
    {
        var data = new Synth(0.3f)
            .Tone(Waveform.Sine, 200f, Envelope.Adsr(0.002f, 0.1f, 0.8f, 0.05f), 1f, hold: 0.4f)
            .data;
        for (var i = 0; i < data.Length; i++)
            data[i] += 0.3f; // a DC offset and a hard end
        var s = new Synth(0.3f);
        data.CopyTo(s.data, 0);
        var done = s.Finish(-3f);
        // -3 dB as a linear peak is about 0.708.
        Assert.Equal(MathF.Pow(10f, -3f / 20f), Synth.Peak(done), 1e-4f);
        Assert.Equal(0f, done[0]);
        Assert.Equal(0f, done[^1]);
        Assert.True(MathF.Abs(done.Average()) < 0.01f);
    }

    [Fact]
    public void ASongLoopsWithoutASeamAndComesOutAtItsLoudness()
    {
        var song = new Song("test", 120f, 8f) { loudness = -26f };
        var pad = song.Add(new Track(Instrument.Pad(), reverb: 0.6f));
        // The last chord is held over the loop's end: its tail must sound at the start.
        pad.Add(0f, 3f, 60).Add(4f, 6f, 64);
        var loop = SongRenderer.Render(song).Select(x => x / AudioClip.Scale).ToArray();
        Assert.Equal(song.seconds * Clips.Rate * 2, loop.Length);
        Assert.True(MathF.Abs(loop[0]) > 1e-3f, "the held chord rings into the start");
        var frames = loop.Length / 2;
        var maxStep = 0f;
        for (var i = 1; i < frames; i++)
            maxStep = MathF.Max(maxStep, MathF.Abs(loop[i * 2] - loop[(i - 1) * 2]));
        // The jump from the last frame back to the first may be no larger than the largest step
        // between neighbouring frames inside the loop.
        Assert.True(MathF.Abs(loop[0] - loop[(frames - 1) * 2]) <= maxStep);
        Assert.Equal(-26.0, Loudness.Integrated(loop, 2), 0.3);
    }
}
