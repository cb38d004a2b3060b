/*
 * Turns a MusicStyle into a Song of timed notes. Compose parses the form into sections, creates
 * the tracks, then writes the sections in order: for each, the melody first, then chords, bass and
 * drums bar by bar. Pitches are handled as scale degrees until Degree converts them, and times are
 * in beats from the start of the song. One seeded random generator serves motifs, accents and drum
 * hits, so the order of calls is part of the result. Motifs are cached by part letter, which is
 * how a returning section keeps its tune.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Writes a piece from a <see cref="MusicStyle"/>: a motif-based melody over the chords (chord tones on
/// strong steps, scale steps between), held or broken chords, a bass line, light drums with a fill at
/// each section's end, and a second section in a higher register. How each section is arranged is
/// laid out by <see cref="Plan"/>.
/// </summary>
internal sealed class Composer
{
    /// <summary>
    /// Keep this even, since Melody splits a section into two-bar phrases.
    /// </summary>
    const int BarsPerSection = 8;

    readonly MusicStyle style;
    /// <summary>
    /// Shared by all parts, so an extra draw anywhere shifts the later ones. One more hat hit in
    /// section A can change the tune of a B that follows it.
    /// </summary>
    readonly Random rng;
    readonly Track lead;
    readonly Track harmony;
    readonly Track? counter;
    readonly Track bass;
    readonly Track kick;
    readonly Track snare;
    readonly Track hat;
    readonly Track shaker;
    readonly Track tom;
    /// <summary>
    /// Keyed by the part letter without the variant, so A and A2 share one rhythm and one set of
    /// moves.
    /// </summary>
    readonly Dictionary<char, (List<(int step, int len)> rhythm, int[] moves)> motifs = new();

    Composer(MusicStyle style, Song song)
    {
        this.style = style;
        rng = new Random(style.seed);
        lead = song.Add(new Track(style.lead, style.leadGain, 0.1f, 0.3f));
        harmony = song.Add(new Track(style.harmony, style.harmonyGain, -0.35f, 0.35f));
        if (style.counter != null)
            counter = song.Add(new Track(style.counter, 0.35f, 0.45f, 0.35f));
        bass = song.Add(new Track(style.bass, 0.8f, 0f, 0.05f));
        kick = song.Add(new Track(Instrument.Kick(), style.drumGain * 0.7f, 0f, 0.05f));
        snare = song.Add(new Track(Instrument.Snare(), style.drumGain * 0.6f, 0.1f, 0.15f));
        hat = song.Add(new Track(Instrument.Hat(), style.drumGain * 0.35f, 0.3f, 0.05f));
        shaker = song.Add(new Track(Instrument.Shaker(), style.drumGain * 0.3f, -0.3f, 0.1f));
        tom = song.Add(new Track(Instrument.Tom(), style.drumGain * 0.55f, -0.15f, 0.15f));
    }

    /// <summary>The sections of the piece in order, eight bars each.</summary>
    public static IReadOnlyList<SectionPlan> Plan(MusicStyle style) =>
        style
            .form.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(
                (tag, i) =>
                    new SectionPlan(
                        tag,
                        tag[0],
                        tag.Length > 1 ? tag[1] - '0' : 1,
                        i * BarsPerSection,
                        BarsPerSection,
                        opening: i == 0
                    )
            )
            .ToList();

    public static Song Compose(MusicStyle style)
    {
        var plan = Plan(style);
        // The length is in beats: three sections of eight bars at four beats make 96.
        var song = new Song(style.name, style.bpm, plan.Count * BarsPerSection * style.beatsPerBar)
        {
            loudness = style.loudness,
            room = style.room,
        };
        var c = new Composer(style, song);
        foreach (var section in plan)
            c.Section(section);
        return song;
    }

    /// <summary>
    /// Absolute time in beats: bar 2, step 3, with four beats to the bar and half-beat steps, is
    /// 9.5.
    /// </summary>
    float Beat(int bar, int step) => bar * style.beatsPerBar + step * style.stepBeats;

    // The pitch of a scale degree (may be negative or past 7) above the key's root.
    int Degree(int degree)
    {
        // Floor is needed because integer division rounds towards zero. In a seven-note scale
        // degree -1 must give octave -1 and index 6, the note just below the root.
        var n = style.scale.Length;
        var octave = (int)Math.Floor(degree / (double)n);
        return style.root + octave * 12 + style.scale[((degree % n) + n) % n];
    }

    /// <summary>
    /// Stacks every other scale degree, so the scale itself decides whether the chord is major or
    /// minor.
    /// </summary>
    int[] Chord(int rootDegree) => [Degree(rootDegree), Degree(rootDegree + 2), Degree(rootDegree + 4)];

    void Section(SectionPlan plan)
    {
        var chords = plan.contrast ? style.chordsB : style.chordsA;
        // A starting degree, not a pitch: in a seven-note scale 7 is one octave above the root,
        // and 10 lies three degrees higher.
        var register = plan.contrast ? 10 : 7;
        Melody(plan, chords, register);
        for (var b = 0; b < plan.bars; b++)
        {
            var bar = plan.firstBar + b;
            // The chord list restarts with each section and must not be empty. Melody indexes it
            // the same way, so tune and harmony agree in each bar.
            var degree = chords[b % chords.Length];
            Harmony(bar, degree, plan);
            if (plan.walkingBass)
                WalkingBass(bar, degree);
            else
                Bass(bar, degree);
            Drums(bar, fill: b == plan.bars - 1, sparse: plan.sparseStart && b < 2);
        }
    }

    (List<(int step, int len)> rhythm, int[] moves) Motif(char part)
    {
        if (motifs.TryGetValue(part, out var m))
            return m;
        // Two bars of rhythm: notes start on steps, lengths in steps; a longer note closes the motif.
        var total = style.stepsPerBar * 2;
        var rhythm = new List<(int, int)>();
        var step = 0;
        while (step < total - 2)
        {
            var busy = rng.NextDouble() < style.density;
            // A sparse step gets length 2 or 3, as the upper bound of Next is exclusive. The check
            // below cuts it to 1 off the beat, so long notes start only on beats.
            var len = busy ? 1 : rng.Next(2, 4);
            if (step % style.stepsPerBeat != 0 && len > 1)
                len = 1;
            // About one slot in eight becomes a rest, though time still advances by its length.
            // Step 0 is exempt, so the motif always has an opening note.
            if (rng.NextDouble() > 0.12 || step == 0)
                rhythm.Add((step, len));
            step += len;
        }
        // Starts two steps before the end, where the loop has stopped: step 14 of 16.
        rhythm.Add((total - 2 - (total % 2), 2));
        rhythm = rhythm.Where(r => r.Item1 < total).Distinct().OrderBy(r => r.Item1).ToList();
        // Mostly steps, some leaps, few repeats; the first half of the motif leans upwards.
        int[] steps = [-3, -2, -1, -1, 0, 1, 1, 2, 2, 3];
        // ToArray fixes the draws here. A lazy sequence would draw again at each reading, and the
        // motif would no longer repeat.
        var moves = rhythm
            .Select((_, i) => steps[rng.Next(steps.Length)] + (i < rhythm.Count / 2 && rng.NextDouble() < 0.3 ? 1 : 0))
            .ToArray();
        m = (rhythm, moves);
        motifs[part] = m;
        return m;
    }

    void Melody(SectionPlan plan, int[] chords, int register)
    {
        var (part, variant, firstBar) = (plan.part, plan.variant, plan.firstBar);
        var (rhythm, moves) = Motif(part);
        // Carried from note to note and across phrases, so each move starts from the last sounded
        // degree, snapping included.
        var degree = register;
        for (var phrase = 0; phrase < BarsPerSection / 2; phrase++)
        {
            var cadence = phrase == BarsPerSection / 2 - 1;
            for (var i = 0; i < rhythm.Count; i++)
            {
                var (step, len) = rhythm[i];
                // Splits a motif step into bar and step: with eight steps to the bar, step 10 of
                // phrase 1 falls in the section's fourth bar at step 2.
                var bar = firstBar + phrase * 2 + step / style.stepsPerBar;
                var within = step % style.stepsPerBar;
                var chordRoot = chords[(bar - firstBar) % chords.Length];
                // Variant 2 raises the moves at notes 2, 5, 8 and so on by one; variant 3 does so
                // at 0, 3, 6.
                var move = moves[i] + (variant > 1 && i % 3 == variant % 3 ? 1 : 0);
                // The third phrase mirrors the motif, except in variant 2, which keeps its
                // direction.
                if (phrase == 2 && variant != 2)
                    move = -move;
                // Holds the line to degrees 4 to 12 for register 7. Snapping comes afterwards and
                // can pass the limit by one; the next note is clamped again.
                degree = Math.Clamp(degree + move, register - 3, register + 5);
                // With two steps to a beat, strong steps are 0 and 4; with one step to a beat they
                // come every three, as in 0 and 3.
                var strong = within % (style.stepsPerBeat * (style.stepsPerBeat == 1 ? 3 : 2)) == 0;
                if (strong)
                    degree = NearestChordTone(degree, chordRoot, move >= 0 ? 1 : -1);
                var isLast = i == rhythm.Count - 1;
                // Runs after the chord snap and overrides it, so the section closes on the key's
                // root whatever the chord.
                if (cadence && isLast)
                    degree = NearestRoot(degree);
                var velocity = (strong ? 0.85f : 0.7f) + (float)rng.NextDouble() * 0.1f;
                lead.Add(Beat(bar, within), len * style.stepBeats * 0.92f, Degree(degree), velocity);
                if (plan.doubled && strong)
                    lead.Add(Beat(bar, within), len * style.stepBeats * 0.92f, Degree(degree) + 12, velocity * 0.4f);
            }
        }
    }

    // The chord tone nearest the degree, looking first the way the line is heading.
    static int NearestChordTone(int degree, int chordRoot, int heading)
    {
        // Counts seven degrees to the octave. Degree 12 over chord root 6 is six above it, no
        // chord tone; heading up, 13 is tried first and is the root an octave higher.
        for (var d = 0; d < 4; d++)
            foreach (var cand in new[] { degree + d * heading, degree - d * heading })
            {
                var rel = ((cand - chordRoot) % 7 + 7) % 7;
                if (rel is 0 or 2 or 4)
                    return cand;
            }
        return degree;
    }

    /// <summary>
    /// Also assumes seven degrees: 10 goes down to 7, 11 goes up to 14.
    /// </summary>
    int NearestRoot(int degree) => (int)Math.Round(degree / 7.0) * 7;

    void Harmony(int bar, int degree, SectionPlan plan)
    {
        var second = plan.contrast;
        // Every chord within the same octave below the key's root, so changes move by small steps.
        var low = style.root - 8;
        // Sorting must follow the folding, which reorders the notes. With root 60 the window is 52
        // to 63, so 60, 64, 67 become 52, 55, 60, and chord[2] is the top note used below.
        var chord = Chord(degree)
            .Select(p =>
            {
                while (p < low)
                    p += 12;
                while (p >= low + 12)
                    p -= 12;
                return p;
            })
            .Order()
            .ToArray();
        var barBeats = style.beatsPerBar;
        if (plan.Arpeggio(style))
        {
            int[] order = [0, 1, 2, 1];
            var steps = style.stepsPerBar;
            for (var s = 0; s < steps; s++)
            {
                var note = chord[order[s % order.Length]] + (s % 8 >= 4 && second ? 12 : 0);
                harmony.Add(Beat(bar, s), style.stepBeats * 1.6f, note, s % style.stepsPerBeat == 0 ? 0.8f : 0.6f);
            }
        }
        else
        {
            // A pad holds the bar; a plucked or struck voice fades, so it strums again halfway.
            var strums = style.harmony.name == "pad" ? 1 : 2;
            var beats = barBeats / (float)strums;
            for (var k = 0; k < strums; k++)
                foreach (var p in chord)
                    harmony.Add(bar * barBeats + k * beats, beats * 0.96f, p, k == 0 ? 0.6f : 0.5f);
        }
        // Answers in the second half of the bar, in every other bar of a main section and in each
        // bar of a contrasting one.
        if (counter != null && plan.counter && (bar % 2 == 1 || second))
            counter.Add(bar * barBeats + barBeats * 0.5f, barBeats * 0.45f, chord[2] + 12, 0.5f);
    }

    // The chord's root two octaves down, lifted to A1 or above, and the fifth above that root.
    (int root, int fifth) BassNotes(int degree)
    {
        // A key root of 55 gives 31 for degree 0, lifted to 43; its fifth, 38, then lies below
        // that and rises to 50.
        var root = Degree(degree) - 24;
        while (root < 33)
            root += 12;
        var fifth = Degree(degree + 4) - 24;
        while (fifth < root)
            fifth += 12;
        return (root, fifth);
    }

    /// <summary>
    /// The pattern is read from its start in each bar and wraps if shorter, so it needs at least
    /// one sign. A dot rests, f takes the fifth, o the octave, and x is played louder.
    /// </summary>
    void Bass(int bar, int degree)
    {
        var (root, fifth) = BassNotes(degree);
        var p = style.bassPattern;
        var steps = style.stepsPerBar;
        for (var s = 0; s < steps; s++)
        {
            var c = p[s % p.Length];
            if (c == '.')
                continue;
            var pitch =
                c == 'f' ? fifth
                : c == 'o' ? root + 12
                : root;
            var len = 1;
            while (s + len < steps && p[(s + len) % p.Length] == '-')
                len++;
            bass.Add(Beat(bar, s), len * style.stepBeats * 0.9f, pitch, c == 'x' ? 0.9f : 0.7f);
        }
    }

    // On every beat (every dotted beat in compound time) through root, fifth, octave and fifth.
    void WalkingBass(int bar, int degree)
    {
        var (root, fifth) = BassNotes(degree);
        int[] line = [root, fifth, root + 12, fifth];
        // Eight steps at two per beat give four notes; six steps at one per beat give two, root
        // and fifth.
        var every = style.stepsPerBeat == 1 ? 3 : style.stepsPerBeat;
        for (var s = 0; s < style.stepsPerBar; s += every)
            bass.Add(
                Beat(bar, s),
                every * style.stepBeats * 0.85f,
                line[s / every % line.Length],
                s == 0 ? 0.9f : 0.75f
            );
    }

    void Drums(int bar, bool fill, bool sparse)
    {
        var steps = style.stepsPerBar;
        for (var s = 0; s < steps; s++)
        {
            var beat = Beat(bar, s);
            if (fill && s >= steps / 2 && style.kick.Length > 0)
            {
                // In the fill the toms replace all other drums. With eight steps, two per beat and
                // root 60, they fall at steps 4, 6 and 7 on pitches 48, 44 and 42.
                if (s % style.stepsPerBeat == 0 || s == steps - 1)
                    tom.Add(beat, style.stepBeats, style.root - 12 - (s - steps / 2) * 2, 0.7f);
                continue;
            }
            Hit(kick, style.kick, s, beat);
            if (!sparse)
            {
                Hit(snare, style.snare, s, beat);
                Hit(hat, style.hat, s, beat);
            }
            Hit(shaker, style.shaker, s, beat);
        }
    }

    /// <summary>
    /// An empty pattern silences the drum, and signs other than x and o are rests. Only a struck
    /// step draws a random number, which varies its velocity by up to 8 percent.
    /// </summary>
    void Hit(Track track, string pattern, int step, float beat)
    {
        if (pattern.Length == 0)
            return;
        var c = pattern[step % pattern.Length];
        if (c is 'x' or 'o')
            track.Add(beat, 0.1f, 60, (c == 'x' ? 0.9f : 0.55f) * (0.92f + (float)rng.NextDouble() * 0.08f));
    }
}
