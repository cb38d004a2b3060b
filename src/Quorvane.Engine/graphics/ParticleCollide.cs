using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Asks the world whether a particle moving from <paramref name="from"/> to <paramref name="to"/> (world
/// space) hits something; returns the object hit, or null. Physics supplies it with its ray casts.
/// </summary>
public delegate GameObject? ParticleCollide(Vector3 from, Vector3 to);
