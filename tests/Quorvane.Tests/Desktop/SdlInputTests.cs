/*
 * Builds SDL events by hand, passes them to SdlInput and reads the result from the input of a real
 * Game. The constructor sets up a letterboxed high-density window through Map, so the expected
 * positions cover density, bars and the flipped y axis together. Send then hands over a batch of
 * events and steps the game once, which makes that batch one frame of input. Tests that need a
 * press and its release in different frames call Send twice. The last test stands apart and checks
 * how GlLoader tells software renderers by name.
 */
using System.Numerics;
using Quorvane.Desktop;
using Quorvane.Engine;
using SDL;

namespace Quorvane.Tests.Desktop;

/// <summary>Window events through the letterbox mapping into a real game's input, with no display.</summary>
public sealed class SdlInputTests : IDisposable
{
    readonly Game game = new() { strict = true };
    readonly SdlInput input;

    public SdlInputTests()
    {
        input = new SdlInput(game.input);
        // A window of 540x720 logical units at pixel density 2: 1080x1440 pixels, the game
        // canvas 810x1440 in the middle with 135-pixel bars left and right.
        Map(540, 720, density: 2);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Takes the window size in logical units and derives the pixel size from the density.
    /// WindowLayout.Apply has to come first, since the viewport it returns is part of the mapping.
    /// Mouse events arrive in logical units while the viewport is in pixels, so SetMapping gets
    /// both sizes.
    /// </summary>
    void Map(int logicalWidth, int logicalHeight, float density)
    {
        var (w, h) = ((int)(logicalWidth * density), (int)(logicalHeight * density));
        var viewport = WindowLayout.Apply(game.screen, w, h);
        input.SetMapping(viewport, new Vector2(logicalWidth, logicalHeight), density, h, game.screen);
    }

    /// <summary>
    /// SDL_Event is a union whose members overlap, so setting the type inside the button member
    /// also sets the type of the whole event. The same holds for the other builders here.
    /// </summary>
    static SDL_Event Button(SDL_EventType type, float x, float y, SDL_MouseID which = default) =>
        new()
        {
            button = new SDL_MouseButtonEvent
            {
                type = type,
                which = which,
                button = 1,
                x = x,
                y = y,
            },
        };

    /// <summary>
    /// Finger positions are fractions of the window from 0 to 1, not logical units as in Button:
    /// 0.5, 0.5 is the same spot as a click at 270, 360.
    /// </summary>
    static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y) =>
        new()
        {
            tfinger = new SDL_TouchFingerEvent
            {
                type = type,
                fingerID = (SDL_FingerID)finger,
                x = x,
                y = y,
            },
        };

    static SDL_Event Key(SDL_Keycode key, SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE) =>
        new()
        {
            key = new SDL_KeyboardEvent
            {
                type = SDL_EventType.SDL_EVENT_KEY_DOWN,
                key = key,
                mod = mod,
            },
        };

    /// <summary>
    /// The step after the loop is what the assertions rely on: they read the state of the frame
    /// that took in these events.
    /// </summary>
    void Send(params SDL_Event[] events)
    {
        foreach (var e in events)
            input.Handle(e);
        game.Step(1 / 60f);
    }

    /// <summary>
    /// SDL counts y downwards from the top and the game counts it upwards from the bottom. For
    /// 371.25, 90 the pixels are 742.5, 180; less the 135-pixel bar, x is 607.5 of 810, or 540 of
    /// 720, and y is 1260 of 1440 from the bottom, or 1120 of 1280.
    /// </summary>
    [Theory]
    [InlineData(270, 360, 360, 640)] // centre
    [InlineData(67.5f, 720, 0, 0)] // bottom-left corner of the canvas
    [InlineData(371.25f, 90, 540, 1120)] // up and to the right
    [InlineData(270, 180, 360, 960)] // a quarter down is three quarters up
    public void AClickLandsOnTheGamePixelUnderIt(float wx, float wy, float gx, float gy)
    {
        Send(
            Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, wx, wy),
            Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, wx, wy)
        );
        // Press and release came in the same frame, and both must still be reported, so a quick
        // click is not lost.
        Assert.True(game.input.GetMouseButtonDown() && game.input.GetMouseButtonUp());
        var at = game.input.mousePosition;
        Assert.True(Vector2.Distance(new(gx, gy), at) < 0.01f, $"expected ({gx}, {gy}), got {at}");
    }

    [Fact]
    public void APressOnTheLetterboxIsNotTheGames()
    {
        // 30 logical units are 60 pixels, inside the left bar that is 135 pixels wide.
        Send(
            Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 30, 360),
            Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 30, 360)
        );
        Assert.False(game.input.GetMouseButtonDown() || game.input.GetMouseButtonUp());
    }

    [Fact]
    public void ADragOffTheCanvasReleasesAtItsEdge()
    {
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 270, 360));
        // The press began on the canvas, so its release still counts although x is now 4 pixels,
        // inside the bar. The position is clamped to the canvas edge, giving x 0 and leaving y at
        // 640.
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 2, 360));
        Assert.True(game.input.GetMouseButtonUp());
        Assert.Equal(new Vector2(0, 640), game.input.mousePosition);
    }

    [Fact]
    public void FingersHaveTheirOwnIdsAndTheirMouseCopiesAreIgnored()
    {
        // SDL's finger ids 900 and 901 become the small ids 1 and 2, in order of arrival. SDL can
        // also send a mouse event for a touch, marked with SDL_TOUCH_MOUSEID; taking it as well
        // would count the same touch twice.
        Send(
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 900, 0.5f, 0.5f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 901, 0.5f, 0.25f),
            Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 270, 360, SDL3.SDL_TOUCH_MOUSEID)
        );
        Assert.False(game.input.GetMouseButtonDown());
        var touches = game.input.activeTouches.Select(t => (t.fingerId, t.phase, t.position)).ToArray();
        Assert.Equal(
            new[] { (1, PointerPhase.Began, new Vector2(360, 640)), (2, PointerPhase.Began, new Vector2(360, 960)) },
            touches
        );

        // The first finger lifts; a new finger takes the freed id.
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 900, 0.5f, 0.5f));
        // Id 1 is free again once the lift has had a step of its own. At 0.75 of the way down, a
        // quarter of the height is left below the finger: 1280 / 4 = 320.
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 902, 0.5f, 0.75f));
        Assert.Contains(
            game.input.activeTouches,
            t => t.fingerId == 1 && t.phase == PointerPhase.Began && t.position.Y == 320
        );
    }

    [Fact]
    public void LosingFocusReleasesEveryPointer()
    {
        Send(
            Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 270, 360),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 5, 0.5f, 0.5f)
        );
        Assert.True(game.input.anyHeld);
        // No button-up or finger-up is sent for either pointer, so the focus event alone has to
        // end both. The release shows in this frame, and after one more step nothing is held.
        Send(new SDL_Event { window = new SDL_WindowEvent { type = SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST } });
        Assert.True(game.input.GetMouseButtonUp());
        game.Step(1 / 60f);
        Assert.False(game.input.anyHeld);
    }

    [Fact]
    public void KeysAndWheel()
    {
        // Escape is reported as backPressed and stays out of keysDown, while Ctrl+V arrives there
        // as the command name Paste. A flipped wheel reports its direction reversed, so -3 counts
        // as 3 notches.
        Send(
            Key(SDL_Keycode.SDLK_ESCAPE),
            Key(SDL_Keycode.SDLK_BACKSPACE),
            Key(SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL),
            new SDL_Event
            {
                wheel = new SDL_MouseWheelEvent
                {
                    type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
                    y = -3,
                    direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED,
                },
            }
        );
        Assert.True(game.input.backPressed);
        Assert.Equal(["Backspace", "Paste"], game.input.keysDown);
        Assert.Equal(3 * SdlInput.WheelPerNotch, game.input.wheelDelta, 5);
    }

    [Fact]
    public unsafe void ComposedTextShowsUntilTheInputMethodCommitsIt()
    {
        // The events carry raw pointers to UTF-8 text in unmanaged memory. Both blocks must stay
        // allocated until the last Send has handled them, hence the release in finally.
        var composing = System.Runtime.InteropServices.Marshal.StringToCoTaskMemUTF8("한");
        var none = System.Runtime.InteropServices.Marshal.StringToCoTaskMemUTF8("");
        try
        {
            SDL_Event Editing(nint text) =>
                new()
                {
                    edit = new SDL_TextEditingEvent { type = SDL_EventType.SDL_EVENT_TEXT_EDITING, text = (byte*)text },
                };
            Send(Editing(composing));
            Assert.Equal(("한", ""), (game.input.composition, game.input.typedText));
            // The commit and the editing event that follows it fall in one frame, after which the
            // text has moved from composition to typedText.
            Send(
                new SDL_Event
                {
                    text = new SDL_TextInputEvent
                    {
                        type = SDL_EventType.SDL_EVENT_TEXT_INPUT,
                        text = (byte*)composing,
                    },
                },
                Editing(none)
            );
            Assert.Equal(("", "한"), (game.input.composition, game.input.typedText));
        }
        finally
        {
            System.Runtime.InteropServices.Marshal.FreeCoTaskMem(composing);
            System.Runtime.InteropServices.Marshal.FreeCoTaskMem(none);
        }
    }

    /// <summary>
    /// The AMD row is the trap: its name contains LLVM, as llvmpipe's does, yet it is hardware, so
    /// matching on LLVM would misjudge it.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon Graphics (radeonsi, renoir, LLVM 15.0.7, DRM 3.49)", false)]
    public void SoftwareRenderersAreKnownByName(string glRenderer, bool software) =>
        Assert.Equal(software, GlLoader.IsSoftware(glRenderer));
}
