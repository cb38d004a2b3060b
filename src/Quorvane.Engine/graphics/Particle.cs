using System.Numerics;

namespace Quorvane.Engine;

/// <summary>One live particle; positions are in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float size;
    public float spin;
    public Color color;

    public readonly float life01 => lifetime <= 0 ? 1 : Math.Clamp(age / lifetime, 0, 1);
}
