namespace Quorvane.Engine;

/// <summary>What one quality level turns on.</summary>
public sealed record QualityLevel(
    string name,
    bool waterReflection,
    bool waterWaves,
    bool bloom,
    bool depthOfField,
    bool blobShadows,
    int msaaSamples,
    bool fxaa,
    int maxPointLights,
    bool pixelLighting
);
