using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Builds the trade pages into the main scene and hands them to the lobby: the weapon, skill,
/// shop and monster-book buttons down the lobby's left side, the pages on their own canvas, their
/// popups above them, and the flights of bought goods to the shop's counters.
/// </summary>
public sealed class ShopPagesLayout
{
    public required QXWeaponShopPage weapons { get; init; }
    public required QXSkillPage skills { get; init; }
    public required QXShopPage shop { get; init; }
    public required QVMonsterBook monsterBook { get; init; }
    public required NeedHeart needHeart { get; init; }
    public required QVFristShop firstPackage { get; init; }
    public required QXFreePassEvent freePass { get; init; }
    public required GameObject[] buttons { get; init; }

    /// <summary>
    /// Canvases from the bottom: the pages, their popups, the goods shop (which a page's
    /// not-enough question opens over the page and its popup), then the offers (which open over
    /// the shop). Flying goods and messages stay above them all.
    /// </summary>
    public const int PagesOrder = 22;
    public const int PopupOrder = 32;
    public const int ShopOrder = 34;
    public const int OffersOrder = 36;

    /// <summary>Room between a side button and the tutorial hand, so its bob just reaches the button.</summary>
    const float FingerGap = 12;

    public static ShopPagesLayout Build(Game game, QXGameContoller2 flow, QXGameController? host, Transform lobbyPanel)
    {
        var pages = Ui.Canvas("ShopPagesCanvas", PagesOrder).transform;
        var popups = Ui.Canvas("ShopPopupCanvas", PopupOrder).transform;
        var shopCanvas = Ui.Canvas("GoodsShopCanvas", ShopOrder).transform;
        var offers = Ui.Canvas("OffersCanvas", OffersOrder).transform;
        var tables = QXDataManager.Instance;
        var weapons = WeaponShopLayout.Build(game, pages, popups);
        var skills = SkillPageLayout.Build(pages, popups, tables?.getSkillList() ?? []);
        var shop = ShopLayout.Build(shopCanvas);
        var book = MonsterBookLayout.Build(game, pages);
        var needHeart = OffersLayout.NeedHeart(offers);
        var first = OffersLayout.FirstPackage(offers);
        var pass = OffersLayout.FreePass(offers);

        weapons.onCloseButton = flow.closeWeaponPage;
        skills.onCloseButton = flow.closeSkillPage;
        shop.onCloseButton = flow.closeShopPage;
        book.onCloseButton = flow.closeMonsterBook;
        shop.onGoodsChanged = flow.lobbyUI.refreshData;
        shop.flyGoods = (type, amount, from, to, arrived) =>
            (type == 3 ? flow.DiaCoinField : flow.goldCoinField).viewGoodsShopLandUI(
                amount,
                from,
                PageKit.screenPoint(to),
                arrived
            );
        first.flyGoods = (type, amount, from, arrived) =>
            shop.flyGoods(type, amount, from, type == 3 ? shop.diaPos : shop.goldPos, arrived);
        flow.recordBeatenMonsters();
        flow.weaponPage = weapons;
        flow.skillPage = skills;
        flow.shopPage = shop;
        flow.monsterBook = book;
        flow.needHeartPopup = needHeart;
        flow.firstShopPage = first;
        if (host != null)
            host.freePassEvent = pass;

        var side = new[]
        {
            SideButton(WeaponShopLayout.Picture(game, SideWeapon(tables)), ShopKeys.Weapons, flow.openWeaponPage),
            SideButton(SkillIcons.Get(9), ShopKeys.Skills, flow.openSkillPage),
            SideButton(Icons.Get(Icon.Shop), ShopKeys.Shop, flow.openShopPage),
            SideButton(BookPicture(game, tables), ShopKeys.MonsterBook, flow.openMonsterBook),
        };
        for (var row = 0; row < side.Length; row++)
            LobbySideColumn.Place(side[row], lobbyPanel, right: false, row);
        // The lobby's goods counters open the shop on their own tab.
        counterButton(flow.lobbyUI.enegyText, flow.openHeartShopPage);
        counterButton(flow.lobbyUI.goldText, flow.openGoldShopPage);
        counterButton(flow.lobbyUI.diaText, flow.openDiaShopPage);
        // The tutorial hands point at the weapon and skill buttons from just beside them.
        for (var i = 0; i < 2 && i < flow.touchAni.Length; i++)
        {
            var finger = flow.touchAni[i];
            finger.transform.SetParent(lobbyPanel, false);
            var size = finger.Rect().sizeDelta;
            finger
                .Rect()
                .Place(
                    new Vector2(0, 1),
                    size,
                    new Vector2(
                        LobbySideColumn.ButtonInnerEdge + FingerGap + size.X / 2,
                        LobbySideColumn.ButtonCentreY(i)
                    )
                );
            finger.Rect().pivot = new Vector2(0.5f, 0.5f);
            finger.transform.SetAsLastSibling();
        }
        return new ShopPagesLayout
        {
            weapons = weapons,
            skills = skills,
            shop = shop,
            monsterBook = book,
            needHeart = needHeart,
            firstPackage = first,
            freePass = pass,
            buttons = side,
        };
    }

    static void counterButton(Text amount, Action open)
    {
        if (amount.transform.parent?.gameObject is not { } counter || counter.GetComponent<Image>() is not { } face)
            return;
        face.raycastTarget = true;
        counter.AddComponent<Button>().onClick.AddListener(open);
    }

    /// <summary>The book's button shows the first monster of the table, so it reads as monsters at a glance.</summary>
    static object BookPicture(Game game, QXDataManager? tables) =>
        tables?.getMonsterList() is [var first, ..] ? MonsterBookLayout.Picture(game, first) : Icons.Get(Icon.Star);

    static QVArrowDic SideWeapon(QXDataManager? tables) => tables?.getArrowDic("ARROW004") ?? Sample();

    /// <summary>
    /// Starts the side buttons' portraits, drawn from models, so that they are ready when the
    /// pages are built: the build takes the same pictures.
    /// </summary>
    public static void PreparePictures(Game game)
    {
        var tables = QXDataManager.Instance;
        WeaponShopLayout.Picture(game, SideWeapon(tables), soon: true);
        if (tables?.getMonsterList() is [var first, ..])
            MonsterBookLayout.Picture(game, first, soon: true);
    }

    static QVArrowDic Sample() => new() { idArrowDic = "sample", type = QVArrowDic.Sword };

    /// <summary>A round button with a picture and its name beneath.</summary>
    static GameObject SideButton(object picture, string key, Action onClick)
    {
        var button = Ui.IconButton(Icon.Plus, Theme.Quiet, onClick, LobbySideColumn.ButtonSize);
        var plus = button.transform.children[0].gameObject;
        if (picture is Sprite sprite)
            plus.GetComponent<Image>()!.sprite = sprite;
        else if (picture is Texture2D tex)
        {
            plus.SetActive(false);
            var art = Ui.Node("Picture", 64, 64);
            art.transform.SetParent(button.transform, false);
            var raw = art.AddComponent<RawImage>();
            raw.texture = tex;
            raw.raycastTarget = false;
        }
        return LobbySideColumn.Button("Side" + key, button, key);
    }
}
