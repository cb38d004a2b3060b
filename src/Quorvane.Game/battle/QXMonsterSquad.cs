using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The squad of one step on the battle island: spawned from the step's row into one of three
/// layouts, paced so that the last ones standing attack faster, and asked where to aim.
/// </summary>
public sealed partial class QXMonsterSquad : Component
{
    /// <summary>The island's hit effects, handed to each monster the squad takes from the pools.</summary>
    public Action<QXMonster, MONSTER_HIT_TYPE, Vector3>? hitEffect;

    /// <summary>Anchors of the one-, two- and three-monster layouts: each gives its monster a place, a turn and a scale.</summary>
    public required Transform[] monstarPos1;
    public required Transform[] monstarPos2;
    public required Transform[] monstarPos3;

    public readonly List<QXMonster> monstars = new();

    public List<QXMonster> getMonsters() => monstars;

    public QXMonster? first => monstars.Count > 0 ? monstars[0] : null;

    public void clearMonster()
    {
        foreach (var m in monstars)
        {
            m.StopAllRoutines();
            QXResourceManager.Of(game).restoreMonster(m);
        }
        monstars.Clear();
    }

    QXMonster? createMonster(string id, QXStageMonsterInfo slot, bool isView, QXBattleField battle)
    {
        var m = QXResourceManager.Of(game).createMonster(id);
        if (m == null)
            return null;
        m.transform.SetParent(transform, false);
        m.hitEffect = hitEffect;
        // The upper bound is left out, and equal bounds give the lower.
        m.hpMax = m.hp = Math.Max(1, Rand.Range(slot.min_hp, slot.max_hp));
        m.attack_types = slot.attack_types;
        m.min_attack_time = slot.min_attack_time;
        m.max_attack_time = slot.max_attack_time;
        m.jewelCount = slot.jewelCount;
        m.battle = battle;
        m.gameObject.SetActive(isView);
        monstars.Add(m);
        return m;
    }

    /// <summary>The row's squad taken from the pools and laid out; <see cref="readyMonster"/> then makes each fresh for the stage.</summary>
    public void initMonster(QXStage2Dic dic, bool isView, QXBattleField battle)
    {
        clearMonster();
        foreach (var slot in dic.monsterInfo)
        {
            if (slot == null || slot.code.Count == 0)
                continue;
            createMonster(slot.code[Rand.Range(0, slot.code.Count)], slot, isView, battle);
        }
        layout();
    }

    /// <summary>One of each boss body on the first slot's numbers, to try them side by side.</summary>
    public void initMonsterTest(QXStage2Dic dic, bool isView, QXBattleField battle)
    {
        clearMonster();
        if (dic.monsterInfo.FirstOrDefault() is { } slot)
            foreach (var id in (string[])["MOS0103", "MOS0203", "MOS0303"])
                createMonster(id, slot, isView, battle);
        layout();
    }

    void layout()
    {
        var anchors = monstars.Count switch
        {
            0 => [],
            1 => monstarPos1,
            2 => monstarPos2,
            _ => monstarPos3,
        };
        for (var k = 0; k < monstars.Count && k < anchors.Length; k++)
        {
            var t = monstars[k].transform;
            t.localScale = anchors[k].localScale;
            t.localRotation = anchors[k].localRotation;
            t.localPosition = anchors[k].localPosition;
            monstars[k].anchor = t.localPosition;
        }
    }

    public void readyMonster(bool isView)
    {
        foreach (var m in monstars)
            m.readyGame(isView);
    }

    /// <summary>The first row's squad already stands: it starts idling and acting.</summary>
    public void monsterDoAni()
    {
        foreach (var m in monstars)
            m.startAni();
    }

    /// <summary>The squad comes in; <paramref name="callback"/> runs 0.4 s later.</summary>
    public void monsterEnter(DelegateVoidFunc? callback = null)
    {
        foreach (var m in monstars)
            m.enter();
        if (callback != null)
            StartRoutine(monsterEnterCo(callback));
    }

    IEnumerator<Wait> monsterEnterCo(DelegateVoidFunc callback)
    {
        yield return Wait.Seconds(0.4f);
        callback();
    }

    /// <summary>The squad shrinks away; <paramref name="callback"/> runs 0.5 s later.</summary>
    public void monsterDisappear(DelegateVoidFunc? callback = null)
    {
        foreach (var m in monstars)
            if (m.gameObject.activeSelf)
                m.disappear();
        if (callback != null)
            StartRoutine(monsterDisappearCo(callback));
    }

    IEnumerator<Wait> monsterDisappearCo(DelegateVoidFunc callback)
    {
        yield return Wait.Seconds(0.5f);
        callback();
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

    public bool isContainsBoss() => monstars.Any(m => m.isBoss);

    public bool isThereMonster() => monstars.Any(m => m.gameObject.activeSelf);

    public bool isAllDead() => monstars.All(m => m.bDie);

    public string getBossName() => first?.mDic?.name ?? "";

    public int getHP() => first?.getHP() ?? 0;

    public float getHpFillValue() => first?.getHpFillValue() ?? 0;
}
