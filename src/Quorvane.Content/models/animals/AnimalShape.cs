using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// What sets one animal apart on the shared chibi frame: proportions, fur and the recipes of its
/// ears, snout, tail and limbs. Each recipe builds around its joint at the origin, left side (-x).
/// </summary>
public sealed record AnimalShape
{
    public required string name { get; init; }
    public required Color fur { get; init; }
    public required Color belly { get; init; }

    /// <summary>Body radii; the head's radius; leg length from the body's underside to the ground.</summary>
    public required Vector3 body { get; init; }
    public required float head { get; init; }
    public float legLength { get; init; } = 0.05f;

    /// <summary>Head radii in head radii: wider, flatter or longer heads than the round default.</summary>
    public Vector3 headRadii { get; init; } = new(1.06f, 1f, 0.96f);

    /// <summary>The head's own colour where it differs from the body's (a sheep's face, an eagle's head).</summary>
    public Color? headFur { get; init; }

    /// <summary>Eye size in head radii, and the iris colour where it is not the plain dark pupil.</summary>
    public float eyeSize { get; init; } = 0.26f;
    public Color? iris { get; init; }

    public required Action<MeshBuilder> headExtras { get; init; }

    /// <summary>Markings, shells, humps and spines, built into the body mesh around its centre.</summary>
    public Action<MeshBuilder>? bodyExtras { get; init; }
    public Action<MeshBuilder>? ear { get; init; }
    public required Action<MeshBuilder> tail { get; init; }
    public required Action<MeshBuilder> leg { get; init; }

    /// <summary>Flippers or wings, for animals that have them instead of front legs.</summary>
    public Action<MeshBuilder>? wing { get; init; }
    public bool frontLegs { get; init; } = true;

    /// <summary>Where the mouth sits on the head, in head radii.</summary>
    public Vector3 mouthAt { get; init; } = new(0, 0.6f, 0.95f);

    public float earSpread { get; init; } = 0.55f;
    public Vector3 earTilt { get; init; } = new(0, 0, 12);

    /// <summary>Height of the body's joint above the ground.</summary>
    public float hipHeight => legLength + body.Y * 0.75f;

    /// <summary>Moves the head's joint from its usual place: up and forward for long necks.</summary>
    public Vector3 neckOffset { get; init; }

    /// <summary>Where the head's joint sits on the body.</summary>
    public Vector3 neck => new Vector3(0, body.Y * 0.55f, body.Z * 0.35f) + neckOffset;

    /// <summary>Where the eyes sit on the head, on the front of its surface.</summary>
    public Vector3 eyeAt =>
        new(0, head * (1 + eyeRaise), head * 0.9f * headRadii.Z * MathF.Sqrt(1 - MathF.Pow(eyeRaise / headRadii.Y, 2)));

    /// <summary>How far above the head's middle the eyes sit, in head radii (a frog's bulge up).</summary>
    public float eyeRaise { get; init; }
}
