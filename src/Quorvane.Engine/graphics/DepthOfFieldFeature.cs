namespace Quorvane.Engine;

/// <summary>Blurs what lies far from the focus distance along the view.</summary>
public sealed class DepthOfFieldFeature() : RenderFeature(DefaultName)
{
    public const string DefaultName = "DepthOfField";
    public float focusDistance = 12f;

    /// <summary>Depth around the focus that stays sharp, and the depth over which blur grows to full.</summary>
    public float focusRange = 8f;
    public float blurRange = 40f;
}
