/*
 * Tests the weapon page and its detail popup: the tutorial, upgrades, weapons not yet owned, the
 * card's size and equipping. Most tests set the tutorial value to 1 first, so that it does not
 * hold the page, then prepare the player's record and call openDetail. Gold, level and equipped
 * weapon change at once, but some displays follow only after an effect, so those checks come after
 * a wait.
 */
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Shop;

public sealed class WeaponShopTests : IDisposable
{
    readonly ShopWorld world = new();

    public void Dispose() => world.Dispose();

    QXWeaponShopPage page => world.weapons;
    QXBuyWeapon popup => page.buyPopup;

    /// <summary>
    /// Opens the tab that holds the weapon's type, lets the page settle, taps the weapon's row as a
    /// player would and waits until the popup accepts input. The id must exist in the tables.
    /// </summary>
    void openDetail(string id)
    {
        var dic = world.tables.getArrowDic(id)!;
        page.openPage(dic.type);
        world.Seconds(0.5f);
        world.Tap(page.item_list.First(i => i.mDic == dic).gameObject);
        world.RunUntil(() => !popup.bAction);
    }

    [Fact]
    public void TheWeaponTutorialHoldsThePageOpenUntilADetailHasBeenSeen()
    {
        // Zero marks this tutorial step as not yet done; seeing a detail sets it to 1 below.
        world.player.isTutorialValue![1] = 0;
        page.openPage(QVArrowDic.Dagger);
        world.Seconds(0.5f);
        // The hint sits on the row of the weapon the player has equipped.
        Assert.True(page.item_list.First(i => i.mDic!.idArrowDic == world.player.idArrowDic).touchAni.activeSelf);
        Assert.False(page.closePage(null));
        world.Tap(page.item_list[0].gameObject);
        world.RunUntil(() => !popup.bAction);
        Assert.Equal(1, world.player.isTutorialValue[1]);
        Assert.True(popup.touchAni.activeSelf);
        // The popup goes first, so that the final closePage is asked of the page alone.
        popup.closePage();
        world.Seconds(0.5f);
        Assert.True(page.closePage(null));
    }

    [Fact]
    public void AnUpgradeSpendsTheCurrentLevelsPriceAndEverythingShowsTheNewState()
    {
        world.player.isTutorialValue![1] = 1;
        world.player.gold = 1000;
        openDetail("ARROW000");
        var dic = world.tables.getArrowDic("ARROW000")!;
        // Level 1's own row gives the price of going to level 2.
        var price = dic.getValue(1)!.price;
        popup.upgradeWeapon();
        // The popup's gold and the header follow at once; the values after the effect.
        Assert.Equal((1000 - price).ToString(), popup.goldText.text);
        Assert.Equal((1000 - price).ToString(), page.goldText.text);
        Assert.Equal(2, world.player.getWeaponData("ARROW000")!.level);
        // Waits out the upgrade effect, after which the popup and the list row show the new level
        // and attack.
        world.Seconds(1.5f);
        Assert.False(popup.bAction);
        Assert.Equal("Lv.2", popup.levelText.text);
        Assert.Equal("Lv.2", page.item_list.First(i => i.mDic == dic).levelText.text);
        Assert.Equal($"{dic.getValue(2)!.min_attack} - {dic.getValue(2)!.max_attack}", popup.attackText.text);
        world.RunUntil(() => world.Logs().Any(l => l.Contains("weapon_up")));
        Assert.Contains(world.Logs(), l => l.Contains("weapon_up") && l.Contains($"\"value\":{price}"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    [InlineData(10, false)]
    public void TheLastLevelsAreNeverOffered(int level, bool offered)
    {
        world.player.isTutorialValue![1] = 1;
        // The level is written to the record before the detail opens, so the popup is built from
        // it.
        world.player.weapon_list!["ARROW000"].level = level;
        world.player.gold = 100_000;
        openDetail("ARROW000");
        Assert.Equal(offered, popup.buyBtn.activeSelf);
        popup.upgradeWeapon();
        world.Seconds(0.1f);
        var after = world.player.getWeaponData("ARROW000")!.level;
        // The button and the method stop at different levels. At 9 the button is hidden, yet a
        // direct upgradeWeapon call still gives 10; at 10 the level stays.
        Assert.Equal(level < 10 ? level + 1 : level, after);
    }

    [Fact]
    public void AWeaponNotOwnedShowsItsFirstLevelAndOffersNothing()
    {
        world.player.isTutorialValue![1] = 1;
        openDetail("ARROW001");
        var dic = world.tables.getArrowDic("ARROW001")!;
        Assert.False(popup.levelBox.activeSelf);
        Assert.False(popup.btns.activeSelf);
        Assert.False(popup.buyBtn.activeSelf);
        // There is no owned level to read, so the attack range comes from the table's row for
        // level 1.
        Assert.Equal($"{dic.getValue(1)!.min_attack} - {dic.getValue(1)!.max_attack}", popup.attackText.text);
        var row = page.item_list.First(i => i.mDic == dic);
        Assert.False(row.levelBox.activeSelf);
        Assert.Same(row.backSprite[1], row.backImage.sprite);
    }

    /// <summary>The empty band between the card's lower edge and the lowest thing it shows.</summary>
    float emptyBelow()
    {
        var card = popup.mainView.screenBounds;
        // Buttons count only while active, so a hidden button row cannot hide a gap at the bottom
        // of the card.
        var shown = new[]
        {
            popup.weaponImage.transform.parent!.gameObject,
            popup.goldText.transform.parent!.gameObject,
        }
            .Concat(new[] { popup.buyBtn, popup.btns }.Where(b => b.activeSelf))
            .Select(g => g.Rect().screenBounds);
        // Both edge gaps are measured and the smaller is kept, so the result does not depend on
        // which way y grows. This relies on the lowest element lying closer to the lower edge than
        // anything lies to the upper one.
        return shown.Min(r => Math.Min(Math.Abs(r.yMin - card.yMin), Math.Abs(r.yMax - card.yMax)));
    }

    [Fact]
    public void TheDetailCardClosesUpAroundWhatItShowsOwnedOrNot()
    {
        world.player.isTutorialValue![1] = 1;
        openDetail("ARROW000");
        // Kept now because the same popup is resized for the next weapon.
        var ownedHeight = popup.mainView.screenBounds.height;
        Assert.InRange(emptyBelow(), 0, 60);
        popup.closePage();
        world.Seconds(0.6f);

        openDetail("ARROW001");
        Assert.False(popup.levelBox.activeSelf);
        // A weapon not owned has no buttons, so the card must shrink by at least 96.
        Assert.True(ownedHeight - popup.mainView.screenBounds.height >= 96, "the button row still takes room");
        Assert.InRange(emptyBelow(), 0, 80);
        // The values follow the name with no hole where the level would be.
        var name = popup.nameText.rectTransform.screenBounds;
        var stats = popup.attackText.transform.parent!.parent!.gameObject.Rect().screenBounds;
        // Takes the gap between the name and the stats whichever of them has the higher y, and
        // allows up to 16.
        Assert.InRange(Math.Min(Math.Abs(name.yMin - stats.yMax), Math.Abs(stats.yMin - name.yMax)), 0, 16);
    }

    [Fact]
    public void EquippingNeedsTheLevelAndThenRefreshesTheHeader()
    {
        world.player.isTutorialValue![1] = 1;
        world.player.addWeapon("ARROW001");
        var dic = world.tables.getArrowDic("ARROW001")!;
        // One level short of the requirement: equipping must be refused with a message, and
        // ARROW000 stays in use.
        world.player.level = dic.user_level - 1;
        openDetail("ARROW001");
        Assert.True(popup.noEquipBtn.activeSelf);
        popup.equipWeapon();
        world.Seconds(0.5f);
        Assert.Equal("ARROW000", world.player.idArrowDic);
        Assert.True(world.popup.isView());
        world.popup.closePage();
        world.Seconds(0.6f);

        world.player.level = dic.user_level;
        // The popup is still open from the lower level, so it has to read the player again before
        // equipping is tried.
        popup.refreshData();
        // Kept to show that the header really changes; the comparison with the player's values
        // alone would not tell.
        var before = page.attackText.text;
        popup.equipWeapon();
        Assert.Equal("ARROW001", world.player.idArrowDic);
        Assert.NotEqual(before, page.attackText.text);
        Assert.Equal(
            world.services.data.getPlayerAttackMinValue() + "-" + world.services.data.getPlayerAttackMaxValue(),
            page.attackText.text
        );
        // The row's mark is checked after a wait, unlike the header, which has to be right at
        // once.
        world.Seconds(0.6f);
        Assert.True(page.item_list.First(i => i.mDic == dic).useObject.activeSelf);
    }
}
