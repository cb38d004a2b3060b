/*
 * Shows one weapon in the shop list and passes its button presses to the page that owns the row.
 * The page sets Parent, then calls initData, which keeps the dictionary entry and draws it through
 * refreshData. Later redraws call refreshData alone and look the player's record up again, so a
 * purchase or level-up shows without rebuilding the row.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One weapon of the open kind: its picture, level, attack and HP, and the in-use mark.</summary>
public sealed class QXWeaponItem : Component
{
    public required Image backImage;
    public required RawImage weaponImage;
    public required Image attackImage;
    public required Image hpImage;
    public required Text attackText;
    public required Text hpText;
    public required Text useText;
    public required Text levelText;
    public required GameObject useObject;
    public required GameObject levelBox;
    public required GameObject touchAni;

    /// <summary>Entry 0 for an owned weapon, entry 1 for one not owned.</summary>
    public required Sprite[] backSprite;
    public required Sprite[] attackBackSprite;
    public required Sprite[] hpBackSprite;
    public Color onColor = Color.white;
    public Color offColor = Color.white;

    /// <summary>Shown over the picture of a weapon not owned yet.</summary>
    public GameObject? lockMark;

    /// <summary>The weapon's name, when the row shows it.</summary>
    public Text? nameLabel;

    public QVArrowDic? mDic;
    /// <summary>
    /// Null while the weapon is not owned; looked up anew by each refreshData that has an entry.
    /// </summary>
    public QXWeaponData? mData;
    public QXWeaponShopPage? mParent;

    public QXWeaponShopPage? Parent
    {
        set => mParent = value;
    }

    public void initData(QVArrowDic dic)
    {
        useText.text = PageKit.text("STRWR0058");
        mDic = dic;
        refreshData();
    }

    public void refreshData()
    {
        if (mDic is not { } dic)
            return;
        // Every redraw clears the touch hint, so viewTouch has to come after initData, as in the
        // page's refreshList.
        touchAni.SetActive(false);
        var p = QXGameData.Instance?.playerData;
        mData = p?.getWeaponData(dic.idArrowDic);
        var owned = mData != null;
        // A weapon not owned is priced up as level 1: its attack and HP are those of the first
        // level, while the level box stays hidden.
        var level = mData?.level ?? 1;
        levelBox.SetActive(owned);
        if (owned)
            levelText.text = "Lv." + level;
        // When no values exist for the level, the row reads "0 - 0" and 0 HP.
        var values = dic.getValue(level);
        attackText.text = $"{values?.min_attack ?? 0} - {values?.max_attack ?? 0}";
        hpText.text = (values?.hp ?? 0).ToString();
        useObject.SetActive(p?.idArrowDic == dic.idArrowDic);
        // Picks the entry in all three sprite arrays, so each needs at least two sprites.
        var look = owned ? 0 : 1;
        backImage.sprite = backSprite[look];
        attackImage.sprite = attackBackSprite[look];
        hpImage.sprite = hpBackSprite[look];
        attackText.color = hpText.color = owned ? onColor : offColor;
        if (nameLabel != null)
            nameLabel.text = dic.name;
        lockMark?.SetActive(!owned);
        // Kinds outside the dagger to hammer range keep whatever texture the widget already had.
        if (dic.type is >= QVArrowDic.Dagger and <= QVArrowDic.Hammer)
            weaponImage.texture = QXResourceManager.Of(game).weaponImage(dic, owned);
    }

    public void buyWeapon()
    {
        if (mDic != null)
            mParent?.openBuyPopup(mDic, this);
    }

    public void viewTouch() => touchAni.SetActive(true);

    public void refreshGoods() => mParent?.refreshGoods();
}
