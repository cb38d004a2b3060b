using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The squad of one step on the battle island: spawned from the step's row into one of three
/// layouts, paced so that the last ones standing attack faster, and asked where to aim.
/// </summary>
public sealed class QXMonsterSquad : Component
{
    /// <summary>The island's hit effects, handed to each monster the squad takes from the pools.</summary>
    public Action<QXMonster, MONSTER_HIT_TYPE, Vector3>? hitEffect;

    /// <summary>Local anchors of the one-, two- and three-monster layouts.</summary>
    public required Vector3[][] layouts;

    public readonly List<QXMonster> monstars = new();

    public void clearMonster()
    {
        foreach (var m in monstars)
        {
            m.StopAllRoutines();
            QXResourceManager.Of(game).restoreMonster(m);
        }
        monstars.Clear();
    }

    QXMonster? createMonster(string id)
    {
        var m = QXResourceManager.Of(game).createMonster(id);
        if (m == null)
            return null;
        m.transform.SetParent(transform, false);
        m.hitEffect = hitEffect;
        return m;
    }

    public void initMonster(QXStage2Dic dic, bool isView, QXBattleField battle)
    {
        clearMonster();
        foreach (var slot in dic.monsterInfo)
        {
            if (slot == null || slot.code.Count == 0)
                continue;
            var m = createMonster(slot.code[Rand.Range(0, slot.code.Count)]);
            if (m == null)
                continue;
            var h = Rand.Range(slot.min_hp, slot.max_hp);
            m.hpMax = m.hp = Math.Max(1, h);
            m.attack_types = slot.attack_types;
            m.min_attack_time = slot.min_attack_time;
            m.max_attack_time = slot.max_attack_time;
            m.jewelCount = slot.jewelCount;
            m.battle = battle;
            m.gameObject.SetActive(isView);
            monstars.Add(m);
        }
        if (monstars.Count == 0)
            return;
        var layout = layouts[Math.Min(monstars.Count, layouts.Length) - 1];
        for (var k = 0; k < monstars.Count && k < layout.Length; k++)
        {
            var t = monstars[k].transform;
            t.localEulerAngles = new Vector3(0, 180, 0);
            t.localPosition = layout[k];
        }
        foreach (var m in monstars)
            m.readyGame(isView);
    }

    public void monsterEnter()
    {
        foreach (var m in monstars)
            m.enter();
    }

    /// <summary>The first row's squad already stands: it starts idling and acting.</summary>
    public void monsterDoAni()
    {
        foreach (var m in monstars)
            m.startAni();
    }

    public void monsterDisappear()
    {
        foreach (var m in monstars)
            if (m.gameObject.activeSelf)
                m.disappear();
    }

    /// <summary>The last ones standing of a thinned squad attack faster.</summary>
    public static float paceFactor(int size, int alive) =>
        (size, alive) switch
        {
            (3, 1) => 1.5f,
            (3, 2) => 1.25f,
            (2, 1) => 1.25f,
            _ => 1f,
        };

    public void monsterAttackUpdate(float deltaTime)
    {
        var f = paceFactor(monstars.Count, monstars.Count(m => !m.bDie));
        foreach (var m in monstars)
            m.attackUpdate(deltaTime * f);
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
        var three = layouts.Length > 2 ? layouts[2] : layouts.LastOrDefault() ?? [];
        if (three.Length == 0)
            return transform.position;
        var anchor = index switch
        {
            0 => 2,
            2 => 1,
            _ => 0,
        };
        return transform.TransformPoint(three[Math.Min(anchor, three.Length - 1)]);
    }

    public bool isAllDead() => monstars.All(m => m.bDie);

    /// <summary>True while a living monster's marked blow still points at exactly this spot.</summary>
    public bool checkAttackPoint(Vector3 avatarPosition) =>
        monstars.Any(m => !m.bDie && m.bReadyAttack && Vector3.Distance(m.attackPosition, avatarPosition) <= 0.002f);

    /// <summary>
    /// A skill on the whole squad: every monster standing and not away on a leap is hit; those it
    /// kills go to <paramref name="killed"/>, and half a second later <paramref name="ended"/> hears whether all are down.
    /// </summary>
    public void allMonsterHit(
        MONSTER_HIT_TYPE type,
        float delay,
        int damage,
        DelegateQXMonsterFunc? killed,
        Action<bool>? ended
    )
    {
        foreach (var m in monstars.Where(m => !m.bDie && !m.bAttackingNear).ToList())
        {
            if (m.hitAll(type, delay, damage, null))
                killed?.Invoke(m);
        }
        if (ended != null)
            StartRoutine(reportAfter(ended));
    }

    IEnumerator<Wait> reportAfter(Action<bool> ended)
    {
        yield return Wait.Seconds(0.5f);
        ended(isAllDead());
    }

    public bool isContainsBoss() => monstars.Any(m => m.isBoss);

    public QXMonster? first => monstars.Count > 0 ? monstars[0] : null;
}
