namespace Quorvane.Engine;

/// <summary>
/// Sizes the object's width to a text's one-line width plus a margin, within limits; a ribbon
/// or a tag grows with its label instead of squeezing it. Runs in the layout pass, before groups.
/// </summary>
public sealed class SizeToText : Component, ISelfLayout
{
    public required Text text;
    public float margin;
    public float minWidth;
    public float maxWidth = float.PositiveInfinity;

    public void FitToContent()
    {
        var rt = GetComponent<RectTransform>();
        if (rt == null || !enabled || rt.anchorMin.X != rt.anchorMax.X)
            return;
        var w =
            text.preferredWidth * MathF.Min(1, text.resizeTextForBestFit ? text.resizeTextMaxSize / text.fontSize : 1);
        rt.sizeDelta = rt.sizeDelta with { X = Math.Clamp(w + margin, minWidth, Math.Max(minWidth, maxWidth)) };
    }
}
