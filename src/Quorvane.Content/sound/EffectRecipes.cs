/*
 * Looks up a SOUND_ID and hands back a SoundKind with a delegate that renders the samples. Control
 * passes from For to the caller, and from the delegate into Fx for shapes with adjustable
 * parameters or EffectShapes for the more fixed ones; both are imported statically, so their
 * methods appear here without a class name. Nothing is synthesised during the lookup, and the
 * class holds no state. Each run of a delegate builds a fresh Synth, so a caller that wants to
 * render an effect once has to keep the array it gets.
 */
using Quorvane.Engine;
using Quorvane.Play;
using static Quorvane.Content.EffectShapes;
using static Quorvane.Content.Fx;

namespace Quorvane.Content;

/// <summary>How every effect sounds, by id, with what it is for.</summary>
internal static class EffectRecipes
{
    /// <summary>
    /// Returns the kind straight away but leaves the rendering to make, so callers can sort or list
    /// effects without paying for synthesis. An id with no arm throws here, at lookup, and not
    /// later inside make. The compiler does not demand an arm for a new SOUND_ID because the
    /// discard arm covers it, so add the recipe together with the id. The kind is written by hand
    /// in every arm and is not worked out from the shape that follows it.
    /// </summary>
    public static (SoundKind kind, Func<float[]> make) For(SOUND_ID id)
    {
        // Takes the seed from the id's numeric value, so an id numbered 7 gets 107 and renders the
        // same random choices each time. The lambdas capture it, which lets ids that share an arm,
        // such as QV_0023 and QV_0027, keep the same pitches with different seeds. Renumbering the
        // enum therefore changes the random pitches and timings of shapes like Splash, Sparkle and
        // Boom.
        var seed = 100 + (int)id;
        // Shape arguments are frequencies in hertz, MIDI notes or seconds, depending on the
        // method, so check its signature before copying an arm. Coin(83, 88, 0.3f, seed) gives a
        // 0.4 second clip whose second note enters at 0.06 seconds, five semitones up. Sparkle
        // with lowest: 3 draws from Reward[3] to Reward[9], which after its octave shift means
        // notes 91 to 105.
        return id switch
        {
            // Buttons and pages
            SOUND_ID.QV_0001 => (SoundKind.Blip, () => Click(1400f, seed)),
            SOUND_ID.QV_0004 => (SoundKind.Whoosh, () => Whoosh(500f, 2600f, 0.32f, seed)),
            SOUND_ID.QV_0005 => (SoundKind.Whoosh, () => Whoosh(2400f, 500f, 0.3f, seed)),
            SOUND_ID.QV_0010 => (SoundKind.Whoosh, () => Whoosh(1800f, 700f, 0.22f, seed, q: 2f)),
            SOUND_ID.QV_0019 => (SoundKind.Whoosh, () => Whoosh(300f, 1200f, 0.6f, seed, q: 0.8f)),
            SOUND_ID.QV_0022 => (SoundKind.Whoosh, () => PopUp(seed)),
            SOUND_ID.QV_0037 => (SoundKind.Whoosh, () => Whoosh(900f, 300f, 0.5f, seed, q: 0.7f)),
            SOUND_ID.QV_0060 => (SoundKind.Whoosh, () => Poof(seed)),
            SOUND_ID.QV_0021 or SOUND_ID.QV_0036 => (SoundKind.Whoosh, () => Flips(8, seed)),
            SOUND_ID.AIR_GUN_UP => (SoundKind.Whoosh, () => Pump(seed)),

            // Small confirmations
            SOUND_ID.QV_0006 => (SoundKind.Hit, () => Stamp(seed)),
            SOUND_ID.QV_0011 => (SoundKind.Blip, () => Blip(600f, 1300f, 0.05f, seed)),
            SOUND_ID.QV_0013 => (SoundKind.Blip, () => Blip(900f, 700f, 0.04f, seed)),
            SOUND_ID.QV_0016_1 => (SoundKind.Blip, () => Blip(700f, 1050f, 0.07f, seed, Waveform.Triangle)),
            SOUND_ID.QV_0016_2 => (SoundKind.Blip, () => Blip(1050f, 700f, 0.07f, seed, Waveform.Triangle)),
            SOUND_ID.QV_0023 or SOUND_ID.QV_0027 => (SoundKind.Blip, () => Blip(880f, 1320f, 0.06f, seed)),
            SOUND_ID.QV_0050 => (SoundKind.Blip, () => Blip(1200f, 1600f, 0.05f, seed)),
            SOUND_ID.QV_0053 => (SoundKind.Blip, () => Blip(500f, 380f, 0.08f, seed, Waveform.Triangle)),

            // Coins, points and rewards
            SOUND_ID.QV_0014_1 => (SoundKind.Coin, () => Coin(83, 88, 0.3f, seed)),
            SOUND_ID.QV_0014_2 or SOUND_ID.QV_0015 => (SoundKind.Coin, () => Coin(88, 91, 0.34f, seed)),
            SOUND_ID.QV_0026 => (SoundKind.Coin, () => Coin(76, 84, 0.3f, seed)),
            SOUND_ID.QV_0032 => (SoundKind.Coin, () => CoinShower(seed)),
            SOUND_ID.QV_0048 or SOUND_ID.QV_0049 => (SoundKind.Coin, () => Coin(79, 86, 0.32f, seed)),
            SOUND_ID.QV_0007 => (SoundKind.Jingle, () => Arpeggio([72, 76, 79, 84, 88], 0.07f, 0.7f, seed, room: 0.3f)),
            SOUND_ID.QV_0003 => (SoundKind.Jingle, () => Arpeggio([79, 84, 88], 0.09f, 0.5f, seed)),
            SOUND_ID.QV_0012 => (SoundKind.Magic, () => Sparkle(0.5f, 6, seed)),
            SOUND_ID.QV_0029_1 => (SoundKind.Jingle, () => LevelUp([72, 76, 79, 84], seed)),
            SOUND_ID.QV_0029_2 => (SoundKind.Jingle, () => LevelUp([74, 79, 83, 86], seed)),
            SOUND_ID.QV_0029_3 => (SoundKind.Jingle, () => LevelUp([76, 79, 84, 88], seed)),
            SOUND_ID.QV_0029_GAME => (SoundKind.Jingle, () => LevelUp([67, 72, 76, 79], seed)),

            // Game flow
            SOUND_ID.QV_0002 => (
                SoundKind.Jingle,
                () => Arpeggio([76, 72], 0.16f, 0.5f, seed, room: 0.25f, peakDb: -5f)
            ),
            SOUND_ID.QV_0020 => (SoundKind.Jingle, () => Ready(seed)),
            SOUND_ID.QV_0025 => (SoundKind.Jingle, () => Arpeggio([72, 79, 84, 91], 0.06f, 0.45f, seed)),
            SOUND_ID.QV_0028 => (SoundKind.Jingle, () => Lose(seed)),
            SOUND_ID.QV_0030 or SOUND_ID.QV_0030_2 => (SoundKind.Jingle, () => HurryUp(seed)),
            SOUND_ID.QV_0024 => (SoundKind.Voice, () => Cackle(seed)),

            // The bow and the ring
            SOUND_ID.QV_0017 => (SoundKind.Hit, () => Twang(196f, 0.18f, seed)),
            SOUND_ID.QV_0018 => (SoundKind.Hit, () => Bonk(seed)),
            SOUND_ID.QV_0033 or SOUND_ID.QV_0034 => (SoundKind.Hit, () => Thump(180f, 0.13f, 0.5f, seed)),
            SOUND_ID.QV_0051 => (SoundKind.Hit, () => Thump(110f, 0.18f, 0.7f, seed, -2f)),
            SOUND_ID.QV_0052 => (SoundKind.Hit, () => Thump(240f, 0.1f, 0.4f, seed)),
            SOUND_ID.QV_0054 => (SoundKind.Whoosh, () => Swish(0.2f, 1f, seed)),

            // Water and whale
            SOUND_ID.QV_0008 => (SoundKind.Whoosh, () => Whoosh(250f, 1400f, 0.5f, seed, q: 0.9f, peakDb: -4f)),
            SOUND_ID.QV_0009 => (SoundKind.Magic, () => Splash(1.2f, 1.2f, seed)),
            SOUND_ID.QV_0038 => (SoundKind.Magic, () => Splash(0.7f, 0.9f, seed)),
            SOUND_ID.QV_0038_2 => (SoundKind.Magic, () => Splash(1.4f, 1.4f, seed, -2f)),
            SOUND_ID.QV_0045 => (SoundKind.Magic, () => WaterShot(seed)),

            // Skills and items
            SOUND_ID.QV_0031 => (SoundKind.Explosion, () => Boom(0.5f, 55f, seed)),
            SOUND_ID.QV_0057 => (SoundKind.Explosion, () => Boom(0.42f, 70f, seed)),
            SOUND_ID.QV_0035 => (SoundKind.Magic, () => Glug(seed)),
            SOUND_ID.QV_0039 => (SoundKind.Magic, () => Freeze(seed)),
            SOUND_ID.QV_0040 => (SoundKind.Magic, () => Lightning(seed)),
            SOUND_ID.QV_0041 or SOUND_ID.QV_0059 => (SoundKind.Magic, () => Shield(seed)),
            SOUND_ID.QV_0042 => (SoundKind.Magic, () => Storm(seed)),
            SOUND_ID.QV_0043 => (SoundKind.Magic, () => Bend(900f, 300f, seed)),
            SOUND_ID.QV_0047 => (SoundKind.Magic, () => Bend(300f, 1100f, seed)),
            SOUND_ID.QV_0044 => (SoundKind.Magic, () => Sparkle(0.9f, 9, seed, peakDb: -4f)),
            SOUND_ID.QV_0046 => (SoundKind.Magic, () => Sonar(seed)),
            SOUND_ID.QV_0056 or SOUND_ID.QV_0058 => (SoundKind.Magic, () => Sparkle(0.5f, 5, seed, lowest: 3)),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "no recipe"),
        };
    }
}
