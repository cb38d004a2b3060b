using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>How a portrait is taken: picture size, view angles in degrees and the outline.</summary>
public sealed record PortraitOptions
{
    public int size { get; init; } = 256;

    /// <summary>Turn of the camera around the model; 0 looks at its face (+z side).</summary>
    public float yaw { get; init; } = -25f;

    /// <summary>Height of the camera above the model's middle, in degrees.</summary>
    public float pitch { get; init; } = 12f;
    public float margin { get; init; } = 0.08f;
    public int outlinePixels { get; init; } = 3;
    public Color outline { get; init; } = Color.Hex("#1F1A3A");

    /// <summary>
    /// A fixed frame (view-plane centre in world space and the width it shows) so a strip of poses
    /// keeps one scale; null fits the picture to the model.
    /// </summary>
    public (System.Numerics.Vector3 center, float extent)? frame { get; init; }

    public PortraitLight light { get; init; } = PortraitLight.island;
}
