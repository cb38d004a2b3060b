using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// One textured quad of a canvas, in the game's pixel coordinates (y up). Corners run bottom-left,
/// bottom-right, top-right, top-left; <see cref="uv"/> is (u0, v0, u1, v1) with v0 at the top row,
/// so p0 samples (u0, v1) and p2 samples (u1, v0). Texture and <see cref="color"/> are both
/// premultiplied: draw texel × color, blended with one and one-minus-source-alpha.
/// <see cref="clip"/> is a screen rectangle (x0, y0, x1, y1) outside which nothing shows.
/// </summary>
public readonly record struct UiQuad(
    Texture2D texture,
    Vector2 p0,
    Vector2 p1,
    Vector2 p2,
    Vector2 p3,
    Vector4 uv,
    Color color,
    Vector4 clip
)
{
    /// <summary>A clip rectangle (x0, y0, x1, y1) that clips nothing.</summary>
    public static readonly Vector4 NoClip = new(-1e9f, -1e9f, 1e9f, 1e9f);
}
