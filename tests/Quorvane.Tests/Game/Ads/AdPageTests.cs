/*
 * Follows the game's own ad page from the request to the reward, for the case where no ad can be
 * had. It asks for an ad, waits for the page, checks the item shown, then runs the clock to just
 * before and just after the 30-second end and closes the page. The order matters, because later
 * checks build on the page's state and on the time it opened.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Ads;

public sealed class AdPageTests
{
    [Fact]
    public void WithNoAdToHaveTheGamesOwnPageCountsDownThenRewardsOnceWhenClosed()
    {
        using var w = new WorldGame(offline: false);
        var ads = Admob.Instance!;
        var page = Assert.IsType<QXAdPage>(ads.customAdPage);
        var rewards = 0;
        var fails = 0;
        ads.viewRewardAD(AD_TYPE.SHOP_GOLD, () => rewards++, () => fails++);
        Assert.True(w.game.RunUntil(() => page.gameObject.activeInHierarchy, 5), "the page never opened");
        var opened = w.game.time.time;

        // One figure stands beside the item, the one its row's face asks for.
        var row = QXDataManager.Instance!.getTargetDic((int)page.shown);
        Assert.Single(page.pirateImages, p => p.activeSelf);
        Assert.True(page.pirateImages[row.face_type].activeSelf);
        Assert.Equal(row.note.Replace("[n]", row.hiScore.ToString()), page.targetNoteText.text);
        Assert.NotNull(page.targetImage.texture);
        Assert.Equal("30s", page.timeText.text);
        // The line above the button says the reward is coming, and only once Collect shows that it is here.
        var waiting = StringManager.Instance!.getCurrentString(PageWords.AdWait);
        var ready = StringManager.Instance!.getCurrentString(PageWords.AdReady);
        // Reads the page afresh at each call, since the active texts change when the countdown
        // ends.
        string[] shown() =>
            page
                .gameObject.GetComponentsInChildren<Text>()
                .Where(t => t.gameObject.activeInHierarchy)
                .Select(t => t.text)
                .ToArray();
        Assert.Contains(waiting, shown());
        Assert.DoesNotContain(ready, shown());

        // Runs to 29.9 s after the opening; the 0.1 s left shows as 01s, so seconds are rounded
        // up.
        w.game.RunSeconds(opened + 29.9f - w.game.time.time);
        Assert.Equal("01s", page.timeText.text);
        Assert.False(page.closeBtn.activeSelf);
        // Pressing the countdown button early must not pay out.
        w.Tap(page.timeBtn);
        Assert.Equal(0, rewards);

        w.game.RunSeconds(0.8f);
        Assert.True(
            page.closeBtn.activeSelf,
            $"v={page.time_value} t={w.game.time.time - opened} ts={w.game.time.timeScale} {page.timeText.text}"
        );
        Assert.False(page.timeBtn.activeSelf);
        Assert.Equal("01s", page.timeText.text);
        Assert.Contains(ready, shown());
        Assert.DoesNotContain(waiting, shown());
        w.Tap(page.closeBtn);
        // A second tap on the closing page must not pay again.
        w.Tap(page.closeBtn);
        w.game.RunSeconds(1);
        Assert.False(page.gameObject.activeSelf);
        Assert.Equal(1, rewards);
        Assert.Equal(0, fails);
        Assert.False(ads.bViewAD);
    }
}
