/*
 * Checks when tweens start, loop, finish and call back, alone and inside sequences. Each test
 * starts its tweens, advances the game by whole sixteenths of a second, and compares values and
 * callbacks at moments worked out from the durations. Linear easing is used where a value should
 * equal the share of time passed; elsewhere the default curve is part of the check. A sequence
 * owns the timing of its children, so its tests follow the sequence's clock and not that of each
 * child.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Motion;

public sealed class TweenTimingTests
{
    [Fact]
    public void UnnamedEaseIsTheDefaultAndStartValueIsReadAfterTheDelay()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        t.LocalMoveX(10f, 1f).Delay(0.5f);
        game.Advance(0.25f);
        // The object moves during the delay. Had the start been read when the tween was made, x
        // would reach 7.5 instead of 8.
        t.position = new Vector3(2, 7, 0);
        game.Advance(0.25f + 0.5f);
        // Default out-quad at half time is three quarters of the way from 2 to 10; y is left alone.
        Assert.Equal(8f, t.position.X, 4);
        Assert.Equal(7f, t.position.Y);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 0.5f, 1f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 0.75f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 2.25f, 0.25f, 1f)]
    [InlineData(LoopType.Incremental, 2, 1.5f, 1.5f, 2f)]
    public void LoopsPlayTheirWayAndCompleteOnce(LoopType type, int loops, float at, float valueAt, float end)
    {
        using var game = TweenTestGame.Create();
        var value = 0f;
        var completions = 0;
        Tween
            .To(game, () => value, v => value = v, 1f, 1f)
            .Ease(Ease.Linear)
            .Loops(loops, type)
            .Then(() => completions++);
        // Each loop lasts 1 second. Yoyo at 1.25 is a quarter of the way back, so 0.75, and
        // Incremental at 1.5 has added half a step to the first loop's 1.
        game.Advance(at);
        Assert.Equal(valueAt, value, 4);
        // Runs half a second past the last loop, so a second completion would be counted. Yoyo
        // with two loops ends back at 0, and with three at 1.
        game.Advance(loops - at + 0.5f);
        Assert.Equal(end, value, 4);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void InfiniteLoopsNeverComplete()
    {
        using var game = TweenTestGame.Create();
        var value = 0f;
        var done = false;
        var tw = Tween.To(game, () => value, v => value = v, 1f, 0.5f).Loops(-1, LoopType.Yoyo).Then(() => done = true);
        game.Advance(20f);
        Assert.True(tw.isActive);
        Assert.False(done);
        // Hours later it still lands on the same points of its cycle.
        for (var i = 0; i < 200_000; i++)
            game.Step(0.1f);
        // There and back takes 1 second, and the long run adds about 20,000 whole cycles. A
        // quarter second later the tween is half way up, where the default curve gives 0.75; two
        // decimals allow for the rounding of 0.1.
        game.Advance(0.25f);
        Assert.Equal(0.75f, value, 2);
    }

    [Fact]
    public void SequenceLaysOutAppendJoinAndInterval()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        var log = new List<(string what, float when)>();
        var seq = Tween
            .Sequence()
            .Append(t.LocalMoveX(4f, 1f).Ease(Ease.Linear))
            .Join(t.ScaleTo(3f, 0.5f).Ease(Ease.Linear))
            .AppendInterval(0.5f)
            .Append(t.LocalMoveY(2f, 1f).Ease(Ease.Linear).Then(() => log.Add(("moved up", game.time.time))))
            .Then(() => log.Add(("done", game.time.time)));
        // The joined scale starts with the move before it, at 0, and adds no length. The interval
        // fills 1 to 1.5 and the upward move 1.5 to 2.5.
        Assert.Equal(2.5f, seq.duration);

        game.Advance(0.5f);
        Assert.Equal(new Vector3(2, 0, 0), t.localPosition);
        Assert.Equal(new Vector3(3f), t.localScale);
        game.Advance(0.5f);
        Assert.Equal(new Vector3(4, 0, 0), t.localPosition);
        Assert.Empty(log);
        game.Advance(1f);
        Assert.Equal(new Vector3(4, 1, 0), t.localPosition);
        Assert.Empty(log);
        game.Advance(1f);
        // The child's callback comes before the sequence's own in the same frame, and both see
        // exactly 2.5 though the game has run on to 3.
        Assert.Equal([("moved up", 2.5f), ("done", 2.5f)], log);
        Assert.Equal(new Vector3(4, 2, 0), t.localPosition);
        Assert.False(seq.isActive);
    }

    [Fact]
    public void LoopingSequenceRewindsItsChildrenEachTime()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        var calls = 0;
        Tween
            .Sequence()
            .Append(t.ScaleTo(0.5f, 0.5f).Ease(Ease.Linear))
            .Append(t.ScaleTo(2f, 0.5f).Ease(Ease.Linear).Then(() => calls++))
            .Loops(3);
        game.Advance(1.25f);
        // Second loop, a quarter in: the first child runs again from the original scale 1.
        Assert.Equal(0.75f, t.localScale.X, 4);
        Assert.Equal(1, calls);
        game.Advance(2f);
        Assert.Equal(2f, t.localScale.X, 4);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void YoyoSequencePlaysBackwardsThroughItsChildren()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        Tween
            .Sequence()
            .Append(t.LocalMoveX(2f, 1f).Ease(Ease.Linear))
            .Append(t.LocalMoveY(2f, 1f).Ease(Ease.Linear))
            .Insert(0.5f, t.ScaleTo(3f, 0.5f).Ease(Ease.Linear))
            .Loops(2, LoopType.Yoyo);
        game.Advance(0.75f);
        Assert.Equal(2f, t.localScale.X, 4);
        game.Advance(1.75f);
        // At 2.5 seconds the sequence is half a second into its way back, at its own time 1.5: x
        // is complete and y is half done.
        Assert.Equal(new Vector3(2, 1, 0), t.localPosition);
        game.Advance(0.75f);
        // At 3.25 seconds its own time is 0.75, so y has been undone before x, and the scale is
        // again half way between 1 and 3.
        Assert.Equal(new Vector3(1.5f, 0, 0), t.localPosition);
        Assert.Equal(2f, t.localScale.X, 4);
        game.Advance(0.75f);
        Assert.Equal(Vector3.Zero, t.localPosition);
        Assert.Equal(1f, t.localScale.X, 4);
    }

    [Fact]
    public void TimeScaleZeroFreezesTweensExceptUnscaledOnes()
    {
        using var game = TweenTestGame.Create();
        var scaled = new GameObject(game, "s").transform;
        var real = new GameObject(game, "r").transform;
        scaled.LocalMoveX(1f, 1f).Ease(Ease.Linear);
        real.LocalMoveX(1f, 1f).Ease(Ease.Linear).SetUnscaled();
        game.Advance(0.25f);
        // Steps go on at the same length with the scale at 0. The scaled tween gains nothing
        // during that half second, while the unscaled one goes from 0.25 to 0.75.
        game.time.timeScale = 0f;
        game.Advance(0.5f);
        Assert.Equal(0.25f, scaled.position.X, 4);
        Assert.Equal(0.75f, real.position.X, 4);
        game.time.timeScale = 1f;
        game.Advance(0.25f);
        Assert.Equal(0.5f, scaled.position.X, 4);
    }

    [Fact]
    public void HiddenObjectsTweensGoOnAndDestroyedOnesEndQuietly()
    {
        using var game = TweenTestGame.Create();
        var hidden = new GameObject(game, "h");
        var gone = new GameObject(game, "g");
        var done = false;
        hidden.transform.LocalMoveX(1f, 1f).Ease(Ease.Linear);
        var goneTween = gone.transform.LocalMoveX(1f, 1f).Then(() => done = true);
        hidden.SetActive(false);
        game.Advance(0.5f);
        GameObject.Destroy(gone);
        // The destroyed object's tween would have completed in this time. It ends without its
        // callback, and without an error, which the strict game would show.
        game.Advance(1f);
        Assert.Equal(1f, hidden.transform.position.X);
        Assert.False(goneTween.isActive);
        Assert.False(done);
    }

    [Fact]
    public void TweensRunInTheOrderTheyBegan()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        t.LocalMoveX(5f, 1f);
        t.LocalMoveX(-5f, 1f);
        game.Advance(1f);
        // Both tweens write x on each frame, so the one begun later has the last word.
        Assert.Equal(-5f, t.position.X);
    }

    [Fact]
    public void CompletionMayStartTheNextTweenOnTheSameTarget()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        // The second tween is started from inside the first one's completion, while tweens are
        // being stepped.
        t.ScaleTo(0.7f, 0.25f).Then(() => t.ScaleTo(1f, 0.25f).Ease(Ease.OutBack));
        game.Advance(0.25f);
        Assert.Equal(0.7f, t.localScale.X, 4);
        // Twice the second tween's length, so it is over whether its first step falls in the frame
        // of the callback or the next.
        game.Advance(0.5f);
        Assert.Equal(1f, t.localScale.X, 4);
        Assert.False(Tweens.IsTweening(t));
    }
}
