using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// Battle skills on the field: skill items that drop and are walked over, the skill bar and the
// run's passive bonuses, and how a skill turns into hits on the squad.
public sealed partial class QXBattleField
{
    public QXFieldItemManager? fieldItems;
    public QXBattleItemQueue? battleItemQueue;
    public int mAddAttackPoint;

    /// <summary>A skill took effect: its kind, and where it acted (an item's spot or the slot).</summary>
    public event Action<SKILL_ITEM, Vector3>? skillApplied;

    /// <summary>A skill may act now: a row is played, not paused, and the pick is closed.</summary>
    public bool catAttack() => bPlaying && !bPause && !bAbilityOpen;

    /// <summary>Stage set-up: an empty bar, no bonuses, and the first row's drop rule (a stage without one keeps the last).</summary>
    void readyFieldSkills(List<QXStage2Dic> rows)
    {
        battleItemQueue?.initData();
        mAvatar.initBattleItem();
        mAddAttackPoint = mShieldValue = mGoldValue = 0;
        mAddAttackSpeed = 0;
        mAvatar.viewPassiveMarks(false, false, false, false);
        // Leaving the last stage emptied the pool, so the kept rule fills it again.
        if (fieldItems != null && (rows[0].itemField ?? fieldItems.mDic) is { } rule)
            fieldItems.readyItem(rule);
        else
            fieldItems?.initData();
    }

    /// <summary>A row starts: its obstacle rises, and a boss row drops two potions when the rule allows them.</summary>
    void startRowField(QXStage2Dic row)
    {
        viewObstacle();
        if (row.type != QXStage2Dic.Boss || fieldItems == null)
            return;
        for (var i = 0; i < 2; i++)
            fieldItems.enterPotsionItem(squad.transform.position, getRandPosition());
    }

    /// <summary>While a row is played: items drop on their timer, and one within reach flies to the avatar.</summary>
    void fieldItemUpdate(float dt)
    {
        mAvatar.UpdateBattleItem(dt);
        if (fieldItems == null)
            return;
        if (fieldItems.timeProcess(dt))
            fieldItems.enterItem(squad.transform.position + new Vector3(0, 0.6f, 0), getRandPosition());
        var here = mAvatar.transform.position;
        if (fieldItems.checkCollision(here) is not { } item)
            return;
        item.moveToAvatar(here + new Vector3(0, 0.3f, 0), taking(item));
    }

    // Apart from fieldItemUpdate, whose every call would otherwise make this closure.
    Action taking(QXFieldItem item) => () => itemTaken(item);

    void itemTaken(QXFieldItem item)
    {
        var at = item.transform.position;
        item.getEffect();
        if (!myLand.activeSelf || mAvatar.bDead)
            return;
        doItemHit(skillDataOf(item.item), at);
    }

    /// <summary>The kind's skill at the player's learned level (0 when never learned), grade 1.</summary>
    public QXSkillData skillDataOf(SKILL_ITEM kind)
    {
        var tables = QXDataManager.Instance;
        var id = tables?.getSkillList().Find(d => d.image_number == (int)kind)?.idSkillDic;
        var owned = id == null ? null : QXGameData.Instance?.playerData.getSkillData(id);
        return new QXSkillData
        {
            idSkillDic = id,
            item = kind,
            level = owned?.level ?? 0,
            grade = 1,
        };
    }

    /// <summary>A picked skill goes on the bar and the run's bonuses are summed again.</summary>
    public void addBattleSkill(QXSkillData data, Vector3? from = null)
    {
        if (battleItemQueue == null)
            return;
        battleItemQueue.addItem(from, data);
        mAddAttackPoint = battleItemQueue.getAddAttackValue();
        mAddAttackSpeed = battleItemQueue.getAddAttackSpeedValue();
        mShieldValue = battleItemQueue.getShieldValue();
        mGoldValue = battleItemQueue.getGoldValue();
        mAvatar.viewPassiveMarks(mShieldValue > 0, mAddAttackPoint > 0, mAddAttackSpeed > 0, mGoldValue > 0);
    }

    /// <summary>
    /// A passive card of the pick: on the bar at the learned level (level 1 when never learned),
    /// one grade higher each time it is picked again, up to 3.
    /// </summary>
    public void pickPassive(SKILL_ITEM kind)
    {
        var data = skillDataOf(kind);
        data.level = Math.Max(1, data.level);
        if (data.idSkillDic != null && battleItemQueue?.getItemData(data.idSkillDic) is { } held)
            data.grade = Math.Min(3, held.grade + 1);
        addBattleSkill(data);
    }

    /// <summary>A failed ring hit of a word row is reported here; it costs the avatar nothing.</summary>
    public void monsterAttack() { }

    public void doItemHit(QXSkillData data) => doItemHit(data, mAvatar.transform.position);

    /// <summary>A skill acts: the potion heals, the others hit the squad with their kind's effect.</summary>
    public void doItemHit(QXSkillData data, Vector3 at)
    {
        var row = QXDataManager.Instance?.getSkillDic(data.idSkillDic);
        var value = row?.getValue(data.level + 1) ?? 0;
        skillApplied?.Invoke(data.item, at);
        if (data.item == SKILL_ITEM.PORTION)
        {
            mAvatar.healing(value * mAvatar.getHPMax() / 100);
            mAvatar.viewHealingEffect();
            hpChanged?.Invoke(mAvatar.getHP(), mAvatar.getHPMax());
            return;
        }
        skillUsed?.Invoke(data.item);
        // The whale deals its blow when it strikes from the top of its leap (waleAttack).
        if (data.item == SKILL_ITEM.WALE && ringSkills != null)
        {
            bMonsterTurn = false;
            return;
        }
        skillHit(data.item, value);
    }

    /// <summary>The stage's ring skills, which play the spectacles; set when they wake.</summary>
    public QXRingSkills? ringSkills;

    /// <summary>The whale strikes from the top of its leap: the player's whale skill, or a new one at level 0.</summary>
    public void waleAttack()
    {
        if (!bPlaying)
            return;
        var data =
            QXGameData.Instance?.playerData.getSkillData(WaleSkill)
            ?? new QXSkillData
            {
                idSkillDic = WaleSkill,
                grade = 1,
                item = SKILL_ITEM.WALE,
                level = 0,
            };
        var row = QXDataManager.Instance?.getSkillDic(data.idSkillDic);
        skillHit(SKILL_ITEM.WALE, row?.getValue(data.level + 1) ?? 0);
    }

    public const string WaleSkill = "SKIL003";

    /// <summary>The boss gauge takes the boss's fill and HP; the value passed is only logged.</summary>
    public void demegeBoss(int _demege)
    {
        var shown = _demege < 0 ? (loadout.minAttack + loadout.maxAttack) / 2 : _demege;
        QVUtitly.LOG($"demegeBoss() demege={shown}");
        if (bossUI == null || squad.first is not { } boss || CurrentStageType != QXStage2Dic.Boss)
            return;
        bossUI.setBossHpFillValue(boss.getHpFillValue(), boss.getHP());
    }

    public void startBattleItem()
    {
        if (ringSkills != null)
            ringSkills.startBattleItem();
        else
            bMonsterTurn = false;
    }

    /// <summary>A ring effect ended: the monsters' turn again while the row is played.</summary>
    public void endBattleItem()
    {
        if (ringSkills != null)
            ringSkills.endBattleItem();
        else if (bPlaying && !mAvatar.bDead && !bStageResult)
            bMonsterTurn = true;
    }

    public static (MONSTER_HIT_TYPE kind, float delay, bool all) hitOf(SKILL_ITEM item) =>
        item switch
        {
            SKILL_ITEM.BOMB => (MONSTER_HIT_TYPE.FIRE, 0.4f, true),
            SKILL_ITEM.ICE or SKILL_ITEM.SUBMARINE or SKILL_ITEM.STORM or SKILL_ITEM.WALE => (
                MONSTER_HIT_TYPE.WATER,
                0.4f,
                true
            ),
            SKILL_ITEM.POISION => (MONSTER_HIT_TYPE.POSION, 0, false),
            SKILL_ITEM.LIGHTNING => (MONSTER_HIT_TYPE.LIGHTING, 0.15f, true),
            _ => (MONSTER_HIT_TYPE.NORMAL, 0, false),
        };

    /// <summary>A skill's damage: the attack plus its percentage, on every monster standing or on the aimed one.</summary>
    void skillHit(SKILL_ITEM item, int value)
    {
        if (bStageResult || bGameResult)
            return;
        var attack = (loadout.minAttack + loadout.maxAttack) / 2;
        var damage = attack + value * attack / 100;
        if (monsterTarget != null)
            damage = (int)(monsterTarget.damegeRato * damage);
        damage += mAddAttackPoint;
        var (kind, delay, all) = hitOf(item);
        if (all)
            bMonsterTurn = false;
        if (CurrentStageType is QXStage2Dic.Boss or QXStage2Dic.MidBoss)
            demegeBoss(damage);
        if (all)
        {
            foreach (var m in squad.monstars.Where(m => !m.bDie && !m.bAttackingNear))
                monsterHit?.Invoke(m, damage);
            foreach (var m in squad.allMonsterHit(kind, delay, damage, null, null))
                enterTreasureBox(m);
        }
        else if (monsterTarget?.mParent is { bDie: false, bAttackingNear: false } aimed)
        {
            monsterHit?.Invoke(aimed, damage);
            if (aimed.hit(kind, monsterTarget.transform.position, delay, damage, null))
                enterTreasureBox(aimed);
        }
        refreshMonstarTarget();
    }
}
