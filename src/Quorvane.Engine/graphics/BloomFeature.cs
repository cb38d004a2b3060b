namespace Quorvane.Engine;

/// <summary>Bright parts glow: colour above <see cref="threshold"/> is blurred and added back.</summary>
public sealed class BloomFeature() : RenderFeature(DefaultName)
{
    public const string DefaultName = "Bloom";
    public float threshold = 0.72f;
    public float intensity = 0.8f;
}
