namespace Quorvane.Engine;

/// <summary>A part of a song: one instrument, its level, place in the stereo field and share of the room.</summary>
public sealed class Track(Instrument instrument, float gain = 1f, float pan = 0f, float reverb = 0.2f)
{
    public readonly Instrument instrument = instrument;
    public readonly float gain = gain;
    public readonly float pan = Math.Clamp(pan, -1f, 1f);
    public readonly float reverb = reverb;
    public readonly List<Note> notes = new();

    public Track Add(float beat, float beats, int pitch, float velocity = 1f)
    {
        notes.Add(new Note(beat, beats, pitch, velocity));
        return this;
    }
}
