/*
 * Plays one stage twice from the same save and photographs what appears on the way. Run prepares
 * the save, and EnterStage takes each session from the lobby to a stage in play. Pages, the first
 * pass, keeps the squad standing and steps through the attacks, popups, continue offers, level-up
 * and fail result, then leaves through the review prompt. Clear, the second pass, makes the squad
 * weak and the avatar tough, so that the stage runs through to its boss and the land-clear result.
 * The order inside a pass matters, because each step starts from the state the last one left.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// A stage's pages on the second land: the HUD, pause, the ability pick, each continue offer,
/// the level-up, the fail result with its keep-gold question (which the road never opens), the
/// review prompt after leaving, and the land-clear result with the animal, the weapon and the summary.
/// </summary>
public sealed class StageTour(HeadlessRenderer renderer, string outDir, string lang, string only)
{
    void Shot(WorldSession s, string name) => TourShot.Take(renderer, s.game, outDir, $"stage-{name}-{lang}", only);

    QXBattleField battle(WorldSession s) => s.flow.battleField!;

    /// <summary>
    /// Counts the entries over both sessions, so the first land title is named "09-land-title" and
    /// the second gets "-again" instead of the same name.
    /// </summary>
    int titles;

    /// <summary>
    /// Hidden objects are included because a page is looked up before it has opened.
    /// </summary>
    static T Page<T>(WorldSession s)
        where T : Component => s.game.scene.FindObjectOfType<T>(includeHidden: true)!;

    /// <summary>
    /// Matches the words the button shows, exactly, and throws if no button has them.
    /// </summary>
    static GameObject Labelled(GameObject root, string label) =>
        root.GetComponentsInChildren<Button>().First(b => b.GetComponentInChildren<Text>()?.text == label).gameObject;

    WorldSession EnterStage(string folder)
    {
        var s = new WorldSession(folder);
        s.ReachMain();
        s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0, "lobby", 40);
        s.Seconds(1f);
        // Raises the hearts to at least 10 before entering: 3 becomes 10, and 14 stays 14.
        s.player.heart = Math.Max(s.player.heart, 10);
        s.flow.toGamePage();
        var hud = Page<QXGameUI>(s);
        s.Until(() => s.flow.isInGame() && hud.titleTrans.gameObject.activeSelf, "land title", 40);
        s.Seconds(0.45f);
        Shot(s, titles++ == 0 ? "09-land-title" : "09-land-title-again");
        s.Until(() => battle(s).bPlaying, "stage in play", 40);
        return s;
    }

    /// <summary>
    /// Brings on the continue offer by a real death: the squad gets too much health to fall first,
    /// and the avatar is left with 1, so that a single blow ends it. If no offer opens within the
    /// limit, the exception lists the state of the battle and of each monster, to show where the
    /// turn got stuck.
    /// </summary>
    void DieInPlace(WorldSession s)
    {
        foreach (var m in battle(s).squad.monstars)
            m.hp = m.hpMax = 100000;
        // A shield from the pick could turn every blow away.
        battle(s).mShieldValue = 0;
        battle(s).mAvatar.initHP(1);
        var b = battle(s);
        if (!s.game.RunUntil(() => Page<GameContunie>(s).isOpen, 90))
            throw new InvalidOperationException(
                $"no continue offer: playing {b.bPlaying} turn {b.bMonsterTurn} pick {b.bAbilityOpen} pause {b.bPause} hp {b.mAvatar.getHP()} dead {b.mAvatar.bDead} row {b.stage_indx} end {b.bStageResult} monsters {string.Join(",", b.squad.monstars.Select(m => $"{m.hp}/{m.actionType}/{m.bRun}/{m.bDie}"))}"
            );
        s.Seconds(0.8f);
    }

    public void Run()
    {
        var folder = TourFolders.New("stage");
        WorldSession.PrepareSave(folder, 2, lang, 2);
        using (var s = EnterStage(folder))
        {
            Pages(s);
        }
        // The second session loads the same folder after the first is disposed, so Clear begins
        // with a fresh stage.
        using (var s = EnterStage(folder))
        {
            Clear(s);
        }
    }

    // The whale skill: the sea's whale at the top of its leap behind the squad, where it strikes.
    void Whale(WorldSession s)
    {
        var b = battle(s);
        var whale = s.host.fishObject.waleObject;
        b.doItemHit(b.skillDataOf(SKILL_ITEM.WALE));
        s.Until(() => whale.bMove && whale.transform.localPosition.Y > 1.6f, "the whale at the top", 6);
        Shot(s, "10-whale");
        s.Until(() => whale.index == 1 && whale.effect[1].activeSelf, "the whale's second splash", 4);
        s.Seconds(0.15f);
        Shot(s, "10-whale-splash");
        // Waits for the whale to finish and the turn to pass, so that Attacks starts from the
        // monsters' turn.
        s.Until(() => !whale.bMove && b.bMonsterTurn, "the whale down and the monsters' turn", 6);
    }

    void Pages(WorldSession s)
    {
        var b = battle(s);
        // The squad stands through the pages: none of them should end the row first.
        foreach (var m in b.squad.monstars)
            m.hp = m.hpMax = 100000;
        s.Seconds(2.5f);
        Shot(s, "10-hud");
        var centre = new System.Numerics.Vector2(360, 420);
        s.game.input.PointerDown(centre);
        s.game.Run(1);
        // Eight moves of one frame each, from offset (0, 0) to (10 * 7, 4 * 7) = (70, 28). The
        // release below uses that same last point, so the stick does not jump.
        for (var i = 0; i < 8; i++)
        {
            s.game.input.PointerMove(centre + new System.Numerics.Vector2(10 * i, 4 * i));
            s.game.Run(1);
        }
        Shot(s, "10-joystick");
        s.game.input.PointerUp(centre + new System.Numerics.Vector2(70, 28));
        s.game.Run(2);
        Whale(s);
        Attacks(s);
        WallSpark(s);

        s.flow.pauseGamePage();
        // The question counts as up only when time has stopped as well; answering "No" resumes
        // play, which the wait on bPause confirms.
        s.Until(() => MsgPopup.Instance!.isView() && s.game.time.timeScale == 0, "pause question", 5);
        Shot(s, "11-pause");
        s.Tap(Labelled(MsgPopup.Instance!.mainObject, "No"));
        s.Until(() => !MsgPopup.Instance!.isView() && !b.bPause, "resumed", 5);

        var pick = Page<QXAbilityPop>(s);
        b.openAbiltyPopup();
        s.Seconds(0.6f);
        Shot(s, "12-pick");
        s.Tap(pick.items[0].gameObject);
        s.Seconds(0.5f);

        var offer = Page<GameContunie>(s);
        DieInPlace(s);
        Shot(s, "13-continue-ad");
        // Each nextAd call moves the offer one step on: from the advert to gold, then to diamonds.
        offer.nextAd();
        s.Seconds(0.2f);
        Shot(s, "14-continue-gold");
        offer.nextAd();
        s.Seconds(0.2f);
        Shot(s, "15-continue-dia");
        // Makes sure the diamonds are there, since this offer is really bought and must bring the
        // avatar back into play.
        s.player.dia = Math.Max(s.player.dia, 100);
        s.Tap(offer.diaBtn.gameObject);
        s.Until(() => b.bPlaying, "back in play", 10);

        // Fills the experience up to the next level before the page opens. The shots then follow
        // at about 0.75, 1.1 and 1.2 s: flights, landing, finished page.
        s.player.exp = s.player.nextExp;
        s.flow.levelUpPage!.openPage(null);
        s.Seconds(0.75f);
        Shot(s, "16-level-up-flights");
        s.Seconds(0.35f);
        Shot(s, "16-level-up-flights-landing");
        s.Seconds(0.1f);
        Shot(s, "16-level-up");
        s.Tap(s.flow.levelUpPage.nextBtn.gameObject);
        s.Seconds(0.6f);

        // The fail result is never opened by the stage's own road; the tour opens it as a death would.
        DieInPlace(s);
        // Hides the continue offer by hand, unanswered, so that the fail result can take its
        // place. The 35 gold gives the keep-gold question an amount to ask about.
        offer.mainObject.SetActive(false);
        b.mGold = 35;
        s.flow.viewResultPopup();
        s.Seconds(0.8f);
        Shot(s, "17-fail");
        var fail = Page<GameResultStage2>(s);
        s.Tap(fail.lobbyBtn.gameObject);
        s.Seconds(1.2f);
        Shot(s, "18-keep-gold");
        s.Tap(fail.confirmPopup.closeBtn.gameObject);
        var review = Page<QXReviewPopup>(s);
        s.Until(() => review.isOpen && review.bAction, "review prompt", 20);
        Shot(s, "19-review");
        s.Tap(review.closeBtn.gameObject);
        s.Seconds(0.6f);
    }

    /// <summary>A wall raised in the line of fire: the arrow stops where it touches and throws its spark.</summary>
    void WallSpark(WorldSession s)
    {
        var b = battle(s);
        // Puts one obstacle group on the current stage and raises it. The shot waits for
        // canCollision, since before that the arrow would not be stopped.
        b.current_stage!.obstacle_group = [1001];
        b.viewObstacle();
        s.Until(() => b.canCollision, "the wall raised", 3);
        var wall = b.obstacleOf(1001)!.obstacles.First(o => o.type != OBSTACLE_TYPE.DAMAGE).transform.position;
        // Taken before the shot, while the index still points to the arrow about to fly.
        var arrow = b.quiver.arrow_pool[b.quiver.arrow_index];
        // The path runs from 2.5 before the wall to 2.5 behind it, 5 in all at a height of 0.25,
        // so the wall stands halfway.
        b.quiver.shootMonster(
            wall + new System.Numerics.Vector3(0, 0.25f, -2.5f),
            wall + new System.Numerics.Vector3(0, 0.25f, 2.5f),
            null
        );
        s.Until(() => arrow.bBlocked, "the arrow at the wall", 3);
        s.Seconds(0.05f);
        Shot(s, "10-wall-spark");
        b.current_stage.obstacle_group = [];
        s.Seconds(0.5f);
    }

    /// <summary>Each attack kind of the squad, from its warning mark to its impact on the avatar's island.</summary>
    void Attacks(WorldSession s)
    {
        var b = battle(s);
        // The health and the attack kinds are kept here because the run below changes both. The
        // avatar gets 100000 so that it outlives all the attacks.
        var hp = b.mAvatar.getHP();
        var kinds = b.squad.monstars.Select(m => m.attack_types).ToList();
        b.mAvatar.initHP(100000);
        BattleShotsCommand.attackMoments(
            s.game,
            b,
            (label, moment) =>
            {
                // The "impact" moment is passed over, so only the moments before it are
                // photographed.
                if (moment != "impact")
                    Shot(s, $"10-attack-{label}-{moment}");
            }
        );
        s.Seconds(1f);
        // Given back after the extra second. The loop below stops at the shorter count: with five
        // kinds kept and three monsters left, it restores three.
        b.mAvatar.initHP(hp);
        // The squad goes back to its own attacks, which are strong enough to end the avatar later.
        for (var i = 0; i < kinds.Count && i < b.squad.monstars.Count; i++)
            b.squad.monstars[i].attack_types = kinds[i];
    }

    void Clear(WorldSession s)
    {
        var b = battle(s);
        b.mAvatar.initHP(100000);
        var result = Page<QXStageResult>(s);
        var bossShot = false;
        var bannerShot = false;
        var clearShot = false;
        var hud = Page<QXGameUI>(s);
        // 60 * 240 = 14400 frames, or 240 seconds at the 1/60 step used below. If they run out,
        // the Until after the loop gives the result 10 more before it fails.
        var end = s.game.time.frameCount + 60 * 240;
        while (!result.isOpen && s.game.time.frameCount < end)
        {
            // Repeated on each frame, so monsters of a later row are capped at 3 as soon as they
            // appear and fall quickly.
            foreach (var m in b.squad.monstars)
                m.hp = Math.Min(m.hp, 3);
            // This page and the ability pick would hold up the stage, so each is answered once it
            // is open and no longer in motion.
            if (s.flow.levelUpPage is { isOpen: true, bAction: false } up)
                s.Tap(up.nextBtn.gameObject);
            if (s.flow.abilityPop is { isOpen: true, bAction: false } pick)
                s.Tap(pick.items[0].gameObject);
            // Taken once, when the banner has slid to within 5 of its resting place; the
            // land-clear sign below likewise waits until it has almost full size.
            if (!bannerShot && hud.titleTrans1.gameObject.activeSelf && hud.titleTrans1.anchoredPosition.X < 5)
            {
                bannerShot = true;
                Shot(s, "20-banner");
            }
            if (
                !clearShot
                && hud.getLandUI.gameObject.activeSelf
                && hud.getLandUI.gameObject.transform.localScale.X > 0.99f
            )
            {
                clearShot = true;
                Shot(s, "20-land-clear");
            }
            if (!bossShot && b.CurrentStageType == QXStage2Dic.Boss && b.bPlaying)
            {
                bossShot = true;
                // Lifts the health above the cap set earlier in this round, so the panel shows a
                // bar two thirds full: 300 gives 200. The cap returns in the next round.
                foreach (var m in b.squad.monstars)
                    m.hp = m.hpMax * 2 / 3;
                s.Seconds(1f);
                Shot(s, "20-boss-panel");
            }
            s.game.Step(1 / 60f);
        }
        s.Until(() => result.isOpen, "land-clear result", 10);
        s.Seconds(0.8f);
        Shot(s, "21-result-animal");
        s.Tap(result.animalNextBtn.gameObject);
        s.Seconds(0.8f);
        Shot(s, "22-result-weapon");
        s.Tap(result.weaponCloseBtn.gameObject);
        // The summary is complete when its close button appears, so that is awaited instead of a
        // fixed time.
        s.Until(() => result.closeBtn.gameObject.activeSelf, "summary", 5);
        Shot(s, "23-result-summary");
        s.Tap(result.closeBtn.gameObject);
        // The page index can change before the stage has been left, so both are checked.
        s.Until(() => s.flow.pageIndex == QXGameContoller2.LobbyPage && !s.flow.isExitingStage, "lobby", 20);
        s.Seconds(2f);
        Shot(s, "24-lobby-after");
    }
}
