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
        Assert.Equal([false, true, false, true], host.inGameTargetItems.Take(4).Select(i => i.activeSelf));

        host.runTargetItem("CTID0004");
        d.world.game.RunSeconds(0.5f);
        Assert.False(host.inGameTargetItems[3].activeSelf);
        Assert.True(host.inGameTargetItems[1].activeSelf);

        // The next game starts with every icon hidden and at full size again.
        host._readyGameStart(false);
        Assert.All(host.inGameTargetItems, i => Assert.False(i.activeSelf));
        Assert.All(host.inGameTargetItems, i => Assert.Equal(System.Numerics.Vector3.One, i.transform.localScale));
    }
}
