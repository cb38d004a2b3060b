using System.Numerics;
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages;

public sealed class HeartAniTests : IDisposable
{
    readonly PagesWorld world = new();
    readonly QXHeartManager ring;

    public HeartAniTests()
    {
        ring = HeartAniLayout.Build(Ui.Canvas("Hud", 10).transform);
        world.game.Step(1 / 60f);
    }

    public void Dispose() => world.Dispose();

    static int shown(QVHeartAni row) => row.hearts.Count(h => h.activeSelf);

    [Fact]
    public void ARowFillsAHeartEveryFifthOfASecondOverThePointAndStaysItsFullTime()
    {
        var row = ring.hearts[0];
        ring.viewHeart(new Vector2(360, 640));
        world.game.Step(1 / 60f);
        Assert.True(row.gameObject.activeSelf);
        // The canvas centre is the screen's, so the row sits 60 above it.
        Assert.Equal(new Vector2(0, 60), row.mainTrans.anchoredPosition);
        Assert.Equal(1, shown(row));
        world.Seconds(0.25f);
        Assert.Equal(2, shown(row));
        world.Seconds(0.2f);
        Assert.Equal(3, shown(row));
        // Three hearts: 0.2 s each, then 5 s, so the row is up for 5.6 s.
        world.Seconds(5.05f);
        Assert.True(row.gameObject.activeSelf);
        world.Seconds(0.15f);
        Assert.False(row.gameObject.activeSelf);
    }

    [Fact]
    public void TheRingHandsOutRowsInTurnAndHidingAllStartsItAgain()
    {
        var n = ring.hearts.Length;
        for (var i = 0; i <= n; i++)
            ring.viewHeart(new Vector2(100 + 10 * i, 300));
        // The first row was taken again: it restarted from one heart at the latest point.
        Assert.Equal(1, ring.index);
        Assert.Equal(1, shown(ring.hearts[0]));
        Assert.Equal(new Vector2(100 + 10 * n - 360, 300 - 640 + 60), ring.hearts[0].mainTrans.anchoredPosition);
        world.Seconds(0.5f);

        ring.hideAll();
        Assert.Equal(0, ring.index);
        Assert.All(ring.hearts, r => Assert.False(r.gameObject.activeSelf));
        Assert.All(ring.hearts, r => Assert.Equal(0, shown(r)));
    }
}
