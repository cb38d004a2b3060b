/*
 * Holds one row's language code and look; a tap goes to the parent LanguagePage, which calls onSet
 * on its rows, so the highlight moves from the old row to the new.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One language of the language list; the chosen one is highlighted.</summary>
public sealed class LanguageItem : Component
{
    public required Image backImage;
    public required Text nameText;

    /// <summary>0 selected, 1 not.</summary>
    public required Sprite[] images;
    public Color onTextColor = Color.white;
    public Color offTextColor = Color.black;
    public string mCode = "";
    public LanguagePage? mParent;
    public bool bSelected;

    public void setData(LanguagePage parent, string name, string code)
    {
        mParent = parent;
        mCode = code;
        nameText.text = name;
        onSet(false);
    }

    public void onSet(bool selected)
    {
        bSelected = selected;
        backImage.sprite = images[selected ? 0 : 1];
        nameText.color = selected ? onTextColor : offTextColor;
    }

    public string getCode() => mCode;

    /// <summary>
    /// Passes true so the parent saves the choice; the row does not highlight itself.
    /// </summary>
    public void selectLangauge()
    {
        PageKit.click();
        mParent?.chanageLanagauge(mCode, true);
    }
}
