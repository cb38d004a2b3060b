/*
 * Describes each background track as data: tempo, key, chords, instruments and rhythm patterns in
 * a MusicStyle. For picks the description by BGM_TYPE, building it in place or through Spooky and
 * Jig, which fill in what their families of tracks have in common. No audio is made here, and each
 * call returns a new object. Properties that a track leaves out keep the defaults of MusicStyle,
 * so a short entry is still complete. The rhythm strings are tied to the bar length, so metre and
 * patterns have to be changed together.
 */
using Quorvane.Engine;
using Quorvane.Play;
using static Quorvane.Content.MusicStyle;

namespace Quorvane.Content;

/// <summary>
/// The pieces, by track. Every key holds the C major pentatonic, so reward sounds sit in whatever plays.
/// </summary>
internal static class MusicRecipes
{
    /// <summary>
    /// Roots are MIDI note numbers, and root and scale have to be chosen as a pair to keep C, D, E,
    /// G and A in the key. F major passes, since its one altered note is B flat, and so does G
    /// Dorian. D major would not, because its C sharp would clash with the C of a reward sound; D
    /// is used here with Minor and Dorian.
    /// </summary>
    const int C4 = 60;
    const int D4 = 62;
    /// <summary>
    /// E is paired with Minor, whose F sharp lies outside the pentatonic and so does no harm. E
    /// major would raise C, D and G.
    /// </summary>
    const int E4 = 64;
    const int F4 = 65;
    const int G4 = 67;
    /// <summary>
    /// The lowest root despite its place in the list: three semitones under C4 and ten under G4.
    /// </summary>
    const int A3 = 57;

    // Bars shared by several pieces: drums in sixteenths, bass in eighths (x a hit, o a soft one, f the fifth).
    const string FourOnTheFloor = "x...x...x...x...";
    /// <summary>
    /// Hits steps 4 and 12 counting from zero, which are beats two and four of a four-beat bar.
    /// </summary>
    const string Backbeat = "....x.......x...";
    /// <summary>
    /// Hits beats one and three, half as often as FourOnTheFloor, for the calmer tracks.
    /// </summary>
    const string HalfTimeKick = "x.......x.......";
    /// <summary>
    /// Falls halfway between the beats, so it fills the gaps that FourOnTheFloor leaves.
    /// </summary>
    const string OffbeatHat = "..x...x...x...x.";
    /// <summary>
    /// Same steps as OffbeatHat but soft. Spooky uses it for the hat, so the name does not tie it
    /// to the shaker.
    /// </summary>
    const string OffbeatShake = "..o...o...o...o.";
    /// <summary>
    /// Soft hits on every other sixteenth, both on the beats and between them.
    /// </summary>
    const string EighthShake = "o.o.o.o.o.o.o.o.";
    const string SixteenthHat = "xxxxxxxxxxxxxxxx";
    /// <summary>
    /// Eight steps of an eighth each, so it spans the same bar as a sixteen-step drum line. It
    /// plays once a beat, strong then soft.
    /// </summary>
    const string RockingBass = "x.o.x.o.";
    /// <summary>
    /// Root on beat one and fifth on beat three, leaving room for a busier harmony.
    /// </summary>
    const string RootFifthBass = "x...f...";

    /// <summary>
    /// Unlike the effect lookup, an unlisted track does not throw but gets "open sea", so a
    /// forgotten arm shows up as the wrong tune. Chord numbers count scale steps from zero: 0, 5,
    /// 3, 4 in C major is C, A minor, F, G. Each chord list has eight entries, and each track has a
    /// seed of its own. Tempos given to Jig count quavers, which is why they look fast: 204 is 68
    /// dotted crotchets a minute, a bar of about 1.76 seconds, close to the 1.74 of "moon moth" at
    /// 138.
    /// </summary>
    public static MusicStyle For(BGM_TYPE type) =>
        type switch
        {
            BGM_TYPE.INTRO_READY_LAND => new MusicStyle
            {
                name = "moonrise",
                bpm = 76,
                root = F4,
                scale = Major,
                chordsA = [0, 5, 3, 4, 0, 2, 3, 4],
                chordsB = [3, 4, 2, 5, 3, 4, 0, 0],
                form = "A1 B1",
                lead = Instrument.Bell(3.5f, 1.2f, 1.6f),
                leadGain = 0.7f,
                harmony = Instrument.Pad(),
                bassPattern = "x-------",
                shaker = "....o...",
                density = 0.2f,
                seed = 11,
                loudness = -29f,
            },
            BGM_TYPE.INTRO_SAY => new MusicStyle
            {
                name = "storybook",
                bpm = 96,
                beatsPerBar = 3,
                root = G4,
                scale = Major,
                chordsA = [0, 3, 4, 0, 5, 3, 4, 0],
                chordsB = [3, 0, 5, 4, 3, 0, 4, 0],
                lead = Instrument.Flute(),
                harmony = Instrument.PluckedString(0.5f, 0.6f),
                arpeggio = true,
                bassPattern = "x-....",
                shaker = "..o.o.",
                density = 0.35f,
                seed = 12,
            },
            BGM_TYPE.MAIN_1 => new MusicStyle
            {
                name = "lantern harbour",
                bpm = 100,
                root = C4,
                scale = Major,
                chordsA = [0, 5, 3, 4, 0, 5, 1, 4],
                chordsB = [3, 4, 2, 5, 3, 4, 0, 4],
                lead = Instrument.Marimba(0.6f),
                harmony = Instrument.PluckedString(0.55f, 0.65f),
                arpeggio = true,
                counter = Instrument.Pad(Waveform.Sine, 0.2f, 0.5f),
                bassPattern = RootFifthBass,
                kick = HalfTimeKick,
                snare = Backbeat,
                shaker = EighthShake,
                drumGain = 0.45f,
                density = 0.5f,
                seed = 21,
            },
            BGM_TYPE.MAIN_HALLOWEEN => Spooky(
                "pumpkin lanterns",
                96,
                A3,
                Minor,
                31,
                Instrument.Bell(1.41f, 1.8f, 0.9f)
            ),
            BGM_TYPE.GAME_READY => new MusicStyle
            {
                name = "on your marks",
                bpm = 120,
                root = C4,
                scale = Major,
                chordsA = [0, 0, 3, 3, 5, 5, 4, 4],
                chordsB = [0, 0, 3, 3, 5, 5, 4, 4],
                form = "A1",
                lead = Instrument.Bell(3f, 1f, 0.5f),
                leadGain = 0.5f,
                harmony = Instrument.PluckedString(0.5f, 0.4f),
                arpeggio = true,
                bassPattern = "x.x.x.x.",
                kick = FourOnTheFloor,
                hat = OffbeatHat,
                density = 0.15f,
                seed = 41,
            },
            BGM_TYPE.GAME_1 => new MusicStyle
            {
                name = "arrow breeze",
                bpm = 128,
                root = C4,
                scale = Major,
                chordsA = [0, 4, 5, 3, 0, 4, 3, 4],
                chordsB = [5, 3, 0, 4, 5, 3, 1, 4],
                lead = Instrument.Lead(Waveform.Triangle),
                leadGain = 0.75f,
                harmony = Instrument.PluckedString(0.65f, 0.5f),
                arpeggio = true,
                bassPattern = RockingBass,
                kick = FourOnTheFloor,
                snare = Backbeat,
                hat = OffbeatHat,
                shaker = EighthShake,
                density = 0.55f,
                seed = 51,
            },
            BGM_TYPE.GAME_2 => new MusicStyle
            {
                name = "word wheel",
                bpm = 116,
                root = F4,
                scale = Major,
                chordsA = [0, 2, 3, 4, 0, 2, 3, 4],
                chordsB = [1, 4, 0, 5, 1, 4, 3, 4],
                lead = Instrument.Marimba(0.45f),
                harmony = Instrument.Bell(2f, 0.8f, 0.8f),
                harmonyGain = 0.35f,
                counter = Instrument.Flute(),
                bassPattern = "x..fx.f.",
                kick = "x.....x.x.......",
                snare = "....x.......x..o",
                hat = "x.x.x.x.x.x.x.x.",
                density = 0.6f,
                seed = 61,
            },
            BGM_TYPE.GAME_3 => new MusicStyle
            {
                name = "reef run",
                bpm = 136,
                root = G4,
                scale = Major,
                chordsA = [0, 3, 0, 4, 5, 3, 4, 4],
                chordsB = [3, 4, 5, 5, 3, 4, 0, 0],
                lead = Instrument.Flute(),
                harmony = Instrument.Pad(Waveform.Triangle, 0.1f, 0.4f),
                harmonyGain = 0.4f,
                counter = Instrument.PluckedString(0.7f, 0.4f),
                bassPattern = "x.x.f.x.",
                kick = FourOnTheFloor,
                snare = Backbeat,
                hat = "xoxoxoxoxoxoxoxo",
                density = 0.5f,
                seed = 71,
            },
            BGM_TYPE.GAME_HALLOWEEN_1 => Spooky(
                "cauldron hop",
                124,
                D4,
                Minor,
                81,
                Instrument.Marimba(0.4f),
                busy: true
            ),
            BGM_TYPE.GAME_HALLOWEEN_2 => Jig("bat wings", 198, E4, Minor, 82, Instrument.Bell(1.41f, 1.5f, 0.6f)),
            BGM_TYPE.GAME_HALLOWEEN_3 => Spooky(
                "crooked fence",
                110,
                A3,
                Minor,
                83,
                Instrument.PluckedString(0.4f, 0.5f),
                busy: true
            ),
            BGM_TYPE.GAME_HALLOWEEN_4 => Spooky(
                "moon moth",
                138,
                G4,
                Dorian,
                84,
                Instrument.Lead(Waveform.Sine, 0.01f),
                busy: true
            ),
            BGM_TYPE.GAME_CHALLENGE => new MusicStyle
            {
                name = "high tide",
                bpm = 142,
                root = A3,
                scale = Dorian,
                chordsA = [0, 0, 6, 6, 3, 3, 4, 4],
                chordsB = [5, 6, 0, 0, 5, 6, 4, 4],
                lead = Instrument.Lead(Waveform.Warm, 0.008f),
                leadGain = 0.7f,
                harmony = Instrument.PluckedString(0.7f, 0.35f),
                arpeggio = true,
                bassPattern = "xoxoxoxo",
                kick = "x...x...x...x.x.",
                snare = Backbeat,
                hat = SixteenthHat,
                density = 0.65f,
                seed = 91,
            },
            BGM_TYPE.GAME_PIRATE => Jig("skull cove", 204, D4, Dorian, 101, Instrument.PluckedString(0.75f, 0.55f)),
            BGM_TYPE.BONUS_TIME => new MusicStyle
            {
                name = "golden minute",
                bpm = 150,
                root = C4,
                scale = Major,
                chordsA = [0, 3, 4, 0, 0, 3, 4, 4],
                chordsB = [5, 3, 4, 0, 5, 3, 4, 4],
                form = "A1 B1",
                lead = Instrument.Bell(3.5f, 1.4f, 0.5f),
                harmony = Instrument.PluckedString(0.8f, 0.4f),
                arpeggio = true,
                bassPattern = RockingBass,
                kick = FourOnTheFloor,
                snare = Backbeat,
                hat = SixteenthHat,
                shaker = EighthShake,
                density = 0.7f,
                seed = 111,
            },
            _ => new MusicStyle
            {
                name = "open sea",
                bpm = 104,
                root = D4,
                scale = Dorian,
                chordsA = [0, 3, 6, 3, 0, 3, 4, 6],
                chordsB = [2, 6, 3, 0, 2, 6, 4, 4],
                lead = Instrument.Flute(),
                harmony = Instrument.Pad(Waveform.Triangle, 0.4f, 0.8f),
                counter = Instrument.Marimba(0.5f),
                bassPattern = "x-..f-..",
                kick = HalfTimeKick,
                shaker = OffbeatShake,
                density = 0.4f,
                seed = 121,
            },
        };

    /// <summary>
    /// Gives the Halloween tracks in four-beat bars the same chords, harmony and counter-melody,
    /// leaving name, tempo, key, seed and lead to the caller. busy turns the calm menu version into
    /// a game version: kick on every beat, a backbeat snare, a fuller bass and density 0.6 in place
    /// of 0.4. Leaving it out gives the calm form. There the shaker marks the beats while the hat
    /// plays between them; in the busy form the kick takes over those beats. The chord numbers
    /// follow the scale, so 3 is D minor in A minor but C major in G Dorian.
    /// </summary>
    static MusicStyle Spooky(
        string name,
        float bpm,
        int root,
        int[] scale,
        int seed,
        Instrument lead,
        bool busy = false
    ) =>
        new()
        {
            name = name,
            bpm = bpm,
            root = root,
            scale = scale,
            chordsA = [0, 5, 3, 4, 0, 5, 1, 4],
            chordsB = [5, 3, 0, 4, 5, 3, 4, 4],
            lead = lead,
            harmony = Instrument.PluckedString(0.35f, 0.45f),
            arpeggio = true,
            counter = Instrument.Pad(Waveform.Sine, 0.3f, 0.6f),
            bassPattern = busy ? "x.xfx.xf" : RootFifthBass,
            kick = busy ? FourOnTheFloor : HalfTimeKick,
            snare = busy ? Backbeat : "",
            hat = OffbeatShake,
            shaker = busy ? "" : "o...o...o...o...",
            density = busy ? 0.6f : 0.4f,
            seed = seed,
        };

    // A lilting 6/8: the beat is the quaver, bars of six.
    static MusicStyle Jig(string name, float bpm, int root, int[] scale, int seed, Instrument lead) =>
        new()
        {
            name = name,
            bpm = bpm,
            beatsPerBar = 6,
            stepsPerBeat = 1,
            root = root,
            scale = scale,
            chordsA = [0, 6, 0, 4, 0, 6, 3, 4],
            chordsB = [3, 0, 6, 4, 3, 0, 4, 0],
            lead = lead,
            harmony = Instrument.PluckedString(0.5f, 0.45f),
            arpeggio = true,
            counter = Instrument.Flute(),
            bassPattern = "x..f..",
            kick = "x.....",
            snare = "...x..",
            hat = ".o.oo.",
            density = 0.7f,
            seed = seed,
        };
}
