namespace Quorvane.Content;

/// <summary>
/// One section of a piece and how it is arranged: the opening section starts thin and leaves the
/// counter-line out, the B section turns the accompaniment over (broken chords become strums and the
/// other way round) and walks the bass, and a returning A doubles the tune an octave up.
/// </summary>
internal sealed record SectionPlan(string tag, char part, int variant, int firstBar, int bars, bool opening)
{
    public bool contrast => part == 'B';

    /// <summary>The counter-line joins after the opening section.</summary>
    public bool counter => !opening;

    /// <summary>Drums without snare and hat for the first two bars, so the loop breathes at its start.</summary>
    public bool sparseStart => opening;

    /// <summary>A returning A (A3 and later) sparkles: the tune doubled an octave up, softly.</summary>
    public bool doubled => part == 'A' && variant >= 3;

    /// <summary>Bass on every beat through the chord (root, fifth, octave, fifth) instead of the style's pattern.</summary>
    public bool walkingBass => contrast;

    /// <summary>True when the accompaniment plays broken chords in this section.</summary>
    public bool Arpeggio(MusicStyle style) => contrast ? !style.arpeggio : style.arpeggio;

    public string Describe(MusicStyle style)
    {
        var parts = new List<string> { Arpeggio(style) ? "broken chords" : "held chords" };
        if (walkingBass)
            parts.Add("walking bass");
        if (counter && style.counter != null)
            parts.Add("counter-line");
        if (doubled)
            parts.Add("tune doubled");
        if (sparseStart)
            parts.Add("thin start");
        return string.Join(", ", parts);
    }
}
