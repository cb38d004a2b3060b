/*
 * Samples one animated property of a part from keys sorted by time. The constructor splits the
 * keys into parallel arrays, Locate turns a time into a segment and a fraction, and the samplers
 * interpolate between that segment's two keys. Times before the first key or after the last hold
 * the end value.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Keys of one property of one part. Rotation keys are Euler degrees, turned into quaternions once
/// so that sampling is a slerp.
/// </summary>
public sealed class PartTrack
{
    public readonly string part;
    public readonly TrackChannel channel;
    public readonly Interpolation interpolation;
    readonly float[] times;
    readonly Vector3[] values;
    readonly Quaternion[] rotations;

    public PartTrack(string part, TrackChannel channel, Interpolation interpolation, (float time, Vector3 value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException($"track {part}.{channel} has no keys");
        this.part = part;
        this.channel = channel;
        this.interpolation = interpolation;
        var sorted = keys.OrderBy(k => k.time).ToArray();
        times = sorted.Select(k => k.time).ToArray();
        values = sorted.Select(k => k.value).ToArray();
        // Filled for rotation tracks and left empty for the others, so SampleRotation throws on a
        // position or scale track.
        rotations = channel == TrackChannel.Rotation ? values.Select(MathX.Euler).ToArray() : [];
    }

    /// <summary>Finds the segment around <paramref name="t"/> and the eased fraction within it.</summary>
    void Locate(float t, out int i, out float f)
    {
        // A single key has no segment, so the samplers must return it directly and not read index
        // i + 1.
        if (t <= times[0] || times.Length == 1)
        {
            i = 0;
            f = 0;
            return;
        }
        if (t >= times[^1])
        {
            // Pointing at the last segment with a fraction of 1 keeps i + 1 in range and lets even
            // a Step track reach its last key.
            i = times.Length - 2;
            f = 1;
            return;
        }
        i = 0;
        // The checks above guarantee a later key, so the search ends. For keys at 0, 1 and 3 and a
        // time of 1.5 it stops at i = 1 with a fraction of 0.25, which Smooth eases to about
        // 0.156.
        while (times[i + 1] < t)
            i++;
        var span = times[i + 1] - times[i];
        f = span <= 0 ? 1 : (t - times[i]) / span;
        f = interpolation switch
        {
            Interpolation.Step => 0,
            Interpolation.Smooth => f * f * (3 - 2 * f),
            _ => f,
        };
    }

    public Vector3 SampleVector(float t)
    {
        Locate(t, out var i, out var f);
        return times.Length == 1 ? values[0] : Vector3.Lerp(values[i], values[i + 1], f);
    }

    public Quaternion SampleRotation(float t)
    {
        Locate(t, out var i, out var f);
        return times.Length == 1 ? rotations[0] : Quaternion.Slerp(rotations[i], rotations[i + 1], f);
    }

    /// <summary>Writes this track's value at <paramref name="t"/> into the pose.</summary>
    public void Apply(float t, ref PartPose pose)
    {
        switch (channel)
        {
            case TrackChannel.Position:
                pose.position = SampleVector(t);
                break;
            case TrackChannel.Rotation:
                pose.rotation = SampleRotation(t);
                break;
            default:
                pose.scale = SampleVector(t);
                break;
        }
    }
}
