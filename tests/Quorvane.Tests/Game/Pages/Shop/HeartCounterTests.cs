/*
 * Covers the countdown text and the hearts that fell due while the player was away. The refill
 * test plays on one ShopWorld, then opens a second ServiceWorld on the same folder to show that
 * the refill was saved.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Shop;

public sealed class HeartCounterTests : IDisposable
{
    readonly ShopWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Minutes never carry into hours: 3725 is 62 * 60 + 5, so it reads 62:05.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(3725, "62:05")]
    [InlineData(0, "00:00")]
    public void TheCountdownShowsMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, QXHeart.countdown(seconds));

    [Fact]
    public void HeartsDueWhileAwayAreAddedAtTheFirstCheckAndSaved()
    {
        var counter = world.shop.GetComponentInChildren<QXHeart>(includeInactive: true)!;
        world.shop.openPage(QXShopPage.HeartTab);
        var p = world.player;
        p.heart = 0;
        // The stamp already lies in the past, so the first check finds a full refill owed.
        p.endHeartTime = world.services.clock.Stamp - 10_000;
        world.Seconds(1.2f);
        Assert.Equal(p.heartMax, p.heart);
        Assert.False(counter.timeBox.activeSelf);
        Assert.Equal($"{p.heartMax}/{p.heartMax}", counter.valueText.text);
        world.services.data.flushSaves(); // the next run reads what is on disk
        using var saved = new Services.ServiceWorld(localServer: false, folder: world.services.folder);
        Assert.Equal(p.heartMax, saved.player.heart);
    }
}
