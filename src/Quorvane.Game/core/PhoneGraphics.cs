namespace Quorvane.Play;

/// <summary>What a phone reports of its graphics, for the automatic quality level.</summary>
public sealed record PhoneGraphics(
    bool vulkan,
    int shaderLevel,
    int processorMHz,
    int graphicsMemoryMB,
    string deviceModel
);
