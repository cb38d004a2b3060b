namespace Quorvane.Engine;

/// <summary>
/// A small room: eight damped comb filters in parallel, then four all-passes, per channel; the right
/// channel's delays are a little longer so the tail spreads.
/// </summary>
public sealed class Reverb
{
    static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] AllPassLengths = [556, 441, 341, 225];
    const int StereoSpread = 23;

    readonly Channel left;
    readonly Channel right;

    /// <param name="room">0..1: tail length.</param>
    /// <param name="damping">0..1: how fast the highs die in the tail.</param>
    public Reverb(float room = 0.7f, float damping = 0.4f)
    {
        var feedback = 0.7f + 0.28f * Math.Clamp(room, 0f, 1f);
        left = new Channel(0, feedback, damping);
        right = new Channel(StereoSpread, feedback, damping);
    }

    /// <summary>The wet signal for one input sample, left and right.</summary>
    public (float l, float r) Process(float input) => (left.Process(input), right.Process(input));

    /// <summary>Mono in place: dry plus <paramref name="mix"/> of the wet.</summary>
    public void ProcessMono(Span<float> samples, float mix)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var (l, r) = Process(samples[i]);
            samples[i] += mix * 0.5f * (l + r);
        }
    }

    sealed class Channel
    {
        readonly float[][] combs;
        readonly int[] combPos;
        readonly float[] combStore;
        readonly float[][] allPasses;
        readonly int[] allPos;
        readonly float feedback;
        readonly float damping;

        public Channel(int spread, float feedback, float damping)
        {
            this.feedback = feedback;
            this.damping = Math.Clamp(damping, 0f, 0.95f);
            // Lengths were tuned at 44.1 kHz; stretch them to our rate.
            var k = AudioClip.SampleRate / 44100f;
            combs = CombLengths.Select(n => new float[(int)((n + spread) * k)]).ToArray();
            combPos = new int[combs.Length];
            combStore = new float[combs.Length];
            allPasses = AllPassLengths.Select(n => new float[(int)((n + spread) * k)]).ToArray();
            allPos = new int[allPasses.Length];
        }

        public float Process(float input)
        {
            var x = input * 0.015f;
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var buf = combs[c];
                var y = buf[combPos[c]];
                combStore[c] = y * (1 - damping) + combStore[c] * damping;
                buf[combPos[c]] = x + combStore[c] * feedback;
                combPos[c] = combPos[c] + 1 == buf.Length ? 0 : combPos[c] + 1;
                sum += y;
            }
            for (var a = 0; a < allPasses.Length; a++)
            {
                var buf = allPasses[a];
                var b = buf[allPos[a]];
                buf[allPos[a]] = sum + b * 0.5f;
                sum = b - sum;
                allPos[a] = allPos[a] + 1 == buf.Length ? 0 : allPos[a] + 1;
            }
            return sum;
        }
    }
}
