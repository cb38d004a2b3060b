using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Shows any texture stretched over the rectangle, e.g. a portrait rendered from a model.</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? texture;

    /// <summary>The part of the texture shown: (u, v, width, height), v from the top row.</summary>
    public Rect uvRect = new(0, 0, 1, 1);

    protected internal override void Draw(UiMesh mesh, DrawContext context)
    {
        var uv = new Vector4(uvRect.x, uvRect.y, uvRect.xMax, uvRect.yMax);
        mesh.Add(texture ?? Texture2D.whitePixel, rectTransform.rect, uv, color);
    }
}
