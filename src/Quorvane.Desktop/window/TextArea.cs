using System.Numerics;
using Quorvane.Engine;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// Tells the system where the focused text field is, so that an input method shows its
/// candidates beside the field and not in a corner of the screen.
/// </summary>
public sealed class TextArea
{
    Rect? told;

    /// <param name="area">The focused field in game pixels (y up), or none.</param>
    public unsafe void Tell(
        SDL_Window* window,
        Rect? area,
        Viewport viewport,
        float density,
        int drawableHeight,
        ScreenState screen
    )
    {
        if (area == told)
            return;
        told = area;
        if (area is not { } a || screen.width <= 0 || screen.height <= 0)
            return;
        var topLeft = viewport.GameToDrawable(new Vector2(a.xMin, a.yMax), screen.width, screen.height);
        var bottomRight = viewport.GameToDrawable(new Vector2(a.xMax, a.yMin), screen.width, screen.height);
        var d = density <= 0 ? 1 : density;
        var rect = new SDL_Rect
        {
            x = (int)(topLeft.X / d),
            y = (int)((drawableHeight - topLeft.Y) / d),
            w = Math.Max(1, (int)((bottomRight.X - topLeft.X) / d)),
            h = Math.Max(1, (int)((topLeft.Y - bottomRight.Y) / d)),
        };
        SDL_SetTextInputArea(window, &rect, 0);
    }
}
