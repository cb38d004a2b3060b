using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Takes the lobby's mail: opens the mail page, presses each letter's take button, lets each reward show, and leaves.</summary>
public sealed class MailReader(WorldSession s)
{
    public bool done;
    float waited;

    /// <summary>One tap (or a moment's wait) towards the next letter; false when there is nothing to do.</summary>
    public bool Step(float since)
    {
        var flow = s.flow;
        var page = flow.mailPage;
        if (page == null || !flow.lobbyGateOpen)
            return false;
        if (!page.isView())
        {
            if (!LobbyButtons.AtMainPage(s) || LobbyButtons.Labelled(s, PageKeys.MailTitle) is not { } button)
                return false;
            waited = 0;
            s.Tap(button);
            return true;
        }
        // The reward shows and goes by itself; the list arrives from the server a little later.
        if (page.rewardPage.gameObject.activeInHierarchy || (!page.bLoaded && (waited += since) < 5))
            return true;
        var take = page
            .item_list.Where(i => i.gameObject.activeInHierarchy)
            .Select(i => i.gameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.interactable))
            .FirstOrDefault(b => b != null);
        if (take != null)
        {
            s.Tap(take.gameObject);
            return true;
        }
        done = true;
        s.game.input.Back();
        return true;
    }
}
