namespace Quorvane.Engine;

/// <summary>
/// What the device offers the game beyond the screen and input: its data folder, links, network,
/// identity and clipboard. The host hands one in; tests and tools use <see cref="HeadlessPlatform"/>.
/// </summary>
public interface IPlatform
{
    /// <summary>The folder where saves and logs live; it exists and is writable.</summary>
    string dataFolder { get; }

    /// <summary>Opens a web page, mail link or shipped policy page; anything else is refused.</summary>
    LinkResult OpenLink(string? address);

    NetworkReachability internetReachability { get; }

    DeviceInfo device { get; }

    string GetClipboardText();

    void SetClipboardText(string text);

    /// <summary>Asks the host to end the program after this frame.</summary>
    void Quit();
}
