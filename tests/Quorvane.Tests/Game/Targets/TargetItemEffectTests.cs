/*
 * Checks the timing of three target-item effects: a pop that holds and shrinks, a bomb with a fuse
 * and a blast, and a countdown label. Each test hides the effect's object first, starts it through
 * its own start method and advances the strict game to just before and just after each expected
 * change, so both a late and an early change fail.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The target-item effects' timing: pop, hold and shrink; fuse and blast; the countdown label.</summary>
public sealed class TargetItemEffectTests : IDisposable
{
    readonly Quorvane.Engine.Game game = new(3) { strict = true };

    public TargetItemEffectTests() => game.Enter();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopShowsForItsHoldAndBothTweensThenCallsBack()
    {
        var e = new GameObject(game, "pop").AddComponent<TargetItemNormal>();
        e.size = 1.5f;
        e.gameObject.SetActive(false);
        var ends = 0;
        e.viewEffect(2f, () => ends++);
        game.RunSeconds(1f);
        // By 1 s the opening tween is over and the pop stands at its set size.
        Assert.Equal(new Vector3(1.5f), e.transform.localScale);
        // At 2.7 s the pop is still shown and silent, and at 2.9 s it is gone. The hold of 2 s
        // therefore does not include the two tweens.
        game.RunSeconds(1.7f);
        Assert.True(e.gameObject.activeSelf);
        Assert.Equal(0, ends);
        game.RunSeconds(0.2f);
        Assert.False(e.gameObject.activeSelf);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ABombBlastsOneSecondInAndIsGoneAtTwoAndAHalf()
    {
        var go = new GameObject(game, "bomb");
        var ready = new GameObject(game, "ready", go.transform);
        var exp = new GameObject(game, "exp", go.transform);
        var bomb = go.AddComponent(new TargetItemBomb { readyObj = ready, expObject = exp });
        go.SetActive(false);
        var blasts = 0;
        bomb.viewEffect(() => blasts++);
        // The ready object shows first, and by 0.6 s the explosion has taken its place. The
        // callback comes later still: none at 0.95 s, one at 1.05 s.
        Assert.True(ready.activeSelf);
        Assert.False(exp.activeSelf);
        game.RunSeconds(0.6f);
        Assert.True(exp.activeSelf);
        Assert.False(ready.activeSelf);
        game.RunSeconds(0.35f);
        Assert.Equal(0, blasts);
        game.RunSeconds(0.1f);
        Assert.Equal(1, blasts);
        // Brackets the hiding: still active at 2.45 s, gone at 2.55 s, with no second callback.
        game.RunSeconds(1.4f);
        Assert.True(go.activeSelf);
        game.RunSeconds(0.1f);
        Assert.False(go.activeSelf);
        Assert.Equal(1, blasts);
    }

    [Theory]
    [InlineData(3f, new[] { "3", "2", "1" })]
    [InlineData(2.5f, new[] { "2.5", "1.5", "0.5" })]
    public void TheCountdownShowsEachSecondThenHides(float start, string[] shown)
    {
        var go = new GameObject(game, "timer");
        var label = new GameObject(game, "label", go.transform).AddComponent<Text>();
        var timer = go.AddComponent(new TargetEffectTime { timeText = label });
        go.SetActive(false);
        timer.startTime(start);
        var seen = new List<string>();
        // At most 240 frames, or 4 s, which is longer than both countdowns and stops the loop if
        // the timer never hides.
        for (var i = 0; i < 60 * 4 && go.activeSelf; i++)
        {
            game.Step(1 / 60f);
            // Records a text only when it changes, and only while the timer is shown, so the frame
            // that hides it adds nothing.
            if (go.activeSelf && (seen.Count == 0 || seen[^1] != label.text))
                seen.Add(label.text);
        }
        Assert.Equal(shown, seen);
        Assert.False(go.activeSelf);
    }
}
