using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Everything that makes one piece itself: tempo, key, chords of its two sections, who plays and the
/// drum patterns. Patterns are strings with one character a step: 'x' hit, 'o' soft hit, '.' rest.
/// </summary>
internal sealed record MusicStyle
{
    public required string name;
    public required float bpm;
    public int beatsPerBar = 4;

    /// <summary>Steps to a beat: 2 in simple time (quavers), 1 when the beat itself is the quaver (6/8).</summary>
    public int stepsPerBeat = 2;

    public required int root;
    public required int[] scale;

    /// <summary>Chord roots as scale degrees from 0, one a bar, eight bars a section.</summary>
    public required int[] chordsA;
    public required int[] chordsB;

    /// <summary>Sections in order; 'A' and 'B' with a number to vary the melody (A1 A2 B1 A3...).</summary>
    public string form = "A1 A2 B1 A3";

    public required Instrument lead;
    public float leadGain = 0.9f;
    public required Instrument harmony;
    public float harmonyGain = 0.5f;
    public bool arpeggio;
    public Instrument? counter;
    public Instrument bass = Instrument.Bass();
    public string bassPattern = "x...x...";
    public string kick = "";
    public string snare = "";
    public string hat = "";
    public string shaker = "";
    public float drumGain = 0.6f;

    /// <summary>How busy the melody is, 0..1.</summary>
    public float density = 0.55f;
    public int seed = 1;
    public float loudness = -26.5f;
    public float room = 0.75f;

    public int stepsPerBar => beatsPerBar * stepsPerBeat;
    public float stepBeats => 1f / stepsPerBeat;

    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
}
