using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// A scripted player who, from wherever the game stands after boot, gets to a stage by taps and
/// the back key: through the title and the consent page, past popups, back from other pages,
/// waiting for hearts when there are none.
/// </summary>
public static class SoakPlayer
{
    /// <summary>Null when a stage is being played, else what stopped the player.</summary>
    public static string? ReachStage(WorldSession s, SoakClock clock, float maxSeconds = 240)
    {
        var game = s.game;
        if (!game.RunUntil(() => game.scene.name == MainScene.Name && QXGameController.Instance != null, 60))
            return "the main scene never came";
        var spent = 0f;
        var lastTap = -10f;
        while (spent < maxSeconds)
        {
            var flow = s.flow;
            if (flow.battleField is { isPlaying: true })
                return null;
            var host = s.host;
            var acted = spent - lastTap > 1.5f;
            if (!acted) { }
            else if (MsgPopup.Instance is { } popup && popup.isOpenPopup())
                game.input.Back();
            else if (host.rulePage.gameObject.activeInHierarchy)
            {
                s.Tap(host.rulePage.checkBox.gameObject);
                s.Tap(host.rulePage.mainView.gameObject.GetComponentsInChildren<Button>().Last().gameObject);
            }
            else if (host.titleUI.isView() && host.titleUI.btnObj.activeInHierarchy)
                s.Tap(host.titleUI.btnObj);
            else if (flow.weaponPage?.isView() == true)
            {
                // The weapon hint's hand points at a row; once a detail was seen the page may close.
                var hinted = flow.weaponPage.item_list.FirstOrDefault(i => i.touchAni.activeInHierarchy);
                if (hinted != null && !flow.weaponPage.buyPopup.gameObject.activeInHierarchy)
                    s.Tap(hinted.gameObject);
                else
                    game.input.Back();
            }
            else if (flow.skillPage?.isView() == true)
                game.input.Back();
            else if (flow.isCollectPage())
                game.input.Back();
            else if (flow.bLobbyUI.bIn && flow.touchAni[0].activeInHierarchy)
                TapKeyed(s, ShopKeys.Weapons);
            else if (flow.bLobbyUI.bIn && flow.touchAni[1].activeInHierarchy)
                TapKeyed(s, ShopKeys.Skills);
            else if (flow.bLobbyUI.bIn && flow.pageIndex == 0 && !flow.isInGame())
            {
                var p = QXGameData.Instance!.playerData;
                if (p.heart < (int)QXDataManager.Instance!.getSystemValue("base_use_heart"))
                    clock.Advance(TimeSpan.FromMinutes(10));
                s.Tap(s.Keyed(flow.lobbyUI.gameObject, PageWords.Play));
            }
            else if (!flow.isInGame())
                game.input.Back();
            else
                acted = false;
            if (acted)
                lastTap = spent;
            game.RunSeconds(0.25f);
            spent += 0.25f;
        }
        return $"no stage started in {maxSeconds} s; {Describe(s)}";
    }

    /// <summary>Taps the shown button whose label carries the string key.</summary>
    static void TapKeyed(WorldSession s, string key)
    {
        var label = s.game.scene.FindObjectsOfType<Text>().FirstOrDefault(t => t.gameObject.name == key);
        if (label?.transform.parent is { } button)
            s.Tap(button.gameObject);
    }

    /// <summary>Where the game stands, for a failure's line.</summary>
    public static string Describe(WorldSession s)
    {
        var flow = s.flow;
        var host = s.host;
        var p = QXGameData.Instance?.playerData;
        return $"title {host.titleUI.isView()}, consent {host.rulePage.gameObject.activeInHierarchy}, "
            + $"popup {MsgPopup.Instance?.isOpenPopup()}, lobby {flow.bLobbyUI.bIn} page {flow.pageIndex}, "
            + $"in game {flow.isInGame()}, stage playing {flow.battleField?.isPlaying}, "
            + $"lands {p?.land_list2?.Count}, hearts {p?.heart}, agreed {p?.agree_rule}";
    }
}
