/*
 * Carries out what a hit ring target does and what the player's own target items do during a land
 * game. runRingItem keeps the hit count, picks a line of speech and then hands the item to one
 * effect method. Timed effects follow one pattern: apply the change, stop the routine held in the
 * effect's co_ field, and start a new one that waits and undoes the change. The ring pause of ice,
 * lightning and owned items shares co_pause_id, so a later pause replaces an earlier one.
 * stopLandItems cuts running effects short when a game ends.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// What the ring's item targets do in a land game, and the owned target items used from the icons.
public sealed partial class QXGameController
{
    public Routine? co_tornado_id;
    public Routine? co_submaine_id;
    public Routine? co_lighting_id;
    public Routine? co_arrow_id;
    public Routine? co_pause_id;

    /// <summary>The in-game item icons, in the order of the table's item keys.</summary>
    public GameObject[] inGameTargetItems = [];

    /// <summary>
    /// Seconds an item's effect lasts, from its table row but never under half a second: a run_time
    /// of 0.2 gives 0.5. Without tables, or with an item outside the list, it is 3.
    /// </summary>
    static float runTime(TARGET_ITEM item) =>
        QXDataManager.Instance is { } t && (int)item >= 0 && (int)item < t.TargetList.Count
            ? MathF.Max(0.5f, t.getTargetDic((int)item).run_time)
            : 3f;

    /// <summary>A hit item target: its row's speech, then its effect. False when the effect was blocked.</summary>
    public bool runRingItem(QXTargetBox box, TARGET_ITEM item, bool bomb)
    {
        var tables = QXDataManager.Instance;
        var row =
            tables != null && (int)item >= 0 && (int)item < tables.TargetList.Count
                ? tables.getTargetDic((int)item)
                : null;
        var bad = row?.bad_flag == 1;
        // The two item names form one pattern, so both need a bad row and jumping fish to be
        // blocked.
        var blocked = bad && bWhales && item is TARGET_ITEM.ITEM_LIGHTNING or TARGET_ITEM.ITEM_SUBMARINE;
        // The count changes before the block is checked, so a blocked item still resets it.
        if (bad)
            resetHitCount();
        else
            adddHitCount();
        // A line from the item's own row comes first, picked at random. Without one, a good item,
        // or an item with no row, moves the green-hit tutorial on, and a bad one may show its
        // tutorial note.
        if (landFlag(0) && row is { script.Count: > 0 } && !bBonusTime)
            sayPirate(
                row.script[Rand.Range(0, row.script.Count)],
                item == TARGET_ITEM.ITEM_WHALE ? 2 : row.bad_flag,
                row.face_type
            );
        else if (!bad)
            runTutorialValueAfterGreenHit();
        else
            viewTagetTutoprial(item);
        // Leaves only now, so that a blocked item has still been counted and spoken for; just its
        // effect is dropped.
        if (blocked)
            return false;
        // With no current land or no row for it, gold targets add 0.
        var gold = getCurrentLand()?.mDic?.gold_per_target ?? 0;
        switch (item)
        {
            case TARGET_ITEM.ITEM_GOLD or TARGET_ITEM.ITEM_GOLD_2 or TARGET_ITEM.ITEM_GOLD_3:
                // The multiplier is the distance from ITEM_GOLD plus one, so the three gold
                // members must stay consecutive in the enum. With gold_per_target at 10 they then
                // pay 10, 20 and 30.
                mGameGold += gold * (item - TARGET_ITEM.ITEM_GOLD + 1);
                soundPlay.Instance?.effectSound(SOUND_ID.QV_0032);
                break;
            case TARGET_ITEM.ITEM_BOMB:
                distroyOtherTarger(box, getArrowType(), bomb);
                break;
            case TARGET_ITEM.ITEM_WHALE:
                fishJumpStart();
                break;
            case TARGET_ITEM.ITEM_STOM:
                runTornado();
                break;
            case TARGET_ITEM.ITEM_LIGHTNING:
                startLightning();
                break;
            case TARGET_ITEM.ITEM_SUBMARINE:
                submaineEffect();
                break;
            // When the guard finds no ring, no case matches and nothing happens, yet the method
            // still returns true, as it does for items without a case here.
            case TARGET_ITEM.ITEM_POISON when landTarget?.targetContent is { } ring:
                ring.itemPosion(box);
                break;
            case TARGET_ITEM.ITEM_ICE:
                pauseRing(runTime(item));
                break;
            case TARGET_ITEM.ITEM_WATER:
                _startRainDrop();
                break;
            case TARGET_ITEM.ITEM_CLOUD or TARGET_ITEM.ITEM_WATHER:
                dayNight.changeSkyRandom();
                break;
            case TARGET_ITEM.ITEM_SLOW:
                setSlowTarget();
                break;
            case TARGET_ITEM.ITEM_FAST:
                setFastTarget();
                break;
            case TARGET_ITEM.ITEM_PORTION when scoreBar != null:
                scoreBar.viewHPAni(5, screenOf(box.getPointPosition()), 0, null);
                break;
        }
        return true;
    }

    /// <summary>
    /// While bWhales is set, runRingItem blocks the bad lightning and submarine items. No routine
    /// here ends the jump; fishJumpStop does, which stopLandItems calls.
    /// </summary>
    public void fishJumpStart()
    {
        bWhales = true;
        fishObject.startJump(false);
    }

    public void fishJumpStop()
    {
        bWhales = false;
        fishObject.stopJump();
    }

    /// <summary>The ring stands still for a while: play goes on, aiming is easy.</summary>
    void pauseRing(float seconds)
    {
        if (landTarget == null)
            return;
        // The old wait must go first, or it would release the ring in the middle of the new pause.
        // The latest call decides the length: a 3 second pause begun 2 seconds into another ends
        // at second 5.
        StopRoutine(co_pause_id);
        landTarget.bPauseRotate = true;
        co_pause_id = StartRoutine(resumeRingAfter(seconds));
    }

    IEnumerator<Wait> resumeRingAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The target is looked up again after the wait, as it may have gone meanwhile.
        if (landTarget != null)
            landTarget.bPauseRotate = false;
        co_pause_id = null;
    }

    public void runTornado()
    {
        // A tornado during high waves is ignored rather than prolonged. The check has to stand
        // before runBigWave, which sets bBigWave itself.
        if (bBigWave)
            return;
        var time = runTime(TARGET_ITEM.ITEM_STOM);
        dayNight.changeTornado();
        // Sea and sky are undone by separate routines that wait the same time: runBigWaveCo calms
        // the water, runTornadoCo clears the sky.
        runBigWave(time, true);
        StopRoutine(co_tornado_id);
        co_tornado_id = StartRoutine(runTornadoCo(time));
    }

    IEnumerator<Wait> runTornadoCo(float time)
    {
        yield return Wait.Seconds(time);
        dayNight.stopTornado();
        co_tornado_id = null;
    }

    /// <summary>
    /// Raises the sea at once and leaves the calming to runBigWaveCo. A call while bBigWave is set
    /// returns early, so it neither restarts nor lengthens the wave.
    /// </summary>
    public void runBigWave(float run_time, bool changeWather)
    {
        if (bBigWave)
            return;
        StopRoutine(co_wave_id);
        hightWaveOcean();
        co_wave_id = StartRoutine(runBigWaveCo(run_time));
    }

    IEnumerator<Wait> runBigWaveCo(float time)
    {
        yield return Wait.Seconds(time);
        co_wave_id = null;
        normalWaveOcean();
        calmOcean();
    }

    /// <summary>How much higher the storm's waves stand than the calm sea's.</summary>
    public const float BigWaveScale = 2.2f;

    /// <summary>
    /// The sea's waves from before the storm, held only while the raised set is in use; null means
    /// there is nothing to put back.
    /// </summary>
    Waves? calmWaves;

    public void hightWaveOcean()
    {
        bBigWave = true;
        getCurrentLand()?.setWaveEffect(true, false, null);
        oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveAmplitude, BigPlaneAmplitude);
        oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveSpeed, BigPlaneSpeed);
        // Keeps the first saved set if called again before calmOcean, so the scaling starts from
        // the calm sea each time: an amplitude of 1 becomes 2.2 and stays 2.2, not 4.84.
        calmWaves ??= Ocean.waves;
        // The with expressions make changed copies, which leaves the entries in calmWaves as they
        // were for calmOcean to restore.
        Ocean.waves = new Waves([
            .. calmWaves.all.Select(w => w with { amplitude = w.amplitude * BigWaveScale, speed = w.speed * 1.4f }),
        ]);
    }

    /// <summary>The sea as it was before the storm.</summary>
    void calmOcean()
    {
        // Lets stopLandItems call this whether or not a storm was on.
        if (calmWaves == null)
            return;
        Ocean.waves = calmWaves;
        // Must be cleared, or the next storm would scale and later restore this old set instead of
        // the sea's current one.
        calmWaves = null;
    }

    public void _startRainDrop() => rainDrop.startRainDrop();

    public void submaineEffect()
    {
        if (bBonusTime)
            return;
        // A second hit during a dive starts the sequence over from its first wait.
        StopRoutine(co_submaine_id);
        co_submaine_id = StartRoutine(submaineEffectCo(runTime(TARGET_ITEM.ITEM_SUBMARINE)));
    }

    /// <summary>The land dives out of reach and comes up again; no arrow can be taken meanwhile.</summary>
    IEnumerator<Wait> submaineEffectCo(float time)
    {
        yield return Wait.Seconds(0.5f);
        getCurrentLand()?.goingDown(2f);
        // From here until readyArrow no arrow is ready, so whatever stops this routine early must
        // call readyArrow itself, as checkSubmaine does.
        bReadyArrow = false;
        // The time below is at least 2 seconds. A run time of 6 sends the land up at 4.5 seconds
        // and readies the arrow at 6.5; a run time of 3 gives 2.5 and 4.5.
        yield return Wait.Seconds(MathF.Max(2f, time - 2f));
        getCurrentLand()?.goingUp(2f);
        yield return Wait.Seconds(2f);
        readyArrow();
        co_submaine_id = null;
    }

    /// <summary>
    /// Breaks off a dive that is under way, for which a set co_submaine_id is the sign. The stopped
    /// routine can no longer raise the land or ready the arrow, so both are seen to here. Without a
    /// dive it does nothing.
    /// </summary>
    public void checkSubmaine()
    {
        if (co_submaine_id == null)
            return;
        StopRoutine(co_submaine_id);
        co_submaine_id = null;
        getCurrentLand()?.checkSubmaineEnd();
        readyArrow();
    }

    public void startLightning()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0040);
        var time = runTime(TARGET_ITEM.ITEM_LIGHTNING);
        dayNight.startLightningBolt(true);
        // The ring halts for 1 second at most, while the lightning goes on for its whole run time.
        // As the pause goes through co_pause_id, it also replaces what was left of an ice pause.
        pauseRing(MathF.Min(1f, time));
        StopRoutine(co_lighting_id);
        co_lighting_id = StartRoutine(startLightningCo(time));
    }

    IEnumerator<Wait> startLightningCo(float time)
    {
        yield return Wait.Seconds(time);
        dayNight.startLightningBolt(false);
        co_lighting_id = null;
    }

    /// <summary>
    /// Gives double arrows for 5 seconds. Another call restarts the wait: called again after 3
    /// seconds, the change back comes at second 8.
    /// </summary>
    public void changeArrow()
    {
        arrow_house?.changeArraw(ARROW_TYPE.DOUBLE);
        StopRoutine(co_arrow_id);
        co_arrow_id = StartRoutine(changeArrowCo());
    }

    IEnumerator<Wait> changeArrowCo()
    {
        yield return Wait.Seconds(5f);
        arrow_house?.changeArraw(ARROW_TYPE.NORMAL);
        co_arrow_id = null;
    }

    /// <summary>Ends what items started, as the end, a continue or an exit of a game does.</summary>
    void stopLandItems()
    {
        // A stopped routine never reaches its own closing lines, so the sea, the tornado and the
        // lightning are put back here by hand.
        calmOcean();
        StopRoutine(co_tornado_id);
        co_tornado_id = null;
        dayNight.stopTornado();
        rainDrop.stopRainDrop(false);
        checkSubmaine();
        // The handle is set only while lightning runs, so the bolts are switched off just when
        // there are some to end.
        if (co_lighting_id != null)
        {
            StopRoutine(co_lighting_id);
            co_lighting_id = null;
            dayNight.startLightningBolt(false);
        }
        StopRoutine(co_arrow_id);
        co_arrow_id = null;
        StopRoutine(co_pause_id);
        co_pause_id = null;
        if (bWhales)
            fishJumpStop();
    }

    /// <summary>An owned target item takes effect: its icon goes, and play and the ring stop for a moment.</summary>
    public void runTargetItem(string idTargetItemDic)
    {
        var keys = QXDataManager.Instance?.getTargetItemKeys() ?? [];
        var i = keys.IndexOf(idTargetItemDic);
        // The position in the key list is also the position of the icon. An unknown id gives -1
        // and skips the icon, but the pause below still takes place.
        if (i >= 0 && i < inGameTargetItems.Length)
        {
            var icon = inGameTargetItems[i].transform;
            icon.ScaleTo(0, 0.3f).Ease(Ease.InBack).Then(() => icon.gameObject.SetActive(false));
        }
        // Takes over the shared pause: an ice or lightning wait still running would otherwise free
        // the ring before these 2 seconds are up.
        StopRoutine(co_pause_id);
        bPlaying = false;
        if (landTarget != null)
            landTarget.bPauseRotate = true;
        co_pause_id = StartRoutine(runTargetItemCo());
    }

    IEnumerator<Wait> runTargetItemCo()
    {
        yield return Wait.Seconds(2f);
        // A game that ended during the wait must not be set playing again; the ring is released
        // either way.
        if (bPlayGameing)
            bPlaying = true;
        if (landTarget != null)
            landTarget.bPauseRotate = false;
        co_pause_id = null;
    }

    /// <summary>Uses one of an item switched on for this game; its skull line tells what it did.</summary>
    public bool useTargetItem(string idTargetItemDic)
    {
        if (bBonusTime || QXGameData.Instance is not { } data || landPlayer is not { } p)
            return false;
        // Use costs nothing until land flag 14 is set, or with a free pass.
        var free = !landFlag(14) || p.isFreePass();
        // The order matters: the player's check runs first, and only if it passes is the item used
        // up through data.
        if (!p.checkTargetItemUse(idTargetItemDic) || !data.useTargetItem(idTargetItemDic, free))
            return false;
        var kind2 = getCurrentLand()?.mDic?.gameMode == 2;
        // Two of the items have a second picture and line for lands of gameMode 2: CTID0004 takes
        // image 5 there and 3 elsewhere. An id not listed still counts as used, but plays no sound
        // and shows an empty line.
        var (sound, image, key) = idTargetItemDic switch
        {
            "CTID0001" => (SOUND_ID.QV_0056, kind2 ? 4 : 0, kind2 ? "STRTIN0017" : "STRTIN0009"),
            "CTID0002" => (SOUND_ID.QV_0057, 1, "STRTIN0010"),
            "CTID0003" => (SOUND_ID.QV_0058, 2, "STRTIN0011"),
            "CTID0004" => (SOUND_ID.QV_0059, kind2 ? 5 : 3, kind2 ? "STRTIN0018" : "STRTIN0012"),
            _ => ((SOUND_ID?)null, 0, ""),
        };
        if (sound is { } s)
            soundPlay.Instance?.effectSound(s);
        var seen = p.isTargetItemTutorialValue;
        // The image number also indexes the use counters, so the gameMode 2 variants are counted
        // apart. Counts 0, 1 and 2 pass, which marks the first three uses; the fourth is an
        // ordinary one.
        var firstUses = seen != null && image < seen.Length && seen[image] < 3;
        if (firstUses)
        {
            seen![image]++;
            saveLand();
        }
        CutinSay?.saySkulToTargetItem(7, key.Length > 0 ? landText(key) : "", image, null, true, false, firstUses);
        return true;
    }

    /// <summary>
    /// Shows an item's note once per player: its counter goes from 0 to 1 and is saved, and any
    /// later call stops at the check. Bonus time leaves the counter untouched.
    /// </summary>
    public void viewTagetTutoprial(TARGET_ITEM item)
    {
        if (
            bBonusTime
            || landPlayer?.isTargetTutorialValue is not { } seen
            || (int)item < 0
            || (int)item >= seen.Length
        )
            return;
        if (seen[(int)item] != 0)
            return;
        seen[(int)item]++;
        saveLand();
        viewTagetNotel(item, true, 0);
    }

    /// <summary>
    /// Says an item's table note with value put in place of [n]. During a game only bad items and
    /// the whale get one.
    /// </summary>
    public void viewTagetNotel(TARGET_ITEM item, bool inGame, int value)
    {
        if (QXDataManager.Instance is not { } t || (int)item < 0 || (int)item >= t.TargetList.Count || CutinSay == null)
            return;
        var row = t.getTargetDic((int)item);
        if (inGame && row.bad_flag != 1 && item != TARGET_ITEM.ITEM_WHALE)
            return;
        // Slow and fast let the game run on under their line. Other in-game notes hold it through
        // pauseForLine and resumeAfterLine, which go along as callbacks; outside a game there is
        // nothing to hold.
        var pause = inGame && item is not (TARGET_ITEM.ITEM_SLOW or TARGET_ITEM.ITEM_FAST);
        CutinSay.saySkulToTarget(
            row.bad_flag == 1 ? 7 : 11,
            row.note.Replace("[n]", value.ToString()),
            row.model_number,
            pause ? pauseForLine : null,
            pause ? resumeAfterLine : null,
            inGame,
            true
        );
    }

    void pauseForLine()
    {
        bPlaying = false;
        landTarget?.pauseRotate(true, false);
    }

    void resumeAfterLine()
    {
        // If the game ended while the line was up, play and ring stay as the end left them.
        if (!bPlayGameing)
            return;
        bPlaying = true;
        if (landTarget != null)
            landTarget.bPauseRotate = false;
    }
}
