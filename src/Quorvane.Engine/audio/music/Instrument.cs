namespace Quorvane.Engine;

/// <summary>
/// How a note sounds: a recipe that writes one note into a mono buffer. <see cref="tail"/> is how long
/// it rings after being let go. Drums ignore the pitch unless they say otherwise.
/// </summary>
public sealed class Instrument(string name, float tail, Action<Synth, float, float, float> play)
{
    public readonly string name = name;
    public readonly float tail = tail;

    /// <summary>Renders a note held <paramref name="hold"/> seconds.</summary>
    public float[] Render(float hz, float hold, float velocity, int seed)
    {
        var s = new Synth(hold + tail, seed);
        play(s, hz, hold, velocity);
        return s.data;
    }

    /// <summary>A plucked string; <paramref name="ring"/> 0..1 from a muted pluck to a ringing harp.</summary>
    public static Instrument PluckedString(float brightness = 0.6f, float ring = 0.7f) =>
        new(
            "pluck",
            0.9f,
            (s, hz, hold, v) =>
                s.Pluck(hz, hold + 0.9f, 0.7f * v, brightness: brightness, sustain: ring)
                    .Tone(Waveform.Sine, hz, Envelope.Perc(0.002f, 0.3f), 0.15f * v)
        );

    /// <summary>A soft FM bell or electric piano: <paramref name="ratio"/> sets the colour, <paramref name="index"/> the bite.</summary>
    public static Instrument Bell(float ratio = 3.5f, float index = 1.6f, float decay = 1.2f) =>
        new(
            "bell",
            decay,
            (s, hz, hold, v) => s.Fm(hz, ratio, index * v, Envelope.Perc(0.003f, decay + hold), 0.5f * v)
        );

    /// <summary>Mallets on wooden bars: a sine with a bright, fast-fading overtone.</summary>
    public static Instrument Marimba(float decay = 0.5f) =>
        new(
            "marimba",
            decay,
            (s, hz, hold, v) =>
                s.Tone(Waveform.Sine, hz, Envelope.Perc(0.002f, decay), 0.6f * v)
                    .Tone(Waveform.Sine, hz * 4f, Envelope.Perc(0.002f, decay * 0.2f), 0.12f * v)
                    .Fm(hz, 1f, 0.6f, Envelope.Perc(0.002f, decay * 0.4f), 0.15f * v)
        );

    /// <summary>A held chord voice: two detuned waves under a slow envelope.</summary>
    public static Instrument Pad(
        Waveform wave = Waveform.Triangle,
        float attack = 0.25f,
        float release = 0.6f,
        float detune = 0.004f
    ) =>
        new(
            "pad",
            release,
            (s, hz, hold, v) =>
            {
                var env = Envelope.Adsr(attack, 0.3f, 0.8f, release);
                s.Tone(wave, hz * (1 - detune), env, 0.3f * v, hold: hold, vibratoHz: 4.1f, vibrato: 0.0015f)
                    .Tone(wave, hz * (1 + detune), env, 0.3f * v, hold: hold, vibratoHz: 5.3f, vibrato: 0.0015f)
                    .Tone(Waveform.Sine, hz * 0.5f, env, 0.15f * v, hold: hold);
            }
        );

    /// <summary>A round bass: sine body with a little warmth and a soft pluck at the front.</summary>
    public static Instrument Bass(float decay = 0.6f) =>
        new(
            "bass",
            0.12f,
            (s, hz, hold, v) =>
            {
                var env = new Envelope(0.004f, decay, 0.35f, 0.1f, exponential: true);
                s.Tone(Waveform.Warm, hz, env, 0.7f * v, hold: hold)
                    .Tone(Waveform.Triangle, hz * 2f, Envelope.Perc(0.003f, 0.12f), 0.12f * v);
            }
        );

    /// <summary>A singing lead: a wave with delayed vibrato.</summary>
    public static Instrument Lead(Waveform wave = Waveform.Triangle, float vibrato = 0.006f) =>
        new(
            "lead",
            0.25f,
            (s, hz, hold, v) =>
            {
                var env = Envelope.Adsr(0.012f, 0.15f, 0.7f, 0.2f);
                s.Tone(wave, hz, env, 0.45f * v, hold: hold, vibratoHz: 5.5f, vibrato: hold > 0.3f ? vibrato : 0f)
                    .Tone(Waveform.Sine, hz * 2f, env, 0.08f * v, hold: hold);
            }
        );

    /// <summary>A whistle-like flute: sine with breath noise.</summary>
    public static Instrument Flute() =>
        new(
            "flute",
            0.2f,
            (s, hz, hold, v) =>
            {
                var env = Envelope.Adsr(0.03f, 0.1f, 0.85f, 0.15f);
                s.Tone(Waveform.Sine, hz, env, 0.5f * v, hold: hold, vibratoHz: 5f, vibrato: 0.004f)
                    .Noise(NoiseFilter.BandPass, hz * 2f, env, 0.08f * v, hold: hold, q: 4f);
            }
        );

    public static Instrument Kick() =>
        new(
            "kick",
            0.3f,
            (s, _, _, v) =>
                s.Tone(Waveform.Sine, new Sweep(150f, 48f, 0.09f), Envelope.Perc(0.002f, 0.28f), 0.9f * v)
                    .Noise(NoiseFilter.LowPass, 2000f, Envelope.Perc(0.002f, 0.012f), 0.2f * v)
        );

    public static Instrument Snare() =>
        new(
            "snare",
            0.2f,
            (s, _, _, v) =>
                s.Noise(NoiseFilter.BandPass, 2200f, Envelope.Perc(0.002f, 0.16f), 0.7f * v, q: 0.7f)
                    .Tone(Waveform.Sine, new Sweep(240f, 180f, 0.05f), Envelope.Perc(0.002f, 0.08f), 0.4f * v)
        );

    public static Instrument Hat(float decay = 0.045f) =>
        new(
            "hat",
            decay,
            (s, _, _, v) => s.Noise(NoiseFilter.HighPass, 7500f, Envelope.Perc(0.002f, decay), 0.45f * v)
        );

    public static Instrument Shaker() =>
        new(
            "shaker",
            0.09f,
            (s, _, _, v) =>
                s.Noise(NoiseFilter.BandPass, 5500f, new Envelope(0.015f, 0.07f, 0f, 0.01f, true), 0.5f * v, q: 1.2f)
        );

    /// <summary>A tuned drum: follows the note's pitch.</summary>
    public static Instrument Tom() =>
        new(
            "tom",
            0.35f,
            (s, hz, _, v) =>
                s.Tone(Waveform.Sine, new Sweep(hz * 1.5f, hz, 0.06f), Envelope.Perc(0.002f, 0.32f), 0.7f * v)
                    .Noise(NoiseFilter.BandPass, hz * 4f, Envelope.Perc(0.002f, 0.03f), 0.15f * v)
        );

    public override string ToString() => name;
}
