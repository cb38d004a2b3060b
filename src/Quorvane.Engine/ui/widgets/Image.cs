using System.Numerics;

namespace Quorvane.Engine;

public enum ImageType : byte
{
    Simple,
    Sliced,
    Filled,
}

public enum FillMethod : byte
{
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial360,
}

/// <summary>
/// A sprite (or a plain colour) in the rectangle: stretched, nine-sliced, or partly filled
/// horizontally, vertically or round like a clock hand.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>Horizontal: 0 fills from the left, 1 from the right; vertical: 0 from the bottom, 1 from the top.</summary>
    public int fillOrigin;
    public float fillAmount = 1f;

    /// <summary>Keeps the sprite's shape, centred in the rectangle (simple images only).</summary>
    public bool preserveAspect;

    RadialFill? radial;

    protected internal override void Draw(UiMesh mesh, DrawContext context)
    {
        var r = rectTransform.rect;
        var tex = sprite?.texture ?? Texture2D.whitePixel;
        var region = sprite?.rect ?? new Rect(0, 0, 1, 1);
        switch (type)
        {
            case ImageType.Sliced when sprite != null && sprite.border != Vector4.Zero:
                DrawSliced(mesh, r, sprite);
                break;
            case ImageType.Filled when fillMethod == FillMethod.Radial360:
                var amount = Math.Clamp(fillAmount, 0, 1);
                if (amount <= 0)
                    return;
                if (amount >= 1)
                    mesh.Add(tex, r, Uv(region), color);
                else
                {
                    radial ??= new RadialFill();
                    mesh.Add(radial.Texture(sprite, amount), r, new Vector4(0, 0, 1, 1), color);
                }
                break;
            case ImageType.Filled:
                DrawLinearFill(mesh, r, region);
                break;
            default:
                if (preserveAspect && sprite != null)
                    r = Fit(r, sprite.rect.size);
                mesh.Add(tex, r, Uv(region), color);
                break;
        }
    }

    Vector4 Uv(Rect part) => sprite?.Uv(part) ?? new Vector4(0, 0, 1, 1);

    void DrawLinearFill(UiMesh mesh, Rect r, Rect region)
    {
        var t = Math.Clamp(fillAmount, 0, 1);
        if (t <= 0)
            return;
        Rect part,
            src;
        if (fillMethod == FillMethod.Horizontal)
        {
            var fromRight = fillOrigin == 1;
            part = fromRight
                ? new Rect(r.xMax - r.width * t, r.y, r.width * t, r.height)
                : r with
                {
                    width = r.width * t,
                };
            src = fromRight
                ? new Rect(region.xMax - region.width * t, region.y, region.width * t, region.height)
                : region with
                {
                    width = region.width * t,
                };
        }
        else
        {
            var fromTop = fillOrigin == 1;
            part = fromTop
                ? new Rect(r.x, r.yMax - r.height * t, r.width, r.height * t)
                : r with
                {
                    height = r.height * t,
                };
            src = fromTop
                ? new Rect(region.x, region.yMax - region.height * t, region.width, region.height * t)
                : region with
                {
                    height = region.height * t,
                };
        }
        mesh.Add(sprite?.texture ?? Texture2D.whitePixel, part, Uv(src), color);
    }

    void DrawSliced(UiMesh mesh, Rect r, Sprite s)
    {
        // Borders in local units. A rectangle smaller than its borders shrinks them by one factor
        // on both axes, so rounded corners stay round (a thin bar gets half-circle ends).
        var b = s.border / s.pixelsPerUnit;
        var kx = b.X + b.Z > r.width ? r.width / (b.X + b.Z) : 1f;
        var ky = b.Y + b.W > r.height ? r.height / (b.Y + b.W) : 1f;
        var k = MathF.Min(kx, ky);
        ReadOnlySpan<float> xs = [r.xMin, r.xMin + b.X * k, r.xMax - b.Z * k, r.xMax];
        ReadOnlySpan<float> ys = [r.yMin, r.yMin + b.Y * k, r.yMax - b.W * k, r.yMax];
        var sr = s.rect;
        ReadOnlySpan<float> us = [sr.xMin, sr.xMin + s.border.X, sr.xMax - s.border.Z, sr.xMax];
        ReadOnlySpan<float> vs = [sr.yMin, sr.yMin + s.border.Y, sr.yMax - s.border.W, sr.yMax];
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            var local = Rect.MinMax(xs[i], ys[j], xs[i + 1], ys[j + 1]);
            var src = Rect.MinMax(us[i], vs[j], us[i + 1], vs[j + 1]);
            mesh.Add(s.texture, local, s.Uv(src), color);
        }
    }

    static Rect Fit(Rect r, Vector2 content)
    {
        if (content.X <= 0 || content.Y <= 0)
            return r;
        var k = MathF.Min(r.width / content.X, r.height / content.Y);
        var size = content * k;
        return new Rect(r.center.X - size.X / 2, r.center.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>The sprite's own size in canvas units (or the rectangle's when there is none).</summary>
}
