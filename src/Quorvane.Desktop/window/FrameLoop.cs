using System.Numerics;
using Quorvane.Engine;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// Runs the game in its window: events, one game step, drawing, swap, then a sleep to the next
/// frame. Minimised, the game is paused and the loop waits on events.
/// </summary>
public sealed unsafe class FrameLoop(
    Game game,
    GlWindow window,
    SdlInput input,
    Action<Game, int, int> render,
    Action<string> log
)
{
    const int MinimisedWaitMs = 500;

    // A frame longer than this is written to the log, so that a hang shows where it ended.
    const ulong LongFrameNs = 2_000_000_000;

    // The driver's first draws of a scene (shaders compiled, pictures uploaded) free much of what
    // they took only after the scene opened.
    const ulong SettledTrimNs = 8_000_000_000;
    bool minimised;
    ulong trimDue;
    string? sceneName;
    readonly TextArea textArea = new();

    public void Run()
    {
        var last = SDL_GetTicksNS();
        var nextFrame = last;
        while (!game.quitRequested)
        {
            if (minimised)
            {
                WaitWhileMinimised();
                last = nextFrame = SDL_GetTicksNS();
                continue;
            }
            var (fbWidth, fbHeight) = window.DrawableSize();
            var viewport = WindowLayout.Apply(game.screen, fbWidth, fbHeight);
            input.SetMapping(viewport, WindowSize(), SDL_GetWindowPixelDensity(window.handle), fbHeight, game.screen);

            SDL_Event e;
            while (SDL_PollEvent(&e))
                HandleEvent(e);
            if (game.quitRequested || minimised)
                continue;

            var now = SDL_GetTicksNS();
            game.Step((now - last) / 1e9f);
            last = now;
            if (game.TryGet<UiSystem>() is { } ui)
                textArea.Tell(
                    window.handle,
                    ui.textInputArea,
                    viewport,
                    SDL_GetWindowPixelDensity(window.handle),
                    fbHeight,
                    game.screen
                );
            var sceneChanged = game.scene.name != sceneName;
            if (sceneChanged)
            {
                sceneName = game.scene.name;
                log($"scene: {sceneName} at {game.screen.width}x{game.screen.height}");
                trimDue = now + SettledTrimNs;
            }
            if (trimDue != 0 && now >= trimDue)
            {
                trimDue = 0;
                ThreadPool.QueueUserWorkItem(_ => NativeHeap.Trim());
            }
            render(game, fbWidth, fbHeight);
            window.SetSwapInterval(game.screen.vSyncCount > 0 ? 1 : 0);
            window.Swap();
            // After the new scene's first picture is up, so that the collection does not hold it back.
            if (sceneChanged)
                ReturnLoadingMemory();
            var took = SDL_GetTicksNS() - now;
            if (took > LongFrameNs)
                log($"long frame: {took / 1_000_000} ms in {sceneName}");
            nextFrame = SleepToNextFrame(nextFrame);
        }
    }

    // A scene's preparation leaves large buffers behind (pictures painted, tables parsed, meshes
    // built). A full collection that also packs the large-object heap, after the new scene's first
    // frame while its curtain is still up, hands that memory back to the system, and so does the
    // C heap's trim for the driver's and the font library's share.
    static void ReturnLoadingMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System
            .Runtime
            .GCLargeObjectHeapCompactionMode
            .CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    void WaitWhileMinimised()
    {
        SDL_Event e;
        if (SDL_WaitEventTimeout(&e, MinimisedWaitMs))
        {
            HandleEvent(e);
            while (SDL_PollEvent(&e))
                HandleEvent(e);
        }
    }

    void HandleEvent(in SDL_Event e)
    {
        if (input.Handle(e))
            return;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                log("window closed");
                game.Quit();
                break;
            // A hidden window is as out of sight as a minimised one.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN when !minimised:
                log("minimised: paused");
                minimised = true;
                input.ReleaseAll();
                game.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN when minimised:
                log("restored: resumed");
                minimised = false;
                game.SetPaused(false);
                break;
        }
    }

    Vector2 WindowSize()
    {
        int w,
            h;
        SDL_GetWindowSize(window.handle, &w, &h);
        return new(w, h);
    }

    /// <summary>
    /// Sleeps until the next frame is due and returns when that was. A frame a little late is
    /// caught up by the next; after a stall the schedule starts anew.
    /// </summary>
    ulong SleepToNextFrame(ulong scheduled)
    {
        var period =
            1_000_000_000UL
            / (ulong)Math.Clamp(game.screen.targetFrameRate <= 0 ? 60 : game.screen.targetFrameRate, 1, 240);
        var due = scheduled + period;
        var now = SDL_GetTicksNS();
        if (due <= now)
            return now - due > period ? now : due; // a little late catches up; a stall starts afresh
        SDL_DelayNS(due - now);
        return due;
    }
}
