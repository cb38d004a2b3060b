/*
 * Checks how the desktop platform answers the game: network state, quitting and opening links. A
 * link is first judged by the platform, then handed to the openWithSystem delegate, and the
 * outcome goes back to the caller, with failures written to the log delegate. The tests replace
 * these delegates, so the system's answer can be chosen and what was handed over can be seen.
 */
using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop;

public sealed class DesktopPlatformTests
{
    /// <summary>
    /// Filler values shared by the tests; none of the checks reads them back.
    /// </summary>
    static readonly DeviceInfo Device = new("model", "name", "id", "cpu", 0, "gpu", "OpenGL");

    [Fact]
    public void OfflineReportsNoNetworkAndQuitReachesTheGame()
    {
        using var game = new Game { strict = true };
        var platform = new DesktopPlatform(game, Path.GetTempPath(), offline: true, Device, policyFolder: null);
        Assert.Equal(NetworkReachability.NotReachable, platform.internetReachability);
        platform.Quit();
        Assert.True(game.quitRequested);
    }

    /// <summary>
    /// A missing address and a forbidden one are told apart by outcome, but both leave exactly one
    /// log line.
    /// </summary>
    [Theory]
    [InlineData(null, LinkOutcome.NotSet)]
    [InlineData("javascript:alert(1)", LinkOutcome.Refused)]
    public void ALinkThatMayNotOpenNeverReachesTheSystemAndIsLogged(string? address, LinkOutcome outcome)
    {
        using var game = new Game { strict = true };
        var logged = new List<string>();
        var platform = new DesktopPlatform(game, Path.GetTempPath(), offline: false, Device, policyFolder: null)
        {
            log = logged.Add,
        };
        Assert.Equal(outcome, platform.OpenLink(address).outcome);
        Assert.StartsWith("link: ", Assert.Single(logged));
    }

    [Fact]
    public void ALinkTheSystemCannotOpenIsReportedAsNotOpenedWithTheSystemsReason()
    {
        using var game = new Game { strict = true };
        var logged = new List<string>();
        var handed = new List<string>();
        var platform = new DesktopPlatform(game, Path.GetTempPath(), offline: true, Device, policyFolder: null)
        {
            log = logged.Add,
            openWithSystem = uri =>
            {
                // The delegate's contract is to return null when the link opened and otherwise the
                // system's reason, which must turn up in the log.
                handed.Add(uri);
                return "xdg-open reported error or failed to launch: 3";
            },
        };
        GameSetup.Provide(game, platform, new ServerAddresses(), offline: true, speakers: null);
        // The game asks for its link opener as a service, so this also proves that Provide wires
        // that service to this platform. Being offline does not hold a link back.
        var links = game.Get<Quorvane.Play.IUrlOpener>();

        Assert.False(links.Open("https://example.org/help"));
        Assert.Equal(["https://example.org/help"], handed);
        // Checked before the next link is tried, because Single expects just one line so far.
        Assert.Contains("failed to launch: 3", Assert.Single(logged));
        Assert.Equal(LinkOutcome.Failed, platform.OpenLink("mailto:help@example.org").outcome);

        platform.openWithSystem = uri => null;
        Assert.True(links.Open("https://example.org/help"));
    }

    [Theory]
    [InlineData("quorvane/en_rule.html")]
    [InlineData("quorvane/en_private.html")]
    [InlineData("quorvane/quorvane_rule.html")]
    [InlineData("quorvane/quorvane_private.html")]
    public void TheGamesPolicyPagesShipAndMayOpen(string page)
    {
        // This platform records the links it opens, so the page name can be followed to the file
        // it resolved to in the shipped folder, and that file read.
        var platform = new HeadlessPlatform(Path.GetTempPath(), DesktopPlatform.ShippedPolicyFolder);
        Assert.True(platform.OpenLink(page).opened, page);
        var html = File.ReadAllText(Assert.Single(platform.openedLinks).LocalPath);
        Assert.Contains("<meta charset=\"utf-8\">", html);
        Assert.Contains("style.css", html);
    }
}
