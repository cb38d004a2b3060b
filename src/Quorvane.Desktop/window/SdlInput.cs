/*
 * Converts SDL events into calls on the game's InputState, with positions in game pixels. The host
 * calls SetMapping before it polls a frame's events, and Handle then places mouse and finger
 * positions through that stored mapping, so a press lands on what the frame shows. A pointer
 * starts only inside the game's picture; the held state of the mouse and the table of fingers
 * remember which ones did, and later moves and releases depend on them. ReleaseAll resets both
 * together with the game's own pointers, on focus loss or when the host asks.
 */
using System.Numerics;
using Quorvane.Engine;
using SDL;

namespace Quorvane.Desktop;

/// <summary>
/// Turns the window's mouse, touch, wheel and keyboard events into the game's input, in game
/// pixels through the same viewport the frame is drawn with.
/// </summary>
public sealed unsafe class SdlInput(InputState input)
{
    /// <summary>Game wheel units for one notch of a mouse wheel.</summary>
    public const float WheelPerNotch = 0.02f;

    /// <summary>
    /// SDL finger id to game pointer id, only for fingers that went down inside the picture and
    /// have not lifted since.
    /// </summary>
    readonly Dictionary<ulong, int> fingers = new();
    bool mouseHeld;

    // The mapping of the frame being drawn, refreshed by the host.
    Viewport viewport;
    float density = 1;
    int drawableHeight,
        gameWidth = 720,
        gameHeight = 1280;
    Vector2 windowSize = new(720, 1280);

    public void SetMapping(
        Viewport viewport,
        Vector2 windowSize,
        float pixelDensity,
        int drawableHeight,
        ScreenState screen
    )
    {
        this.viewport = viewport;
        this.windowSize = windowSize;
        // SDL reports a density of 0 when it fails, so anything not positive counts as one pixel
        // per window unit.
        density = pixelDensity <= 0 ? 1 : pixelDensity;
        this.drawableHeight = drawableHeight;
        gameWidth = screen.width;
        gameHeight = screen.height;
    }

    public Vector2 ToGame(Vector2 windowPoint) =>
        viewport.WindowToGame(windowPoint, density, drawableHeight, gameWidth, gameHeight);

    /// <summary>
    /// Keeps a drag that leaves the picture at its edge: in a 720x1280 game, (-15, 1300) becomes
    /// (0, 1280).
    /// </summary>
    Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Vector2.Zero, new Vector2(gameWidth, gameHeight));

    /// <summary>Handles one event; true when it was input.</summary>
    public bool Handle(in SDL_Event e)
    {
        // True tells the frame loop that the event is used up. Mouse buttons other than the left,
        // and mouse events made from touches, fail their guards and reach the default case.
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsRealMouse(e.button.which) && e.button.button == 1:
                var down = ToGame(new(e.button.x, e.button.y));
                if (!Viewport.InsideGame(down, gameWidth, gameHeight))
                    return true; // a press on the letterbox is not the game's
                mouseHeld = true;
                input.PointerDown(down);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsRealMouse(e.button.which) && e.button.button == 1:
                // A release counts only if its press was taken, so one that began on the bars or
                // was already let go by ReleaseAll sends nothing.
                if (mouseHeld)
                    input.PointerUp(Clamp(ToGame(new(e.button.x, e.button.y))));
                mouseHeld = false;
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when IsRealMouse(e.motion.which):
                var moved = ToGame(new(e.motion.x, e.motion.y));
                // An unpressed mouse may hover outside the picture, so its position stays
                // unclamped.
                input.PointerMove(mouseHeld ? Clamp(moved) : moved);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped (natural scrolling) wheel reports the opposite sign, undone here: y =
                // 2 flipped gives -2 notches, or -0.04 wheel units.
                var notches =
                    e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                input.Wheel(notches * WheelPerNotch);
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                var touchAt = FingerPoint(e.tfinger);
                if (!Viewport.InsideGame(touchAt, gameWidth, gameHeight))
                    return true;
                // The id is given after the bounds check, so a touch on the bars takes none and
                // its later motion and lift find no entry.
                input.PointerDown(touchAt, FingerId((ulong)e.tfinger.fingerID, add: true));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (fingers.TryGetValue((ulong)e.tfinger.fingerID, out var movingId))
                    input.PointerMove(Clamp(FingerPoint(e.tfinger)), movingId);
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Removing the entry frees the id for the next finger. A cancelled touch ends as a
                // lift does.
                if (fingers.Remove((ulong)e.tfinger.fingerID, out var upId))
                    input.PointerUp(Clamp(FingerPoint(e.tfinger)), upId);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Key(e.key);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = SDL3.PtrToStringUTF8(e.text.text, false);
                if (!string.IsNullOrEmpty(text))
                    input.TextInput(text);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // What an input method is still putting together; empty once it commits or gives up.
                input.Compose(SDL3.PtrToStringUTF8(e.edit.text, false) ?? "");
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseAll();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Every pointer lets go, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        // With the state below cleared too, the late release of a button or finger still down is
        // ignored instead of ending a pointer twice.
        input.ReleaseAll();
        mouseHeld = false;
        fingers.Clear();
    }

    void Key(in SDL_KeyboardEvent key)
    {
        // The GUI modifier is Command on a Mac, so paste works there as well.
        var ctrl = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        switch (key.key)
        {
            // Back and Enter act once per press; a held key's repeats match no case here, while
            // deletion and cursor keys do repeat.
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat:
                input.Back();
                break;
            case SDL_Keycode.SDLK_V when ctrl:
                input.Key("Paste");
                break;
            case SDL_Keycode.SDLK_BACKSPACE or SDL_Keycode.SDLK_KP_BACKSPACE:
                input.Key("Backspace");
                break;
            case SDL_Keycode.SDLK_DELETE:
                input.Key("Delete");
                break;
            case SDL_Keycode.SDLK_LEFT:
                input.Key("Left");
                break;
            case SDL_Keycode.SDLK_RIGHT:
                input.Key("Right");
                break;
            case SDL_Keycode.SDLK_HOME:
                input.Key("Home");
                break;
            case SDL_Keycode.SDLK_END:
                input.Key("End");
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat:
                input.Key("Enter");
                break;
        }
    }

    // Touch screens also send mouse events for the first finger; the finger events are the real ones.
    static bool IsRealMouse(SDL_MouseID which) => which != SDL3.SDL_TOUCH_MOUSEID;

    /// <summary>
    /// SDL gives finger positions as 0 to 1 across the window; scaled to window units they take the
    /// same path as the mouse. In a 720 wide window, 0.5 becomes 360.
    /// </summary>
    Vector2 FingerPoint(in SDL_TouchFingerEvent f) => ToGame(new(f.x * windowSize.X, f.y * windowSize.Y));

    /// <summary>Fingers get the smallest free id from 1; 0 is the mouse.</summary>
    int FingerId(ulong finger, bool add)
    {
        if (fingers.TryGetValue(finger, out var id) || !add)
            return id;
        // With ids 1 and 2 in use, lifting the first frees 1, and the next finger gets 1, not 3.
        id = 1;
        while (fingers.ContainsValue(id))
            id++;
        fingers[finger] = id;
        return id;
    }
}
