/*
 * Checks how ClipRenderer makes clips on worker threads: queued ones straight away, lazy ones on
 * request, and failing ones reported without becoming ready. The recipes record or block their own
 * execution, and WaitIdle is the point after which results may be read.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Audio;

public sealed class ClipRendererTests
{
    [Fact]
    public void QueuedClipsAreMadeLazyOnesOnlyWhenAskedAndAFaultLeavesTheClipSilent()
    {
        using var renderer = new ClipRenderer(threads: 2);
        var made = new List<string>();
        Func<float[]> recipe(string name) =>
            () =>
            {
                // Two workers may run recipes at once, and List is not thread-safe.
                lock (made)
                    made.Add(name);
                return [0f, 0.5f, 0f];
            };
        var eager = renderer.Queue("eager", 1, recipe("eager"));
        var lazy = renderer.Lazy("lazy", 1, recipe("lazy"));
        var broken = renderer.Queue("broken", 1, () => throw new InvalidOperationException("bad recipe"));
        Assert.True(renderer.WaitIdle(TimeSpan.FromSeconds(10)));
        Assert.True(eager.isReady);
        Assert.False(lazy.isReady);
        Assert.False(broken.isReady);
        Assert.Contains(renderer.failures, f => f.Contains("broken") && f.Contains("bad recipe"));

        // The second request may arrive while the first is pending or done; either way the recipe
        // must run once.
        lazy.Request();
        lazy.Request();
        Assert.True(renderer.WaitIdle(TimeSpan.FromSeconds(10)));
        Assert.True(lazy.isReady);
        Assert.Equal(1, made.Count(m => m == "lazy"));
    }

    [Fact]
    public void AGameFrameNeverWaitsForAClipBeingMade()
    {
        using var renderer = new ClipRenderer(threads: 1);
        using var gate = new ManualResetEventSlim();
        var slow = renderer.Queue(
            "slow",
            1,
            () =>
            {
                gate.Wait();
                return [0f, 0.1f, 0f];
            }
        );
        // A game that waited for the clip would sit here until the timer lets the recipe finish.
        using var release = new Timer(_ => gate.Set(), null, 2000, Timeout.Infinite);
        using var game = new Quorvane.Engine.Game { strict = true };
        var source = new GameObject(game, "s").AddComponent<AudioSource>();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        source.PlayOneShot(slow);
        source.clip = slow;
        source.Play();
        game.Run(10);
        // The timer opens the gate only after 2000 ms, so any call above that waited for the clip
        // would overshoot this limit.
        Assert.True(watch.ElapsedMilliseconds < 1000);
        Assert.False(slow.isReady);
        // The recipe must leave gate.Wait before the method ends, since the gate is disposed
        // before the renderer.
        gate.Set();
        Assert.True(renderer.WaitIdle(TimeSpan.FromSeconds(10)));
    }
}
