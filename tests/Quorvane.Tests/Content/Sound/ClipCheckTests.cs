/*
 * Tests ClipCheck against a tone that passes and copies of it damaged in one way each. Faults
 * pairs the name of the damage with a word the reported problem must contain, and an empty word
 * means no problem may be reported. SeamJump is tested apart, on raw samples of a wave that loops
 * evenly and one that is cut short.
 */
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tests.Content.Sound;

public sealed class ClipCheckTests
{
    const int Rate = AudioClip.SampleRate;

    // A clean 150 ms tone: 5 ms rise, sine body, fall to zero.
    static float[] Clean()
    {
        var n = Rate * 15 / 100;
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            // The gain is the smaller of two ramps, capped at 1: up over the first 5 ms, down over
            // the last 20 ms. At the last sample n - 1 - i is 0, so the tone ends exactly at zero.
            var env = MathF.Min(1f, MathF.Min(i / (0.005f * Rate), (n - 1 - i) / (0.02f * Rate)));
            s[i] = 0.5f * env * MathF.Sin(MathF.Tau * 440f * i / Rate);
        }
        return s;
    }

    public static TheoryData<string, string> Faults =>
        new()
        {
            { "clean", "" },
            { "abrupt start", "attack" },
            { "hard end", "end at zero" },
            { "too loud", "peak" },
            { "squared off", "clipped" },
            { "offset", "DC" },
            { "too long", "outside" },
            { "silent", "silent" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsNamed(string fault, string expected)
    {
        var s = Clean();
        var n = s.Length;
        switch (fault)
        {
            case "abrupt start":
                for (var i = 0; i < 20; i++)
                    s[i] = 0.5f;
                break;
            case "hard end":
                s[^1] = 0.3f;
                break;
            case "too loud":
                // The tone peaks near 0.5, so this lifts it to about 0.95.
                for (var i = 0; i < n; i++)
                    s[i] *= 1.9f;
                break;
            case "squared off":
                // Flattens the crests of a wave that reaches 0.5, giving runs of equal samples at
                // a level that is not loud.
                for (var i = 0; i < n; i++)
                    s[i] = Math.Clamp(s[i], -0.3f, 0.3f);
                break;
            case "offset":
                // The offset has its own 5 ms ramps at both ends, so the clip still starts and
                // ends at zero and the shift alone is at fault.
                for (var i = 0; i < n; i++)
                    s[i] = s[i] * 0.5f + 0.05f * MathF.Min(1f, MathF.Min(i, n - 1 - i) / (0.005f * Rate));
                break;
            case "too long":
                // A quarter second of silence takes the clip from 150 ms to 400 ms.
                s = s.Concat(new float[Rate / 4]).ToArray();
                break;
            case "silent":
                Array.Clear(s);
                break;
        }
        var problems = ClipCheck.Problems(AudioClip.FromSamples(fault, 1, s), SoundKind.Hit);
        if (expected == "")
            Assert.Empty(problems);
        else
            Assert.Contains(problems, p => p.Contains(expected));
    }

    [Fact]
    public void ASeamIsFoundWhereTheLoopJumps()
    {
        var smooth = Enumerable.Range(0, Rate).Select(i => 0.5f * MathF.Sin(MathF.Tau * 4f * i / Rate)).ToArray();
        // Four whole cycles fit the second, so the end runs on into the start. The last sample
        // still differs slightly from the first, so an ordinary step between neighbours must not
        // count as a jump.
        Assert.Equal(0f, ClipCheck.SeamJump(smooth, 1));
        // 5/16 of a second at 4 Hz is 1.25 cycles, so the loop drops from about 0.5 back to 0.
        var cut = smooth.Take(Rate * 5 / 16).ToArray(); // ends on the wave's crest
        Assert.True(ClipCheck.SeamJump(cut, 1) > 0.3f);
    }
}
