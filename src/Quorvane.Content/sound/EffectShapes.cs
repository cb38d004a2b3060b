/*
 * Renders effects that need their own layering, where the shapes in Fx would not fit. Each method
 * opens a Synth with a clip length in seconds and a seed, adds tones, FM notes and filtered noise
 * at chosen start times, sometimes adds room or echo, and ends with Finish, which takes the peak
 * level in decibels and returns the samples. The methods share no state, so they can be called in
 * any order. Clip lengths are written out by hand, so moving or lengthening a layer means checking
 * that it still fits.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>One-of-a-kind effects, each built for its single event.</summary>
internal static class EffectShapes
{
    /// <summary>
    /// Works on MIDI note numbers, where 12 is an octave, so LevelUp can double a note an octave
    /// down with notes[i] - 12.
    /// </summary>
    static float Hz(int midi) => Note.Hz(midi);

    /// <summary>
    /// The tone reaches 900 Hz in 0.08 seconds while the noise climbs for 0.15, so the pitch lands
    /// first and the air trails after it.
    /// </summary>
    public static float[] PopUp(int seed) =>
        new Synth(0.3f, seed)
            .Tone(Waveform.Sine, new Sweep(300f, 900f, 0.08f), Envelope.Perc(0.003f, 0.16f), 0.7f)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(600f, 2500f, 0.15f),
                new Envelope(0.03f, 0.15f, 0f, 0.01f),
                0.5f,
                q: 1.2f
            )
            .Finish(-5f);

    /// <summary>
    /// The noise closes from 4000 to 400 Hz as a quieter sine rises against it, entering 0.02
    /// seconds late so the puff leads.
    /// </summary>
    public static float[] Poof(int seed) =>
        new Synth(0.45f, seed)
            .Noise(NoiseFilter.LowPass, new Sweep(4000f, 400f, 0.35f), new Envelope(0.01f, 0.36f, 0f, 0.01f, true), 1f)
            .Tone(Waveform.Sine, new Sweep(500f, 1200f, 0.1f), Envelope.Perc(0.003f, 0.12f), 0.3f, at: 0.02f)
            .Finish(-4f);

    /// <summary>
    /// Each flip pairs a falling tick with a noise click at the same instant. Both ends of the fall
    /// climb with i, from 1500 to 900 Hz on the first flip to 2340 to 1460 Hz on the eighth.
    /// </summary>
    public static float[] Flips(int count, int seed)
    {
        // The length does not grow with count. Eight flips start their last tick at 0.315 seconds,
        // but a fifteenth would start at 0.63, beyond the 0.6 second clip.
        var s = new Synth(0.6f, seed);
        for (var i = 0; i < count; i++)
            s.Tone(
                    Waveform.Triangle,
                    new Sweep(1500f + 120f * i, 900f + 80f * i, 0.02f),
                    Envelope.Perc(0.002f, 0.03f),
                    0.5f,
                    at: i * 0.045f
                )
                .Noise(NoiseFilter.HighPass, 4000f, Envelope.Perc(0.002f, 0.008f), 0.2f, at: i * 0.045f);
        return s.Room(0.15f).Finish(-6f);
    }

    /// <summary>
    /// Noise and tone both sweep upwards for 0.25 seconds, so they are heard as one rising stroke;
    /// change the two times together.
    /// </summary>
    public static float[] Pump(int seed) =>
        new Synth(0.35f, seed)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(400f, 2500f, 0.25f),
                new Envelope(0.08f, 0.2f, 0f, 0.01f),
                0.8f,
                q: 3f
            )
            .Tone(Waveform.Sine, new Sweep(200f, 700f, 0.25f), new Envelope(0.05f, 0.25f, 0f, 0.01f), 0.4f)
            .Finish(-5f);

    /// <summary>
    /// A falling thump and a short noise give the impact, and a faint C6 follows 0.02 seconds later
    /// so that it does not blur the attack.
    /// </summary>
    public static float[] Stamp(int seed) =>
        new Synth(0.2f, seed)
            .Tone(Waveform.Sine, new Sweep(420f, 180f, 0.05f), Envelope.Perc(0.002f, 0.12f), 0.8f)
            .Noise(NoiseFilter.BandPass, 1800f, Envelope.Perc(0.002f, 0.03f), 0.5f, q: 1f)
            .Tone(Waveform.Sine, Hz(84), Envelope.Perc(0.002f, 0.14f), 0.2f, at: 0.02f)
            .Finish(-4f);

    public static float[] CoinShower(int seed)
    {
        var s = new Synth(0.45f, seed);
        int[] notes = [84, 88, 91, 88, 93];
        // Later notes ring longer, from 0.1 to 0.18 seconds, so the run ends on its longest note
        // at about 0.36 seconds. A sixth note would still fit in the clip, but a seventh would
        // overrun it.
        for (var i = 0; i < notes.Length; i++)
            s.Fm(Hz(notes[i]), 2f, 0.7f, Envelope.Perc(0.002f, 0.1f + 0.02f * i), 0.4f, at: i * 0.045f);
        return s.Finish(-4f);
    }

    /// <summary>
    /// Needs at least one note, since notes[^1] throws on an empty array. The clip stays 1.2
    /// seconds however many notes are passed, and callers pass four.
    /// </summary>
    public static float[] LevelUp(int[] notes, int seed)
    {
        var s = new Synth(1.2f, seed);
        for (var i = 0; i < notes.Length; i++)
            s.Fm(Hz(notes[i]), 3.5f, 1f, Envelope.Perc(0.003f, 0.5f), 0.4f, at: i * 0.07f)
                .Tone(Waveform.Triangle, Hz(notes[i] - 12), Envelope.Perc(0.004f, 0.35f), 0.25f, at: i * 0.07f);
        var top = notes[^1];
        // Strikes the last note again one step after the run and holds it as the arrival. With
        // four notes that is at 0.28 seconds.
        s.Fm(Hz(top), 1f, 0.4f, Envelope.Adsr(0.02f, 0.1f, 0.6f, 0.35f), 0.3f, at: notes.Length * 0.07f, hold: 0.25f)
            .Noise(NoiseFilter.HighPass, 7000f, new Envelope(0.1f, 0.5f, 0f, 0.01f), 0.08f, at: 0.1f);
        return s.Room(0.3f, 0.4f).Finish(-3f);
    }

    public static float[] Ready(int seed)
    {
        var s = new Synth(0.9f, seed);
        // Shared by the three upper voices, whose hold tells them apart: 0.1 seconds for the G4
        // pickup, 0.35 for the C5 and E5 it leads to.
        var env = Envelope.Adsr(0.015f, 0.1f, 0.7f, 0.25f);
        s.Tone(Waveform.Triangle, Hz(67), env, 0.4f, hold: 0.1f)
            .Tone(Waveform.Triangle, Hz(72), env, 0.4f, at: 0.14f, hold: 0.35f, vibratoHz: 5f, vibrato: 0.004f)
            .Tone(Waveform.Sine, Hz(76), env, 0.25f, at: 0.14f, hold: 0.35f)
            .Tone(Waveform.Sine, Hz(48), Envelope.Perc(0.004f, 0.4f), 0.3f, at: 0.14f);
        return s.Room(0.25f).Finish(-4f);
    }

    public static float[] Lose(int seed)
    {
        var s = new Synth(1.4f, seed);
        int[] notes = [72, 71, 69, 65];
        var env = Envelope.Adsr(0.02f, 0.15f, 0.6f, 0.2f);
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            // Only the last note bends, wavers and holds longer: F4 sinks from about 349 to 339
            // Hz. Mixing a Sweep with a plain frequency works because a float converts to Sweep.
            s.Tone(
                Waveform.Triangle,
                last ? new Sweep(Hz(notes[i]), Hz(notes[i]) * 0.97f, 0.6f) : Hz(notes[i]),
                env,
                0.45f,
                at: i * 0.22f,
                hold: last ? 0.45f : 0.15f,
                vibratoHz: 5f,
                vibrato: last ? 0.01f : 0f
            );
        }
        return s.Room(0.3f).Finish(-4f);
    }

    /// <summary>
    /// Alternates C6 and B5 every 0.13 seconds; the semitone clash and the click on each note make
    /// the urgency.
    /// </summary>
    public static float[] HurryUp(int seed)
    {
        var s = new Synth(0.7f, seed);
        for (var i = 0; i < 4; i++)
            s.Tone(Waveform.Triangle, Hz(i % 2 == 0 ? 84 : 83), Envelope.Perc(0.002f, 0.09f), 0.6f, at: i * 0.13f)
                .Noise(NoiseFilter.HighPass, 6000f, Envelope.Perc(0.002f, 0.01f), 0.3f, at: i * 0.13f);
        return s.Finish(-5f);
    }

    public static float[] Cackle(int seed)
    {
        var s = new Synth(0.8f, seed);
        for (var i = 0; i < 4; i++)
        {
            // Each laugh starts lower than the one before: 330, 305, 280, then 255 Hz. The noise
            // band sits at five times f, so it follows the voice down.
            var f = 330f - 25f * i;
            s.Fm(new Sweep(f * 1.2f, f, 0.1f), 0.5f, 2f, new Envelope(0.01f, 0.1f, 0f, 0.02f), 0.5f, at: i * 0.14f)
                .Noise(NoiseFilter.BandPass, f * 5, new Envelope(0.01f, 0.1f, 0f, 0.02f), 0.2f, at: i * 0.14f, q: 3f);
        }
        return s.Room(0.3f).Finish(-4f);
    }

    /// <summary>
    /// The two falling tones end close together, at 140 and 150 Hz, so they fuse into one knock.
    /// </summary>
    public static float[] Bonk(int seed) =>
        new Synth(0.2f, seed)
            .Tone(Waveform.Sine, new Sweep(260f, 140f, 0.08f), Envelope.Perc(0.002f, 0.16f), 0.8f)
            .Fm(new Sweep(200f, 150f, 0.1f), 1.41f, 1.5f, Envelope.Perc(0.002f, 0.12f), 0.3f)
            .Finish(-4f);

    public static float[] WaterShot(int seed)
    {
        var s = new Synth(0.7f, seed).Noise(
            NoiseFilter.BandPass,
            new Sweep(600f, 2000f, 0.15f),
            new Envelope(0.02f, 0.2f, 0f, 0.01f),
            0.6f,
            q: 1.5f
        );
        // This is a finished clip of about 0.55 seconds, already levelled by its own Finish, so it
        // has to be mixed in as samples and not as a Synth layer.
        var splash = Fx.Splash(0.45f, 0.8f, seed);
        var mix = s.data;
        var at = (int)(0.18f * AudioClip.SampleRate);
        // Starting at 0.18 seconds, the splash would run to about 0.73, past the 0.7 second clip.
        // The second bound drops that tail, and without it the write would go out of range. The
        // mixing must come before Finish, which levels the sum.
        for (var i = 0; i < splash.Length && at + i < mix.Length; i++)
            mix[at + i] += splash[i] * 0.8f;
        return s.Finish(-3f);
    }

    public static float[] Glug(int seed)
    {
        var s = new Synth(0.6f, seed);
        // Bubbles rise within themselves and from one to the next, from 180 to 420 Hz at first to
        // 270 to 540 Hz on the fourth.
        for (var i = 0; i < 4; i++)
            s.Tone(
                Waveform.Sine,
                new Sweep(180f + 30f * i, 420f + 40f * i, 0.07f),
                Envelope.Perc(0.003f, 0.09f),
                0.6f,
                at: i * 0.11f
            );
        return s.Noise(NoiseFilter.LowPass, 700f, new Envelope(0.05f, 0.4f, 0f, 0.01f), 0.2f).Finish(-4f);
    }

    public static float[] Freeze(int seed)
    {
        var s = new Synth(0.9f, seed).Noise(
            NoiseFilter.HighPass,
            new Sweep(3000f, 9000f, 0.4f),
            new Envelope(0.01f, 0.4f, 0f, 0.01f, true),
            0.4f
        );
        // Zigzags upwards within the C major pentatonic. At 0.05 seconds apart and 0.35 seconds of
        // decay, the notes overlap into one chord.
        int[] notes = [96, 91, 100, 93, 103];
        for (var i = 0; i < notes.Length; i++)
            s.Fm(Hz(notes[i]), 5.03f, 0.8f, Envelope.Perc(0.002f, 0.35f), 0.25f, at: i * 0.05f);
        return s.Room(0.4f, 0.2f).Finish(-5f);
    }

    /// <summary>
    /// The crack starts at once, and the rumble enters at 0.08 seconds with a slow attack, so it
    /// swells as the crack dies.
    /// </summary>
    public static float[] Lightning(int seed)
    {
        var s = new Synth(1.3f, seed)
            .Noise(NoiseFilter.HighPass, 2500f, Envelope.Perc(0.002f, 0.12f), 0.9f)
            .Fm(new Sweep(1200f, 200f, 0.15f), 2.7f, 6f, Envelope.Perc(0.002f, 0.15f), 0.4f)
            .Noise(
                NoiseFilter.LowPass,
                new Sweep(1200f, 120f, 0.9f),
                new Envelope(0.06f, 1.1f, 0f, 0.01f, true),
                0.8f,
                at: 0.08f
            )
            .Tone(
                Waveform.Sine,
                new Sweep(70f, 40f, 0.8f),
                new Envelope(0.05f, 0.9f, 0f, 0.01f, true),
                0.5f,
                at: 0.08f
            );
        return s.Room(0.3f, 0.5f).Finish(-2f);
    }

    public static float[] Shield(int seed)
    {
        var env = Envelope.Adsr(0.05f, 0.2f, 0.5f, 0.3f);
        // The second voice starts 0.03 seconds late and holds 0.03 less, so the fifth lets go
        // together with the root.
        return new Synth(0.8f, seed)
            .Fm(Hz(72), 1.5f, 1.2f, env, 0.35f, hold: 0.25f)
            .Fm(Hz(79), 1.5f, 1.2f, env, 0.3f, at: 0.03f, hold: 0.22f)
            .Tone(
                Waveform.Sine,
                new Sweep(Hz(84), Hz(96), 0.5f),
                env,
                0.15f,
                hold: 0.25f,
                vibratoHz: 7f,
                vibrato: 0.01f
            )
            .Room(0.35f)
            .Finish(-5f);
    }

    /// <summary>
    /// Made of noise alone: a narrow band climbs as it swells, over a steady low wash that keeps
    /// the bottom filled.
    /// </summary>
    public static float[] Storm(int seed) =>
        new Synth(1.6f, seed)
            .Noise(NoiseFilter.BandPass, new Sweep(300f, 1600f, 0.9f), new Envelope(0.4f, 1.1f, 0f, 0.01f), 1f, q: 2.5f)
            .Noise(NoiseFilter.LowPass, 400f, new Envelope(0.3f, 1.2f, 0f, 0.01f), 0.6f)
            .Finish(-4f);

    /// <summary>
    /// The order of from and to sets the direction, and the noise follows an octave above: 900 to
    /// 300 Hz brings noise from 1800 to 600.
    /// </summary>
    public static float[] Bend(float from, float to, int seed) =>
        new Synth(0.65f, seed)
            .Fm(new Sweep(from, to, 0.45f), 2f, 1f, Envelope.Adsr(0.02f, 0.2f, 0.5f, 0.2f), 0.5f, hold: 0.35f)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(from * 2, to * 2, 0.45f),
                Envelope.Adsr(0.05f, 0.2f, 0.4f, 0.2f),
                0.25f,
                hold: 0.35f,
                q: 2f
            )
            .Finish(-5f);

    public static float[] Sonar(int seed)
    {
        // Echo is called while the ping is the only layer; the bubbles are added after it.
        var s = new Synth(1.3f, seed).Fm(Hz(81), 1f, 0.3f, Envelope.Perc(0.005f, 0.9f), 0.5f).Echo(0.28f, 0.35f, 0.6f);
        var rng = new Random(seed);
        for (var i = 0; i < 10; i++)
        {
            // Gives 300 to 899 Hz. Pitch is the only random part, as the bubbles start at fixed
            // times from 0.1 to 0.73 seconds.
            var f = 300f + rng.Next(600);
            s.Tone(
                Waveform.Sine,
                new Sweep(f, f * 1.7f, 0.06f),
                Envelope.Perc(0.002f, 0.06f),
                0.15f,
                at: 0.1f + i * 0.07f
            );
        }
        return s.Finish(-5f);
    }
}
