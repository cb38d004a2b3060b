using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>One pass's viewpoint: the camera, its view-projection, the eye and a clip plane (world space).</summary>
readonly record struct View(Camera camera, Matrix4x4 viewProj, Vector3 eye, Vector4 clipPlane = default)
{
    public bool mirrored => clipPlane != default;
}
