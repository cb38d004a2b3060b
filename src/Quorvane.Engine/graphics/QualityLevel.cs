namespace Quorvane.Engine;

/// <summary>What one quality level turns on; <c>waterGridCells</c> is the sea grid's cells along a side.</summary>
public sealed record QualityLevel(
    string name,
    bool waterReflection,
    bool waterWaves,
    bool bloom,
    bool depthOfField,
    bool blobShadows,
    int msaaSamples,
    int maxPointLights,
    bool pixelLighting,
    int pixelLamps,
    int waterGridCells = 128
);
