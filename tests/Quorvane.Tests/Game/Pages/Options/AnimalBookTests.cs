/*
 * Checks the animal book: which rows it builds, how a caged animal differs from a freed one, and
 * when it may close. The constructor fills the static tables with lands, animals and stages and
 * only then builds the book from them. Tests open it through open, which waits for bLoaded, and
 * change the player's record between openings to free an animal.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class AnimalBookTests : IDisposable
{
    readonly PagesWorld world = new();
    readonly QVAnimalBook book;

    public AnimalBookTests()
    {
        var tables = QXDataManager.Instance!;
        tables.LandList.Add(new QXLandDic { idLandDic = "LAND001", name_code = "STRLD0001" });
        tables.LandList.Add(new QXLandDic { idLandDic = "LAND002", name_code = "STRLD0002" });
        tables.AnimalDic["ANIMAL001"] = new QXAnimalDic
        {
            idAnimalDic = "ANIMAL001",
            name = "Bunny",
            model_number = 0,
        };
        tables.AnimalDic["ANIMAL002"] = new QXAnimalDic
        {
            idAnimalDic = "ANIMAL002",
            name = "<i>Fox</i>",
            model_number = 1,
        };
        tables.AnimalDic["ANIMAL003"] = new QXAnimalDic
        {
            idAnimalDic = "ANIMAL003",
            name = "Lost",
            model_number = 2,
        };
        stage("LAND001", "ANIMAL001");
        stage("LAND002", "ANIMAL002");
        // An animal on a land the tables do not hold gets no row.
        stage("LAND404", "ANIMAL003");
        book = AnimalBookLayout.Build(world.game, Ui.Canvas("Pages", 21).transform, Ui.Canvas("Viewer", 24).transform);
        world.game.Step(1 / 60f);
    }

    /// <summary>
    /// Adds a stage with a single level whose target is the animal, which is what ties an animal to
    /// a land here.
    /// </summary>
    void stage(string land, string animal) =>
        QXDataManager.Instance!.StageList.Add(
            new QXStageDic
            {
                idLandDic = land,
                level_datas = [new QXStageLevelDic { idDic = animal, target_type = QXStageLevelDic.AnimalTarget }],
            }
        );

    public void Dispose() => world.Dispose();

    /// <summary>
    /// closePage has no effect until bLoaded is set, so the tests that close the book wait for it
    /// first.
    /// </summary>
    void open()
    {
        book.openPage();
        world.RunUntil(() => book.bLoaded);
    }

    [Fact]
    public void RowsAreMadeOnceAndAFreedAnimalTurnsFromItsShapeToItsColours()
    {
        open();
        // A copy of the list, so the comparison after reopening shows that the same row objects
        // were used again.
        var rows = book.item_list.ToList();
        Assert.Equal(["Bunny", "<i>Fox</i>"], rows.Select(r => r.nameText.text));
        Assert.Equal(["STRLD0001", "STRLD0002"], rows.Select(r => r.landText.text));
        Assert.False(rows[1].nameText.supportRichText);
        // Sprite 1 backs a caged animal and sprite 0 a freed one.
        Assert.All(rows, r => Assert.Same(r.backSprite[1], r.backImage.sprite));
        var caged = rows[0].animalImage.texture;
        book.closePage(null);
        world.Seconds(0.6f);

        // The record changes while the book is closed; the next opening must refresh the first row
        // and leave the second caged.
        world.player.addAnimal("ANIMAL001", "LAND001");
        open();
        Assert.Equal(rows, book.item_list);
        Assert.True(rows[0].mData);
        Assert.Same(rows[0].backSprite[0], rows[0].backImage.sprite);
        Assert.NotSame(caged, rows[0].animalImage.texture);
        Assert.False(rows[1].mData);
        Assert.False(book.emptyNote!.activeSelf);
    }

    [Fact]
    public void ACagedAnimalsSilhouetteFillsInWithItsPortraitInNightBlue()
    {
        open();
        var caged = book.item_list[0].animalImage.texture!;
        var colour = QXResourceManager.Of(world.game).animal_on_images[0]!;
        // The portrait's pixels are filled in over later frames, so both arrays are read only once
        // it is no longer pending.
        world.RunUntil(() => !PortraitCache.IsPending(colour));
        var (src, dst) = (colour.pixels, caged.pixels);
        // Without at least one solid pixel the colour check in the loop would never run and the
        // test would prove nothing.
        Assert.Contains(src.Where((_, n) => n % 4 == 3), a => a == 255);
        // A pixel takes four bytes, with red at offset 0, blue at 2 and alpha at 3; i = 8 is
        // therefore pixel 2.
        for (var i = 0; i < src.Length; i += 4)
        {
            // The shape is the portrait's; where it is solid, blue outweighs red.
            Assert.Equal(src[i + 3], dst[i + 3]);
            if (dst[i + 3] == 255)
                Assert.True(dst[i + 2] > dst[i], $"pixel {i / 4} is not night blue");
        }
    }

    [Fact]
    public void TheBookCannotCloseWhileItOpensAndClosesOnceOpen()
    {
        book.openPage();
        // This call comes while the book is still opening and must be dropped, so the book is
        // still in view 0.1 seconds later.
        book.closePage(null);
        world.Seconds(0.1f);
        Assert.True(book.isView());
        world.RunUntil(() => book.bLoaded);
        var closed = 0;
        book.closePage(() => closed++);
        // The second call arrives while the first is still closing the book, and its callback must
        // not run.
        book.closePage(() => closed++);
        world.Seconds(0.6f);
        Assert.Equal(1, closed);
        Assert.False(book.isView());
    }
}
