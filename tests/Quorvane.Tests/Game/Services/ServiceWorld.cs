using Quorvane.Engine;
using Quorvane.LocalServer;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

using Game = global::Quorvane.Engine.Game;

/// <summary>
/// A headless game with the long-lived services, a temporary data folder, a manual clock, a few
/// table rows, the desktop stand-ins and a recording HTTP handler in front of the local server
/// (or of nothing). Only disk, clock and network are swapped.
/// </summary>
sealed class ServiceWorld : IDisposable
{
    public readonly string folder;
    public readonly ManualClock clock;
    public readonly FakeTables tables = new();
    public readonly RecordingHandler http;
    public readonly DeviceProfile device = new() { uniqueId = "device-1", cultureName = "ko-KR" };
    public Game game = null!;
    public QXGameData data = null!;
    public Network network = null!;
    public FAFirebase firebase = null!;
    public Admob admob = null!;

    readonly HttpMessageHandler? transport;
    readonly ServerSettings? settings;

    /// <param name="transport">A real transport in place of the recording handler.</param>
    public ServiceWorld(
        bool localServer = true,
        string? folder = null,
        ManualClock? clock = null,
        HttpMessageHandler? transport = null,
        ServerSettings? settings = null
    )
    {
        this.transport = transport;
        this.settings = settings;
        this.folder = folder ?? Directory.CreateTempSubdirectory("quorvane-test-").FullName;
        this.clock = clock ?? new ManualClock(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        http = new RecordingHandler(
            localServer
                ? new LocalGameServer(Path.Combine(this.folder, LocalGameServer.StateFileName), this.clock)
                : null
        );
        Boot();
    }

    /// <summary>A new game on the same folder, clock and server: the next run of the app.</summary>
    public void Boot()
    {
        game?.Dispose();
        game = new Game(seed: 3, clock: clock) { strict = true };
        game.Provide(new DataFolder(folder));
        game.Provide<IPlayerTables>(tables);
        game.Provide<HttpMessageHandler>(transport ?? http);
        if (settings != null)
            game.Provide(settings);
        DesktopServices.Provide(game, device);
        var host = new GameObject(game, "services");
        data = host.AddComponent<QXGameData>();
        network = host.AddComponent<Network>();
        firebase = host.AddComponent<FAFirebase>();
        admob = host.AddComponent<Admob>();
        host.AddComponent<QV_LocalNotification>();
        data.loadPlayerData();
        game.Step(1 / 60f);
    }

    public QXPlayerData player => data.playerData;

    public T Service<T>()
        where T : class => game.Get<T>();

    public string FilePath(string name) => Path.Combine(folder, name);

    /// <summary>Steps frames until the condition holds; fails the test when it never does.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 5f) =>
        Assert.True(game.RunUntil(condition, seconds), "the condition never held");

    public void Dispose()
    {
        game.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException) { }
    }
}
