/*
 * Carries a part's local transform as a plain value, so that poses can be sampled and blended in
 * arrays before a Transform is touched. Of reads a Transform, Lerp mixes two poses and ApplyTo
 * writes the result back.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>The local position, rotation and scale of one model part.</summary>
public struct PartPose
{
    public Vector3 position;
    public Quaternion rotation;
    public Vector3 scale;

    public PartPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        this.position = position;
        this.rotation = rotation;
        this.scale = scale;
    }

    public static PartPose Of(Transform t) => new(t.localPosition, t.localRotation, t.localScale);

    /// <summary>
    /// A weight of 0 gives a and 1 gives b; callers keep it in that range.
    /// </summary>
    public static PartPose Lerp(in PartPose a, in PartPose b, float t) =>
        new(
            Vector3.Lerp(a.position, b.position, t),
            Quaternion.Slerp(a.rotation, b.rotation, t),
            Vector3.Lerp(a.scale, b.scale, t)
        );

    public readonly void ApplyTo(Transform t)
    {
        t.localPosition = position;
        t.localRotation = rotation;
        t.localScale = scale;
    }
}
