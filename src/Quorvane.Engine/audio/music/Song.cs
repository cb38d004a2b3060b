namespace Quorvane.Engine;

/// <summary>
/// A looping piece as notes: a tempo, a loop length in beats and its tracks. Notes past the loop's end
/// and the room's tail wrap round into the start, so the loop has no seam.
/// </summary>
public sealed class Song(string name, float bpm, float lengthBeats)
{
    public readonly string name = name;
    public readonly float bpm = bpm;
    public readonly float lengthBeats = lengthBeats;
    public readonly List<Track> tracks = new();

    /// <summary>Integrated loudness the rendered loop is brought to.</summary>
    public float loudness = -24f;

    public float room = 0.75f;

    public float secondsPerBeat => 60f / bpm;

    public float seconds => lengthBeats * secondsPerBeat;

    public Track Add(Track track)
    {
        tracks.Add(track);
        return track;
    }
}
