/*
 * Sets up the game, canvas and input that the UI tests share. The constructor gives screen and
 * window the same size, Box and Button add objects, and the gesture methods queue input and then
 * step frames, so their effects can be checked on return. The game belongs to the stage and is
 * disposed with it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

/// <summary>A headless game with one 720×1280 canvas, and pointer gestures fed through real input.</summary>
sealed class UiStage : IDisposable
{
    public readonly Game game = new(seed: 3) { strict = true };
    public readonly Canvas canvas;

    public UiStage(int width = 720, int height = 1280, float match = 0.5f)
    {
        game.screen.SetResolution(width, height);
        game.screen.windowWidth = width;
        game.screen.windowHeight = height;
        var go = new GameObject(game, "Canvas");
        canvas = go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.matchWidthOrHeight = match;
    }

    public UiSystem ui => UiSystem.For(game);

    /// <summary>A UI object placed by its centre in canvas units from the bottom-left.</summary>
    public RectTransform Box(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(game, name, parent ?? canvas.transform);
        var rt = go.AddComponent<RectTransform>();
        // Without a parent the centre counts from the canvas's bottom-left; with one, from the
        // parent's middle, so (0, 200) is 200 above it.
        rt.anchorMin = rt.anchorMax = parent == null ? Vector2.Zero : new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = centre;
        return rt;
    }

    public (Button button, List<string> log) Button(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        var rt = Box(name, centre, size, parent);
        rt.gameObject.AddComponent<Image>();
        var b = rt.gameObject.AddComponent<Button>();
        var log = new List<string>();
        // The frame number lets a test check when the click came as well as that it came.
        b.onClick.AddListener(() => log.Add($"click {name} @{game.time.frameCount}"));
        return (b, log);
    }

    public void Frame() => game.Step(1f / 60f);

    public void Tap(Vector2 p)
    {
        // Both events go into the same frame, unlike Down followed by Up, which takes two.
        game.input.PointerDown(p);
        game.input.PointerUp(p);
        Frame();
    }

    public void Down(Vector2 p)
    {
        game.input.PointerDown(p);
        Frame();
    }

    public void Move(Vector2 p)
    {
        game.input.PointerMove(p);
        Frame();
    }

    public void Up(Vector2 p)
    {
        game.input.PointerUp(p);
        Frame();
    }

    /// <summary>Drags in small steps, a frame each, as a finger does.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8, bool release = true)
    {
        Down(from);
        // The last move lands exactly on the target, so the release adds no movement; with a
        // release the gesture takes steps + 2 frames.
        for (var i = 1; i <= steps; i++)
            Move(Vector2.Lerp(from, to, i / (float)steps));
        if (release)
            Up(to);
    }

    public void Dispose() => game.Dispose();
}
