/*
 * Opens a page from the lobby and taps in the same moment where the lobby's map button lies, to
 * check that the page's back already catches the tap. If it did not, the collect page would open.
 */
using Quorvane.Content;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Pages;

public sealed class PageBackTests
{
    [Theory]
    [InlineData("shop")]
    [InlineData("weapons")]
    [InlineData("skills")]
    [InlineData("options")]
    [InlineData("mail")]
    [InlineData("daily")]
    public void APagesBackTakesATapFromTheFrameItOpens(string page)
    {
        using var w = WorldGame.InLobby(lands: 2);
        var mapButton = w
            .flow.lobbyUI.gameObject.GetComponentsInChildren<Quorvane.Engine.Text>()
            .First(t => t.gameObject.name == PageWords.Map)
            .transform.parent!.gameObject;
        // Measured before the page opens, while the button is still in its lobby position.
        var at = mapButton.Rect().screenBounds.center;
        Action open = page switch
        {
            "shop" => w.flow.openShopPage,
            "weapons" => w.flow.openWeaponPage,
            "skills" => w.flow.openSkillPage,
            "options" => w.flow.openOptionPage,
            "mail" => w.flow.openMailPage,
            _ => w.flow.openDayEventPage,
        };
        // No frame runs between opening and tapping; a delay here would miss the moment under
        // test.
        open();
        w.TapAt(at);
        w.game.RunSeconds(1.5f);
        Assert.False(w.flow.isCollectPage(), $"a tap went through the {page} page to the map button");
    }
}
