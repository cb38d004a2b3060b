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
    float since;

    /// <summary>What it did last, for a stall's report.</summary>
    public string lastAction = "";

    /// <summary>Every message box text the campaign saw, for its report.</summary>
    public readonly HashSet<string> messages = new();

    /// <summary>Minutes the clock was let run for hearts.</summary>
    public float heartMinutes { get; private set; }

    /// <summary>A new visit to the lobby: the shop may be looked at once more.</summary>
    public void Back() => shopper.done = !upgrades;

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
            s.TapAt(pointed);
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
        else if (!shopper.done && shopper.Step())
            acted = true;
        else if (flow.isCollectPage() || flow.weaponPage?.isView() == true)
            game.input.Back();
        else if (flow.bLobbyUI.bIn && flow.pageIndex == 0 && !flow.isInGame())
        {
            var p = QXGameData.Instance!.playerData;
            var cost = (int)QXDataManager.Instance!.getSystemValue("base_use_heart");
            if (p.heart < cost)
            {
                clock.Advance(TimeSpan.FromMinutes(5));
                heartMinutes += 5;
            }
            else
                s.Tap(s.Keyed(flow.lobbyUI.gameObject, PageWords.Play));
        }
        else if (!flow.isInGame())
        {
            lastAction = "back";
            game.input.Back();
        }
        else
            acted = false;
        if (acted)
            since = 0;
    }

    /// <summary>Where a tutorial finger has pointed for a moment: the button nearest to it.</summary>
    System.Numerics.Vector2? Finger()
    {
        var finger = s
            .game.scene.FindObjectsOfType<RectTransform>()
            .FirstOrDefault(r => r.gameObject.name == "touchAni" && r.gameObject.activeInHierarchy);
        finger ??= s.flow.touchAni.FirstOrDefault(f => f.activeInHierarchy)?.Rect();
        if (finger == null)
            return null;
        // A finger inside a button points at that button; one beside it, at the nearest.
        if (finger.transform.parent?.gameObject.GetComponent<Button>() is { interactable: true } holder)
        {
            lastAction = $"finger in {holder.gameObject.name}";
            return holder.gameObject.Rect().screenBounds.center;
        }
        var at = finger.screenBounds.center;
        var sibling = finger
            .transform.parent?.gameObject.GetComponentsInChildren<Button>()
            .FirstOrDefault(b => b.gameObject.activeInHierarchy && b.interactable);
        if (sibling != null)
        {
            lastAction = $"finger beside {sibling.gameObject.name}";
            return sibling.gameObject.Rect().screenBounds.center;
        }
        var nearest = s
            .game.scene.FindObjectsOfType<Button>()
            .Where(b => b.gameObject.activeInHierarchy && b.interactable)
            .OrderBy(b => System.Numerics.Vector2.Distance(b.gameObject.Rect().screenBounds.center, at))
            .FirstOrDefault();
        if (nearest == null)
            return null;
        lastAction =
            $"finger {finger.gameObject.name}/{finger.transform.parent?.gameObject.name} at {at}: {nearest.gameObject.name}/{nearest.transform.parent?.gameObject.name}";
        return nearest.gameObject.Rect().screenBounds.center;
    }
}
