/*
 * Checks how world.network queues posts and hands back their answers: order, gap, time-outs,
 * offline refusal and the calls that bypass the queue. The constructor scripts an HTTP reply that
 * names the request's path, and some tests replace it with errors or with a task that never
 * completes. Callbacks made by note record label, reply and game time in replies, which the tests
 * read after stepping the game.
 */
using System.Net;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class NetworkQueueTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);
    readonly List<(string what, string? reply, float at)> replies = new();

    public NetworkQueueTests() => world.http.script = (path, _) => RecordingHandler.Reply($"{{\"path\":\"{path}\"}}");

    public void Dispose() => world.Dispose();

    Reponse note(string what) => text => replies.Add((what, text, world.game.time.time));

    [Fact]
    public void RequestsGoOneAtATimeWithAGapAndCallbackRequestsJumpTheQueue()
    {
        var n = world.network;
        n.sendPost(
            "A",
            NetForm.Versioned(),
            text =>
            {
                note("A")(text);
                // Asked for inside A's callback while B is already waiting, so C must be sent
                // before B.
                n.sendPost("C", NetForm.Versioned(), note("C"));
            }
        );
        n.sendPost("B", NetForm.Versioned(), note("B"));
        Assert.Single(n.netSendQueue);

        world.RunUntil(() => replies.Count == 3);

        Assert.Equal(["A", "C", "B"], replies.Select(r => r.what));
        Assert.Equal(["A", "C", "B"], world.http.Paths);
        // Game time between the answers to C and B shows the gap of at least 0.1 seconds; the
        // small allowance absorbs float rounding.
        Assert.True(replies[2].at - replies[1].at >= 0.1f - 1e-4f);
        Assert.Contains("\"path\":\"A\"", replies[0].reply);
    }

    [Fact]
    public void ARequestWaitsWhileTimeIsFrozen()
    {
        var n = world.network;
        n.sendPost("A", NetForm.Versioned(), note("A"));
        n.sendPost("B", NetForm.Versioned(), note("B"));
        world.RunUntil(() => replies.Count == 1);
        // The gap runs on game time, so with a scale of 0 B stays unanswered however many frames
        // pass, and goes on once the scale is back.
        world.game.time.timeScale = 0;
        world.game.RunSeconds(2);
        Assert.Single(replies);
        world.game.time.timeScale = 1;
        world.RunUntil(() => replies.Count == 2);
    }

    [Fact]
    public void OfflineRefusesAtOnceButTheForcedVersionCheckIsSentAndAnswersOnce()
    {
        world.device.online = false;
        Assert.False(world.network.sendPost("A", NetForm.Versioned(), note("A")));
        // The refusal returns false and also runs the callback with null, before any frame.
        Assert.Equal([("A", (string?)null)], replies.Select(r => (r.what, r.reply)));

        Assert.True(world.network.checkVersion(note("version")));
        world.game.RunSeconds(1);
        Assert.Equal(["CVersion/version"], world.http.Paths);
        Assert.Single(replies, r => r.what == "version");
        Assert.Equal(["server_ver", "os", "version"], world.http.sent[0].order);
    }

    /// <summary>
    /// Null means an error status, even if a body came with it. A successful reply is passed on as
    /// it is, so an empty body stays an empty string and text that is not JSON is not rejected
    /// here.
    /// </summary>
    public static TheoryData<string, int, string, string?> Answers =>
        new()
        {
            { "error status", 500, "{}", null },
            { "empty body", 200, "", "" },
            { "not json", 200, "<html>", "<html>" },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheCallbackGetsTheBodyOrNothingOnAnErrorStatus(string what, int status, string body, string? expected)
    {
        world.http.script = (_, _) => RecordingHandler.Reply(body, (HttpStatusCode)status);
        world.network.sendPost("A", NetForm.Versioned(), note(what));
        world.RunUntil(() => replies.Count == 1);
        Assert.Equal(expected, replies[0].reply);
    }

    [Fact]
    public void ARequestWithNoAnswerTimesOutAndTheQueueMovesOn()
    {
        // This task never completes, so only the time-out can end request A.
        var never = new TaskCompletionSource<HttpResponseMessage>();
        world.http.script = (path, _) => path == "A" ? never.Task : RecordingHandler.Reply("ok");
        world.network.sendPost("A", NetForm.Versioned(), note("A"));
        world.network.sendPost("B", NetForm.Versioned(), note("B"));
        world.game.RunSeconds(30);
        // Frames alone do not end the wait; the manual clock does. After 7 seconds there is no
        // answer yet, and 2 more bring A's null, after which B is sent.
        world.clock.Advance(7);
        world.game.RunSeconds(1);
        Assert.Empty(replies);
        world.clock.Advance(2);
        world.RunUntil(() => replies.Count == 2, seconds: 1);
        Assert.Equal([("A", (string?)null), ("B", "ok")], replies.Select(r => (r.what, r.reply)));
    }

    [Fact]
    public void AnswersComeOnALaterFrame()
    {
        world.network.sendPost("A", NetForm.Versioned(), note("A"));
        // The scripted reply is ready at once, yet the callback must not run inside sendPost, so
        // callers can finish their own work first.
        Assert.Empty(replies);
        world.game.Step(1 / 60f);
        Assert.Single(replies);
    }

    [Fact]
    public void TheDebugResetGoesOutAtOnceOutsideTheQueue()
    {
        // A hangs and keeps the queue busy, so the delete can only get out by not waiting in it.
        world.http.script = (path, _) =>
            path == "A" ? new TaskCompletionSource<HttpResponseMessage>().Task : RecordingHandler.Reply("ok");
        world.network.sendPost("A", NetForm.Versioned(), note("A"));
        world.network.DeleteScore(note("delete"));
        world.game.Step(1 / 60f);
        Assert.Equal(["A", "Debug/delete"], world.http.Paths);
        Assert.Contains(replies, r => r.what == "delete");
    }
}
