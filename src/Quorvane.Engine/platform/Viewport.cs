using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Where the game's canvas sits in a window's drawable area, in device pixels with y up from the
/// bottom-left (as OpenGL's viewport). The same mapping serves drawing and the pointer.
/// </summary>
public readonly record struct Viewport(int x, int y, int width, int height)
{
    /// <summary>
    /// The largest rectangle of the game's aspect centred in a drawable of the given size; the rest
    /// is letterbox.
    /// </summary>
    public static Viewport Fit(int drawableWidth, int drawableHeight, int gameWidth, int gameHeight)
    {
        if (drawableWidth <= 0 || drawableHeight <= 0 || gameWidth <= 0 || gameHeight <= 0)
            return new(0, 0, Math.Max(0, drawableWidth), Math.Max(0, drawableHeight));
        var gameAspect = gameWidth / (double)gameHeight;
        int w,
            h;
        if (drawableWidth / (double)drawableHeight > gameAspect)
        {
            h = drawableHeight;
            w = Math.Min(drawableWidth, (int)Math.Round(h * gameAspect));
        }
        else
        {
            w = drawableWidth;
            h = Math.Min(drawableHeight, (int)Math.Round(w / gameAspect));
        }
        return new((drawableWidth - w) / 2, (drawableHeight - h) / 2, w, h);
    }

    /// <summary>
    /// A point of the window (logical units from the top-left, as the system reports the pointer)
    /// in game pixels with y up. <paramref name="pixelDensity"/> is device pixels per logical unit.
    /// </summary>
    public Vector2 WindowToGame(
        Vector2 windowPoint,
        float pixelDensity,
        int drawableHeight,
        int gameWidth,
        int gameHeight
    )
    {
        var px = windowPoint.X * pixelDensity;
        var pyUp = drawableHeight - windowPoint.Y * pixelDensity;
        if (width <= 0 || height <= 0)
            return Vector2.Zero;
        return new((px - x) * gameWidth / width, (pyUp - y) * gameHeight / height);
    }

    /// <summary>A game pixel (y up) as a device pixel of the drawable (y up).</summary>
    public Vector2 GameToDrawable(Vector2 gamePoint, int gameWidth, int gameHeight) =>
        new(x + gamePoint.X * width / gameWidth, y + gamePoint.Y * height / gameHeight);

    public static bool InsideGame(Vector2 gamePoint, int gameWidth, int gameHeight) =>
        gamePoint.X >= 0 && gamePoint.Y >= 0 && gamePoint.X < gameWidth && gamePoint.Y < gameHeight;
}
