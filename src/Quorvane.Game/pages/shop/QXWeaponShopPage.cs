using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The weapon shop: a tab per weapon kind (2 dagger to 5 hammer), the player's HP, attack and
/// goods in the header, and one pooled row per weapon of the open kind. Until the first detail
/// popup has opened, the weapon tutorial keeps the page from closing.
/// </summary>
public sealed class QXWeaponShopPage : Component
{
    public const int FirstKind = QVArrowDic.Dagger;

    public required QXBuyWeapon buyPopup;
    public required RectTransform mainView;
    public required Transform content;
    public required QXTabBtn[] tabBtns;
    public required Text goldText;
    public required Text diaText;
    public required Text attackText;
    public required Text hpText;
    public required RectTransform upUP;
    public required RectTransform downUP;

    /// <summary>What the close button does; the lobby closes its pages itself.</summary>
    public DelegateVoidFunc? onCloseButton;

    public readonly List<QXWeaponItem> item_list = new();
    public int mTabType = FirstKind;

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    public bool isView() => gameObject.activeSelf;

    static bool tutorialDone => player?.isTutorialValue is { Length: > 1 } v && v[1] > 0;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage(int kind)
    {
        mTabType = kind;
        PageMotion.Shut(mainView.transform);
        upUP.anchoredPosition = new Vector2(0, 133);
        downUP.anchoredPosition = new Vector2(0, -160);
        refreshGoods();
        gameObject.SetActive(true);
        setList();
        PageMotion.ScaleIn(mainView.transform);
        PageMotion.Slide(upUP, Vector2.Zero, PageMotion.Time);
        PageMotion.Slide(downUP, new Vector2(0, 33), PageMotion.Time);
    }

    /// <summary>Closes, except during the weapon tutorial, then runs the callback.</summary>
    public bool closePage(DelegateVoidFunc? callback)
    {
        if (!tutorialDone)
            return false;
        PageKit.click();
        PageMotion.Slide(upUP, new Vector2(0, 133), PageMotion.Time);
        PageMotion.Slide(downUP, new Vector2(0, -160), PageMotion.Time);
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
        return true;
    }

    public void switchTab(int kind)
    {
        PageKit.click();
        mTabType = kind;
        setList();
    }

    public void setList()
    {
        for (var i = 0; i < tabBtns.Length; i++)
            tabBtns[i].ButtonOn(mTabType == i + FirstKind);
        refreshList();
    }

    public void refreshList()
    {
        var pool = QXResourceManager.Of(game).pool_weapon_item;
        foreach (var row in item_list)
            pool.Return(row);
        item_list.Clear();
        var p = player;
        var rows = QXDataManager.Instance?.getArrowList(mTabType) ?? [];
        foreach (var dic in rows)
        {
            var row = pool.Take();
            row.Parent = this;
            row.transform.SetParent(content, false);
            row.transform.localPosition = Vector3.Zero;
            row.transform.localScale = Vector3.One;
            row.initData(dic);
            row.gameObject.SetActive(true);
            item_list.Add(row);
            if (!tutorialDone && p?.idArrowDic == dic.idArrowDic)
                row.viewTouch();
        }
    }

    public void refreshData()
    {
        foreach (var row in item_list)
            row.refreshData();
    }

    /// <summary>The header: HP, attack "min-max" with no blanks, gold and diamonds.</summary>
    public void refreshGoods()
    {
        var data = QXGameData.Instance;
        if (data == null)
            return;
        hpText.text = data.getPlayerHP().ToString();
        attackText.text = data.getPlayerAttackMinValue() + "-" + data.getPlayerAttackMaxValue();
        goldText.text = data.playerData.gold.ToString();
        diaText.text = data.playerData.dia.ToString();
    }

    public void openBuyPopup(QVArrowDic dic, QXWeaponItem item)
    {
        buyPopup.Parent = this;
        buyPopup.WeaponListItem = item;
        buyPopup.openPage(dic);
    }

    public bool isOpenWeaponUpPage() => buyPopup.gameObject.activeSelf;

    public void closeWeaponUPPage() => buyPopup.closePage();

    public void viewAd() { }
}
