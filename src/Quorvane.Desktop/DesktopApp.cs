/*
 * Brings up SDL with a window, builds the game and the services it depends on, and hands them to a
 * frame loop that holds the calling thread until the game ends. The window is made before the game
 * because its renderer decides the quality level and fills in the device description. Speakers and
 * platform are then given to the game through GameSetup.Provide, and only after that is the boot
 * scene loaded. Teardown relies on the order of the using declarations in Run.
 */
using System.Runtime.InteropServices;
using Quorvane.Content;
using Quorvane.Engine;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Opens the window and its services around one game, and runs it until it quits.</summary>
public static unsafe class DesktopApp
{
    public const string Title = "Quorvane";

    static void RequestClose(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the runtime from ending the process at once, which
        // would skip the disposals and SDL_Quit in Run.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // The signal handler runs off the main thread; SDL_PushEvent may be called from any thread
        // and copies the event, so a pointer to a local is enough.
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Gives Silence both when no card is found and when TryOpen returns null, so the caller gets
    /// an ISpeakers either way and missing sound does not stop the start.
    /// </summary>
    static ISpeakers OpenSpeakers(FileLog log)
    {
        if (SoundDevices.MayExist())
            return SdlSpeakers.TryOpen(log.Write) ?? new Silence();
        log.Write("sound: no sound card; playing silent");
        return new Silence();
    }

    public static int Run(CommandLineOptions options, ServerAddresses addresses, string dataFolder, FileLog log)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // The game reads touches as touches; the mouse must not be copied from them, nor they from it.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Audio is left out here because SdlSpeakers.TryOpen starts that subsystem itself, so a
        // failure there costs only the sound and not the window.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupException($"no display to open a window on ({SDL_GetError()})");
        // A terminal's Ctrl+C or a polite kill closes the window as its close button would.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestClose);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestClose);
        try
        {
            var display = SDL_GetPrimaryDisplay();
            SDL_Rect usable;
            if (!SDL_GetDisplayUsableBounds(display, &usable))
                usable = new SDL_Rect { w = 1280, h = 800 };
            var (width, height) = WindowLayout.InitialSize(usable.w, usable.h);
            using var window = new GlWindow(
                Title,
                width,
                height,
                SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            );
            foreach (var line in window.driverSaid)
                log.Write($"driver: {line}");
            SDL_SetWindowAspectRatio(window.handle, WindowLayout.Aspect, WindowLayout.Aspect);
            SDL_SetWindowMinimumSize(window.handle, WindowLayout.MinWidth, WindowLayout.MinHeight);
            log.Write(
                $"window {width}x{height} on a {usable.w}x{usable.h} display; {window.renderer} ({window.version})"
            );

            using var game = new Game(seed: Environment.TickCount, clock: TimeProvider.System);
            game.log = log.Write;
            game.screen.softwareRenderer = window.isSoftware;
            game.screen.qualityLevel = window.isSoftware ? 1 : 2;
            log.Write($"quality {game.screen.qualityLevel} ({(window.isSoftware ? "software" : "hardware")} renderer)");

            var device = new DeviceInfo(
                DeviceIdentity.Model(),
                Environment.MachineName,
                DeviceIdentity.LoadOrCreateId(dataFolder),
                DeviceIdentity.Processor(),
                window.memoryMB,
                window.renderer,
                $"OpenGL {window.version}"
            );
            var platform = new DesktopPlatform(
                game,
                dataFolder,
                options.offline,
                device,
                DesktopPlatform.ShippedPolicyFolder
            )
            {
                log = log.Write,
            };
            // Declared after the game and so disposed before it: the stream, whose callback runs
            // on SDL's own thread, is destroyed while the game still exists.
            using var speakers = OpenSpeakers(log);
            GameSetup.Provide(game, platform, addresses, options.offline, speakers);
            PressLog.Attach(game, log.Write);

            var input = new SdlInput(game.input);
            SDL_StartTextInput(window.handle);
            SDL_ShowWindow(window.handle);

            BootScene.Load(game);
            using var presenter = new WindowPresenter(window.gl, new GlRenderer(window.gl, releaseDrawOnly: true));
            new FrameLoop(game, window, input, presenter.Present, log.Write).Run();
            log.Write($"quit after {game.time.frameCount} frames");
            return 0;
        }
        finally
        {
            // Leaving the try block disposes the presenter, speakers, game and window, in that
            // order, so SDL shuts down after them, even when an exception passes through.
            SDL_Quit();
        }
    }
}
