using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// One campaign: a new save in its own folder, played through the main scene by the two pilots
/// until the last land (or <c>lands</c>) is cleared, or a stage is given up as stuck.
/// </summary>
public sealed class CampaignRun(string folder, CampaignOptions options)
{
    const float Dt = 1f / 60f;
    static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public readonly CampaignSummary summary = new(options);

    public List<StageLine> lines => summary.lines;

    /// <summary>Why the campaign stopped short of its goal, or null.</summary>
    public string? stopped
    {
        get => summary.stopped;
        private set => summary.stopped = value;
    }

    /// <summary>Called with each stage's line as it is done.</summary>
    public Action<StageLine>? onLine;

    public float heartMinutes => summary.heartMinutes;

    public IReadOnlyCollection<string> messages => lobbyPilot?.messages ?? [];
    LobbyPilot? lobbyPilot;
    SoakClock? clock;
    QXAdPage? adPage;
    bool adShown;
    int adLook;

    /// <summary>How the try on screen ended: true cleared, false lost, null still playing.</summary>
    bool? outcome;

    /// <summary>Plays the result pages when they stand over the lobby.</summary>
    StagePilot? afterStage;

    /// <summary>Seconds in the lobby since the last try; a campaign that never starts another stops.</summary>
    float lobbyTime;

    bool inFirstHour => clock!.GetUtcNow() - Start < TimeSpan.FromHours(1);

    public void Play()
    {
        try
        {
            PlayCampaign();
        }
        finally
        {
            summary.dialogs.AddRange(messages);
        }
    }

    void PlayCampaign()
    {
        var clock = this.clock = new SoakClock(Start);
        using var s = new WorldSession(folder, options.seed, offline: false, clock: clock);
        s.game.AddFrameSystem(() => clock.Advance(TimeSpan.FromSeconds(s.game.time.unscaledDeltaTime)));
        s.ReachMain();
        var lobby = new LobbyPilot(s, clock, upgrades: !options.noUpgrades);
        lobbyPilot = lobby;
        lobby.Back();
        var goal = Math.Min(options.lands, QXDataManager.Instance!.getLandList().Count);
        goal = Math.Min(goal, (int)QXDataManager.Instance.getSystemValue("max_stage"));
        summary.goal = goal;
        summary.tables = QXDataManager.Instance;
        var met = new StageWatch();
        var land = 1;
        var tries = 0;
        var hooked = false;
        while (land <= goal)
        {
            var field = s.flow.battleField;
            if (field != null && !hooked)
            {
                field.landCleared += _ => outcome = true;
                field.stageFailed += _ => outcome = false;
                hooked = true;
            }
            if (field != null && s.flow.isInGame() && field.myLand.activeSelf)
            {
                tries++;
                if (PlayTry(s, field, land, tries) is not { } end)
                    return;
                met.Add(end.watch);
                lobby.Back();
                lobbyTime = 0;
                if (end.won || tries >= options.maxTries)
                {
                    var line = new StageLine(
                        land,
                        tries,
                        end.minutes,
                        end.won ? end.hp : 0,
                        end.hpMax,
                        s.player.level,
                        WeaponName(s),
                        s.player.skill_up_count - 1,
                        s.player.gold,
                        end.won
                    )
                    {
                        news = summary.NewIn(met, s.player.weapon_list?.Keys ?? Enumerable.Empty<string>()),
                        wordRows = met.wordRows.ToList(),
                        canBuy = CanBuy(s.player),
                    };
                    met = new StageWatch();
                    lines.Add(line);
                    onLine?.Invoke(line);
                    if (!end.won)
                    {
                        summary.stuckLand = land;
                        stopped = $"land {land}: not cleared in {tries} tries";
                        return;
                    }
                    land++;
                    tries = 0;
                }
                continue;
            }
            if (!LobbyFrame(s, lobby, land))
                return;
        }
        var max = (int)QXDataManager.Instance.getSystemValue("max_stage");
        if (goal >= max && s.player.land_list2!.Count < max)
            stopped = $"the last land's clear left {s.player.land_list2.Count} lands";
        else if (goal >= max)
            JudgeLastClear(s);
    }

    /// <summary>How a try ended, once its pages have led back to the lobby.</summary>
    readonly record struct TryEnd(StageWatch watch, float minutes, int hp, int hpMax, bool won);

    /// <summary>
    /// Plays the stage on screen to its end, then through the result pages back to the lobby; null when
    /// the campaign stopped on the way.
    /// </summary>
    TryEnd? PlayTry(WorldSession s, QXBattleField field, int land, int tries)
    {
        outcome = null;
        var pilot = new StagePilot(s, options.idle);
        var watch = new StageWatch();
        var hits = 0;
        var damage = 0;
        var minX = 0f;
        var maxX = 0f;
        void hurt(int d)
        {
            hits++;
            damage += d;
        }
        // What the player's blows and skills dealt, for the damage a second in the trace.
        var dealt = 0L;
        void dealtTo(QXMonster _, int d) => dealt += d;
        field.avatarDamaged += hurt;
        field.monsterHit += dealtTo;
        var began = s.game.time.time;
        var framesInTry = 0;
        // Seconds spent in each row, for the trace.
        var rowTimes = new List<string>();
        var rowBegan = 0;
        void rowStarted(QXStage2Dic row, bool first)
        {
            if (framesInTry > rowBegan)
                rowTimes.Add($"{(framesInTry - rowBegan) * Dt:0}");
            rowBegan = framesInTry;
        }
        field.rowStarted += rowStarted;
        while (outcome == null && s.flow.isInGame())
        {
            pilot.Frame(Dt);
            s.game.Step(Dt);
            watch.Look(field);
            WatchAds(s);
            minX = MathF.Min(minX, field.mAvatar.transform.localPosition.X);
            maxX = MathF.Max(maxX, field.mAvatar.transform.localPosition.X);
            if (Fault(s) is { } fault)
            {
                stopped = $"land {land}: {fault}";
                return null;
            }
            // Counted in frames, so that a stage whose time stands still cannot hold the run.
            if ((framesInTry += 1) * Dt > options.stageMinutes * 60)
            {
                stopped =
                    $"land {land}: a try ran past {options.stageMinutes} minutes at row {field.stage_indx + 1} (kind {field.CurrentStageType}), "
                    + $"playing {field.isPlaying}, pick open {field.bAbilityOpen} (page shown {s.game.scene.FindObjectOfType<QXAbilityPop>(includeHidden: true)?.isOpen}, time scale {s.game.time.timeScale}), monsters {string.Join(",", field.squad.monstars.Select(m => m.hp + (m.bDie ? "d" : "")))}, "
                    + $"arrows {field.quiver.arrow_count}";
                return null;
            }
        }
        var minutes = (s.game.time.time - began) / 60f;
        field.avatarDamaged -= hurt;
        field.monsterHit -= dealtTo;
        field.rowStarted -= rowStarted;
        rowTimes.Add($"{(framesInTry - rowBegan) * Dt:0}");
        if (options.trace)
            Console.WriteLine(
                $"      try {tries}: {(outcome == true ? "cleared" : "lost")} at row {field.stage_indx + 1} after {minutes * 60:0} s, {hits} hits for {damage} ({hits / MathF.Max(minutes, 1e-3f):0.0} a minute), dealt {dealt / MathF.Max(minutes * 60, 1e-3f):0} a second, x {minX:0.0}..{maxX:0.0}, attack {field.loadout.minAttack}-{field.loadout.maxAttack} ({WeaponName(s)}), HP {field.mAvatar.getHPMax()}, rows {string.Join("/", rowTimes)} s"
            );
        var hp = field.mAvatar.getHP();
        var hpMax = field.mAvatar.getHPMax();
        // Back to the lobby through the result page.
        var framesAfter = 0;
        while (s.flow.isInGame())
        {
            if (++framesAfter * Dt > 120)
            {
                stopped = $"land {land}: still in the stage 120 s after its end; {ResultState(s)}";
                return null;
            }
            pilot.Frame(Dt);
            s.game.Step(Dt);
            WatchAds(s);
            if (Fault(s) is { } fault)
            {
                stopped = $"land {land}: {fault}";
                return null;
            }
        }
        return new TryEnd(watch, minutes, hp, hpMax, outcome == true);
    }

    /// <summary>One frame between stages; false when the campaign stopped.</summary>
    bool LobbyFrame(WorldSession s, LobbyPilot lobby, int land)
    {
        // The result's pages may still be closing over the lobby.
        if (ResultShown(s))
            (afterStage ??= new StagePilot(s, idle: true)).Frame(Dt);
        else
        {
            var waited = lobby.heartMinutes;
            var early = inFirstHour;
            lobby.Frame(Dt);
            if (lobby.heartMinutes > waited && early)
                summary.heartWaitsFirstHour++;
        }
        s.game.Step(Dt);
        WatchAds(s);
        lobbyTime += Dt;
        summary.heartMinutes = lobby.heartMinutes;
        if (Fault(s) is { } lobbyFault)
        {
            stopped = $"land {land}: {lobbyFault}";
            return false;
        }
        if (lobbyTime > 300)
        {
            stopped =
                $"land {land}: no stage started in 300 s; {SoakPlayer.Describe(s)}, island shown {s.flow.battleField?.myLand.activeSelf}, "
                + $"stage {s.flow.battleField?.current_stage?.stage}-{s.flow.battleField?.stage_indx}, bPlaying {s.flow.battleField?.bPlaying}, recent {lobby.recent}, tutorial {string.Join("", s.player.isTutorialValue ?? [])}, fingers {string.Join("", s.flow.touchAni.Select(f => f.activeInHierarchy ? 1 : 0))}, gate {s.flow.lobbyGateOpen}, {ResultState(s)}, under play {UnderPlay(s)}, last land {s.player.lastLandID}, result {s.flow.battleField?.bGameResult}";
            return false;
        }
        return true;
    }

    /// <summary>The last clear is sound when its pages close onto the lobby and nothing fails meanwhile.</summary>
    void JudgeLastClear(WorldSession s)
    {
        afterStage ??= new StagePilot(s, idle: true);
        lobbyTime = 0;
        while (lobbyTime < 20 && stopped == null && !(s.flow.bLobbyUI.bIn && !ResultShown(s)))
        {
            afterStage.Frame(Dt);
            s.game.Step(Dt);
            lobbyTime += Dt;
            if (Fault(s) is { } after)
                stopped = $"after the last land: {after}";
        }
        s.game.RunSeconds(2);
        if (stopped == null && Fault(s) is { } later)
            stopped = $"after the last land: {later}";
        summary.lastClearSound = stopped == null && s.flow.bLobbyUI.bIn && !s.flow.isInGame() && !ResultShown(s);
        summary.lastClearState =
            $"{SoakPlayer.Describe(s)}, lobby {s.flow.bLobbyUI.bIn}, in game {s.flow.isInGame()}, {ResultState(s)}";
    }

    /// <summary>Counts the ad pages that open, and those of the first hour of play.</summary>
    void WatchAds(WorldSession s)
    {
        // The page is built the first time an ad is asked for; looked for twice a second until then.
        if (adPage == null && ++adLook % 30 == 0)
            adPage = s.game.scene.FindObjectOfType<QXAdPage>(includeHidden: true);
        var shown = adPage is { gameObject.activeInHierarchy: true };
        if (shown && !adShown)
        {
            summary.adPages++;
            if (inFirstHour)
                summary.adPagesFirstHour++;
        }
        adShown = shown;
    }

    /// <summary>True when the gold covers the next skill roll or the next level of a weapon owned.</summary>
    static bool CanBuy(QXPlayerData p)
    {
        var tables = QXDataManager.Instance!;
        var roll = tables.getSkillUpPrice(p.skill_up_count);
        if (roll > 0 && roll <= p.gold)
            return true;
        foreach (var (id, w) in p.weapon_list ?? [])
            if (
                tables.getArrowDic(id) is { } dic
                && dic.canLeveUP(w.level + 1)
                && dic.getValue(w.level)?.price is { } price
                && price <= p.gold
            )
                return true;
        return false;
    }

    /// <summary>True while the result's pages (the result, a level-up, a review request) still stand over the lobby.</summary>
    static bool ResultShown(WorldSession s) =>
        s.flow.stageResultPage is { isOpen: true }
        || s.flow.levelUpPage is { isOpen: true }
        || s.game.scene.FindObjectOfType<QXReviewPopup>(includeHidden: true) is { isOpen: true };

    static string UnderPlay(WorldSession s)
    {
        var play = s.Keyed(s.flow.lobbyUI.gameObject, Quorvane.Content.PageWords.Play);
        var hit = Quorvane.Engine.UiSystem.For(s.game).Raycast(play.Rect().screenBounds.center);
        return $"{hit?.name}/{hit?.transform.parent?.gameObject.name}/{hit?.transform.parent?.parent?.gameObject.name} (play is {play.name})";
    }

    static string ResultState(WorldSession s)
    {
        var r = s.flow.stageResultPage;
        var c = s.game.scene.FindObjectOfType<GameContunie>(includeHidden: true);
        return $"result {r?.isOpen} (animal {r?.animalPage.activeInHierarchy}, weapon {r?.weaponPage.activeInHierarchy}, last {r?.lastPage.activeInHierarchy}), "
            + $"continue {c?.isOpen}, popup {MsgPopup.Instance?.isOpenPopup()}";
    }

    static string WeaponName(WorldSession s)
    {
        var p = s.player;
        var dic = QXDataManager.Instance!.getArrowDic(p.idArrowDic);
        return $"{dic?.name ?? p.idArrowDic} Lv.{p.getWeaponData(p.idArrowDic ?? "")?.level ?? 0}";
    }

    static string? Fault(WorldSession s)
    {
        if (s.game.errors.Count > 0)
            return "exception: " + s.game.errors[0];
        return null;
    }
}
