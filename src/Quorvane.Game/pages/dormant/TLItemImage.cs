using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One cell of the level overlay's item row: the kind's picture, a mark and a back for the next one.</summary>
public sealed class TLItemImage : Component
{
    public Image? icon;
    public GameObject? markImage;
    public GameObject? backImage;

    public void setImage(Sprite? sprite)
    {
        if (icon != null && sprite != null)
            icon.sprite = sprite;
    }

    public void onBack(bool value) => backImage?.SetActive(value);

    public void makrOn(bool value) => markImage?.SetActive(value);
}
