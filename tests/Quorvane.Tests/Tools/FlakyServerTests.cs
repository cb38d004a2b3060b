/*
 * Checks how FlakyServer treats a request in the slow, silent, errors and rubbish moods. Make
 * places it between an invoker and Echo, which answers at once with a fixed good body, so anything
 * else the caller sees comes from FlakyServer. In the slow and silent tests time is moved by hand:
 * a request is sent, the SoakClock advanced and Release called before the task is finally judged.
 */
using System.Net;
using System.Text;
using Quorvane.Tools;

namespace Quorvane.Tests.Tools;

public sealed class FlakyServerTests
{
    sealed class Echo : HttpMessageHandler
    {
        public int answeredOnThread;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            answeredOnThread = Environment.CurrentManagedThreadId;
            return Task.FromResult(
                new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("{\"error\":0}") }
            );
        }
    }

    static (HttpMessageInvoker http, FlakyServer server, SoakClock clock) Make(ServerMood mood) => Make(mood, new());

    static (HttpMessageInvoker http, FlakyServer server, SoakClock clock) Make(ServerMood mood, Echo echo)
    {
        var clock = new SoakClock(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var server = new FlakyServer(echo, mood, clock, seed: 7);
        return (new HttpMessageInvoker(server), server, clock);
    }

    static Task<HttpResponseMessage> Ask(HttpMessageInvoker http, CancellationToken cancel) =>
        http.SendAsync(new HttpRequestMessage(HttpMethod.Post, "http://local/CUser/login"), cancel);

    [Fact]
    public async Task ASlowAnswerComesOnlyOnceTheSoakClockHasPassedItsTimeAndWithinTheReleaseThatLetsItGo()
    {
        // Handed over inside Release, on the soak's thread, so the frame that sees it is the same on every replay.
        var echo = new Echo();
        var (http, server, clock) = Make(ServerMood.Slow, echo);
        var answer = Ask(http, TestContext.Current.CancellationToken);
        server.Release();
        // This is real time, not soak time: an answer wrongly tied to a real timer or another
        // thread gets 20 ms to show itself while the SoakClock stands still.
        await Task.Delay(20, TestContext.Current.CancellationToken);
        Assert.False(answer.IsCompleted);
        clock.Advance(TimeSpan.FromSeconds(13));
        server.Release();
        Assert.True(answer.IsCompletedSuccessfully);
        // Keep this free of any await after Release, since a continuation may resume on another
        // thread and the two ids would then differ.
        Assert.Equal(Environment.CurrentManagedThreadId, echo.answeredOnThread);
        var body = await (await answer).Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
        Assert.Equal("{\"error\":0}", body);
    }

    [Fact]
    public async Task ASilentServerNeverAnswersAndLetsTheCallerGiveUp()
    {
        var (http, server, clock) = Make(ServerMood.Silent);
        using var cancel = new CancellationTokenSource();
        var answer = Ask(http, cancel.Token);
        clock.Advance(TimeSpan.FromHours(1));
        server.Release();
        await Task.Delay(20, TestContext.Current.CancellationToken);
        Assert.False(answer.IsCompleted);
        cancel.Cancel();
        // A request that ignored the cancel would end in a TimeoutException after 5 s, which is no
        // OperationCanceledException, so the test fails instead of hanging.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            answer.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken)
        );
    }

    [Fact]
    public async Task ErrorsAndRubbishNeverPassTheRealAnswerThroughWhole()
    {
        foreach (var mood in new[] { ServerMood.Errors, ServerMood.Rubbish })
        {
            var (http, _, _) = Make(mood);
            for (var i = 0; i < 30; i++)
            {
                using var answer = await Ask(http, TestContext.Current.CancellationToken);
                var body = Encoding.UTF8.GetString(
                    await answer.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken)
                );
                // Either half is enough to pass: an error status with the body intact, or a
                // success status with a changed body.
                Assert.False(answer.IsSuccessStatusCode && body == "{\"error\":0}", $"{mood} passed a good answer");
            }
        }
    }
}
