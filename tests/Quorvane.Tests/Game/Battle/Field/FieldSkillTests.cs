/*
 * Drives the battle's dropped skill items and its skill bar through a headless BattleFixture,
 * checking drops, pickups, damage, bonuses and recharge by number. The tests build their own
 * fixture, and nearly all start a stage, whose loadout fixes the hp and attack that the expected
 * values rest on. Field items move from item_pool to enter_item_pool as the rule's timer runs, and
 * go back when the row ends. Waiting is done in game time, so steps that need play under way first
 * run until bPlaying is true. Where a test has to last, it raises monster hp or clears
 * bMonsterTurn so the fight does not end early.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Field;

/// <summary>Skill items on the field, and the skill bar with its passive bonuses and its tapped attack slots.</summary>
public sealed class FieldSkillTests
{
    /// <summary>
    /// The least and greatest wait are the same, so the drop time is exact and tests can bound
    /// their waits by it. Repeated codes are passed on as given.
    /// </summary>
    static QXFieldItemDic rule(float seconds, int max, params int[] codes) =>
        new()
        {
            min_enter_time = seconds,
            max_enter_time = seconds,
            maxCount = max,
            item = [.. codes],
        };

    /// <summary>Walks the avatar by pointer until it stands over a spot of the island.</summary>
    static void walkTo(BattleFixture f, Vector3 spot)
    {
        // One steer is only an estimate, so the direction is taken afresh up to six times. If the
        // spot is still not reached the method returns quietly, and the caller's own assertion has
        // to catch it.
        for (var n = 0; n < 6; n++)
        {
            var d = spot - f.avatar.transform.position;
            var flat = new Vector2(d.X, d.Z);
            // Height is left out, and stopping within 0.3 also keeps a zero vector from reaching
            // Normalize below.
            if (flat.Length() < 0.3f)
                return;
            // Reckons on about 0.047 units of walking a frame: 1.41 units away gives a 30-frame
            // drag. The floor of 2 keeps a short hop from rounding down to almost no drag.
            f.Steer(Vector2.Normalize(flat), Math.Max(2, (int)(flat.Length() / 0.047f)));
        }
    }

    [Fact]
    public void NoRuleNeverFiresReadyingWithoutOneTakesTheFixedRuleAndAnEmptyPoolDropsNothing()
    {
        using var f = new BattleFixture();
        var items = f.battle.fieldItems!;
        // With the rule gone, 600 calls of 0.1 s cover a full minute, well past the 10 s upper
        // wait of the fixed rule.
        items.mDic = null;
        for (var i = 0; i < 600; i++)
            Assert.False(items.timeProcess(0.1f));
        // Readied with no rule, the fixed one: up to three, every 5 to 10 s, the kinds up to the potion.
        items.readyItem();
        Assert.Equal(3, items.mDic!.maxCount);
        Assert.InRange(items.mDic.enter_time, 5, 10);
        Assert.All(items.item_pool, i => Assert.InRange((int)i.item, -1, (int)SKILL_ITEM.PORTION));
        Assert.Contains(items.item_pool, i => i.item == SKILL_ITEM.PORTION);
        items.readyItem(rule(0.1f, 3, 12)); // a code with no item of its kind
        Assert.Empty(items.item_pool);
        // The timer runs apart from the pool: it still comes due after 0.1 s, and it is enterItem
        // that reports there was nothing to drop.
        Assert.True(items.timeProcess(0.2f));
        Assert.False(items.enterItem(Vector3.Zero, Vector3.One));
    }

    [Fact]
    public void AStageWhoseFirstRowBringsNoRuleDropsByTheLastStagesRule()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1));
        var items = f.battle.fieldItems!;
        var last = items.mDic!;
        // Sorted, because the pool may be filled in another order the next time; only the kinds
        // and their number have to match.
        var kinds = items.item_pool.Select(i => i.item).Order().ToList();
        Assert.NotEmpty(kinds);
        var rows = f.tables.getStage2List(2)!;
        // The same list is changed here and handed to readyGame below, so the battle is sure to
        // see the missing rule.
        rows[0].itemField = null;
        Assert.True(f.battle.readyGame(2, rows, new BattleLoadout(400, 12, 16, f.tables.getArrowDic("ARROW000"))));
        Assert.Same(last, items.mDic);
        Assert.Equal(kinds, items.item_pool.Select(i => i.item).Order());
        // The wait allows the longest drop time plus 8 s, since the stage must first come into
        // play.
        Assert.True(f.RunUntil(() => items.enter_item_pool.Count > 0, last.max_enter_time + 8));
    }

    [Fact]
    public void APotionWalkedOverFliesInAndHealsByItsShareOfHp()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 400, minAttack: 1, maxAttack: 1));
        f.battle.fieldItems!.readyItem(rule(0.5f, 1, 8));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        f.battle.bMonsterTurn = false;
        // Leaves 200 of 400 hp, so the heal of 80 fits under the maximum and shows in full.
        f.avatar.hit(200);
        Assert.True(f.RunUntil(() => f.battle.fieldItems.enter_item_pool.Any(i => i.iState == 1), 5));
        var potion = f.battle.fieldItems.enter_item_pool[0];
        Assert.Equal(SKILL_ITEM.PORTION, potion.item);
        // A second one waits: only one may be out at a time.
        f.game.RunSeconds(1.2f);
        Assert.Single(f.battle.fieldItems.enter_item_pool);
        walkTo(f, potion.transform.position);
        Assert.True(f.RunUntil(() => f.avatar.getHP() > 200, 3));
        // Level 0 takes the value of level 1: 20 % of 400.
        Assert.Equal(280, f.avatar.getHP());
    }

    [Fact]
    public void ABombHitsEveryMonsterStandingAndItemsLeftLyingWhenTheRowEndsDoNotAct()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(2, hp: 400, minAttack: 10, maxAttack: 10));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var pair = f.tables.getStage2List(2)![1];
        f.battle.squad.initMonster(pair, true, f.battle);
        foreach (var m in f.battle.squad.monstars)
            m.hp = m.hpMax = 1000;
        // Least and greatest attack are both 10, so the damage has no spread, and 1000 hp keeps
        // the monsters standing to be measured.
        f.battle.doItemHit(f.battle.skillDataOf(SKILL_ITEM.BOMB));
        // 10 + 30 % of 10 on each.
        Assert.All(f.battle.squad.monstars, m => Assert.Equal(1000 - 13, m.hp));

        // Down to 300 hp, so a potion that wrongly acted would show as a higher figure at the end.
        f.avatar.hit(100);
        var home = f.avatar.transform.localPosition;
        f.avatar.transform.localPosition = new Vector3(-40, 0, 0); // out of reach while they drop
        f.battle.fieldItems!.readyItem(rule(0.2f, 2, 8));
        Assert.True(f.RunUntil(() => f.battle.fieldItems.enter_item_pool.Count(i => i.iState == 1) == 2, 5));
        foreach (var m in f.battle.squad.monstars)
            m.hit(m.hp);
        // The row is closed before the avatar is put back; the other way round it could pick up a
        // potion while the row was still open.
        f.battle.closeTreasureBox();
        f.avatar.transform.localPosition = home;
        f.game.RunSeconds(0.6f);
        Assert.Empty(f.battle.fieldItems.enter_item_pool);
        Assert.Equal(300, f.avatar.getHP());
        Assert.Equal(2, f.battle.fieldItems.item_pool.Count);
    }

    [Fact]
    public void APassiveSkillPickedAgainKeepsOneSlotAndEachBonusCountsOnlyItsOwnSkill()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1));
        var bar = f.battle.battleItemQueue!;
        f.battle.addBattleSkill(
            new QXSkillData
            {
                idSkillDic = "SKIL011",
                item = SKILL_ITEM.SPEED_UP,
                level = 1,
                grade = 1,
            }
        );
        Assert.Equal(0.05f, f.battle.mAddAttackSpeed, 4);
        f.battle.addBattleSkill(
            new QXSkillData
            {
                idSkillDic = "SKIL011",
                item = SKILL_ITEM.SPEED_UP,
                level = 2,
                grade = 2,
            }
        );
        // The second pick replaces the first bonus: adding them would give 0.14 instead of 0.09.
        Assert.Equal(0.09f, f.battle.mAddAttackSpeed, 4);
        Assert.Equal(bar.passive_items.Count - 1, bar.getPassiveEmptyCount());
        f.battle.addBattleSkill(
            new QXSkillData
            {
                idSkillDic = "SKIL009",
                item = SKILL_ITEM.SHEILD,
                level = 3,
                grade = 1,
            }
        );
        Assert.Equal(7, f.battle.mShieldValue);
        Assert.Equal(0.09f, f.battle.mAddAttackSpeed, 4);
        Assert.Equal(0, f.battle.mAddAttackPoint);
        Assert.True(f.avatar.shieldEffect == null || f.avatar.shieldEffect.activeSelf);
        // A new run starts with an empty bar and no bonus.
        Assert.True(f.Start(1));
        Assert.Equal(bar.passive_items.Count, bar.getPassiveEmptyCount());
        Assert.Equal((0f, 0), (f.battle.mAddAttackSpeed, f.battle.mShieldValue));
    }

    [Fact]
    public void AnAttackSlotActsOnATapOnlyWhenReadyAndInPlayThenRecharges()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 10, maxAttack: 10));
        var bar = f.battle.battleItemQueue!;
        f.battle.addBattleSkill(f.battle.skillDataOf(SKILL_ITEM.LIGHTNING));
        var slot = bar.attack_items[0];
        var m = f.battle.squad.monstars[0];
        m.hp = m.hpMax = 1000;
        slot.doBattle();
        Assert.Equal(1000, m.hp); // not yet in play
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        // Filled up again, because the avatar may have shot this monster while the test waited for
        // play to begin.
        m.hp = 1000;
        slot.doBattle();
        // No frame is stepped between the two taps, so any change in hp comes from doBattle alone.
        var after = m.hp;
        Assert.True(after < 1000);
        slot.doBattle();
        Assert.Equal(after, m.hp); // recharging
        Assert.Equal(0, slot.iState);
        var refresh = f.tables.getSkillDic("SKIL007")!.refresh_time;
        // Holds the monsters' turn so the fight is not lost during the recharge.
        f.battle.bMonsterTurn = false;
        Assert.True(f.RunUntil(() => slot.iState == 1, refresh + 2));
    }

    [Fact]
    public void APickedPassiveGoesOnTheBarAtLevelOneAndEachPickAgainRaisesItsGrade()
    {
        using var f = new BattleFixture();
        // Keeps the fixture from taking a card of its own when the jewel gauge fills, which would
        // raise the grade out of step.
        f.autoPick = null;
        Assert.True(f.Start(1));
        var bar = f.battle.battleItemQueue!;
        // The grades run 1, 2, 3, 3: the fourth pick finds the top grade and changes nothing.
        float[] expected = [0.05f, 0.07f, 0.09f, 0.09f];
        foreach (var speed in expected)
        {
            // Raised before each pick, so every call closes a page that counts as open.
            f.battle.bAbilityOpen = true;
            f.battle.closeAbiltyPopup(SKILL_ITEM.SPEED_UP);
            Assert.Equal(speed, f.battle.mAddAttackSpeed, 4);
        }
        Assert.Equal(3, bar.getItemData("SKIL011")!.grade);
        Assert.Equal(bar.passive_items.Count - 1, bar.getPassiveEmptyCount());
        Assert.True(f.avatar.speedEffect!.activeSelf);
    }

    [Fact]
    public void TheWaitingSlotsComeOutOldestFirstAndTheWhaleIsFoundOnlyInAnAttackSlot()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1));
        var bar = f.battle.battleItemQueue!;
        Assert.Null(bar.getWaleSkillData());
        f.battle.addBattleSkill(f.battle.skillDataOf(SKILL_ITEM.LIGHTNING));
        f.battle.addBattleSkill(f.battle.skillDataOf(SKILL_ITEM.WALE));
        Assert.Equal("SKIL003", bar.getWaleSkillData()?.idSkillDic);
        Assert.Same(bar.attack_items[1].mData, bar.getWaleSkillData());

        // Queued against slot order, the whale's slot 1 before slot 0, so coming out by age and
        // coming out by position give different results.
        bar.intpuQueue(bar.attack_items[1]);
        bar.intpuQueue(bar.attack_items[0]);
        Assert.Equal("SKIL003", bar.getQueue()?.idSkillDic);
        Assert.Equal(bar.attack_items[0].mData, bar.getQueue());
        Assert.Null(bar.getQueue());

        // The avatar holds every slot, so a new run empties them all.
        Assert.Equal(bar.attack_items.Count + bar.passive_items.Count, f.avatar.battleItems.Length);
        Assert.True(f.Start(1));
        Assert.Null(bar.getWaleSkillData());
        Assert.All(f.avatar.battleItems, s => Assert.True(s.isEmpty));
    }
}
