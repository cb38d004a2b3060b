using System.Numerics;

namespace Quorvane.Engine;

/// <summary>What widgets draw into: quads in local units, mapped to the screen and clipped.</summary>
public sealed class UiMesh
{
    List<UiQuad> target;
    RectTransform owner;
    float alpha;
    Color tint;

    internal UiMesh(List<UiQuad> target, RectTransform owner, float alpha, Color tint)
    {
        this.target = target;
        this.owner = owner;
        this.alpha = alpha;
        this.tint = tint;
    }

    /// <summary>Points the mesh at the next widget, so one mesh serves a whole layout pass.</summary>
    internal void Reset(List<UiQuad> target, RectTransform owner, float alpha, Color tint)
    {
        this.target = target;
        this.owner = owner;
        this.alpha = alpha;
        this.tint = tint;
    }

    public RectTransform rectTransform => owner;

    /// <summary>Adds an axis-aligned local rectangle showing <paramref name="uv"/> of the texture.</summary>
    public void Add(Texture2D texture, Rect local, Vector4 uv, Color color)
    {
        if (local.width <= 0 || local.height <= 0)
            return;
        Add(
            texture,
            local.min,
            new Vector2(local.xMax, local.yMin),
            local.max,
            new Vector2(local.xMin, local.yMax),
            uv,
            color
        );
    }

    /// <summary>Adds a local quad (bottom-left, bottom-right, top-right, top-left).</summary>
    public void Add(Texture2D texture, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Vector4 uv, Color color)
    {
        var c = color * tint;
        var a = c.a * alpha;
        if (a <= 0)
            return;
        // Quads carry premultiplied colour, like their textures.
        c = new Color(c.r * a, c.g * a, c.b * a, a);
        var m = owner.localToScreen;
        target.Add(
            new UiQuad(
                texture,
                Vector2.Transform(bl, m),
                Vector2.Transform(br, m),
                Vector2.Transform(tr, m),
                Vector2.Transform(tl, m),
                uv,
                c,
                owner.clip
            )
        );
    }
}
