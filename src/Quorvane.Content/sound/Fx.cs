using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The shapes our effects are made of. Each returns a finished clip: a tick, a body and a tail, in the
/// key of the music (C major) wherever a pitch is heard as a reward.
/// </summary>
internal static class Fx
{
    // C major pentatonic, from C5: the notes reward sounds may use.
    public static readonly int[] Reward = [72, 74, 76, 79, 81, 84, 86, 88, 91, 93];

    static float Hz(int midi) => Note.Hz(midi);

    public static float[] Click(float hz, int seed) =>
        new Synth(0.06f, seed)
            .Noise(NoiseFilter.HighPass, 5000f, Envelope.Perc(0.002f, 0.006f), 0.5f)
            .Tone(Waveform.Sine, new Sweep(hz * 1.4f, hz, 0.012f), Envelope.Perc(0.002f, 0.04f), 0.8f)
            .Tone(Waveform.Sine, hz * 2.01f, Envelope.Perc(0.002f, 0.015f), 0.2f)
            .Finish(-6f);

    public static float[] Blip(float from, float to, float seconds, int seed, Waveform wave = Waveform.Sine) =>
        new Synth(seconds + 0.02f, seed)
            .Tone(wave, new Sweep(from, to, seconds * 0.6f), Envelope.Perc(0.002f, seconds), 0.8f)
            .Tone(
                Waveform.Sine,
                new Sweep(from * 2, to * 2, seconds * 0.6f),
                Envelope.Perc(0.002f, seconds * 0.4f),
                0.15f
            )
            .Finish(-5f);

    /// <summary>A coin: two quick bell notes, the second higher and ringing.</summary>
    public static float[] Coin(int first, int second, float ring, int seed) =>
        new Synth(ring + 0.1f, seed)
            .Noise(NoiseFilter.HighPass, 8000f, Envelope.Perc(0.002f, 0.005f), 0.2f)
            .Fm(Hz(first), 2f, 0.6f, Envelope.Perc(0.002f, 0.07f), 0.5f)
            .Fm(Hz(second), 2f, 0.8f, Envelope.Perc(0.002f, ring - 0.06f), 0.6f, at: 0.06f)
            .Tone(Waveform.Sine, Hz(second + 12), Envelope.Perc(0.002f, ring * 0.5f), 0.12f, at: 0.06f)
            .Finish(-4f);

    /// <summary>Notes struck one after another, each left to ring; <paramref name="step"/> seconds apart.</summary>
    public static float[] Arpeggio(
        int[] notes,
        float step,
        float ring,
        int seed,
        float room = 0.2f,
        float peakDb = -3f,
        Instrument? voice = null
    )
    {
        var s = new Synth(notes.Length * step + ring + 0.2f, seed);
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Hz(notes[i]);
            var at = i * step;
            var last = i == notes.Length - 1;
            var decay = last ? ring : MathF.Min(ring, step * 3f);
            s.Fm(hz, 3.5f, 1.1f, Envelope.Perc(0.003f, decay), 0.45f, at: at)
                .Tone(Waveform.Triangle, hz, Envelope.Perc(0.004f, decay * 0.8f), 0.25f, at: at);
        }
        return s.Room(room, 0.5f).Finish(peakDb);
    }

    /// <summary>Air moving: band-passed noise whose centre glides, with a soft rise and fall.</summary>
    public static float[] Whoosh(float from, float to, float seconds, int seed, float q = 1.5f, float peakDb = -5f) =>
        new Synth(seconds + 0.05f, seed)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(from, to, seconds),
                new Envelope(seconds * 0.4f, seconds * 0.6f, 0f, 0.01f),
                1f,
                q: q
            )
            .Finish(peakDb);

    /// <summary>A struck thing: a falling sine thump under a noise crack.</summary>
    public static float[] Thump(float hz, float seconds, float crack, int seed, float peakDb = -3f) =>
        new Synth(seconds + 0.02f, seed)
            .Noise(NoiseFilter.BandPass, new Sweep(3000f, 800f, 0.03f), Envelope.Perc(0.002f, 0.03f), crack, q: 0.9f)
            .Tone(Waveform.Sine, new Sweep(hz * 2.2f, hz, seconds * 0.3f), Envelope.Perc(0.002f, seconds), 0.9f)
            .Tone(
                Waveform.Triangle,
                new Sweep(hz * 3f, hz * 1.5f, seconds * 0.2f),
                Envelope.Perc(0.002f, seconds * 0.4f),
                0.2f
            )
            .Finish(peakDb);

    /// <summary>A blast: low boom, a roar of noise closing down, crackle in the tail.</summary>
    public static float[] Boom(float seconds, float low, int seed, float peakDb = -2f)
    {
        var s = new Synth(seconds + 0.05f, seed)
            .Tone(
                Waveform.Sine,
                new Sweep(low * 3f, low * 0.6f, seconds * 0.5f),
                Envelope.Perc(0.002f, seconds * 0.9f),
                0.6f
            )
            .Noise(
                NoiseFilter.LowPass,
                new Sweep(6000f, 250f, seconds * 0.8f),
                new Envelope(0.003f, seconds * 0.95f, 0f, 0.01f, true),
                0.9f,
                q: 0.7f
            );
        var rng = new Random(seed);
        for (var i = 0; i < 6; i++)
            s.Noise(
                NoiseFilter.BandPass,
                1500f + rng.Next(2500),
                Envelope.Perc(0.002f, 0.02f),
                0.25f,
                at: 0.08f + (float)rng.NextDouble() * seconds * 0.5f,
                q: 2f
            );
        return s.Drive(2.5f).Room(0.25f, 0.4f).Finish(peakDb);
    }

    /// <summary>Water: a noise wash with bubbles rising out of it.</summary>
    public static float[] Splash(float seconds, float size, int seed, float peakDb = -3f)
    {
        var s = new Synth(seconds + 0.1f, seed)
            .Noise(
                NoiseFilter.LowPass,
                new Sweep(5000f * size, 600f, seconds * 0.8f),
                new Envelope(0.01f, seconds * 0.9f, 0f, 0.01f, true),
                0.8f
            )
            .Noise(NoiseFilter.HighPass, 3000f, new Envelope(0.005f, seconds * 0.5f, 0f, 0.01f, true), 0.3f)
            .Tone(Waveform.Sine, new Sweep(110f / size, 60f / size, 0.2f), Envelope.Perc(0.005f, 0.25f), 0.3f);
        var rng = new Random(seed);
        var bubbles = (int)(seconds * 14);
        for (var i = 0; i < bubbles; i++)
        {
            var f = 500f + rng.Next(900);
            s.Tone(
                Waveform.Sine,
                new Sweep(f, f * 1.8f, 0.05f),
                Envelope.Perc(0.002f, 0.05f),
                0.18f,
                at: 0.05f + (float)rng.NextDouble() * seconds * 0.7f
            );
        }
        return s.Room(0.2f, 0.5f).Finish(peakDb);
    }

    /// <summary>A sparkle: quick high pips from the reward notes over a shimmer.</summary>
    public static float[] Sparkle(float seconds, int pips, int seed, int lowest = 0, float peakDb = -5f)
    {
        var s = new Synth(seconds + 0.3f, seed).Noise(
            NoiseFilter.HighPass,
            6000f,
            new Envelope(0.05f, seconds * 0.8f, 0f, 0.01f),
            0.12f
        );
        var rng = new Random(seed);
        for (var i = 0; i < pips; i++)
        {
            var n = Reward[Math.Clamp(lowest + rng.Next(Reward.Length - lowest), 0, Reward.Length - 1)] + 12;
            s.Tone(Waveform.Sine, Hz(n), Envelope.Perc(0.002f, 0.12f), 0.35f, at: i * seconds * 0.7f / pips);
        }
        return s.Room(0.35f, 0.3f).Finish(peakDb);
    }

    /// <summary>A creature's voice: a gliding, wobbling tone with a breathy formant.</summary>
    public static float[] Voice(float from, float to, float seconds, float growl, int seed, float peakDb = -3f)
    {
        var env = new Envelope(0.02f, seconds * 0.3f, 0.6f, seconds * 0.4f);
        var hold = seconds * 0.55f;
        return new Synth(seconds + 0.05f, seed)
            .Fm(new Sweep(from, to, seconds), 0.5f, growl, env, 0.6f, hold: hold)
            .Tone(
                Waveform.Triangle,
                new Sweep(from * 2, to * 2, seconds),
                env,
                0.2f,
                hold: hold,
                vibratoHz: 11f,
                vibrato: 0.03f
            )
            .Noise(NoiseFilter.BandPass, new Sweep(from * 5, to * 4, seconds), env, 0.25f, hold: hold, q: 3f)
            .Finish(peakDb);
    }

    /// <summary>A swish through the air: noise swept up then down quickly, with a faint whistle.</summary>
    public static float[] Swish(float seconds, float pitch, int seed) =>
        new Synth(seconds + 0.03f, seed)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(800f * pitch, 3500f * pitch, seconds * 0.6f),
                new Envelope(seconds * 0.35f, seconds * 0.6f, 0f, 0.01f),
                1f,
                q: 2f
            )
            .Tone(
                Waveform.Sine,
                new Sweep(900f * pitch, 1400f * pitch, seconds * 0.5f),
                new Envelope(seconds * 0.3f, seconds * 0.6f, 0f, 0.01f),
                0.08f
            )
            .Finish(-4f);

    /// <summary>A bow string let go: a bright pluck with a burst of air.</summary>
    public static float[] Twang(float hz, float seconds, int seed) =>
        new Synth(seconds + 0.02f, seed)
            .Pluck(hz, seconds, 0.8f, brightness: 0.8f, sustain: 0.2f)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(1500f, 5000f, seconds),
                new Envelope(0.01f, seconds * 0.8f, 0f, 0.01f),
                0.4f,
                q: 1.5f
            )
            .Finish(-4f);
}
