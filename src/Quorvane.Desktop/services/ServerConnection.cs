using Quorvane.Engine;
using Quorvane.LocalServer;
using Quorvane.Play;

namespace Quorvane.Desktop;

/// <summary>
/// Where the game's requests go. An address that is set is used as it stands; one that is not
/// keeps the game's own local root, which the in-process server answers.
/// </summary>
public static class ServerConnection
{
    public static ServerSettings Settings(ServerAddresses addresses)
    {
        var defaults = new ServerSettings();
        var game = addresses.gameServer is { Length: > 0 } g ? g : defaults.gameServerRoot;
        var files = addresses.fileServer is { Length: > 0 } f ? f : defaults.fileServerRoot;
        return new ServerSettings
        {
            gameServerRoot = game,
            fileServerRoot = files,
            // The desktop has no separate development servers.
            devGameServerRoot = game,
            devFileServerRoot = files,
            // Page names are added straight to the root.
            policyRoot = addresses.policyHost.Length == 0 ? "" : addresses.policyHost.TrimEnd('/') + "/",
        };
    }

    /// <summary>The hosts that mean "no server is set".</summary>
    public static IReadOnlySet<string> LocalHosts()
    {
        var defaults = new ServerSettings();
        return new[]
        {
            defaults.gameServerRoot,
            defaults.fileServerRoot,
            defaults.devGameServerRoot,
            defaults.devFileServerRoot,
        }
            .Select(root => new Uri(root).Host)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The handler behind the game's HTTP client; the local server starts on its first request.</summary>
    public static HttpMessageHandler Handler(string dataFolder, TimeProvider clock) =>
        new ServerRouter(
            () =>
                new LocalGameServer(
                    Path.Combine(dataFolder, LocalGameServer.StateFileName),
                    clock,
                    Content.NoticePictures.Served()
                ),
            LocalHosts(),
            new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10) }
        );
}
