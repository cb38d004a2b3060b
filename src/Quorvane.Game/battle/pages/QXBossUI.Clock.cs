using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The boss's side by blows and heals, and the gauge that fills towards its next attack.
public sealed partial class QXBossUI
{
    /// <summary>Lowers the boss's number (the gauge stays); true while HP remains.</summary>
    public bool bossDemege(int dd)
    {
        mBossHP = Math.Max(0, mBossHP - dd);
        bossHPText.text = $"{mBossHP}";
        if (mBossHP / (float)Math.Max(1, mBossHPMax) <= Warning && !bossHPAni.enabled)
            bossHPAni.enabled = true;
        return mBossHP > 0;
    }

    public void bossHeal(int dd)
    {
        mBossHP = Math.Min(mBossHPMax, mBossHP + dd);
        bossHPText.text = $"{mBossHP}";
        var f = mBossHP / (float)Math.Max(1, mBossHPMax);
        tweenFill(bossHPGage, f);
        if (f > Warning && bossHPAni.enabled)
            bossHPAni.enabled = false;
    }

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
