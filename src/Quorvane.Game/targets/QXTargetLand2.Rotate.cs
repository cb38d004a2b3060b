/*
 * Turns the ring, tracks the stage's goals and runs the pauses and flashes of item effects. Update
 * drives the turning through rot_step: 0 speeds up, 1 holds the speed, 2 slows down, and 3 has
 * startRotationTarget draw a new speed, new times and new curves. goal_index picks the goal row,
 * which also supplies the turning rules when no mStage2Dic is set. The ice and bomb effects set
 * bPauseRotate to hold the ring, and a timed routine or the ice effect's end calls endPauseRotate.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The turning cycle, the land mode's goals and the item effects hosted on the ring.
public sealed partial class QXTargetLand2
{
    (int dir, int hitDir, float minRot, float maxRot, float minSlow, float maxSlow)? rotationRow()
    {
        // The mStage2Dic row wins over the land stage's goal row. With neither the result is null,
        // and the cycle keeps its earlier times.
        if (mStage2Dic is { } s)
            return (
                s.rotate_dir,
                s.hit_dir,
                s.min_rotate_time,
                s.max_rotate_time,
                s.min_slowdown_time,
                s.max_slowdown_time
            );
        if (mStageDic is { level_datas.Count: > 0 })
        {
            var r = getCurrentStageLevelDic();
            return (
                r.rotate_dir,
                r.hit_dir,
                r.min_rotate_time,
                r.max_rotate_time,
                r.min_slowdown_time,
                r.max_slowdown_time
            );
        }
        return null;
    }

    public void startRotationTarget()
    {
        // The upper bound is exclusive, so these give 0 to 3 and 0 to 2; the last value of each
        // falls to the default arm of its curve switch.
        rotInType = Rand.Range(0, 4);
        rotOutType = Rand.Range(0, 3);
        rot_speed = getSpeed(false);
        if (rotationRow() is { } row)
        {
            changeRotTime = Rand.Range(row.minSlow, row.maxSlow);
            rotTimeEnd = Rand.Range(row.minRot, row.maxRot);
        }
        // A zero-length speed change would divide by zero; the tables keep it above 0.
        changeRotTime = MathF.Max(0.05f, changeRotTime);
        // Step and clock reset together, since speeding up measures from rotTime 0. Bonus time
        // halves the change time after the 0.05 floor, so it can reach 0.025 but not zero.
        rot_step = 0;
        rotTime = 0;
        if (bBonusTime)
            changeRotTime *= 0.5f;
    }

    /// <summary>A signed speed from the level row; the direction by the row's rules (a hit may flip it).</summary>
    public float getSpeed(bool bHit)
    {
        var min = mLevelDic?.min_speed ?? 60;
        var max = mLevelDic?.max_speed ?? 60;
        // A row whose maximum is not above its minimum gives the minimum; without a level row the
        // speed is 60.
        float s = max > min ? min + Rand.Range(0, max - min) : min;
        if (rotationRow() is { } row)
        {
            if (row.dir == 1)
                s = -s;
            // The draw runs from 0 to 99, so the sign flips in 49 cases of 100. It flips whatever
            // sign is there: with dir 1 and hitDir 1, a hit can turn -60 back to 60.
            if ((!bHit && row.dir == 2) || (bHit && row.hitDir == 1))
                if (Rand.Range(0, 100) > 50)
                    s = -s;
        }
        return s;
    }

    public override void Update()
    {
        // Counted before the early return below, so slow and fast run out even while the ring is
        // paused.
        countEffect(ref bSlowTarget, ref fSlowTargetTimeValue, fSlowTargetTime);
        countEffect(ref bFastTarget, ref fFastTargetTimeValue, fFastTargetTime);
        if (bEndGame || bPauseRotate || mainObject == null)
            return;
        var dt = Time.deltaTime;
        float speed;
        switch (rot_step)
        {
            case 0:
                speed = phase(dt, 1, speedUp);
                break;
            case 1:
                speed = rot_speed;
                rotTime += dt;
                if (rotTime > rotTimeEnd)
                {
                    rot_step = 2;
                    rotTime = 0;
                }
                break;
            case 2:
                speed = phase(dt, 3, slowDown);
                break;
            default:
                startRotationTarget();
                return;
        }
        // The factors multiply: a speed of 60 becomes 15 when slow, 240 when fast and 60 again
        // when both run.
        if (bSlowTarget)
            speed *= 0.25f;
        if (bFastTarget)
            speed *= 4f;
        if (bBonusTime)
            speed *= 2f;
        rot_speed_value = speed;
        mAngle3.Y += dt * speed;
        mainObject.localEulerAngles = mAngle3;
    }

    /// <summary>The angle the current phase would add over <paramref name="time"/> seconds; changes nothing.</summary>
    public float UpdateTime(float time)
    {
        // Takes the curve at the end of the span and applies that one speed to all of it. With
        // rotTime 0.2, changeRotTime 0.5 and time 0.1, a is 0.6; the cap at 1 keeps a longer span
        // on the curve.
        var a = MathF.Min((rotTime + time) / changeRotTime, 1);
        var speed = rot_step switch
        {
            0 => speedUp(a),
            2 => slowDown(a),
            _ => rot_speed,
        };
        if (bSlowTarget)
            speed *= 0.25f;
        if (bFastTarget)
            speed *= 4f;
        return speed * time;
    }

    /// <summary>
    /// Advances a speed change and returns its speed. With changeRotTime 0.5, a clock going from
    /// 0.48 to 0.52 gives 1.04, which is cut to 1 so that the phase ends exactly on the curve's
    /// end.
    /// </summary>
    float phase(float dt, int next, Func<float, float> curve)
    {
        rotTime += dt;
        var a = rotTime / changeRotTime;
        if (a >= 1)
        {
            rot_step = next;
            // The steady phase counts on the same clock and must start from 0; after slowing down,
            // startRotationTarget resets it instead.
            if (next == 1)
                rotTime = 0;
            a = 1;
        }
        return curve(a);
    }

    /// <summary>
    /// easeInBack dips below zero first, so with that curve the ring briefly turns backwards before
    /// it gathers speed.
    /// </summary>
    float speedUp(float a) =>
        rotInType switch
        {
            0 => QVUtitly.easeInSine(a),
            1 => QVUtitly.easeOutQuad(a),
            2 => QVUtitly.easeOutCubic(a),
            _ => QVUtitly.easeInBack(a),
        } * rot_speed;

    /// <summary>
    /// The curve is the share of speed taken away. easeOutBack and easeOutElastic pass 1 on the
    /// way, so the ring swings back a little before it stops.
    /// </summary>
    float slowDown(float a) =>
        rot_speed
        - rotOutType switch
        {
            0 => QVUtitly.easeOutBack(a),
            1 => QVUtitly.easeOutElastic(a),
            _ => QVUtitly.easeOutSine(a),
        } * rot_speed;

    static void countEffect(ref bool running, ref float value, float length)
    {
        if (!running)
            return;
        value += Time.deltaTime;
        if (value < length)
            return;
        running = false;
        value = 0;
        effectEnded();
    }

    /// <summary>
    /// Needs a stage with at least one row. The cap matters because nextGoalPoint sets goal_index
    /// to the row count once the last goal is reached.
    /// </summary>
    public QXStageLevelDic getCurrentStageLevelDic() =>
        mStageDic!.level_datas[Math.Min(goal_index, mStageDic.level_datas.Count - 1)];

    public bool checkComplete(int score)
    {
        var goal_point = getCurrentStageLevelDic().goal_point;
        QVUtitly.LOG($"checkComplete() score={score},goal_point={goal_point},index={goal_index}");
        return score >= goal_point;
    }

    /// <summary>The star of the first goal above the score; 3 once the score reaches the last goal.</summary>
    public int nextGoalPoint(int score)
    {
        var rows = mStageDic!.level_datas;
        // With goals at 100, 200 and 300, a score of 100 moves to index 1, as an equal score has
        // met its goal, and 250 jumps to index 2. At 300 the index becomes 3 and stays past the
        // end.
        if (goal_index < rows.Count && score < rows[^1].goal_point)
            for (var i = 0; i < rows.Count; i++)
                if (rows[i].goal_point > score)
                {
                    goal_index = i;
                    return rows[i].star;
                }
        var old_index = goal_index;
        goal_index = rows.Count;
        QVUtitly.LOG(
            $"nextGoalPoint() old_index={old_index},goal_index = {goal_index},mStageDic.goal_point.Count={rows.Count}"
        );
        return 3;
    }

    /// <summary>The star points of the current goal; past the last goal, the last one.</summary>
    public int getCurrentGoalScore()
    {
        var stars = mStageDic!.star_point;
        return stars.Length == 0 ? 0 : stars[Math.Clamp(goal_index, 0, stars.Length - 1)];
    }

    static float runTime(TARGET_ITEM item)
    {
        var tables = QXDataManager.Instance;
        // Three seconds stand in when the tables are not loaded or hold no row for the item; a
        // row's own time is raised to at least half a second.
        if (tables == null || (int)item >= tables.TargetList.Count)
            return 3f;
        return MathF.Max(0.5f, tables.getTargetDic((int)item).run_time);
    }

    /// <summary>An item pause runs the freeze: the ice bolt flies from the avatar, the ring ices over until the ice ends.</summary>
    public void pauseRotate(bool value, bool byItem)
    {
        // The ring stops at once, before the bolt flies. A pause not made by an item starts no
        // timer here, so the caller must end it.
        bPauseRotate = value;
        if (value && byItem && targetContent != null)
            StartRoutine(freeze(targetContent));
    }

    IEnumerator<Wait> freeze(QXTargetContent2 ring)
    {
        if (ring.iceBolt != null)
        {
            ring.iceBolt.transform.position =
                (avatarPosition?.Invoke() ?? transform.position) + new Vector3(0, 0.1f, 0);
            ring.iceBolt.transform.MoveTo(ring.content.transform.position, 0.5f).Ease(Ease.InQuad);
            ring.iceBolt.SetActive(true);
        }
        yield return Wait.Seconds(0.5f);
        ring.iceBolt?.SetActive(false);
        // Without an ice effect nothing would report the end, so the pause ends as the bolt lands;
        // otherwise the effect calls endPauseRotate when it finishes.
        if (ring.iceEffect == null)
            endPauseRotate();
        else
        {
            var time = runTime(TARGET_ITEM.ITEM_ICE);
            ring.iceEffect.changeTime(time);
            ring.iceEffect.startEffect(time, endPauseRotate, false);
        }
    }

    /// <summary>The lightning bolt strikes from the avatar, then the ring's flashes run for the time.</summary>
    public void startLightning(float time)
    {
        if (targetContent is not { } ring)
            return;
        StartRoutine(lightning(ring, time));
    }

    IEnumerator<Wait> lightning(QXTargetContent2 ring, float time)
    {
        QVUtitly.LOG($"startLightning() 1");
        if (ring.lightningBolt != null)
        {
            ring.lightningBolt.transform.position =
                (avatarPosition?.Invoke() ?? transform.position) + new Vector3(0, 0.1f, 0);
            ring.lightningBolt.SetActive(true);
        }
        // The bolt shows for this moment only; the flashes then start as it is hidden.
        yield return Wait.Seconds(0.15f);
        ring.lightningEffect?.startLightning(0, time, null);
        ring.lightningBolt?.SetActive(false);
    }

    /// <summary>The bomb pause: the fire bolt flies into the ring, which holds still until the blast has passed.</summary>
    public void stopRotateBomb(int count, bool bBombItem)
    {
        if (bBonusTime || targetContent == null)
            return;
        bPauseRotate = true;
        startBomb(avatarPosition?.Invoke() ?? transform.position, null);
        // The hold is timed apart from the bolt's flight: a count of 7 with the bomb item waits
        // 2.3 seconds, a count of 3 without it 1 second.
        StartRoutine(bombPause((count >= 6 ? 1.3f : 1f) + (bBombItem ? 1f : 0f)));
    }

    /// <summary>The fire bolt's throw into the ring.</summary>
    public void startBomb(Vector3 startPos, Action? callback)
    {
        QVUtitly.LOG($"startLightning() 1");
        if (targetContent == null)
            callback?.Invoke();
        else
            targetContent.startBomb(startPos, callback);
    }

    IEnumerator<Wait> bombPause(float seconds)
    {
        yield return Wait.Seconds(seconds);
        endPauseRotate();
    }

    /// <summary>Ends the ring's effects at once; the slow and fast timers themselves run out on their own.</summary>
    public void closeEffects()
    {
        // Routines stop first, so a freeze or lightning still waiting cannot start its effect
        // after the ring's effects are reset.
        StopAllRoutines();
        targetContent?.initEffect();
    }
}
