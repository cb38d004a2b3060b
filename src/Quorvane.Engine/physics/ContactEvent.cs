namespace Quorvane.Engine;

/// <summary>A contact between two colliders that began or ended this frame, as the world reports it.</summary>
public readonly record struct ContactEvent(Collider a, Collider b, System.Numerics.Vector3 point, bool began);
