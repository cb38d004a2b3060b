using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// An interior's row of the book: its picture and name, whether the player owns it and has placed
/// it, and otherwise a buy box with its gold price.
/// </summary>
public sealed class QVInteriorBookItem : Component
{
    /// <summary>The price list the book reads.</summary>
    public const string PricePlatform = "android";

    public required Image backImage;
    public required RawImage interiorImage;
    public required Image nameBackImage;
    public required Text nameText;
    public required Text useText;
    public required Text priceText;
    public required Text buyText;
    public required GameObject useObject;
    public required GameObject buyObject;
    public required GameObject buyBtn;

    /// <summary>0 owned, 1 not owned, 2 owned in the halloween version.</summary>
    public required Sprite[] backSprite;

    /// <summary>0 normal, 1 halloween.</summary>
    public required Sprite[] nameBackSprite;
    public Color normalTextColor = Color.black;
    public Color halloweenTextColor = Color.black;

    /// <summary>The interior's picture by model number.</summary>
    public Func<int, Texture2D?>? picture;
    public QVInteriorBook? mParent;
    public QXInteriorData? mData;
    public QXInteriorDic? mDic;
    public bool bHalloween;

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    /// <summary>The gold price, or null when the table gives none for the platform.</summary>
    public int? price => mDic != null && mDic.price.TryGetValue(PricePlatform, out var p) ? p : null;

    public void setData(QXInteriorDic dic, bool halloween)
    {
        mDic = dic;
        bHalloween = halloween;
        nameText.color = halloween ? halloweenTextColor : normalTextColor;
        nameBackImage.sprite = nameBackSprite[halloween ? 1 : 0];
        refreshData();
    }

    public void refreshData()
    {
        if (mDic == null)
            return;
        mData = player?.getInteriorData(mDic.idInteriorDic);
        nameText.supportRichText = false;
        nameText.text = mDic.name;
        useText.text = PageKit.text("STRWR0058");
        buyText.text = PageKit.text("STRWR0065");
        priceText.text = price?.ToString() ?? "";
        useObject.SetActive(false);
        if (picture != null)
            interiorImage.texture = picture(mDic.model_number);
        if (mData != null)
        {
            backImage.sprite = backSprite[bHalloween ? 2 : 0];
            useObject.SetActive(mData.pos_number >= 0);
            buyObject.SetActive(false);
        }
        else
        {
            // A row without a price cannot be bought.
            backImage.sprite = backSprite[1];
            buyObject.SetActive(price != null);
            buyBtn.SetActive(price != null);
        }
        if (transformLangage.Instance is { } lang)
        {
            lang.changeFont(nameText);
            lang.changeFont(useText);
        }
    }

    public void viewInterior()
    {
        if (mDic == null || mParent == null)
            return;
        PageKit.click();
        mParent.viewInterior(mDic);
    }

    public void buyItem()
    {
        if (mDic == null || price is not { } cost || player is not { } p || mData != null)
            return;
        PageKit.click();
        if (p.gold < cost)
        {
            MsgPopup.Instance?.needGold();
            return;
        }
        MsgPopup.Instance?.openYesNoPage(PageKit.text("STRMS0016").Replace("[s]", mDic.name), _buyItem, null);
    }

    /// <summary>Completes a purchase; a second yes, or too little gold by then, buys nothing.</summary>
    public void _buyItem()
    {
        if (mDic == null || price is not { } cost || QXGameData.Instance is not { } data)
            return;
        var p = data.playerData;
        if (p.isThereInterior(mDic.idInteriorDic) || p.gold < cost)
            return;
        p.gold -= cost;
        p.addInterior(mDic.idInteriorDic);
        data.savePlayerData();
        if (mParent != null)
            mParent.refreshData();
        else
            refreshData();
    }
}
