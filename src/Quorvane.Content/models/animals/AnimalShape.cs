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

    public required Action<MeshBuilder> headExtras { get; init; }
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

    /// <summary>Where the head's joint sits on the body.</summary>
    public Vector3 neck => new(0, body.Y * 0.55f, body.Z * 0.35f);
}
