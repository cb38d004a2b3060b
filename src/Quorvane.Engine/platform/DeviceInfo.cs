namespace Quorvane.Engine;

/// <summary>
/// Who the device is. <paramref name="uniqueId"/> is stable across runs on one machine;
/// <paramref name="graphicsMemoryMB"/> is 0 when the driver does not say.
/// </summary>
public sealed record DeviceInfo(
    string model,
    string name,
    string uniqueId,
    string processor,
    int graphicsMemoryMB,
    string graphicsDeviceName,
    string graphicsInterface
);
