using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One interior in the win window's row: owned and missing looks, and a selected look for the one
/// just won. Its button opens the window's 3D viewer on the item.
/// </summary>
public sealed class QVUIResultInterior : Component
{
    public const int Owned = 0,
        Missing = 1,
        Selected = 2;

    public required Image backImage;
    public required RawImage mainImage;
    public required Image nameImage;
    public required Text nameText;

    /// <summary>Index 0 the owned look, 1 the missing look, 2 (name sprite and colour only) the selected look.</summary>
    public required Sprite[] backSprite;
    public required Sprite[] nameSprite;
    public required Color[] TextColor;
    public required GameObject selectObject;

    /// <summary>The item's picture; a missing one is shown in <see cref="missingTint"/>.</summary>
    public Func<QXInteriorDic, Texture2D?> picture = _ => null;
    public Color missingTint = new(0.3f, 0.32f, 0.5f, 1f);

    public QXInteriorDic? mDic;
    public GameResultWin? mParent;

    public string? idInteriorDic => mDic?.idInteriorDic;

    public GameResultWin? Parent
    {
        set => mParent = value;
    }

    public void setData(QXInteriorDic? dic, bool isOn)
    {
        mDic = dic;
        selectObject.SetActive(false);
        var shown = dic != null;
        backImage.gameObject.SetActive(shown);
        mainImage.gameObject.SetActive(shown);
        nameImage.gameObject.SetActive(shown);
        if (dic == null)
            return;
        nameText.text = dic.name;
        look(isOn ? Owned : Missing, isOn ? Owned : Missing);
        mainImage.texture = picture(dic);
        mainImage.color = isOn ? Color.white : missingTint;
    }

    void look(int back, int name)
    {
        backImage.sprite = backSprite[back];
        nameImage.sprite = nameSprite[name];
        nameText.color = TextColor[name];
    }

    public void setOn()
    {
        if (mDic == null)
            return;
        look(Owned, Owned);
        mainImage.color = Color.white;
    }

    public void setSelect()
    {
        if (mDic == null)
            return;
        selectObject.SetActive(true);
        nameImage.sprite = nameSprite[Selected];
        nameText.color = TextColor[Selected];
    }

    /// <summary>The row's button.</summary>
    public void viewInterior()
    {
        if (mDic != null)
            mParent?.viewInteriorWindow(mDic);
    }
}
