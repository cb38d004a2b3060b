using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The monster book: a card with a grid of monster tiles, each a portrait rendered from the
/// monster's model (in shadow until it is beaten), its name and the land of its first defeat.
/// </summary>
public static class MonsterBookLayout
{
    static readonly Vector2 TileSize = new(168, 264);

    /// <summary>The land line's box: two lines of the smallest size, clear of the frame beneath.</summary>
    const float LandBox = 50;
    const float LandBottom = 12;
    static readonly Color Shadow = new(0.16f, 0.14f, 0.3f);

    public static QVMonsterBook Build(Game game, Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "QVMonsterBook");
        var (grid, content) = Ui.Grid(560, 880, TileSize, 8);
        content.gameObject.GetComponent<GridLayout>()!.columns = 3;
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, ShopKeys.MonsterBook);
        QVMonsterBook? book = null;
        var close = Ui.CloseButton(() => book?.pressClose());
        var card = Ui.Framed(Ui.Card(640, grid), ribbon, close);
        root.With(card);
        book = root.AddComponent(new QVMonsterBook { mainView = card.Rect(), content = content.transform });
        var res = QXResourceManager.Of(book.game);
        res.ui_monster_book_item = Tile;
        res.ui_monster_on = Pictures(game, true);
        res.ui_monster_off = Pictures(game, false);
        root.SetActive(false);
        return book;
    }

    /// <summary>A monster's portrait; with <paramref name="soon"/> it comes back at once and fills in over the next frames.</summary>
    public static Texture2D Picture(Game game, QXMonsterDic dic, bool soon = false)
    {
        var name = "monster." + dic.idMonsterDic;
        Func<Game, GameObject> build = g => MonsterBodies.Model(g, dic.idMonsterDic);
        return soon ? PortraitCache.GetSoon(game, name, build, 160) : PortraitCache.Get(game, name, build, 160);
    }

    /// <summary>
    /// Monster portraits by model number; those not beaten yet in shadow. They are handed out at
    /// once and fill in over the next frames, so opening the book does not stall on drawing them.
    /// </summary>
    static PictureList Pictures(Game game, bool beaten) =>
        new(number =>
        {
            var dic = game.Single<QXDataManager>()?.getMonsterList().Find(m => m.model_number == number);
            if (dic == null)
                return null;
            var picture = PortraitCache.GetSoon(
                game,
                "monster." + dic.idMonsterDic,
                g => MonsterBodies.Model(g, dic.idMonsterDic),
                160
            );
            return beaten ? picture : PortraitShade.Tinted(picture, Shadow);
        });

    static QVMonsterBookItem Tile()
    {
        var tile = Ui.Node("QVMonsterBookItem", TileSize.X, TileSize.Y);
        var back = tile.AddComponent<Image>();
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        var picture = Ui.Node("animalImage", 128, 128);
        ShopUi.Place(picture, tile, new Vector2(0.5f, 1), new Vector2(0, -8));
        var raw = picture.AddComponent<RawImage>();
        raw.raycastTarget = false;
        var name = ShopUi.Text(tile, 24, Theme.Text, new Vector2(0.5f, 0), new Vector2(160, 56), new Vector2(0, 66));
        name.wrap = true;
        var land = ShopUi.Text(
            tile,
            24,
            Theme.TextSoft,
            new Vector2(0.5f, 0),
            new Vector2(148, LandBox),
            new Vector2(0, LandBottom)
        );
        // A long land name takes a second, smaller line and keeps clear of the tile's frame.
        land.wrap = true;
        land.resizeTextMinSize = 18;
        return tile.AddComponent(
            new QVMonsterBookItem
            {
                backImage = back,
                animalImage = raw,
                nameText = name,
                landText = land,
                backSprite = [Frames.Card(), Frames.Inset()],
            }
        );
    }
}
