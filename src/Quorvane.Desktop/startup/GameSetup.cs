/*
 * Registers a game's outside services in one call to Provide. The folder and device come from the
 * platform, and the profile built from them goes to DesktopServices; the addresses are turned into
 * server settings. The private adapters at the end put the platform's links and clipboard behind
 * the interfaces the game is given.
 */
using System.Globalization;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Desktop;

/// <summary>
/// Hands a game everything it needs from outside: folder, device, phone stand-ins, servers, tables
/// and sound. The window, the tools and the tests all compose a game here.
/// </summary>
public static class GameSetup
{
    public static void Provide(
        Game game,
        IPlatform platform,
        ServerAddresses addresses,
        bool offline,
        ISpeakers? speakers
    )
    {
        var folder = platform.dataFolder;
        game.Provide(platform);
        game.Provide<IClipboard>(new PlatformClipboard(platform));
        game.Provide<IUrlOpener>(new PlatformLinks(platform));
        game.Provide(addresses);
        game.Provide(new Quorvane.Play.DataFolder(folder));
        // Online needs both no offline flag and a reachable network. The invariant culture has an
        // empty name, so en-US is used then.
        var profile = new DeviceProfile
        {
            uniqueId = platform.device.uniqueId,
            model = platform.device.model,
            deviceName = platform.device.name,
            cultureName = CultureInfo.CurrentUICulture.Name is { Length: > 0 } culture ? culture : "en-US",
            online = !offline && platform.internetReachability != NetworkReachability.NotReachable,
            autoQualityLevel = game.screen.softwareRenderer ? 1 : 2,
        };
        DesktopServices.Provide(game, profile);

        game.Provide(ServerConnection.Settings(addresses));
        // One handler is registered and later disposed; it takes no addresses, as it tells local
        // hosts by the default roots.
        var handler = ServerConnection.Handler(folder, game.clock);
        game.Provide(handler);
        game.BeforeDispose(handler.Dispose); // the local server's last state reaches the disk

        DocTables.Install(game);
        // Without speakers none are registered, though the sound bank still is.
        if (speakers != null)
            game.Provide(speakers);
        game.Provide<ISoundBank>(SoundBank.Shared);
    }

    sealed class PlatformLinks(IPlatform platform) : IUrlOpener
    {
        public bool Open(string url) => platform.OpenLink(url).opened;
    }

    sealed class PlatformClipboard(IPlatform platform) : IClipboard
    {
        public string? GetText() => platform.GetClipboardText();

        public void SetText(string text) => platform.SetClipboardText(text);
    }
}
