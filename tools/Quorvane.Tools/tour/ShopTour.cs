/*
 * Photographs the lobby's trade pages in five sections: weapons with the new player's hints,
 * skills, the monster book, the goods shop and the offers. Run asks wanted about each section, and
 * a section that runs opens its own sessions through Lobby with a seed that suits it, mostly Rich.
 * Pages are opened by tapping a side button or by calling them directly, then given time by Settle
 * before a Shot. Filtering happens twice, by section in wanted and by name in Shot, and both rely
 * on the Sections list.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>The lobby's trade pages: weapons, skills, the goods shop, the monster book and the offers.</summary>
public sealed class ShopTour(HeadlessRenderer renderer, string outDir, string lang, string only)
{
    /// <summary>
    /// The filter is applied here, which is why the picture goes to Save and not to Take. With
    /// "pages-shop-05a" only the shot whose name contains it is kept; with "pages-shop-skill" a
    /// section is named, so each shot that is reached is kept, even "13-skill-result".
    /// </summary>
    void Shot(WorldSession s, string name)
    {
        name = $"pages-shop-{name}-{lang}";
        // A filter that names a section has chosen its sections already; any other must match the name.
        if (only.Length > 0 && !name.Contains(only) && !Sections.Any(only.Contains))
            return;
        // The canvases take a change into their pictures at the end of a frame.
        s.game.Run(1);
        TourShot.Save(renderer, s.game, outDir, name);
    }

    /// <summary>
    /// These words are searched for inside the filter, not inside shot names. A new section needs
    /// its word here as well as a wanted call in Run, or a filter naming it would not single it
    /// out.
    /// </summary>
    static readonly string[] Sections = ["weapon", "skill", "book", "goods", "offer"];

    /// <summary>A section runs unless the filter names another page, or names no page of this tour.</summary>
    bool wanted(string part) =>
        only.Length == 0 || only.StartsWith("pages") && (!Sections.Any(only.Contains) || only.Contains(part));

    /// <summary>
    /// The seed runs on the player of both sessions. After the second run the data is saved and the
    /// lobby refreshed, because the lobby is already on screen by then and would still show the
    /// values from before.
    /// </summary>
    WorldSession Lobby(Action<QXPlayerData> seed)
    {
        var folder = TourFolders.New("shop");
        using (var first = new WorldSession(folder))
        {
            first.ReachMain();
            seed(first.player);
            WorldSession.SeedSeveralLands(QXGameData.Instance!, 2, lang, 2);
        }
        var s = new WorldSession(folder);
        s.ReachMain();
        s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0, "lobby", 40);
        s.Seconds(1f);
        seed(s.player);
        QXGameData.Instance!.savePlayerData();
        s.flow.lobbyUI.refreshData();
        s.Seconds(0.1f);
        return s;
    }

    /// <summary>
    /// Lobby calls this once per session, so the two levelUpWeapon calls are made again on the
    /// loaded player. The tutorial values at 1 and 2 are the ones that Hints sets to 0 to bring the
    /// hints out.
    /// </summary>
    static void Rich(QXPlayerData p)
    {
        p.isTutorialValue![1] = 1;
        p.isTutorialValue[2] = 1;
        p.gold = 12000;
        p.dia = 260;
        p.level = 12;
        p.addWeapon("ARROW001");
        p.addWeapon("ARROW004");
        p.levelUpWeapon("ARROW001");
        p.levelUpWeapon("ARROW001");
    }

    /// <summary>
    /// Finds the side entry by name, hidden or not, and then the button inside it, so the order of
    /// the entries does not matter.
    /// </summary>
    static GameObject Side(WorldSession s, string key) =>
        s
            .flow.bLobbyUI.panel.gameObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .First(t => t.gameObject.name == "Side" + key)
            .gameObject.GetComponentInChildren<Button>()!
            .gameObject;

    /// <summary>
    /// The time lets the page open first; only then are its portraits awaited, so that they are in
    /// the picture.
    /// </summary>
    void Settle(WorldSession s)
    {
        s.Seconds(0.8f);
        s.AwaitPortraits();
    }

    public void Run()
    {
        // This section also covers the skill page's hint, since Hints ends there in the same
        // session.
        if (wanted("weapon"))
        {
            Hints();
            Weapons();
        }
        if (wanted("skill"))
            Skills();
        if (wanted("book"))
            Book();
        if (wanted("goods"))
            Goods();
        if (wanted("offer"))
            Offers();
    }

    /// <summary>The hints a new player sees: the lobby's finger, the weapon row's and the detail popup's.</summary>
    void Hints()
    {
        using var s = Lobby(p =>
        {
            p.isTutorialValue![1] = 0;
            p.isTutorialValue[2] = 0;
            p.gold = 500;
        });
        // Switches the finger on directly instead of waiting for the lobby to show it.
        s.flow.touchAni[0].SetActive(true);
        Shot(s, "00a-lobby-weapon-hint");
        s.Tap(Side(s, ShopKeys.Weapons));
        Settle(s);
        Shot(s, "00b-weapon-row-hint");
        var page = s.flow.weaponPage!;
        s.Tap(page.item_list[0].gameObject);
        Settle(s);
        Shot(s, "00c-weapon-detail-hint");
        // The detail popup closes before the page beneath it, and the lobby must be back in before
        // its side button is tapped.
        page.closeWeaponUPPage();
        Settle(s);
        s.flow.closeWeaponPage();
        s.Until(() => s.flow.bLobbyUI.bIn, "lobby after the weapon hint");
        s.Seconds(0.5f);
        Shot(s, "00d-lobby-skill-hint");
        s.Tap(Side(s, ShopKeys.Skills));
        Settle(s);
        Shot(s, "00e-skill-page-hint");
    }

    void Weapons()
    {
        using var s = Lobby(Rich);
        Shot(s, "01-lobby-buttons");
        s.Tap(Side(s, ShopKeys.Weapons));
        Settle(s);
        Shot(s, "02-weapon-page");
        var page = s.flow.weaponPage!;
        s.Tap(page.item_list[1].gameObject);
        Settle(s);
        Shot(s, "03-weapon-detail");
        // Calls the upgrade directly. The shot falls 0.5 s into it, and the further 1.5 s let it
        // finish before the popup is closed.
        page.buyPopup.upgradeWeapon();
        s.Seconds(0.5f);
        Shot(s, "04-weapon-upgrading");
        s.Seconds(1.5f);
        page.closeWeaponUPPage();
        Settle(s);
        page.switchTab(QVArrowDic.Sword);
        Settle(s);
        Shot(s, "05a-weapon-swords");
        page.switchTab(QVArrowDic.Axe);
        Settle(s);
        Shot(s, "05b-weapon-axes");
        page.switchTab(QVArrowDic.Hammer);
        Settle(s);
        Shot(s, "05-weapon-hammers-none-owned");
        // The rows now belong to the hammer tab, and the seed adds none of those, so the first one
        // opens the detail of a weapon not owned.
        s.Tap(page.item_list[0].gameObject);
        Settle(s);
        Shot(s, "06-weapon-detail-not-owned");
    }

    /// <summary>
    /// Goes from a few skills, through one raise, to all of them at the top. The closing loop calls
    /// skillUp until the level equals the length of level_list, counting a skill not yet learned as
    /// 0: with three entries and no data that makes three calls.
    /// </summary>
    void Skills()
    {
        using var s = Lobby(p =>
        {
            Rich(p);
            p.skillUp("SKIL001", 0);
            p.skillUp("SKIL010", 9);
            p.skillUp("SKIL010", 9);
        });
        s.Tap(Side(s, ShopKeys.Skills));
        Settle(s);
        Shot(s, "10-skill-page");
        var page = s.flow.skillPage!;
        s.Tap(page.skills[2].gameObject);
        s.Seconds(0.2f);
        Shot(s, "11-skill-note");
        // The note is closed first so that the raise button can be tapped.
        page.closeNote();
        s.Tap(page.upBtn);
        s.Seconds(0.9f);
        Shot(s, "12-skill-roulette");
        // The roulette's length is not assumed: the result counts as ready when its close button
        // turns active.
        s.Until(() => page.isOpenLevelUPPage() && page.levelUpResult.closeBtn.activeSelf, "skill result");
        Shot(s, "13-skill-result");
        page.closeLevelUPPage();
        Settle(s);
        // A skill already learned shows its old level and value beside the new ones.
        var raised = QXDataManager.Instance!.getSkillList().First(d => d.idSkillDic == "SKIL010");
        page.levelUpResult.openPage(raised, s.player.getSkillLevel("SKIL010"));
        s.Until(() => page.levelUpResult.closeBtn.activeSelf, "skill result of a raised skill");
        Shot(s, "13b-skill-result-raised");
        page.closeLevelUPPage();
        Settle(s);
        // Every skill at its top: nothing left to raise, so the button is gone.
        foreach (var dic in QXDataManager.Instance!.getSkillList())
            while ((s.player.getSkillData(dic.idSkillDic)?.level ?? 0) < dic.level_list.Count)
                s.player.skillUp(dic.idSkillDic, dic.image_number);
        // The levels were raised on the player behind the open page, so the page is closed and
        // opened again to pick them up.
        s.flow.closeSkillPage();
        Settle(s);
        s.Tap(Side(s, ShopKeys.Skills));
        Settle(s);
        Shot(s, "14-skill-all-top");
    }

    void Book()
    {
        using var s = Lobby(Rich);
        s.Tap(Side(s, ShopKeys.MonsterBook));
        Settle(s);
        Shot(s, "20-book-empty");
        s.flow.closeMonsterBook();
        Settle(s);
        // Adds up to seven monsters, each met once on the first land, while the book is closed;
        // opening it again shows them among those not met.
        var lands = QXDataManager.Instance!.getLandList();
        foreach (var dic in QXDataManager.Instance.getMonsterList().Take(7))
            s.player.addMonster(dic.idMonsterDic, lands[0].idLandDic, 1);
        s.Tap(Side(s, ShopKeys.MonsterBook));
        Settle(s);
        Shot(s, "21-book-some-met");
    }

    void Goods()
    {
        using var s = Lobby(Rich);
        s.Tap(Side(s, ShopKeys.Shop));
        Settle(s);
        Shot(s, "30-goods-hearts");
        var page = s.flow.shopPage!;
        page.switchTab(QXShopPage.GoldTab);
        s.Seconds(0.3f);
        Shot(s, "31-goods-gold");
        page.switchTab(QXShopPage.DiaTab);
        s.Seconds(0.3f);
        Shot(s, "32-goods-diamonds");
        page.switchTab(QXShopPage.GoldTab);
        s.Seconds(0.3f);
        s.Tap(page.rowsShown.ElementAt(1).buyBtn);
        // After 0.25 s the bought gold is still in flight; the next shot, 1.2 s later, has it
        // landed and the popup up, which is closed before going on.
        s.Seconds(0.25f);
        Shot(s, "33-goods-gold-flying");
        s.Seconds(1.2f);
        Shot(s, "34-goods-gold-bought");
        MsgPopup.Instance!.closePage();
        s.Seconds(0.6f);
        // Sets the advert's count and marks one as viewed, which starts the cooling-down; the list
        // is refreshed because it was drawn before that.
        var quota = s.player.getAdViewCount("shopGold")!;
        quota.count = 1;
        quota.viewAd();
        page.refreshList();
        s.Seconds(0.3f);
        Shot(s, "35-goods-advert-cooling-down");
        GoldSections(s, page);
    }

    /// <summary>The sections no lobby button opens: weapons, a price-off weapon and a target item's bundles, for gold.</summary>
    void GoldSections(WorldSession s, QXShopPage page)
    {
        var tables = QXDataManager.Instance!;
        // Each of the three pictures starts from an emptied list, so that sections of the picture
        // before do not stay on the page.
        page.clearList();
        page.takeSection().setArrowData(QVArrowDic.Dagger, tables.getArrowList(QVArrowDic.Dagger));
        s.Seconds(0.3f);
        Shot(s, "36-goods-weapons-for-gold");
        page.clearList();
        // Adds a price-off row only if the table has none for this weapon. Its id "TOUR" lets the
        // removal below take out just this row and leave the table's own rows alone.
        if (!tables.PriceOffDic.Any(o => o.idItemDic == "ARROW009"))
            tables.PriceOffDic.Add(
                new QVPriceOffDic
                {
                    idPriceOffData = "TOUR",
                    type = QVShopItemContainer.PriceOffWeapons,
                    idItemDic = "ARROW009",
                    price = new() { ["android"] = 150 },
                }
            );
        page.takeSection().setSPItemData();
        page.takeSection().setTargetItemData("CTID0001");
        s.Seconds(0.3f);
        Shot(s, "37-goods-price-off-and-bundles");
        tables.PriceOffDic.RemoveAll(o => o.idPriceOffData == "TOUR");
        page.clearList();
        page.takeSection().setSPItemData();
        page.takeSection().setTargetItemData("CTID9999");
        s.Seconds(0.3f);
        Shot(s, "38-goods-gold-sections-empty");
    }

    void Offers()
    {
        using var s = Lobby(p =>
        {
            Rich(p);
            p.heart = 0;
        });
        s.flow.needHeartPopup!.openPage();
        Settle(s);
        Shot(s, "40-offer-out-of-hearts");
        s.flow.needHeartPopup.closePage();
        Settle(s);
        s.flow.firstShopPage!.openPage();
        Settle(s);
        // No pause is needed after the tick, since Shot runs one frame before it saves.
        s.flow.firstShopPage.dontLookCheck();
        Shot(s, "41-offer-starter-pack");
        s.host.freePassEvent!.openPage();
        Settle(s);
        Shot(s, "42-offer-free-pass");
    }
}
