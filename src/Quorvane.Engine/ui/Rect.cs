using System.Numerics;

namespace Quorvane.Engine;

/// <summary>An axis-aligned rectangle; with y up, (x, y) is its bottom-left corner.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static Rect MinMax(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);

    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    public bool Contains(Vector2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;

    /// <summary>The point at normalised coordinates (0, 0 bottom-left; 1, 1 top-right).</summary>
    public Vector2 At(Vector2 normalised) => new(x + width * normalised.X, y + height * normalised.Y);
}
