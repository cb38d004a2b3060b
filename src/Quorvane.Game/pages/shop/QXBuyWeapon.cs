/*
 * Shows one weapon, sells its next level and equips it. openPage fixes the weapon in mDic and the
 * player's record of it in mData, where null means not owned, and refreshData redraws from these
 * two. bAction is the shared lock: it is set while the popup opens, upgrades or closes, and
 * upgradeWeapon, equipWeapon and closePage return at once while it holds. An upgrade or equip is
 * saved before the weapon page behind is told to refresh.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A weapon's detail popup: its level and values, the upgrade for gold and the equip button.
/// The weapon's last level is never offered, as the table's price there buys nothing.
/// </summary>
public sealed class QXBuyWeapon : Component
{
    /// <summary>
    /// These times are in seconds. An upgrade holds the popup for 0.4 + 1 = 1.4 in all, and the two
    /// pulse halves of 0.2 fit inside the last second.
    /// </summary>
    const float UpgradeBuildUp = 0.4f;
    const float PulseHalf = 0.2f;
    const float PulseToRefresh = 1f;

    public required RectTransform mainView;
    public required Text goldText;
    public required Text nameText;
    public required Text attackText;
    public required Text hpText;
    public required Text levelText;
    public required Text equipLevelText;
    public required Text levelUpText;
    public required Text levelUpPriceText;
    public required RawImage weaponImage;
    public required GameObject levelBox;
    public required GameObject btns;
    public required GameObject equipBtn;
    public required GameObject noEquipBtn;
    public required GameObject buyBtn;
    public required GameObject upgradeAni;
    public required GameObject touchAni;

    public QVArrowDic? mDic;
    public QXWeaponData? mData;
    public bool bAction;
    public QXWeaponShopPage? mParent;
    public QXWeaponItem? mParentItem;

    public QXWeaponShopPage? Parent
    {
        set => mParent = value;
    }

    public QXWeaponItem? WeaponListItem
    {
        set => mParentItem = value;
    }

    static QXGameData? data => QXGameData.Instance;

    public void openPage(QVArrowDic dic)
    {
        var p = data?.playerData;
        if (p == null)
            return;
        mDic = dic;
        // Null for a weapon not owned; the popup then previews it with the values of level 1 and
        // hides levelBox and btns.
        mData = p.getWeaponData(dic.idArrowDic);
        bAction = true;
        nameText.text = dic.name;
        goldText.text = p.gold.ToString();
        // Shrunk to nothing before the object is activated, so it does not flash at full size
        // ahead of the scale-in.
        mainView.transform.localScale = Vector3.Zero;
        upgradeAni.SetActive(false);
        refreshData();
        if (dic.type is >= QVArrowDic.Dagger and <= QVArrowDic.Hammer)
            weaponImage.texture = QXResourceManager.Of(game).weaponImage(dic, true);
        gameObject.SetActive(true);
        // The hint shows while entry 1 is 0. It is marked and saved as soon as the popup opens, so
        // it does not return even if nothing is upgraded. A missing or shorter array means no
        // hint.
        var tutorial = p.isTutorialValue is { Length: > 1 } v && v[1] == 0;
        touchAni.SetActive(tutorial);
        if (tutorial)
        {
            p.isTutorialValue![1] = 1;
            data!.savePlayerData();
        }
        mainView.transform.KillTweens();
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = false);
    }

    /// <summary>
    /// Draws from mData as it stands and does not look the record up again, so code that changes
    /// the weapon must renew mData first.
    /// </summary>
    public void refreshData()
    {
        if (mDic is not { } dic)
            return;
        var p = data?.playerData;
        var owned = mData != null;
        var level = mData?.level ?? 1;
        levelBox.SetActive(owned);
        btns.SetActive(owned);
        if (owned)
        {
            levelText.text = "Lv." + level;
            // Reaching the required level is enough: with user_level 10, a player of level 10 gets
            // equipBtn and one of level 9 gets noEquipBtn.
            var tooLow = (p?.level ?? 0) < dic.user_level;
            noEquipBtn.SetActive(tooLow);
            equipBtn.SetActive(!tooLow);
        }
        equipLevelText.text = "Lv." + dic.user_level;
        var values = dic.getValue(level);
        attackText.text = $"{values?.min_attack ?? 0} - {values?.max_attack ?? 0}";
        hpText.text = (values?.hp ?? 0).ToString();
        // A weapon not owned has nothing to upgrade, so it offers no button that would do nothing.
        if (owned && dic.canLeveUP(level + 1))
        {
            levelUpText.text = "Lv." + (level + 1) + " " + PageKit.text("STRWR0122");
            // The price sits in the row of the current level, not the next: going from 3 to 4
            // costs the price of row 3, which is also what upgradeWeapon charges.
            levelUpPriceText.text = (values?.price ?? 0).ToString();
            buyBtn.SetActive(true);
        }
        else
            buyBtn.SetActive(false);
        if (p != null)
            goldText.text = p.gold.ToString();
    }

    public void upgradeWeapon()
    {
        if (bAction || mData == null || mDic is not { } dic || data is not { } d)
            return;
        touchAni.SetActive(false);
        if (!dic.canLeveUP(mData.level))
            return;
        // Read before the level rises, since afterwards the lookup would give the next row's
        // price. Exactly enough gold passes: 500 against a price of 500 leaves 0.
        var price = dic.getValue(mData.level)?.price ?? 0;
        var p = d.playerData;
        if (p.gold < price)
        {
            PageKit.click();
            MsgPopup.Instance?.needGold();
            return;
        }
        // Locked before the gold is taken, so a second tap during the effect cannot buy another
        // level. upgradeCo releases it.
        bAction = true;
        PageKit.sound(SOUND_ID.QV_0029_1);
        p.gold -= price;
        p.levelUpWeapon(dic.idArrowDic);
        d.savePlayerData();
        mParent?.refreshGoods();
        // Fetched again so that the refresh at the end of upgradeCo shows the new level. The gold
        // counter changes at once, the weapon's values after the effect.
        mData = p.getWeaponData(dic.idArrowDic);
        goldText.text = p.gold.ToString();
        var newLevel = mData?.level ?? 0;
        var net = Network.Instance;
        // The gold entry is sent from the callback of the weapon entry, so it follows that one.
        // Without a network both are skipped and the upgrade still stands.
        if (net != null)
            net.WeaponLog(
                dic.idArrowDic,
                newLevel,
                1,
                dic.name,
                _ => net.GoodsLog(0, price, "gold", "weapon_up", null)
            );
        StartRoutine(upgradeCo());
    }

    /// <summary>
    /// The purchase is already saved when this runs; it plays the effect, redraws the list item and
    /// the popup, then frees bAction.
    /// </summary>
    IEnumerator<Wait> upgradeCo()
    {
        upgradeAni.SetActive(true);
        yield return Wait.Seconds(UpgradeBuildUp);
        weaponImage.transform.ScaleTo(1.14f, PulseHalf).Then(() => weaponImage.transform.ScaleTo(1f, PulseHalf));
        yield return Wait.Seconds(PulseToRefresh);
        mParentItem?.refreshData();
        upgradeAni.SetActive(false);
        refreshData();
        bAction = false;
    }

    public void equipWeapon()
    {
        if (bAction || mDic is not { } dic || data is not { } d)
            return;
        touchAni.SetActive(false);
        PageKit.click();
        var p = d.playerData;
        if (p.level < dic.user_level)
        {
            MsgPopup.Instance?.openPage(
                PageKit.text("STRMS0067").Replace("[n]", dic.user_level.ToString()),
                null,
                null
            );
            return;
        }
        p.idArrowDic = dic.idArrowDic;
        d.savePlayerData();
        // This just marks the change; the lobby acts on the mark when the weapon page closes.
        if (QXGameController.Instance is { } host)
            host.gameV2Controller.ChangeWeapon = true;
        mParent?.refreshGoods();
        Network.Instance?.WeaponLog(dic.idArrowDic, mData?.level ?? 1, 2, dic.name, null);
        closePage();
    }

    /// <summary>
    /// bAction stays set after closing, so more presses on the shrinking popup do nothing. The next
    /// openPage takes the lock over and frees it once its scale-in ends.
    /// </summary>
    public void closePage()
    {
        if (bAction)
            return;
        bAction = true;
        PageKit.click();
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, () => mParent?.refreshData());
    }
}
