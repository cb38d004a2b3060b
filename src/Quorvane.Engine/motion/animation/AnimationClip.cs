/*
 * Collects the tracks and timed events of one clip through chained calls that return the clip
 * itself. Tracks keep the order in which they were added, and Model.Bind caches part indices by
 * that order, so finish a clip before a model binds it: a track added later is not sampled through
 * the cached binding.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A named, keyframed motion of a model's parts with timed events. Built once and shared by every
/// copy of the model; the fluent methods read as the clip's recipe.
/// </summary>
public sealed class AnimationClip
{
    readonly List<PartTrack> trackList = new();
    readonly List<AnimationEvent> eventList = new();

    public readonly string name;
    public readonly float length;
    public readonly bool loop;

    public AnimationClip(string name, float length, bool loop)
    {
        // Written as a negated test so that NaN is rejected too; playback divides by this length.
        if (!(length > 0))
            throw new ArgumentException($"clip {name} needs a positive length");
        this.name = name;
        this.length = length;
        this.loop = loop;
    }

    public IReadOnlyList<PartTrack> tracks => trackList;

    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public AnimationClip Track(
        string part,
        TrackChannel channel,
        Interpolation interpolation,
        params (float, Vector3)[] keys
    )
    {
        trackList.Add(new PartTrack(part, channel, interpolation, keys));
        return this;
    }

    public AnimationClip Move(string part, params (float, Vector3)[] keys) =>
        Track(part, TrackChannel.Position, Interpolation.Smooth, keys);

    /// <summary>Rotation keys in Euler degrees.</summary>
    public AnimationClip Turn(string part, params (float, Vector3)[] keys) =>
        Track(part, TrackChannel.Rotation, Interpolation.Smooth, keys);

    public AnimationClip Scale(string part, params (float, Vector3)[] keys) =>
        Track(part, TrackChannel.Scale, Interpolation.Smooth, keys);

    public AnimationClip Event(float time, string eventName)
    {
        if (time < 0 || time > length)
            throw new ArgumentOutOfRangeException(nameof(time), $"event {eventName} lies outside clip {name}");
        eventList.Add(new AnimationEvent(time, eventName));
        // Event delivery walks this list in order, so events come out by time. The sort is not
        // stable: events sharing a time have no promised order.
        eventList.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    /// <summary>
    /// With no match FirstOrDefault gives a default event whose name is null, which the pattern
    /// turns into the exception. Among events of the same name the earliest wins.
    /// </summary>
    public float EventTime(string eventName) =>
        eventList.FirstOrDefault(e => e.name == eventName) is { name: not null } e
            ? e.time
            : throw new KeyNotFoundException($"clip {name} has no event {eventName}");
}
