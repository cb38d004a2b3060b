/*
 * Checks what the monster book's tiles show for beaten and unbeaten monsters, that a second
 * opening reuses them, and that land names fit on them. The first test works on a ShopWorld,
 * opening the book before and after two defeats are recorded. The second builds its own lobby and
 * writes each land name in turn on a single tile.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Pages.Shop;

public sealed class MonsterBookTests : IDisposable
{
    readonly ShopWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void BeatenMonstersShowTheLandOfTheirFirstDefeatAndTheEntriesAreMadeOnce()
    {
        var book = world.book;
        book.openPage();
        // The book refuses to close until bLoaded is set, so this is asked before any frame has
        // run.
        Assert.False(book.closePage(null));
        world.RunUntil(() => book.bLoaded);
        var monsters = world.tables.getMonsterList();
        Assert.Equal(monsters.Count, book.item_list.Count);
        Assert.All(book.item_list, i => Assert.Equal("", i.landText.text));
        Assert.True(book.closePage(null));
        world.Seconds(0.5f);

        var lands = world.tables.getLandList();
        // One monster is beaten in two lands. The tile must keep lands[1], which was recorded
        // first, and not lands[0].
        world.player.addMonster(monsters[1].idMonsterDic, lands[1].idLandDic, 2);
        world.player.addMonster(monsters[1].idMonsterDic, lands[0].idLandDic, 1);
        // ToList takes a copy, so the check after reopening compares against the first opening's
        // tiles and not the list with itself.
        var entries = book.item_list.ToList();
        book.openPage();
        Assert.Equal(entries, book.item_list);
        Assert.Equal(lands[1].name, book.item_list[1].landText.text);
        Assert.Same(book.item_list[1].backSprite[0], book.item_list[1].backImage.sprite);
        Assert.Same(book.item_list[0].backSprite[1], book.item_list[0].backImage.sprite);
        // Each tile shows its own monster's picture by model number: lit once beaten, else its shadow.
        var pictures = QXResourceManager.Of(world.game);
        Assert.Same(pictures.ui_monster_on[monsters[1].model_number], book.item_list[1].animalImage.texture);
        Assert.Same(pictures.ui_monster_off[monsters[0].model_number], book.item_list[0].animalImage.texture);
        Assert.NotSame(pictures.ui_monster_on[monsters[0].model_number], book.item_list[0].animalImage.texture);
        Assert.NotSame(book.item_list[2].animalImage.texture, book.item_list[0].animalImage.texture);

        // The pictures fill in over the next frames, the shadows with them.
        world.RunUntil(
            () => monsters.All(m => !Quorvane.Content.PortraitCache.IsPending(pictures.ui_monster_on[m.model_number]!)),
            seconds: 180
        );
        // Offsets 3, 7, 11 and so on hold each pixel's alpha; one value of 255 is enough to show
        // that the picture is no longer blank.
        Assert.All(
            book.item_list,
            i => Assert.Contains(i.animalImage.texture!.pixels.Where((_, n) => n % 4 == 3), a => a == 255)
        );
    }

    [Fact]
    public void EveryLandNameFitsATileWithRoomAboveItsFrameInEachLanguage()
    {
        // The whole lobby, for the shipped string tables.
        using var w = WorldGame.InLobby(lands: 2);
        var book = w.flow.monsterBook!;
        w.flow.openMonsterBook();
        Assert.True(w.game.RunUntil(() => book.bLoaded, 10));
        var tile = book.item_list[0];
        var strings = w.game.Single<StringManager>()!;
        foreach (var land in QXDataManager.Instance!.getLandList())
        foreach (var (language, name) in strings.GetLanageDic(land.name_code)!.str)
        {
            tile.landText.text = name;
            // The new text needs a frame to be laid out before its layout is read.
            w.game.Run(1);
            var layout = tile.landText.layout;
            Assert.True(layout.fits, $"'{name}' does not fit the tile");
            // The lowest line stays above the tile's bottom frame and its lip, not just inside the tile.
            var box = tile.landText.rectTransform.screenBounds;
            // The layout measures down from the top of the box, while screen y grows upwards. With
            // yMax 200, y 10 and height 30 the ink ends at 160, so the tile's yMin may be at most
            // 148.
            var inkBottom = box.yMax - (layout.bounds.y + layout.bounds.height);
            Assert.True(
                inkBottom - tile.backImage.rectTransform.screenBounds.yMin >= 12,
                $"'{name}' ({language}) touches the tile's edge"
            );
        }
    }
}
