using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>The window's shape: a 9:16 portrait at about 85% of the display's usable height.</summary>
public static class WindowLayout
{
    public const float HeightShare = 0.85f;
    public const float Aspect = 9f / 16f;
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    /// <summary>The opening size in the display's logical units.</summary>
    public static (int width, int height) InitialSize(int usableWidth, int usableHeight)
    {
        var h = Math.Max(MinHeight, (int)(usableHeight * HeightShare));
        var w = (int)Math.Round(h * Aspect);
        if (usableWidth > 0 && w > usableWidth * HeightShare)
        {
            w = (int)(usableWidth * HeightShare);
            h = (int)Math.Round(w / Aspect);
        }
        return (w, h);
    }

    /// <summary>
    /// Tells the game of the area it is shown in and returns the viewport for this frame's drawing
    /// and pointer mapping alike.
    /// </summary>
    public static Viewport Apply(ScreenState screen, int drawableWidth, int drawableHeight)
    {
        var viewport = Viewport.Fit(drawableWidth, drawableHeight, screen.width, screen.height);
        screen.viewport = viewport;
        screen.windowWidth = viewport.width;
        screen.windowHeight = viewport.height;
        return viewport;
    }
}
