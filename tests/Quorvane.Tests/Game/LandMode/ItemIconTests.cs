/*
 * Checks the row of item icons shown during a land game, first for which icons are lit and then
 * for where they sit. Items are given to the player, initTargetItem prepares them, and
 * setTargetItemInGame lights the icons, so the calls must come in that order. runTargetItem uses
 * an item up and shrinks its icon, and _readyGameStart puts the row back for the next game.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class ItemIconTests
{
    [Fact]
    public void A_game_shows_the_icons_of_its_usable_items_by_picture_and_a_used_item_shrinks_its_own()
    {
        using var d = new LandDriver().Started();
        var host = d.host;
        Assert.True(host.inGameTargetItems.Length >= 4);
        Assert.NotNull(host.inGameTargetItemBox);

        var p = d.player;
        p.last_land_index = 1;
        p.isTutorialValue![14] = 1;
        p.addTargetItem("CTID0002", 1, true);
        p.addTargetItem("CTID0004", 1, true);
        // Owned but switched off for this game: no icon.
        p.addTargetItem("CTID0003", 1, false);
        QXGameData.Instance!.initTargetItem();
        host.setTargetItemInGame();
        // Each item keeps its own place: CTID0002 and CTID0004 light index 1 and 3, and the icons
        // do not close up over the gap.
        Assert.Equal([false, true, false, true], host.inGameTargetItems.Take(4).Select(i => i.activeSelf));

        host.runTargetItem("CTID0004");
        // Using an item shrinks its icon before hiding it, so time has to pass before the icon
        // counts as gone.
        d.world.game.RunSeconds(0.5f);
        Assert.False(host.inGameTargetItems[3].activeSelf);
        Assert.True(host.inGameTargetItems[1].activeSelf);

        // The next game starts with every icon hidden and at full size again.
        host._readyGameStart(false);
        Assert.All(host.inGameTargetItems, i => Assert.False(i.activeSelf));
        // The shrink changes the icon's scale, so without this reset the item used above could
        // come back too small.
        Assert.All(host.inGameTargetItems, i => Assert.Equal(System.Numerics.Vector3.One, i.transform.localScale));
    }

    [Fact]
    public void The_shown_icons_sit_on_screen_clear_of_the_score_bar_the_timer_and_the_pause_button()
    {
        using var d = new LandDriver().Started();
        var host = d.host;
        d.player.last_land_index = 1;
        var keys = QXDataManager.Instance!.getTargetItemKeys();
        // The player gets one of every item, switched on, so the row is as full as it can be when
        // its layout is measured.
        foreach (var key in keys)
            d.player.addTargetItem(key, 1, true);
        QXGameData.Instance!.initTargetItem();
        host.inGameTargetItemBox!.SetActive(true);
        host.setTargetItemInGame();
        // The bar has come down into its place.
        d.world.game.RunSeconds(1);

        // Bounds are taken in screen pixels, so objects under different parents can be compared.
        static Rect box(GameObject o) => o.GetComponent<RectTransform>()!.screenBounds;
        var shown = host.inGameTargetItems.Where(i => i.activeInHierarchy).ToList();
        Assert.Equal(keys.Count, shown.Count);
        var others = new (string name, Rect box)[]
        {
            (
                "score",
                box(
                    host.scoreBar!.gameObject.GetComponentsInChildren<RectTransform>()
                        .First(r => r.gameObject.name == "scoreTrans")
                        .gameObject
                )
            ),
            ("band", box(host.scoreBar.secondUI)),
            ("timer", box(host.playTimer!.gameObject)),
            ("pause", box(host.gamePauseBtn!)),
        };
        foreach (var icon in shown)
        {
            var b = box(icon);
            // 720 by 1280 is the window size that WorldGame sets.
            Assert.True(b.xMin >= 0 && b.xMax <= 720 && b.yMin >= 0 && b.yMax <= 1280, $"{icon.name} off screen: {b}");
            // Two boxes overlap only if they do so both across and up. The comparisons are strict,
            // so boxes that merely share an edge pass: an icon ending at x 100 is clear of a bar
            // starting at 100.
            foreach (var (name, o) in others)
                Assert.False(
                    b.xMin < o.xMax && o.xMin < b.xMax && b.yMin < o.yMax && o.yMin < b.yMax,
                    $"{icon.name} {b} overlaps the {name} {o}"
                );
        }
    }
}
