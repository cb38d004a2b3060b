using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A two-state button: its title colour, outline colour and back picture follow on and off.</summary>
public sealed class OnOffBtn : Component
{
    public required Text titleText;
    public CircleOutline? outline;
    public required Image backImage;

    /// <summary>0 on, 1 off.</summary>
    public required Sprite[] images;
    public Color onTextColor = Color.white;
    public Color offTextColor = Color.white;
    public Color onTextLineColor = Color.black;
    public Color offTextLineColor = Color.black;
    public bool isOn;

    public void setOn(bool on)
    {
        isOn = on;
        titleText.color = on ? onTextColor : offTextColor;
        if (outline != null)
            outline.effectColor = on ? onTextLineColor : offTextLineColor;
        backImage.sprite = images[on ? 0 : 1];
    }
}
