using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop;

public sealed class DesktopPlatformTests
{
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

    [Theory]
    [InlineData("quorvane/en_rule.html")]
    [InlineData("quorvane/en_private.html")]
    [InlineData("quorvane/quorvane_rule.html")]
    [InlineData("quorvane/quorvane_private.html")]
    public void TheGamesPolicyPagesShipAndMayOpen(string page)
    {
        var platform = new HeadlessPlatform(Path.GetTempPath(), DesktopPlatform.ShippedPolicyFolder);
        Assert.True(platform.OpenLink(page).opened, page);
        var html = File.ReadAllText(Assert.Single(platform.openedLinks).LocalPath);
        Assert.Contains("<meta charset=\"utf-8\">", html);
        Assert.Contains("style.css", html);
    }
}
