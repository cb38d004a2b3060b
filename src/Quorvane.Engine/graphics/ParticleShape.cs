namespace Quorvane.Engine;

/// <summary>Where new particles start and which way they fly.</summary>
public enum ParticleShape : byte
{
    /// <summary>From a disc of the shape radius, spreading up to the shape angle around +z.</summary>
    Cone,

    /// <summary>From inside a sphere, outwards.</summary>
    Sphere,

    /// <summary>From inside a box, along +z.</summary>
    Box,
}
