using System.Globalization;
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Spends what gold is left on skill rolls: looks at the skill page, rolls while the price shown is within the gold, and leaves.</summary>
public sealed class SkillShopper(WorldSession s)
{
    public bool done;

    /// <summary>Taps spent this visit; a page that does not answer as expected is left after a few.</summary>
    public int taps;
    const int MostTaps = 16;

    /// <summary>Taps once towards the next roll; false when there is nothing (more) to do this visit.</summary>
    public bool Step()
    {
        if (++taps > MostTaps)
        {
            done = true;
            s.game.input.Back();
            return true;
        }
        var flow = s.flow;
        var page = flow.skillPage;
        if (page == null || !flow.lobbyGateOpen)
            return false;
        if (!page.isView())
            return LobbyButtons.Press(s, ShopKeys.Skills);
        if (page.bAction)
            return true;
        if (page.isOpenLevelUPPage())
        {
            s.game.input.Back();
            return true;
        }
        if (page.upBtn.activeInHierarchy && Affordable(page.upPriceText.text))
        {
            s.Tap(page.upBtn);
            return true;
        }
        s.game.input.Back();
        done = true;
        return true;
    }

    bool Affordable(string shown) =>
        int.TryParse(shown.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)
        && price > 0
        && price <= s.player.gold;
}
