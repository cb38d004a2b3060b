/*
 * Plays scripted scenes in a game without a window and saves pictures at chosen moments. Each
 * scene runs in a WorldSession over a new folder, driven by taps, drags and timed waits, and
 * disposes it at the end. FirstStart begins with no save, while the other scenes get theirs from
 * Lobby. The name filter drops pictures only: the steps between them still run, because later
 * shots depend on the state they leave. A wait that runs out throws and ends the scene.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>The tour's scenes, each in its own temporary data folder.</summary>
public sealed class Tour(HeadlessRenderer renderer, string outDir, string lang, int quality, string only)
{
    void Shot(WorldSession s, string name) => TourShot.Take(renderer, s.game, outDir, name, only);

    /// <summary>A new player: boot, the whale under the moon, the title, the consent page, the first stage.</summary>
    public void FirstStart()
    {
        var folder = TourFolders.New("tour");
        using var s = new WorldSession(folder);
        s.game.Run(3);
        Shot(s, "01-boot");
        s.ReachMain();
        // With no prepared save to carry the language, it is set here once the main scene is up;
        // the boot shot is taken before it applies.
        QXGameData.Instance!.GameOption.langague = lang;
        s.Until(() => s.host.fishObject.waleObject.transform.localPosition.Y > 0.8f, "whale leap");
        Shot(s, "02-whale");
        s.Until(() => s.host.titleUI.isView(), "title");
        s.Seconds(0.5f);
        Shot(s, "03-title");
        s.Tap(s.host.titleUI.btnObj);
        s.Until(() => s.host.rulePage.gameObject.activeSelf, "consent page");
        s.Seconds(0.6f);
        Shot(s, "04-consent");
        var page = s.host.rulePage;
        s.Tap(page.checkBox.gameObject);
        s.Tap(page.mainView.gameObject.GetComponentsInChildren<Button>().Last().gameObject);
        s.Until(() => s.flow.isInGame(), "first stage");
        s.Seconds(1.2f);
        Shot(s, "05-first-stage");
    }

    /// <summary>
    /// PrepareSave boots and disposes a session of its own, then a second one loads what it saved.
    /// With 6 lands, the first five are saved with state 1 and the sixth with state 0 as the last
    /// land, so lands must be at least 1. The caller disposes the returned session.
    /// </summary>
    WorldSession Lobby(int lands, int q)
    {
        var folder = TourFolders.New("tour");
        WorldSession.PrepareSave(folder, lands, lang, q);
        var s = new WorldSession(folder);
        s.ReachMain();
        s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0 && !TweenBusy(s), "lobby", 40);
        s.Seconds(0.6f);
        return s;
    }

    static bool TweenBusy(WorldSession s) => TweenRunner.Of(s.game).IsTweening(s.flow.mainCamera.transform);

    /// <summary>A save with several lands: lobby, map, pan, zoom, pick, back key, minimise and restore.</summary>
    public void SeveralLands()
    {
        using var s = Lobby(6, quality);
        Shot(s, "06-lobby");
        s.Tap(s.Keyed(s.flow.lobbyUI.gameObject, PageWords.Map));
        s.Until(() => s.flow.isCollectPage(), "land map");
        s.Seconds(0.8f);
        Shot(s, "07-map");
        s.Drag(new Vector2(360, 500), new Vector2(360, 800));
        s.Seconds(0.8f);
        Shot(s, "08-map-pan");
        for (var i = 0; i < 5; i++)
        {
            s.game.input.Wheel(1);
            s.game.Run(1);
        }
        s.Seconds(0.8f);
        Shot(s, "09-map-zoom");
        var cam = Camera.Main(s.game)!;
        var target = s.flow.lands.item_list[2];
        // Projected only after the pan and zoom have settled, since the tap needs the land's place
        // on the screen as it is now.
        var p = cam.WorldToScreenPoint(target.transform.position);
        s.TapAt(new Vector2(p.X, p.Y));
        s.Until(() => !s.flow.isCollectPage() && s.flow.bLobbyUI.bIn && !TweenBusy(s), "picked land in the lobby");
        s.Seconds(0.6f);
        Shot(s, "10-picked");
        s.game.input.Back();
        s.Seconds(0.8f);
        Shot(s, "11-back-key");
        MsgPopup.Instance!.closePage();
        s.Seconds(0.8f);
        s.game.SetPaused(true);
        s.Seconds(0.5f);
        s.game.SetPaused(false);
        s.Seconds(0.5f);
        Shot(s, "12-resumed");
        s.flow.screenBlind.openPage(null, null);
        // Two shots of one closing, about 0.15 and 0.55 seconds after it starts.
        s.Seconds(0.15f);
        Shot(s, "13-curtain-closing");
        s.Seconds(0.4f);
        Shot(s, "13-curtain");
        s.Seconds(1f);
        s.flow.getCoinUI(new Vector2(360, 640), 10, true);
        s.Seconds(0.25f);
        Shot(s, "14-goods");
        var dolphin = s.game.scene.FindObjectOfType<QVDolphinManager>()!.dophines[0];
        dolphin.jump();
        s.Seconds(1.0f);
        Shot(s, "15-dolphin");
        // The lobby keeps the fireflies put away; shown here on the current land to judge them.
        s.flow.lands.getCurrentLand()!.FireFlies.SetActive(true);
        s.Seconds(1.5f);
        Shot(s, "16-fireflies");
    }

    /// <summary>All nine skies over the lobby.</summary>
    public void Skies()
    {
        using var s = Lobby(3, quality);
        var sky = s.host.dayNight;
        foreach (SKYSTATE state in Enum.GetValues<SKYSTATE>())
        {
            sky._changeSkyState(state, false);
            s.Seconds(1.6f);
            // The number comes from the enum's value, so renumbering SKYSTATE renames the
            // pictures.
            Shot(s, $"sky-{(int)state}-{state.ToString().ToLowerInvariant()}");
        }
        sky.changeTornado();
        s.Seconds(1.2f);
        Shot(s, "sky-tornado");
    }

    /// <summary>
    /// Quality is written into the save before the game boots, so each level from 0 to 2 gets its
    /// own folder and session.
    /// </summary>
    public void Qualities()
    {
        for (var q = 0; q <= 2; q++)
        {
            using var s = Lobby(4, q);
            Shot(s, $"quality-{q}");
        }
    }
}
