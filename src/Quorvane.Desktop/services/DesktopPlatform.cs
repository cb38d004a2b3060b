using System.Net.NetworkInformation;
using Quorvane.Engine;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The desktop's services for the game: links through the system browser or mail program, SDL's clipboard.</summary>
public sealed class DesktopPlatform(Game game, string dataFolder, bool offline, DeviceInfo device, string? policyFolder)
    : IPlatform
{
    readonly LinkFilter links = new(policyFolder);

    /// <summary>The policy pages that ship beside the program.</summary>
    public static string ShippedPolicyFolder => Path.Combine(AppContext.BaseDirectory, "policy");

    public string dataFolder { get; } = dataFolder;

    public DeviceInfo device { get; } = device;

    public Action<string> log = _ => { };

    public NetworkReachability internetReachability =>
        offline || !NetworkInterface.GetIsNetworkAvailable()
            ? NetworkReachability.NotReachable
            : NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>Hands a checked address to the system's browser or mail program; the reason when it could not.</summary>
    public Func<string, string?> openWithSystem = uri => SDL_OpenURL(uri) ? null : SDL_GetError();

    public LinkResult OpenLink(string? address)
    {
        var (uri, result) = links.Check(address);
        if (uri != null && openWithSystem(uri.AbsoluteUri) is { } reason)
            result = new(LinkOutcome.Failed, $"Could not open {uri.AbsoluteUri}: {reason}");
        log($"link: {result.message}");
        return result;
    }

    public string GetClipboardText() => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";

    public void SetClipboardText(string text) => SDL_SetClipboardText(text);

    public void Quit() => game.Quit();
}
