namespace Quorvane.Play;

/// <summary>What the device tells about itself. The host provides one; tests make their own.</summary>
public sealed class DeviceProfile
{
    public string uniqueId = "local-device";
    public string model = "Desktop";
    public string deviceName = "Desktop";

    /// <summary>The platform's name of the device kind.</summary>
    public string deviceKind = "Desktop";

    /// <summary>Culture name such as "ko-KR"; may lack a region.</summary>
    public string cultureName = "en-US";

    /// <summary>False when the host reports no network (the --offline switch).</summary>
    public bool online = true;

    /// <summary>The quality level the host chooses for its renderer.</summary>
    public int autoQualityLevel = 1;
}
