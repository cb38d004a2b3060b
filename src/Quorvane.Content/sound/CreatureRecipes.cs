/*
 * Maps monster and battle sound ids to a sound kind and a function that synthesises the samples.
 * The two For methods only choose: nothing is rendered until the returned function is called.
 * Monster sounds derive their recipe and size from the id's number, while battle sounds are
 * matched by name. The recipes here layer tones and noise on a Synth and end with Finish; others
 * come from Fx. Seeds are built from the id, so each sound keeps its own noise.
 */
using Quorvane.Engine;
using Quorvane.Play;
using static Quorvane.Content.Fx;

namespace Quorvane.Content;

/// <summary>Monster voices and the avatar's attacks. The number after a name is the size: 1 small, 3 big.</summary>
internal static class CreatureRecipes
{
    /// <summary>
    /// The factor multiplies frequencies, so small monsters sound higher: a 300 Hz start becomes
    /// 420 for size 1 and 195 for size 3.
    /// </summary>
    static float Size(int n) =>
        n switch
        {
            1 => 1.4f,
            2 => 1f,
            _ => 0.65f,
        };

    /// <summary>
    /// Relies on the enum running in groups of three, ordered by size. Id 7 gives group 2, size 2,
    /// factor 1 and seed 307, so inserting or reordering ids changes both recipe and size.
    /// </summary>
    public static (SoundKind kind, Func<float[]> make) For(MONSTER_SOUND_ID id)
    {
        var seed = 300 + (int)id;
        var size = (int)id % 3 + 1;
        var k = Size(size);
        return ((int)id / 3) switch
        {
            0 => (SoundKind.Voice, () => Voice(160f * k, 220f * k, 0.45f + 0.1f * size, 1.5f + size * 0.5f, seed)),
            1 => (SoundKind.Voice, () => Die(k, seed)),
            2 => (SoundKind.Voice, () => Voice(520f * k, 760f * k, 0.25f, 0.8f, seed)),
            3 => (SoundKind.Hit, () => Grunt(k, seed)),
            4 => (SoundKind.Hit, () => Bite(k, seed)),
            _ => (SoundKind.Whoosh, () => Spit(k, seed)),
        };
    }

    /// <summary>
    /// The kind selects the length band that ClipCheck.Problems tests, so a recipe's duration has
    /// to suit the kind paired with it.
    /// </summary>
    public static (SoundKind kind, Func<float[]> make) For(BATTLE_SOUND_ID id)
    {
        var seed = 400 + (int)id;
        return id switch
        {
            BATTLE_SOUND_ID.NEAR_ATTACK_1 => (SoundKind.Hit, () => Swish(0.14f, 1.2f, seed)),
            BATTLE_SOUND_ID.NEAR_ATTACK_2 => (SoundKind.Hit, () => Swish(0.17f, 1f, seed)),
            BATTLE_SOUND_ID.NEAR_ATTACK_3 => (SoundKind.Hit, () => Swish(0.19f, 0.8f, seed)),
            BATTLE_SOUND_ID.FAR_ATTACK_1 => (SoundKind.Hit, () => Twang(220f, 0.16f, seed)),
            BATTLE_SOUND_ID.FAR_ATTACK_2 => (SoundKind.Hit, () => Bolt(seed)),
            BATTLE_SOUND_ID.FAR_ATTACK_3 => (SoundKind.Hit, () => Cannon(seed)),
            BATTLE_SOUND_ID.FAR_ATTACK_EXPLOSION_1 => (SoundKind.Explosion, () => Boom(0.38f, 80f, seed)),
            BATTLE_SOUND_ID.FAR_ATTACK_EXPLOSION_2 => (SoundKind.Explosion, () => Boom(0.46f, 62f, seed)),
            _ => (SoundKind.Explosion, () => Boom(0.55f, 48f, seed, -1.5f)),
        };
    }

    /// <summary>
    /// The cry falls in pitch with the size factor, but the pop at 0.38 s ignores it and is alike
    /// for every monster. It ends near 0.46 s, well within the 0.7 s buffer.
    /// </summary>
    static float[] Die(float k, int seed)
    {
        var s = new Synth(0.7f, seed)
            .Fm(new Sweep(300f * k, 110f * k, 0.4f), 0.5f, 1.5f, new Envelope(0.01f, 0.45f, 0f, 0.02f), 0.5f)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(1500f * k, 500f * k, 0.4f),
                new Envelope(0.01f, 0.4f, 0f, 0.02f),
                0.2f,
                q: 3f
            )
            // the pop of vanishing
            .Tone(Waveform.Sine, new Sweep(400f, 1400f, 0.05f), Envelope.Perc(0.002f, 0.08f), 0.4f, at: 0.38f)
            .Noise(NoiseFilter.LowPass, 3000f, Envelope.Perc(0.002f, 0.06f), 0.3f, at: 0.38f);
        return s.Finish(-3f);
    }

    /// <summary>
    /// Both layers scale with size: the falling tone runs from 240 to 170 at size 2 and from 156 to
    /// about 110 at size 3.
    /// </summary>
    static float[] Grunt(float k, int seed) =>
        new Synth(0.2f, seed)
            .Fm(new Sweep(240f * k, 170f * k, 0.1f), 0.5f, 2f, Envelope.Perc(0.004f, 0.14f), 0.6f)
            .Noise(NoiseFilter.BandPass, 900f * k, Envelope.Perc(0.002f, 0.05f), 0.4f, q: 1.5f)
            .Finish(-4f);

    /// <summary>
    /// Noise and tone rise together for 0.1 s, and the low thud enters just as the sweeps end. Move
    /// its start time along with the sweep length.
    /// </summary>
    static float[] Bite(float k, int seed) =>
        new Synth(0.22f, seed)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(700f * k, 2200f * k, 0.1f),
                new Envelope(0.02f, 0.1f, 0f, 0.01f),
                0.6f,
                q: 1.5f
            )
            .Fm(new Sweep(200f * k, 300f * k, 0.1f), 0.5f, 2.5f, new Envelope(0.02f, 0.14f, 0f, 0.01f), 0.45f)
            .Tone(Waveform.Sine, 120f * k, Envelope.Perc(0.002f, 0.06f), 0.5f, at: 0.1f)
            .Finish(-4f);

    /// <summary>
    /// A short rising chirp over noise that falls for 0.28 s; the noise needs most of the 0.35 s.
    /// </summary>
    static float[] Spit(float k, int seed) =>
        new Synth(0.35f, seed)
            .Tone(Waveform.Sine, new Sweep(300f * k, 900f * k, 0.08f), Envelope.Perc(0.003f, 0.1f), 0.5f)
            .Noise(
                NoiseFilter.BandPass,
                new Sweep(2500f * k, 600f * k, 0.28f),
                new Envelope(0.01f, 0.28f, 0f, 0.01f),
                0.6f,
                q: 1.2f
            )
            .Finish(-4f);

    /// <summary>
    /// Takes no size factor, as battle sounds belong to no monster size.
    /// </summary>
    static float[] Bolt(int seed) =>
        new Synth(0.2f, seed)
            .Fm(new Sweep(1800f, 400f, 0.14f), 1.5f, 2f, Envelope.Perc(0.002f, 0.16f), 0.6f)
            .Noise(NoiseFilter.HighPass, 3000f, Envelope.Perc(0.002f, 0.06f), 0.3f)
            .Finish(-4f);

    /// <summary>
    /// Tone and noise filter both sweep downwards, the tone a little faster. The 0.002 s attacks
    /// matter: ClipCheck reports a rise shorter than 2 ms.
    /// </summary>
    static float[] Cannon(int seed) =>
        new Synth(0.22f, seed)
            .Tone(Waveform.Sine, new Sweep(180f, 60f, 0.08f), Envelope.Perc(0.002f, 0.18f), 0.9f)
            .Noise(NoiseFilter.LowPass, new Sweep(5000f, 800f, 0.1f), Envelope.Perc(0.002f, 0.14f), 0.7f)
            .Finish(-3f);
}
