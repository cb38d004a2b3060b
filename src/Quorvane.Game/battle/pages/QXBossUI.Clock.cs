using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The gauge that fills towards the boss's next attack.
public sealed partial class QXBossUI
{
    /// <summary>Advances the attack-time gauge; true once a period, when it starts over.</summary>
    public bool checkAttackTime(float deltaTime)
    {
        attackTimeValue += deltaTime;
        attackTime.fillAmount = attackTimeMax <= 0 ? 0 : Math.Min(1, attackTimeValue / attackTimeMax);
        if (attackTimeValue < attackTimeMax)
            return false;
        attackTimeValue = 0;
        return true;
    }

    public void resetAtackTime(float time)
    {
        attackTimeMax = time;
        attackTimeValue = 0;
    }

    float lastBossClock;

    /// <summary>
    /// The gauge runs on the boss's own attack clock, so that a full gauge is a blow on its way:
    /// a clock that starts over restarts the gauge, and a full one stays full with a pulse until it does.
    /// </summary>
    void followAttackClock()
    {
        if (boss!.bDie || !battle.isPlaying || boss.attackTimeMax <= 0)
            return;
        if (boss.attackTime < lastBossClock || boss.attackTimeMax != attackTimeMax)
        {
            resetAtackTime(boss.attackTimeMax);
            lastBossClock = 0;
        }
        var step = boss.attackTime - lastBossClock;
        lastBossClock = boss.attackTime;
        if (step > 0 && checkAttackTime(step))
            pulseAttackTime();
    }

    void pulseAttackTime()
    {
        var t = timeTrans.gameObject.transform;
        t.KillTweens(complete: true);
        t.localScale = new Vector3(1.2f);
        t.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }
}
