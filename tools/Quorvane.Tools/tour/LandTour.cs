/*
 * Shows the land mode's overlays one after another over an emptied lobby. Session brings up a
 * prepared save and hides the lobby page, and Run then drives the score bar, timer, arrow queue
 * and banners by hand, without a game in play. CutIns, Faces and AdPage follow on the same
 * session, so each inherits what the one before left on screen. The waits between calls matter,
 * since most pictures are taken at a chosen moment of an animation.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The land mode's overlays, which no player reaches: opened through their public operations over
/// a lobby whose own page is put away.
/// </summary>
public sealed class LandTour(HeadlessRenderer renderer, string outDir, string lang, int quality, string only)
{
    void Shot(WorldSession s, string name) => TourShot.Take(renderer, s.game, outDir, $"land-{name}-{lang}", only);

    /// <summary>
    /// Another filter ends Run before a session is opened. One that starts with "land" plays the
    /// whole tour and is passed on to each shot.
    /// </summary>
    bool wanted => only.Length == 0 || only.StartsWith("land");

    /// <summary>
    /// The lobby page is hidden only after it has come in, because the wait tests its bIn. The
    /// caller disposes the session.
    /// </summary>
    WorldSession Session()
    {
        var folder = TourFolders.New("land");
        WorldSession.PrepareSave(folder, 4, lang, quality);
        var s = new WorldSession(folder);
        s.ReachMain();
        s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0, "lobby", 40);
        s.Seconds(0.6f);
        s.flow.bLobbyUI.gameObject.SetActive(false);
        return s;
    }

    public void Run()
    {
        if (!wanted)
            return;
        using var s = Session();
        var host = s.host;
        var land = host.getCurrentLand()!.mDic!;
        var stage = QXDataManager.Instance!.getStageDic(land.idLandDic)!;
        var bar = host.scoreBar!;
        var timer = host.playTimer!;

        s.player.hp = 20;
        host.mGoldKey = 3;
        bar.gameObject.SetActive(true);
        bar.setInit(stage);
        bar.setScore(0);
        timer.gameObject.SetActive(true);
        timer.startTimer(land.play_time);
        bar.viewTargetPoint(null);
        s.Seconds(0.5f);
        Shot(s, "01-target-score");
        s.Seconds(2f);

        var queue = host.arrowBox!;
        queue.gameObject.SetActive(true);
        queue.setMax(ArrowQueueLayout.Column);
        // The third arrow of each three is a double: indexes 0 and 1 are normal, 2 is double, 5 is
        // double again.
        for (var i = 0; i < ArrowQueueLayout.Column; i++)
            queue.AddArrow(i % 3 == 2 ? ARROW_TYPE.DOUBLE : ARROW_TYPE.NORMAL);
        // Written after the arrows are added, so the label shows this fixed text.
        queue.countText.text = "12/15";
        host.mScore = 0;
        // The marks are started together, so one picture 0.3 seconds later catches gains, a loss,
        // a miss and the HP change at once.
        bar.viewPointAni(40, 0, new Vector2(200, 640), 0, host.refreshScore);
        bar.viewPointAni(125, 1, new Vector2(480, 760), 0, host.refreshScore);
        bar.viewPointAni(-25, 0, new Vector2(360, 520), 0, host.refreshScore);
        bar.viewMissAni(new Vector2(560, 420), 0);
        bar.viewHPAni(-6, new Vector2(300, 900), 0, null);
        s.Seconds(0.3f);
        Shot(s, "02-points");
        s.Seconds(1.5f);
        host.stageInfo!.enter(land.name, false, 0.5f);
        s.Seconds(0.3f);
        Shot(s, "03-score-and-stage");
        s.Seconds(2f);

        // The argument follows the time on the clock, 51.75 when 60 is left, so the picture does
        // not hang on the play_time of the land.
        timer.runTimer(timer.CurrentTime - 8.25f);
        host.bonusTimeObject!.enter();
        s.Seconds(0.8f);
        // Called 0.8 seconds after the bonus sign enters, so the picture has the sign 1.2 seconds
        // in and the miss 0.4 seconds in.
        host.missUI!.missScore(new Vector2(360, 700), true);
        s.Seconds(0.4f);
        Shot(s, "04-warning-bonus");
        host.bonusTimeObject.exit();
        s.Seconds(0.6f);

        host.stageInfo.enterChellange(2f);
        s.Seconds(0.3f);
        Shot(s, "05-challenge");
        s.Seconds(3f);

        // Without a saved record a new one is made for the banner alone and is not added to the
        // player here. A saved one is changed in place.
        var record = QXGameData.Instance!.playerData.getLandData(land.idLandDic) ?? new QXLandData(land.idLandDic);
        record.best_score = 2450;
        record.best_rank = 12;
        host.challengeUI!.enter(land, record, false, 0);
        host.landUI!.viewUI(1870, 4, 0, "3." + land.name);
        s.Seconds(0.3f);
        Shot(s, "06-land-banner");
        // The same banner without a record, so this call shows that it must cope with null.
        host.challengeUI.enter(land, null, true, 0);
        host.landUI.viewUI(990, 0, 1, land.name);
        s.Seconds(0.3f);
        Shot(s, "07-halloween-banner");

        // The banners are put away so they do not lie over the speech pictures.
        host.challengeUI.gameObject.SetActive(false);
        host.landUI.hide();
        CutIns(s);
        Faces(s);
        AdPage(s);
    }

    void Faces(WorldSession s)
    {
        // The sheet bypasses Shot, so the filter is applied here, before the slow work of showing
        // each face.
        var name = $"land-10b-speaker-faces-{lang}";
        if (only.Length > 0 && !name.Contains(only))
            return;
        var sheet = new FaceSheet(renderer);
        sheet.Take(s);
        var path = Path.Combine(outDir, name + ".png");
        sheet.Save(path);
        Console.WriteLine(path);
        s.Seconds(1f);
    }

    /// <summary>The game's own rewarded page, counting down and then ready to collect.</summary>
    void AdPage(WorldSession s)
    {
        // CutIns leaves the small pirate and the speech bubble open, and they would cover the
        // page.
        s.host.PirateCutin!.gameObject.SetActive(false);
        s.host.sayBox!.gameObject.SetActive(false);
        Admob.Instance!.openCustomAdPage();
        s.Seconds(3.2f);
        Shot(s, "13-ad-page-counting");
        // Together with the wait before the first picture this makes about 31 seconds since the
        // page opened, enough for its countdown to end.
        s.Seconds(28f);
        Shot(s, "14-ad-page-ready");
    }

    void CutIns(WorldSession s)
    {
        var cut = s.host.CutinSay!;
        var lines = QXDataManager.Instance!;
        string line(string key) => StringManager.Instance!.getCurrentString(key);
        cut.sayTutorial(new QVTutorialScript(1, 2, "", line("STRWR0061").Replace("[n]", "960")), null);
        s.Seconds(1f);
        Shot(s, "08-cutin-prince");
        // Each line is sent away and given a second to leave before the next speaker comes in.
        cut.exit(true);
        s.Seconds(1f);
        cut.sayPirate(new QVTutorialScript(2, 3, "", line("STRWR0062").Replace("[n]", "60")), null);
        s.Seconds(1.6f);
        Shot(s, "09-cutin-pirate");
        cut.exit(true);
        s.Seconds(1f);
        // Shows faces 1, 6 and 11, for which face % 3 gives 1, 0 and 2, so the third argument
        // differs in each picture. No exit is called between them: each line replaces the one
        // before.
        for (var face = 1; face <= 11; face += 5)
        {
            cut.saySkulToTarget(face, line("STRWR0008"), face % 3, null, null, false, true);
            s.Seconds(1.6f);
            Shot(s, $"10-cutin-skull-{face}");
        }
        cut.saySkul(new QVTutorialScript(0, 8, "", line("STRLM0001") + " 960"), null, null, false);
        s.Seconds(1.6f);
        Shot(s, "11-cutin-skull-line");
        cut.exit(false);
        s.Seconds(1f);
        s.host.PirateCutin!.sayPirateMini(line("STRWR0008"), 0, -1);
        // A land may have no animals; the bubble then opens at a fixed point instead of at an
        // animal.
        var animal = s.host.getCurrentLand()!.animals.FirstOrDefault()?.gameObject;
        if (animal != null)
            s.host.sayBox!.openBox(animal, "game_start", 160, false, null);
        else
            s.host.sayBox!.openBox(new System.Numerics.Vector2(360, 700), "game_start", 0, false, null);
        s.Seconds(1f);
        Shot(s, "12-pirate-and-bubble");
        _ = lines;
    }
}
