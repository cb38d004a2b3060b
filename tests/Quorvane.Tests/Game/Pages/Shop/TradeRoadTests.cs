/*
 * Follows the ways between lobby, skill page, weapon page, shop, offers and stage in a full game.
 * Each test builds its own WorldGame, sets the player's gold, hearts or diamonds to force a route,
 * then taps real buttons or answers popups. Pages open and close over several frames, so each step
 * waits with Until or a short run before the next input. The Back helper checks which page yields
 * first and whether the lobby returns.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Pages.Shop;

/// <summary>The trade pages in the real main scene, reached from the lobby's buttons.</summary>
public sealed class TradeRoadTests
{
    /// <summary>
    /// Finds a side button in the lobby by its object name, "Side" plus the key; First throws if
    /// there is none. Inactive objects are searched too.
    /// </summary>
    static GameObject Side(WorldGame w, string key) =>
        w
            .flow.bLobbyUI.panel.gameObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .First(t => t.gameObject.name == "Side" + key)
            .gameObject.GetComponentInChildren<Button>()!
            .gameObject;

    /// <summary>
    /// Climbs to the topmost parent, because the drawing order is read from the Canvas on the root
    /// and not from the page itself.
    /// </summary>
    static int order(GameObject g)
    {
        var t = g.transform;
        while (t.parent != null)
            t = t.parent;
        return t.gameObject.GetComponent<Canvas>()!.sortingOrder;
    }

    /// <summary>
    /// The two frames let the game act on the key before the test goes on.
    /// </summary>
    static void Back(WorldGame w)
    {
        w.game.input.Back();
        w.game.Run(2);
    }

    [Fact]
    public void TheBackKeyClosesTheSkillResultBeforeThePageAndTheLobbyComesBack()
    {
        using var w = WorldGame.InLobby(lands: 2);
        w.player.gold = 1000;
        w.Tap(Side(w, ShopKeys.Skills));
        var page = w.flow.skillPage!;
        w.Until(() => page.isView() && !page.bAction, "skill page");
        Assert.False(w.flow.bLobbyUI.bIn);
        w.Tap(page.upBtn);
        w.Until(() => page.isOpenLevelUPPage() && !page.bAction, "skill result");
        // Lets the result finish appearing, so that the Back key meets a settled screen.
        w.game.RunSeconds(0.5f);
        Back(w);
        w.game.RunSeconds(0.5f);
        // One press closes only the result on top; the page under it needs a second press.
        Assert.False(page.isOpenLevelUPPage());
        Assert.True(page.isView());
        Back(w);
        w.Until(() => !page.isView() && w.flow.bLobbyUI.bIn, "lobby again");
        // The count starts at 1, so 2 means that the single tap made one raise.
        Assert.Equal(2, w.player.skill_up_count);
    }

    [Fact]
    public void OutOfHeartsThePlayButtonOffersTheHeartsShop()
    {
        using var w = WorldGame.InLobby(lands: 2);
        // With no hearts toGamePage must open the popup in place of starting a stage.
        w.player.heart = 0;
        w.flow.toGamePage();
        var popup = w.flow.needHeartPopup!;
        w.Until(() => popup.bView && !popup.bAction, "need-heart popup");
        Assert.False(w.flow.isInGame());
        popup.goHeartShop();
        var shop = w.flow.shopPage!;
        w.Until(() => shop.isView(), "hearts shop");
        Assert.Equal(QXShopPage.HeartTab, shop.mTabType);
        Assert.False(popup.gameObject.activeSelf);
        w.game.RunSeconds(0.5f);
        Back(w);
        w.Until(() => !shop.isView() && w.flow.bLobbyUI.bIn, "lobby again");
    }

    [Fact]
    public void TooLittleGoldForAnUpgradeLeadsToTheGoldShopOverTheWeaponPage()
    {
        using var w = WorldGame.InLobby(lands: 2);
        w.player.gold = 0;
        w.Tap(Side(w, ShopKeys.Weapons));
        var page = w.flow.weaponPage!;
        w.game.RunSeconds(0.5f);
        w.Tap(page.item_list[0].gameObject);
        w.Until(() => page.isOpenWeaponUpPage() && !page.buyPopup.bAction, "weapon detail");
        // With no gold this tap cannot buy, so it brings up the question whose yes answer opens
        // the gold tab.
        w.Tap(page.buyPopup.buyBtn);
        var popup = MsgPopup.Instance!;
        w.Until(() => popup.isView() && !popup.bAction, "not-enough-gold question");
        popup.yesFunc();
        var shop = w.flow.shopPage!;
        w.Until(() => shop.isView(), "gold shop");
        Assert.Equal(QXShopPage.GoldTab, shop.mTabType);
        // The weapon detail stays open beneath the shop, so the player returns to it afterwards.
        Assert.True(page.isOpenWeaponUpPage());
        // The shop is drawn above the page and its popup.
        Assert.True(order(shop.gameObject) > order(page.buyPopup.gameObject));
        w.game.RunSeconds(0.5f);
        Back(w);
        w.Until(() => !shop.isView(), "shop closed");
        Assert.True(page.isView());
        // Closing the shop must not bring the lobby back while the weapon page is still open.
        Assert.False(w.flow.bLobbyUI.bIn);
    }

    [Fact]
    public void MonstersBeatenInAStageAreKeptWithItsLand()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var p = w.player;
        // Read before the stage starts, so the later comparison uses the land that was played.
        var land = p.lastLandID;
        // Huge attack and health make the stage certain enough to be won within the time limit.
        p.addAttack = 100_000;
        p.hpMax = 100_000;
        Assert.Empty(p.monster_list!);
        var beaten = new HashSet<string>();
        // Subscribed before the stage begins, so that no defeat is missed. The set keeps one entry
        // for each kind, as the player's record does.
        w.flow.battleField!.monsterDefeated += m => beaten.Add(m.mDic!.idMonsterDic);
        w.flow.toGamePage();
        w.Until(() => w.flow.isInGame() && w.flow.battleField.bGameResult, "stage cleared", 200);
        Assert.NotEmpty(beaten);
        // Both sides are sorted because neither collection promises an order.
        Assert.Equal(beaten.Order(), p.monster_list!.Keys.Order());
        Assert.All(beaten, id => Assert.Equal(land, p.getMonsterData(id)?.idLandDic));
    }

    [Fact]
    public void TooFewDiamondsLeadToTheDiamondTabThenTheStarterPackThenTheFreePassOnce()
    {
        using var w = WorldGame.InLobby(lands: 2);
        w.player.dia = 0;
        // The lobby's gold counter opens the gold tab.
        w.Tap(w.flow.lobbyUI.goldText.transform.parent!.gameObject);
        var shop = w.flow.shopPage!;
        w.Until(() => shop.isView(), "shop from the gold counter");
        Assert.Equal(QXShopPage.GoldTab, shop.mTabType);
        w.game.RunSeconds(0.5f);
        // Rows with a price above zero are the ones that zero diamonds cannot pay for.
        w.Tap(shop.rowsShown.First(r => r.mPrice > 0).buyBtn);
        var popup = MsgPopup.Instance!;
        w.Until(() => popup.isView() && !popup.bAction, "not-enough-diamonds question");
        popup.yesFunc();
        var first = w.flow.firstShopPage!;
        w.Until(() => first.isView() && first.bAction, "starter pack");
        // The shop has already moved to the diamond tab underneath the starter pack.
        Assert.Equal(QXShopPage.DiaTab, shop.mTabType);
        // Closing the starter pack is what brings up the free pass.
        first.closePage();
        var pass = w.host.freePassEvent!;
        w.Until(() => pass.isView() && pass.bAction, "free pass");
        Back(w);
        w.Until(() => !pass.isView(), "free pass closed");

        // Once a run: the next shortage goes straight to the shop.
        w.flow.openGoldShopPage();
        w.game.RunSeconds(0.5f);
        w.Tap(shop.rowsShown.First(r => r.mPrice > 0).buyBtn);
        w.Until(() => popup.isView() && !popup.bAction, "second question");
        popup.yesFunc();
        // A full second gives the starter pack time to appear if it were offered again, so the
        // check below does not pass merely by being early.
        w.game.RunSeconds(1f);
        Assert.False(first.isView());
        Assert.Equal(QXShopPage.DiaTab, shop.mTabType);
    }
}
