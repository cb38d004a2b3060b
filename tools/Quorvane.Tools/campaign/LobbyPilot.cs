using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The campaign's hands outside a stage: the title, the consent page, popups, the tutorial's
/// fingers, the weapon page when there is gold to spend, and the play button, all by taps and
/// the back key. With no hearts it lets the clock run.
/// </summary>
public sealed class LobbyPilot(WorldSession s, SoakClock clock, bool upgrades)
{
    const float Pause = 0.45f;

    readonly WeaponShopper shopper = new(s);
    readonly SkillShopper skills = new(s);
    readonly MailReader mail = new(s);
    float since;

    /// <summary>What it did last, for a stall's report.</summary>
    public string lastAction = "";
    readonly Queue<string> history = new();

    public string recent => string.Join(", ", history);

    /// <summary>Every message box text the campaign saw, for its report.</summary>
    public readonly HashSet<string> messages = new();

    /// <summary>Minutes the clock was let run for hearts.</summary>
    public float heartMinutes { get; private set; }

    /// <summary>A new visit to the lobby: the shop may be looked at once more.</summary>
    public void Back()
    {
        shopper.done = skills.done = !upgrades;
        shopper.taps = skills.taps = 0;
        mail.done = visits++ % 5 != 0;
    }

    int visits;

    /// <summary>One look and at most one tap; false when there was nothing to do this frame.</summary>
    public void Frame(float dt)
    {
        since += dt;
        if (since < Pause)
            return;
        var game = s.game;
        var flow = s.flow;
        var host = s.host;
        var acted = true;
        if (Finger() is { } pointed)
        {
            lastAction = "finger at " + pointed.name;
            s.Tap(pointed);
        }
        else if (MsgPopup.Instance is { } popup && popup.isOpenPopup())
        {
            messages.Add(popup.noteText.text);
            lastAction = "popup";
            game.input.Back();
        }
        else if (host.rulePage.gameObject.activeInHierarchy)
        {
            if (!QXGameData.Instance!.playerData.agree_rule)
                s.Tap(host.rulePage.checkBox.gameObject);
            s.Tap(host.rulePage.mainView.gameObject.GetComponentsInChildren<Button>().Last().gameObject);
        }
        else if (host.titleUI.isView() && host.titleUI.btnObj.activeInHierarchy)
            s.Tap(host.titleUI.btnObj);
        else if (DayReward() is { } day)
        {
            lastAction = "daily reward";
            s.Tap(day);
        }
        else if (!mail.done && mail.Step(since))
            lastAction = "mail";
        // Every other visit the skills are looked at first, so that the weapon does not take all the gold.
        else if (visits % 2 == 0 && !skills.done && skills.Step())
            lastAction = "skills";
        else if (!shopper.done && shopper.Step())
            lastAction = "weapons";
        else if (!skills.done && skills.Step())
            lastAction = "skills";
        else if (flow.isCollectPage() || flow.weaponPage?.isView() == true)
        {
            lastAction = "leave page";
            game.input.Back();
        }
        else if (LobbyButtons.AtMainPage(s))
        {
            var p = QXGameData.Instance!.playerData;
            var cost = (int)QXDataManager.Instance!.getSystemValue("base_use_heart");
            if (p.heart < cost)
            {
                clock.Advance(TimeSpan.FromMinutes(5));
                heartMinutes += 5;
            }
            else
            {
                lastAction = "play";
                s.Tap(s.Keyed(flow.lobbyUI.gameObject, PageWords.Play));
            }
        }
        else if (!flow.isInGame())
        {
            lastAction = "back";
            game.input.Back();
        }
        else
            acted = false;
        if (acted)
        {
            since = 0;
            history.Enqueue(lastAction);
            if (history.Count > 10)
                history.Dequeue();
        }
    }

    /// <summary>The button a visible tutorial finger points at.</summary>
    GameObject? Finger()
    {
        var flow = s.flow;
        if (flow.weaponPage is { } weapons && weapons.isView())
        {
            if (weapons.buyPopup.touchAni.activeInHierarchy)
                return weapons.buyPopup.buyBtn.activeInHierarchy ? weapons.buyPopup.buyBtn : null;
            if (!weapons.buyPopup.gameObject.activeInHierarchy)
                return weapons.item_list.FirstOrDefault(i => i.touchAni.activeInHierarchy)?.gameObject;
            return null;
        }
        if (flow.skillPage is { } skills && skills.isView())
            return skills.touchAni.activeInHierarchy && !skills.bAction ? skills.upBtn : null;
        if (!flow.bLobbyUI.bIn)
            return null;
        if (flow.touchAni[0].activeInHierarchy)
            return LobbyButtons.Labelled(s, ShopKeys.Weapons);
        if (flow.touchAni[1].activeInHierarchy)
            return LobbyButtons.Labelled(s, ShopKeys.Skills);
        return null;
    }

    /// <summary>Today's reward cell while the daily reward page shows one to claim.</summary>
    GameObject? DayReward()
    {
        var page = s.flow.dayEventPage;
        if (page == null || !page.isView() || page.bClaiming || page.bAction)
            return null;
        return page.items.FirstOrDefault(i => i.state1Image.activeInHierarchy && !i.bAction)?.gameObject;
    }
}
