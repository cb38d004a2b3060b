/*
 * Plays the lucky land, a ring of prize targets shot with arrows, and checks that the player is
 * credited with what the shipped luck_land table says. Expected prizes are worked out apart from
 * the game: rowOf turns a target's face into a table row, tableCount reads its amount and goodsOf
 * its kind. Open brings a driver to a round in play; from there tests either shoot real arrows or
 * call hitArrow and addScore directly to choose what is hit. The remaining tests cover the price
 * of a restart, the countdown text and a free round entered from the lobby.
 */
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class LuckyLandTests
{
    /// <summary>
    /// Starts the lucky land without going through the lobby. It returns when the page is active,
    /// an arrow is ready and bPauseRotate is set; the tests that call hitArrow themselves clear
    /// that flag first.
    /// </summary>
    static QXShopLandObject Open(LandDriver land)
    {
        var host = land.host;
        host.mGameMode = 0;
        host.readyFirstGameStart();
        host.openShopLandPage();
        var lucky = host.shopLandObject!;
        land.world.Until(
            () => lucky.gameObject.activeSelf && host.bReadyArrow && lucky.targetObject.bPauseRotate,
            "the lucky land in play"
        );
        return lucky;
    }

    /// <summary>The shipped luck_land rows as the file holds them: key to (type, count).</summary>
    static readonly Dictionary<string, (int type, int count)> luckLand = DocTables
        .Read("doc/luck_land")!
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Skip(3)
        .Select(line => line.Split(','))
        .ToDictionary(c => c[0], c => (int.Parse(c[1]), int.Parse(c[2])));

    /// <summary>The row each face pays from; the skull has none.</summary>
    static readonly Dictionary<SHOP_TARGET_TYPE, string> rowOf = new()
    {
        [SHOP_TARGET_TYPE.HEART_TARGET_1] = "heart_1",
        [SHOP_TARGET_TYPE.HEART_TARGET_2] = "heart_2",
        [SHOP_TARGET_TYPE.HEART_TARGET_3] = "heart_3",
        [SHOP_TARGET_TYPE.GOLD_TARGET_1] = "gold_1",
        [SHOP_TARGET_TYPE.GOLD_TARGET_2] = "gold_2",
        [SHOP_TARGET_TYPE.GOLD_TARGET_3] = "gold_3",
        [SHOP_TARGET_TYPE.DIA_TARGET_1] = "dia_1",
        [SHOP_TARGET_TYPE.DIA_TARGET_2] = "dia_2",
        [SHOP_TARGET_TYPE.DIA_TARGET_3] = "dia_3",
        [SHOP_TARGET_TYPE.BOMB_ITEM] = "bomb",
        [SHOP_TARGET_TYPE.SKUL_ITEM] = "skul",
        [SHOP_TARGET_TYPE.WHALE_ITEM] = "whale",
        [SHOP_TARGET_TYPE.BLANK_ITEM] = "blank",
    };

    /// <summary>
    /// A face without a row counts as 0. goodsOf has no such fallback and throws for SKUL, so
    /// callers filter that face out first. SKUL_ITEM is a different face and does have a row.
    /// </summary>
    static int tableCount(QXShopTarget t) => rowOf.TryGetValue(t.target_type, out var key) ? luckLand[key].count : 0;

    /// <summary>What the table's row type credits: 1 hearts, 2 gold, 3 diamonds, 4 the face's target item.</summary>
    static string goodsOf(QXShopTarget t) =>
        luckLand[rowOf[t.target_type]].type switch
        {
            1 => "heart",
            2 => "gold",
            3 => "dia",
            _ => t.target_type switch
            {
                SHOP_TARGET_TYPE.BOMB_ITEM => "CTID0002",
                SHOP_TARGET_TYPE.SKUL_ITEM => "CTID0001",
                SHOP_TARGET_TYPE.WHALE_ITEM => "CTID0003",
                _ => "CTID0004",
            },
        };

    [Fact]
    public void A_round_pays_exactly_the_table_counts_of_the_targets_it_hit()
    {
        using var land = new LandDriver();
        var p = land.player;
        // Balances are read before the round opens, so the later checks compare the whole gain. An
        // item the player has no record of counts as 0.
        var (hearts, gold, dia) = (p.heart, p.gold, p.dia);
        var items = new[] { "CTID0002", "CTID0001", "CTID0003", "CTID0004" }
            .Select(id => p.getTargetItemData(id)?.count ?? 0)
            .ToArray();
        var lucky = Open(land);
        var host = land.host;
        var shots = 0;
        // The limit counts passes, not arrows, since a pass with no arrow ready is counted too. At
        // 0.7 seconds each, 40 passes stop the loop after 28 seconds of game time even if arrows
        // remain.
        while (lucky.arrow_count > 0 && shots < 40)
        {
            if (host.bReadyArrow)
            {
                host.arrow_house!.shootArrow(0, host.shotStart());
                host.PullBegin();
            }
            land.world.game.RunSeconds(0.7f);
            shots++;
        }
        land.world.Until(() => lucky.resultPage.gameObject.activeSelf, "the lucky result");
        // Where the arrows land is not fixed, so the expected pay is built from the targets marked
        // as hit.
        var hit = lucky.targetObject.item_list.Select(b => b.tagerObject).Where(t => t.bTargetHit).ToList();
        Assert.NotEmpty(hit);
        int paid(string goods) =>
            hit.Where(t => t.target_type != SHOP_TARGET_TYPE.SKUL && goodsOf(t) == goods).Sum(tableCount);
        Assert.Equal(hearts + paid("heart"), p.heart);
        Assert.Equal(gold + paid("gold"), p.gold);
        Assert.Equal(dia + paid("dia"), p.dia);
        var ids = new[] { "CTID0002", "CTID0001", "CTID0003", "CTID0004" };
        for (var i = 0; i < 4; i++)
            Assert.Equal(items[i] + paid(ids[i]), p.getTargetItemData(ids[i])?.count ?? 0);
        var saved = land.saved;
        // The saved record must hold the same balances as the live player.
        Assert.Equal((p.heart, p.gold, p.dia), (saved.heart, saved.gold, saved.dia));
        // The counters read the round's counts once the flown icons have landed.
        for (var c = 0; c < 3; c++)
            Assert.Equal(lucky.getCount[c].ToString(), lucky.getCountText[c].text);
        Assert.True(lucky.mainLight!.gameObject.activeSelf);
        // The page always offers the way on: play again, free or paid.
        Assert.True(lucky.resultPage.agineBtn.activeSelf);
        lucky.shopEnd();
        // Assert.All passes on an empty sequence, so this fails as soon as one hit target still
        // holds an arrow after shopEnd.
        Assert.All(hit.SelectMany(t => t.arrow), _ => Assert.Fail("an arrow is still stuck"));
        Assert.All(host.arrow_house!.arrow_pool, a => Assert.Equal(host.arrow_house.transform, a.transform.parent));
        Assert.False(lucky.mainLight.gameObject.activeSelf);
    }

    [Fact]
    public void Every_face_of_the_ring_pays_its_table_row_once_when_the_last_arrow_ends_the_round()
    {
        using var land = new LandDriver();
        var p = land.player;
        var ids = new[] { "CTID0002", "CTID0001", "CTID0003", "CTID0004" };
        // The order is hearts, gold, diamonds, then the four items as in ids. The expected array
        // uses the same order, and getCount must match it position by position.
        var before = new[] { p.heart, p.gold, p.dia }
            .Concat(ids.Select(id => p.getTargetItemData(id)?.count ?? 0))
            .ToArray();
        var lucky = Open(land);
        lucky.targetObject.bPauseRotate = false;
        var targets = lucky.targetObject.item_list.Select(b => b.tagerObject).ToList();
        // The 13 faces in rowOf plus the skull make 14, so the ring shows each of them at least
        // once.
        Assert.Equal(14, targets.Select(t => t.target_type).Distinct().Count());
        var arrows = land.host.arrow_house!.arrow_pool;
        // Each target is hit in both rounds, and the second hit must add nothing. The modulo
        // reuses arrows when the pool holds fewer than there are targets.
        for (var round = 0; round < 2; round++)
        for (var i = 0; i < targets.Count; i++)
            lucky.hitArrow(arrows[i % arrows.Count], targets[i].transform.position);
        // With one arrow left, this shot is the last: shootArrow returns false and the result page
        // follows.
        lucky.arrow_count = 1;
        Assert.False(lucky.shootArrow());
        land.world.Until(() => lucky.resultPage.gameObject.activeSelf, "the lucky result");

        int paid(string goods) =>
            targets.Where(t => t.target_type != SHOP_TARGET_TYPE.SKUL && goodsOf(t) == goods).Sum(tableCount);
        var expected = new[] { "heart", "gold", "dia" }.Concat(ids).Select(paid).ToArray();
        var after = new[] { p.heart, p.gold, p.dia }.Concat(ids.Select(id => p.getTargetItemData(id)?.count ?? 0));
        // Subtracts by position, so 5 hearts before and 8 after give 3, which must equal the
        // table's sum for hearts.
        Assert.Equal(expected, after.Zip(before, (a, b) => a - b));
        Assert.Equal(expected, lucky.getCount);
    }

    [Fact]
    public void A_target_pays_once_and_a_skull_pays_nothing()
    {
        using var land = new LandDriver();
        var lucky = Open(land);
        lucky.targetObject.bPauseRotate = false;
        var at = lucky.targetObject.targetPoint.position;
        // Finds the target under the aiming point beforehand, so its table row is known whichever
        // face is there.
        var target = lucky.targetObject.collisionCheck(at)!;
        var arrows = land.host.arrow_house!.arrow_pool;
        lucky.hitArrow(arrows[0], at);
        // A copy is needed: comparing getCount with itself would pass whatever the second hit did.
        var after = lucky.getCount.ToArray();
        lucky.hitArrow(arrows[1], at);
        Assert.Equal(after, lucky.getCount);
        // Summing all the counters also catches pay that went to a second kind of goods.
        Assert.Equal(tableCount(target), after.Sum());

        var skull = lucky
            .targetObject.item_list.Select(b => b.tagerObject)
            .First(t => t.target_type == SHOP_TARGET_TYPE.SKUL);
        var before = lucky.getCount.Sum();
        // Scores the skull directly, without an arrow, and the total must stay as it was.
        lucky.addScore(skull.mKind, skull.setTargetPoint(), skull.transform.position);
        Assert.Equal(before, lucky.getCount.Sum());
    }

    [Fact]
    public void A_paid_restart_needs_the_diamonds_and_a_double_tap_charges_once()
    {
        using var land = new LandDriver();
        var lucky = Open(land);
        var p = land.player;
        var price = QXDataManager.Instance!.HappySkulPrice;
        // Puts the next free round 1000 ahead of now, so the restart has to be paid for.
        p.nextSkulTime = QVUtitly.getTimeStamp() + 1000;
        lucky.resultPage.openPage(new int[QXShopLandObject.Counters]);
        land.world.Until(() => !lucky.resultPage.bAction, "the result page");
        // One diamond short: the restart is refused, nothing is taken and the result page stays
        // open.
        p.dia = price - 1;
        land.host.restartShopLand();
        Assert.Equal(price - 1, p.dia);
        Assert.True(lucky.resultPage.gameObject.activeSelf);

        // Enough for two rounds, so a second charge would go through and leave 0 instead of price.
        // No time is run between the two calls, as in a double tap.
        p.dia = price * 2;
        land.host.restartShopLand();
        land.host.restartShopLand();
        Assert.Equal(price, p.dia);
        land.world.Until(
            () => !lucky.resultPage.gameObject.activeSelf && lucky.arrow_count == lucky.max_arrow_count,
            "a new round"
        );
        Assert.All(lucky.getCount, c => Assert.Equal(0, c));
    }

    /// <summary>
    /// Above 60 the text is hours and minutes with the odd seconds dropped: 3,725 is 1 hour, 2
    /// minutes and 5 seconds, shown as 01:02. Exactly 60 already reads as seconds, and a full day
    /// reads 24:00 instead of wrapping to 00:00.
    /// </summary>
    [Theory]
    [InlineData(86_400, "24:00")]
    [InlineData(3_725, "01:02")]
    [InlineData(61, "00:01")]
    [InlineData(60, "60s")]
    [InlineData(7, "07s")]
    public void The_lobby_count_down_reads_hours_and_minutes_then_seconds(int left, string shown) =>
        Assert.Equal(shown, QXHappySkulTime.format(left));

    [Fact]
    public void A_free_round_from_the_lobby_moves_the_timer_and_comes_back_to_the_lobby()
    {
        using var land = new LandDriver();
        var host = land.host;
        var p = land.player;
        host._startQuorvane();
        land.world.Until(() => host.landLobbyUI!.gameObject.activeSelf, "the land lobby");
        // A time 10 in the past makes the free round due, and setData then has to show the enter
        // button.
        p.nextSkulTime = QVUtitly.getTimeStamp() - 10;
        host.happySkulTime!.setData();
        Assert.True(host.happySkulTime.enterBtn.activeSelf);
        host.shopLandReady!.openPage();
        Assert.True(host.shopLandReady.enterBtn.activeSelf);
        var dia = p.dia;
        // Entering must leave the diamonds alone and push the next free round into the future.
        host.enterShopLand();
        Assert.Equal(dia, p.dia);
        Assert.True(p.nextSkulTime > QVUtitly.getTimeStamp());
        var lucky = host.shopLandObject!;
        land.world.Until(() => lucky.gameObject.activeSelf && host.bReadyArrow, "the lucky land");
        // Opens the result page with zero counters instead of playing the round, since only the
        // way back is tested.
        lucky.resultPage.openPage(new int[QXShopLandObject.Counters]);
        land.world.Until(() => !lucky.resultPage.bAction, "the result page");
        lucky.resultPage.closePageOnly();
        land.world.Until(() => !lucky.gameObject.activeSelf && !host.screenBlind.isRunning, "back from the lucky land");
        Assert.False(host.gameResultWin!.gameObject.activeSelf);
        Assert.True(host.landLobbyUI!.gameObject.activeSelf);
        // The next free round is now ahead, so the lobby shows the countdown again.
        Assert.True(host.happySkulTime.TimeBtn.activeSelf);
    }
}
