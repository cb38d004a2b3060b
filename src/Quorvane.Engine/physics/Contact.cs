using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A contact between two colliders, as told to the components of one of them.</summary>
public readonly record struct Contact(GameObject other, string otherTag, Vector3 point);
