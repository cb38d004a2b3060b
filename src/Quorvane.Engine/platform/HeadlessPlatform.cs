namespace Quorvane.Engine;

/// <summary>
/// The platform of a game with no window: links are checked as on a desktop and recorded instead
/// of opened, the clipboard is a string, and the network is whatever the caller says.
/// </summary>
public sealed class HeadlessPlatform(string dataFolder, string? policyFolder = null) : IPlatform
{
    readonly LinkFilter links = new(policyFolder);
    string clipboard = "";

    public string dataFolder { get; } = dataFolder;

    public NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public DeviceInfo device { get; set; } = new("Headless", "headless", "headless-0", "", 0, "none", "none");

    public readonly List<Uri> openedLinks = new();

    public bool quitRequested { get; private set; }

    public LinkResult OpenLink(string? address)
    {
        var (uri, result) = links.Check(address);
        if (uri != null)
            openedLinks.Add(uri);
        return result;
    }

    public string GetClipboardText() => clipboard;

    public void SetClipboardText(string text) => clipboard = text;

    public void Quit() => quitRequested = true;
}
