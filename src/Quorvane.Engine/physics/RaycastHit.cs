/*
 * Carries a ray's contact point, normal, distance and collider, reading object, transform and tag
 * through the collider on demand.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
{
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public string tag => collider.gameObject.tag;
}
