/*
 * Opens and closes the trade pages and looks after the screen behind them. Opening from the main
 * page leaves the lobby first, while opening the weapons during a stage pauses the battle. Closing
 * hands the page a callback that brings back the camera and lobby, or resumes the battle, so this
 * waits for the page to call back. bChangeWeapon holds a weapon change made while pages are open,
 * and closing the weapon page or the shop spends it with a call to loading. backShopPage gives the
 * back key to the first open page in its order.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lobby's trade pages: weapons, skills, the goods shop, the monster book and the offers.</summary>
public sealed partial class QXGameContoller2
{
    public QXWeaponShopPage? weaponPage;
    public QXSkillPage? skillPage;
    public QXShopPage? shopPage;
    public QVMonsterBook? monsterBook;
    public NeedHeart? needHeartPopup;
    public QVFristShop? firstShopPage;

    /// <summary>The equipped weapon changed on the weapon page; the quiver takes it when the page closes.</summary>
    public bool bChangeWeapon;

    /// <summary>The weapon page's equip marks the quiver for rebuilding.</summary>
    public bool ChangeWeapon
    {
        set => bChangeWeapon = value;
    }

    /// <summary>
    /// The goods shop and the monster book do not count here.
    /// </summary>
    bool tradePageOpen => weaponPage?.isView() == true || skillPage?.isView() == true;

    public void openWeaponPage()
    {
        // openSkillPage is what switches touchAni[1] off in these methods; while it shows, the
        // weapon page stays shut.
        if (touchAni[1].activeSelf || weaponPage == null || weaponPage.isView() || player == null)
            return;
        PageKit.click();
        Network.Instance?.fiewbaseLog("WeaponPage");
        if (isMainPage())
            leaveLobbyForPage();
        else if (isInGame())
        {
            // In a stage the page opens only while it is played, and holds the stage until it closes.
            if (battleField == null || !battleField.pauseGame())
                return;
            // Set after the pause has succeeded, so a refused pause leaves the stage running.
            // closeWeaponPage sets it back together with resumeGame.
            bPlaying = false;
        }
        if (!tutorialFlag(1))
            touchAni[0].SetActive(false);
        // The page opens on the kind of the equipped weapon, or on daggers when that weapon is not
        // in the table.
        var kind = QXDataManager.Instance?.getArrowDic(player.idArrowDic)?.type ?? QVArrowDic.Dagger;
        weaponPage.openPage(kind);
    }

    public void closeWeaponPage()
    {
        if (weaponPage == null || !weaponPage.isView())
            return;
        // Taken before the closing starts, because the callback may run later and must resume the
        // stage the page was closed in.
        var inGame = isInGame();
        var closing = weaponPage.closePage(() =>
        {
            if (isMainPage())
            {
                mainCamera.backForUI();
                backToLobbyFromPage();
            }
            else if (inGame)
            {
                bPlaying = true;
                battleField?.resumeGame();
            }
        });
        // False means the page refused to close. Leaving here keeps a pending weapon change for
        // the next attempt.
        if (!closing)
            return;
        lobbyUI.refreshData();
        if (bChangeWeapon)
        {
            // Cleared first so the change is applied once. The reload starts right away and does
            // not wait for the callback above.
            bChangeWeapon = false;
            loading();
        }
    }

    public void openSkillPage()
    {
        if (!tutorialFlag(1) || skillPage == null || skillPage.isView())
            return;
        PageKit.click();
        Network.Instance?.fiewbaseLog("SkillPage");
        // Opened from anywhere but the main page, the lobby is left alone, and the closing
        // callback makes the same test before restoring it.
        if (isMainPage())
            leaveLobbyForPage();
        touchAni[1].SetActive(false);
        skillPage.openPage();
    }

    public void closeSkillPage()
    {
        if (skillPage == null || !skillPage.isView())
            return;
        PageKit.click();
        lobbyUI.refreshData();
        skillPage.closePage(() =>
        {
            if (!isMainPage())
                return;
            mainCamera.backForUI();
            backToLobbyFromPage();
        });
    }

    /// <summary>
    /// Shared by the shop buttons. An open shop is not turned away: openPage runs again with the
    /// new tab, but the lobby is not left a second time.
    /// </summary>
    public void _openShopPage(int tabNumb)
    {
        if (!lobbyGateOpen || shopPage == null)
            return;
        PageKit.click();
        Network.Instance?.fiewbaseLog("ShopPage");
        if (isMainPage() && !shopPage.isView())
            leaveLobbyForPage();
        shopPage.openPage(tabNumb);
    }

    public void openShopPage() => _openShopPage(QXShopPage.HeartTab);

    public void openGoldShopPage() => _openShopPage(QXShopPage.GoldTab);

    public void openDiaShopPage() => _openShopPage(QXShopPage.DiaTab);

    public void openHeartShopPage() => _openShopPage(QXShopPage.HeartTab);

    public void closeShopPage()
    {
        if (shopPage == null || !shopPage.isView())
            return;
        lobbyUI.refreshData();
        // A page under the shop shows the goods bought there.
        weaponPage?.refreshGoods();
        // The weapon popup shows the player's gold too, so it is redrawn if it is open under the
        // shop.
        if (weaponPage?.isOpenWeaponUpPage() == true)
            weaponPage.buyPopup.refreshData();
        // A weapon bought or put to use in a gold section is the one the player now carries.
        if (bChangeWeapon && weaponPage?.isView() != true)
        {
            // With the weapon page still open the flag is left for closeWeaponPage, so the change
            // is loaded once, after the last of the two pages.
            bChangeWeapon = false;
            loading();
        }
        shopPage.closePage(() =>
        {
            if (!isMainPage())
                return;
            mainCamera.backForUI();
            backToLobbyFromPage();
        });
    }

    public void openMonsterBook()
    {
        if (!lobbyGateOpen || monsterBook == null || monsterBook.isView())
            return;
        PageKit.click();
        Network.Instance?.fiewbaseLog("MonsterBook");
        if (isMainPage())
            leaveLobbyForPage();
        monsterBook.openPage();
    }

    public void closeMonsterBook()
    {
        if (monsterBook == null)
            return;
        PageKit.click();
        // The book decides whether it can close: until its opening has ended, closePage returns
        // false and drops the callback, so an early press leaves both book and lobby as they are.
        monsterBook.closePage(() =>
        {
            if (!isMainPage())
                return;
            mainCamera.backForUI();
            backToLobbyFromPage();
        });
    }

    public void refreshShopGoods() => shopPage?.refreshGoods();

    /// <summary>The first time in a run, considers the first-package offer.</summary>
    public bool checkFirstShop() => !bRunFirstShop && openFirstSHop();

    /// <summary>
    /// Returns true when the offer was opened. The run flag is set before the checks, so once an
    /// attempt has been turned down checkFirstShop does not try again.
    /// </summary>
    public bool openFirstSHop()
    {
        bRunFirstShop = true;
        var p = player;
        if (p == null || p.bFirstPackage || firstShopPage == null)
            return false;
        // Hiding the offer lasts for the day it was chosen: hidden on day 120, it stays hidden on
        // day 120, and on day 121 the flag is cleared and the offer opens.
        if (p.iDontLookFirstPackageTime != QVUtitly.getDaysFromYear())
            p.bDontLookFirstPackage = false;
        if (p.bDontLookFirstPackage)
            return false;
        firstShopPage.openPage();
        return true;
    }

    /// <summary>The back key's turn for these pages, in the lobby's order; true when one took it.</summary>
    public bool backShopPage()
    {
        // The first open page takes the key and the rest are not asked. The shop comes before the
        // weapon page because it can lie over it: one press closes the shop, the next the weapons.
        if (host?.freePassEvent?.isView() == true)
        {
            host.freePassEvent.closePage();
            return true;
        }
        if (firstShopPage?.isView() == true)
        {
            firstShopPage.closePage();
            return true;
        }
        if (needHeartPopup is { bView: true })
        {
            needHeartPopup.closePage();
            return true;
        }
        if (shopPage?.isView() == true)
        {
            closeShopPage();
            return true;
        }
        if (skillPage?.isView() == true)
        {
            // An open level-up popup is closed by itself first; the skill page needs another
            // press.
            if (skillPage.isOpenLevelUPPage())
                skillPage.closeLevelUPPage();
            else
                closeSkillPage();
            return true;
        }
        if (weaponPage?.isView() == true)
        {
            // closeWeaponPage may be refused by the page, yet the key still counts as taken, so
            // the same press does not go on to something behind the page.
            if (weaponPage.isOpenWeaponUpPage())
                weaponPage.closeWeaponUPPage();
            else
                closeWeaponPage();
            return true;
        }
        return false;
    }
}
