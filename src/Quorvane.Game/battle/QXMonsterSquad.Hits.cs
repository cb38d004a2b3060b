using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// What the battle does to the squad as a whole, and where the avatar should aim.
public sealed partial class QXMonsterSquad
{
    /// <summary>
    /// A skill on the whole squad: every monster standing and not away on a leap is hit, each
    /// with <paramref name="callback"/> for its death, and half a second later
    /// <paramref name="endCallback"/> hears whether all are down. Gives back those this hit killed.
    /// </summary>
    public List<QXMonster> allMonsterHit(
        MONSTER_HIT_TYPE type,
        float delay,
        int damage,
        DelegateQXMonsterFunc? callback,
        DelegateBoolFunc? endCallback
    )
    {
        var killed = new List<QXMonster>();
        foreach (var m in monstars.Where(m => !m.bDie && !m.bAttackingNear).ToList())
            if (m.hitAll(type, delay, damage, callback))
                killed.Add(m);
        if (endCallback != null)
            StartRoutine(allMonsterHitCo(endCallback));
        return killed;
    }

    IEnumerator<Wait> allMonsterHitCo(DelegateBoolFunc endCallback)
    {
        yield return Wait.Seconds(0.5f);
        endCallback(isAllDead());
    }

    /// <summary>Hits the first monster still standing, at a point.</summary>
    public void monsterHit(
        MONSTER_HIT_TYPE type,
        Vector3 pos,
        float delay,
        int damage,
        DelegateQXMonsterFunc? callback
    ) => monstars.FirstOrDefault(m => !m.bDie)?.hit(type, pos, delay, damage, callback);

    /// <summary>Every monster standing dies; only the first of them calls back.</summary>
    public void monsterDie(DelegateQXMonsterFunc? callback)
    {
        var firstAlive = true;
        foreach (var m in monstars.Where(m => !m.bDie).ToList())
        {
            m.die(firstAlive ? callback : null);
            firstAlive = false;
        }
    }

    /// <summary>Every monster standing is frightened; only the first of them calls back.</summary>
    public void monsterFear(float delay, DelegateVoidFunc? callback)
    {
        var firstAlive = true;
        foreach (var m in monstars.Where(m => !m.bDie).ToList())
        {
            m.fear(delay, firstAlive ? callback : null);
            firstAlive = false;
        }
    }

    /// <summary>Aims by ten times the avatar's x against the points' world x; the earlier monster wins a tie.</summary>
    public QXMonsterTarget? getDamegePoint(Vector3 pos)
    {
        foreach (var m in monstars)
            m.initDamegePoint();
        var x = pos.X * 10;
        QXMonsterTarget? best = null;
        var bestD = 999999f;
        foreach (var m in monstars)
        {
            if (m.getDamegePoint(x) is not { } p)
                continue;
            var d = MathF.Abs(x - p.transform.position.X);
            if (d < bestD)
            {
                bestD = d;
                best = p;
            }
        }
        best?.view(true);
        return best;
    }

    /// <summary>
    /// Where an arrow flies when no damage point can be aimed at: an anchor of the three-monster
    /// layout, across from the avatar's slot (slot 0 aims at anchor 2, slot 2 at anchor 1, any other at 0).
    /// </summary>
    public Vector3 emptyMonsterTarget(int index)
    {
        if (monstarPos3.Length == 0)
            return transform.position;
        var anchor = index switch
        {
            0 => 2,
            2 => 1,
            _ => 0,
        };
        return monstarPos3[Math.Min(anchor, monstarPos3.Length - 1)].position;
    }

    /// <summary>True while a living monster's marked blow still points at exactly this spot.</summary>
    public bool checkAttackPoint(Vector3 avatarPosition) =>
        monstars.Any(m => !m.bDie && m.bReadyAttack && Vector3.Distance(m.attackPosition, avatarPosition) <= 0.002f);
}
