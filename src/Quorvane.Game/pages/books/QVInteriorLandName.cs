/*
 * Shows a land's name as a header; setData picks the look of the version and stores the text code,
 * and refreshData draws the name from it.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A land's header in the interior book, over the interiors of that land.</summary>
public sealed class QVInteriorLandName : Component
{
    public required Image backImage;
    public required Text nameText;

    /// <summary>0 normal, 1 halloween.</summary>
    public required Sprite[] backSprite;
    public Color normalColor = Color.black;
    public Color halloweenColor = Color.black;
    public string land_name_code = "";

    public void setData(string landNameCode, bool halloween)
    {
        land_name_code = landNameCode;
        backImage.sprite = backSprite[halloween ? 1 : 0];
        nameText.color = halloween ? halloweenColor : normalColor;
        refreshData();
    }

    public void refreshData()
    {
        // The text is looked up from the stored code each time, so a refresh needs no new setData.
        nameText.text = PageKit.text(land_name_code);
        transformLangage.Instance?.changeFont(nameText);
    }
}
