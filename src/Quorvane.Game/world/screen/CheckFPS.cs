using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A frame-rate counter in the top right corner, from a smoothed frame time.</summary>
public sealed class CheckFPS : Component
{
    /// <summary>Divisor of the font size: the text is the screen height × 2 / this.</summary>
    public int fFontSize;
    public float Red = 1;
    public float Green = 1;
    public float Blue = 1;
    public float deltaTime;
    public required Text label;

    public override void Start()
    {
        if (fFontSize == 0)
            fFontSize = 50;
        label.alignment = TextAnchor.UpperRight;
        label.wrap = false;
    }

    public override void Update()
    {
        deltaTime += (game.time.unscaledDeltaTime - deltaTime) * 0.1f;
        var h = game.screen.height;
        var rt = label.rectTransform;
        rt.anchorMin = new Vector2(0, 1);
        rt.anchorMax = new Vector2(1, 1);
        rt.pivot = new Vector2(1, 1);
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = new Vector2(0, h * 2 / 100);
        label.fontSize = h * 2 / Math.Max(1, fFontSize);
        label.color = new Color(Red, Green, Blue, 1);
        // Until the first frame has been timed there is no rate to show.
        label.text = deltaTime > 0 ? $"{(int)(1 / deltaTime)} fps" : "";
    }
}
