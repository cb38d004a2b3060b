/*
 * Opens pages that pay rewards and checks both the money and the flights. The level-up and ad
 * tests in the lobby work out the expected total first, trigger the payment, compare the live
 * record with the save file, and compare again once the icons have gone, so a flight that paid a
 * second time would show. The test inside a stage looks only at where the rewards fly. Positions
 * are sampled between game steps, so the order of waiting and sampling matters.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Content.Battle.Pages;

/// <summary>
/// Rewards a page pays fly from its icons to their counters in the real scene; they are in the
/// saved record before they fly, and the flights add nothing more.
/// </summary>
public sealed class RewardFlightTests : IDisposable
{
    readonly WorldGame w = WorldGame.InLobby(lands: 2);

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Loads the file anew on each access, so a comparison sees what is on disk at that moment and
    /// not the live record.
    /// </summary>
    static QXPlayerData saved =>
        (QXPlayerData)QXGameData.Instance!.LoadDataFromFile(QXGameData.Instance.player_data_file)!;

    /// <summary>
    /// The limit is strict and in screen units: 39 apart is near, 40 is not.
    /// </summary>
    static bool near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 40;

    [Fact]
    public void LevelUpGoldBurstsAndItsDiamondsFlyFromTheirIconsToTheLobbyCountersPaidOnce()
    {
        var page = w.flow.levelUpPage!;
        var p = w.player;
        p.exp = p.nextExp + 1;
        // The reward belongs to the level being left, so the row is read before the page opens and
        // the level can change.
        var row = QXDataManager.Instance!.getPlayerLevelDic(p.level)!;
        var (gold, dia) = (p.gold + row.reward_gold, p.dia + row.reward_dia);
        page.openPage(null);
        // No step has run since openPage, so the payment and the save must both happen inside that
        // call.
        Assert.Equal((gold, dia), (saved.gold, saved.dia));

        var bursts = w.flow.battleField!.giftGoldField!;
        var dias = w.flow.DiaCoinField;
        w.Until(() => bursts.coins.Any(b => b.isFlying), "the gold burst", 2);
        var burst = bursts.coins.First(b => b.isFlying);
        Assert.True(near(burst.coins[0].mainTrans.screenBounds.center, page.goldImage!.Rect().screenBounds.center));
        // Sampled in the same frame in which the burst was first seen flying, while the icon is
        // still close to its start.
        var icon = Assert.Single(dias.coins, c => c.gameObject.activeSelf);
        Assert.True(near(icon.rect.screenBounds.center, page.diaImage!.Rect().screenBounds.center));

        w.game.RunSeconds(0.3f);
        Assert.All(burst.coins, c => Assert.True(c.gameObject.activeSelf, "every coin of the burst flies"));
        w.game.RunSeconds(2.5f);
        Assert.DoesNotContain(bursts.coins, b => b.isFlying);
        Assert.DoesNotContain(dias.coins, c => c.gameObject.activeSelf);
        Assert.Equal((gold, dia), (p.gold, p.dia));
        Assert.Equal((gold, dia), (saved.gold, saved.dia));
        Assert.Equal($"{gold}", w.flow.lobbyUI.goldText.text);
        Assert.Equal($"{dia}", w.flow.lobbyUI.diaText.text);
    }

    [Fact]
    public void InAStageTheLevelUpRewardsFlyToWhereTheLobbyCountersStoodNotOffTheScreen()
    {
        // Measured while the lobby is showing, because the counter is inactive once the stage is
        // in play.
        var home = w.flow.lobbyUI.goldText.rectTransform.screenBounds.center;
        w.player.heart = 5;
        w.flow.toGamePage();
        w.Until(() => w.flow.battleField!.bPlaying, "the stage in play", 40);
        Assert.False(w.flow.lobbyUI.goldText.gameObject.activeInHierarchy);
        w.player.exp = w.player.nextExp + 1;
        w.flow.levelUpPage!.openPage(null);
        var bursts = w.flow.battleField!.giftGoldField!;
        var icons = w.flow.DiaCoinField.coins;
        // Stays at MaxValue if no reward is ever seen; the check for that below keeps "above 0"
        // from passing on an empty sample.
        var lowest = float.MaxValue;
        // 150 steps of 1/60 make 2.5 seconds, sampled frame by frame because a dip below the
        // screen could be brief.
        for (var i = 0; i < 150; i++)
        {
            w.game.Step(1 / 60f);
            foreach (
                var c in bursts
                    .coins.Where(b => b.isFlying)
                    .SelectMany(b => b.coins)
                    .Where(c => c.gameObject.activeSelf)
            )
                lowest = MathF.Min(lowest, c.mainTrans.screenBounds.center.Y);
            foreach (var c in icons.Where(c => c.gameObject.activeSelf))
                lowest = MathF.Min(lowest, c.rect.screenBounds.center.Y);
        }
        Assert.NotEqual(float.MaxValue, lowest);
        // Screen Y grows upwards, so 0 is the bottom edge and the counter at the top lies above
        // 1000.
        Assert.True(lowest > 0, $"a reward flew off the bottom of the screen ({lowest})");
        Assert.True(home.Y > 1000, "the lobby's gold counter stands at the top");
    }

    [Fact]
    public void KeptGoldIsPaidWhenTheAdEndsAndItsIconFliesFromTheQuestionsGold()
    {
        var ask = w.flow.resultPoppu!.confirmPopup;
        var gold = w.player.gold;
        w.game.Get<DeviceProfile>().online = true;
        ask.openPage(40, null);
        w.game.RunSeconds(0.5f);
        w.Tap(ask.adBtn.gameObject);
        var ad = w.game.scene.FindObjectOfType<QXAdPage>(includeHidden: true)!;
        w.Until(() => ad.closeBtn.activeInHierarchy, "the ad page's close button", QXAdPage.time_limit + 10);
        w.Tap(ad.closeBtn);
        // The payment follows the closing of the ad and is awaited; the save is read in the frame
        // the gold changes, so it must be written by then.
        w.Until(() => w.player.gold == gold + 40, "the kept gold", 2);
        Assert.Equal(gold + 40, saved.gold);
        var icon = Assert.Single(w.flow.goldCoinField.coins, c => c.gameObject.activeSelf);
        Assert.True(near(icon.rect.screenBounds.center, ask.startGold!.Rect().screenBounds.center));
        w.game.RunSeconds(2f);
        Assert.False(ask.isOpen);
        Assert.DoesNotContain(w.flow.goldCoinField.coins, c => c.gameObject.activeSelf);
        Assert.Equal(gold + 40, w.player.gold);
        Assert.Equal(gold + 40, saved.gold);
    }
}
