using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Play.Pages;

/// <summary>
/// The lobby pages as the scene builds them, over the real services with a scripted server whose
/// replies can be held back; the goods they grant are recorded instead of flown.
/// </summary>
sealed class PagesWorld : IDisposable
{
    public readonly ServiceWorld services = new(localServer: false);
    public readonly RecordingGoods goods = new();
    readonly Dictionary<string, int> holds = new();
    readonly Dictionary<string, Queue<TaskCompletionSource<HttpResponseMessage>>> waiting = new();
    public readonly DayEventPopup dayEvent;
    public readonly QVMailPage mail;

    public static readonly List<CDayEventDic> Days =
    [
        new()
        {
            day = 1,
            reward_type = 1,
            reward_value = 100,
        },
        new()
        {
            day = 2,
            reward_type = 2,
            reward_value = 20,
        },
        new()
        {
            day = 3,
            reward_type = 1,
            reward_value = 300,
        },
        new()
        {
            day = 4,
            reward_type = 9,
            reward_value = 40,
        },
    ];

    public PagesWorld()
    {
        var g = game;
        g.screen.SetResolution(720, 1280);
        g.screen.windowWidth = 720;
        g.screen.windowHeight = 1280;
        g.Provide<ILobbyGoods>(goods);
        var tables = new GameObject(g, "tables").AddComponent<QXDataManager>();
        tables.DayEvent.AddRange(Days);
        var pages = Ui.Canvas("Pages", 20);
        var popups = Ui.Canvas("Popups", 30);
        dayEvent = DayEventLayout.Build(pages.transform, Days);
        mail = MailLayout.Build(pages.transform, popups.transform);
        services.http.script = (path, _) => hold(path);
        g.Step(1 / 60f);
    }

    public Game game => services.game;
    public QXPlayerData player => services.player;

    /// <summary>Requests to the path wait until <see cref="Answer"/>; any other path is answered "not found".</summary>
    public void Hold(string path, int count = 1)
    {
        lock (holds)
            holds[path] = holds.GetValueOrDefault(path) + count;
    }

    Task<HttpResponseMessage>? hold(string path)
    {
        lock (holds)
        {
            if (holds.GetValueOrDefault(path) <= 0)
                return null;
            holds[path]--;
            var reply = new TaskCompletionSource<HttpResponseMessage>(
                TaskCreationOptions.RunContinuationsAsynchronously
            );
            if (!waiting.TryGetValue(path, out var q))
                waiting[path] = q = new();
            q.Enqueue(reply);
            return reply.Task;
        }
    }

    int pending(string path)
    {
        lock (holds)
            return waiting.TryGetValue(path, out var q) ? q.Count : 0;
    }

    /// <summary>Answers the oldest held request to the path, once it has reached the wire.</summary>
    public void Answer(string path, string text)
    {
        RunUntil(() => pending(path) > 0);
        TaskCompletionSource<HttpResponseMessage> reply;
        lock (holds)
            reply = waiting[path].Dequeue();
        reply.SetResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent(text) });
    }

    public int Sent(string path) => services.http.sent.Count(s => s.path == path);

    public void Tap(GameObject ui)
    {
        var p = ui.GetComponent<RectTransform>()!.screenBounds.center;
        game.input.PointerDown(p);
        game.input.PointerUp(p);
        game.Run(2);
    }

    public void Seconds(float s) => game.RunSeconds(s);

    /// <summary>
    /// Steps frames until the condition holds. Replies come from another thread, so this waits
    /// in real time too rather than racing through game seconds.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 600 || clock.Elapsed.TotalSeconds < 20, "the condition never held");
            game.Step(1 / 60f);
            Thread.Sleep(1);
        }
    }

    public void Dispose() => services.Dispose();

    public sealed class RecordingGoods : ILobbyGoods
    {
        public readonly List<(int type, int amount, bool mainUI)> flown = new();

        public void fly(int coinType, int amount, Vector2 screenFrom, bool mainUI) =>
            flown.Add((coinType, amount, mainUI));

        public void flyToMain(int coinType, int amount, Vector2 screenFrom) => flown.Add((coinType, amount, true));
    }
}
