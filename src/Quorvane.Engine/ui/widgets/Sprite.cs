using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A region of a texture, with nine-slice borders (left, bottom, right, top) in texture pixels.
/// <see cref="pixelsPerUnit"/> above 1 lets a picture drawn at 2x stay sharp on dense screens.
/// </summary>
public sealed class Sprite
{
    public required Texture2D texture { get; init; }

    /// <summary>The region in texture pixels, y up from the texture's bottom row.</summary>
    public Rect rect { get; init; }
    public Vector4 border { get; init; }
    public float pixelsPerUnit { get; init; } = 1f;
    public string name { get; init; } = "sprite";

    public static Sprite Whole(Texture2D texture, Vector4 border = default, float pixelsPerUnit = 1f) =>
        new()
        {
            texture = texture,
            rect = new Rect(0, 0, texture.width, texture.height),
            border = border,
            pixelsPerUnit = pixelsPerUnit,
            name = texture.name,
        };

    /// <summary>The uv rectangle (u0, v0 at the top, u1, v1 at the bottom) of a part of the region.</summary>
    internal Vector4 Uv(Rect part)
    {
        float w = texture.width,
            h = texture.height;
        return new Vector4(part.xMin / w, 1 - part.yMax / h, part.xMax / w, 1 - part.yMin / h);
    }

    public Vector2 size => rect.size / pixelsPerUnit;
}
