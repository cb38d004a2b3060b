using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>
/// One pass's viewpoint: the camera, its view-projection, the eye and a clip plane (world space); a
/// mirrored pass also gives the height of the surface it mirrors in.
/// </summary>
readonly record struct View(
    Camera camera,
    Matrix4x4 viewProj,
    Vector3 eye,
    Vector4 clipPlane = default,
    float mirrorLevel = 0
)
{
    public bool mirrored => clipPlane != default;
}
