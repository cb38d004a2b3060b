/*
 * Checks each monster stage as a whole, then step by step, then the stages against one another.
 * The first test looks at a stage's numbering, opening, drops and closing boss and hands each step
 * to CheckStep, which passes word steps on to CheckWords and checks the monsters of the others
 * itself. These share the fault list that AssertNoFaults empties at the end. The second test
 * compares stages in order of their number and asserts directly.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Content.Doc;

/// <summary>The monster-mode stages as the battle, the ring and the word display will read them.</summary>
public sealed class ShippedStagesTests(ShippedTables t) : DataChecks, IClassFixture<ShippedTables>
{
    /// <summary>
    /// Drop codes count from 1 while the enum value is an index, hence the added one.
    /// </summary>
    const int PotionCode = (int)SKILL_ITEM.PORTION + 1;
    const int MaxRingTargets = 29;
    QXDataManager d => t.data;

    [Fact]
    public void EveryStageOpensGentlyFightsFairlyAndEndsWithItsBoss()
    {
        foreach (var (stage, steps) in d.Stage2List)
        {
            var name = $"stage {stage}";
            for (int i = 0; i < steps.Count; i++)
                Check(steps[i].level == i + 1, $"{name}: step {i} numbered {steps[i].level}");
            var first = steps[0];
            Check(first.type == QXStage2Dic.Normal, $"{name}: does not open with a wave");
            // Pairs each limit with the next, so they must strictly rise: 10, 20, 30 passes and
            // 10, 10 fails. A single limit makes no pair and would pass unnoticed, so the count is
            // checked first.
            Check(
                first.jewel_limit.Count > 1
                    && first.jewel_limit.Zip(first.jewel_limit.Skip(1)).All(p => p.First < p.Second),
                $"{name}: jewel limits"
            );
            // Only this check fails on a missing itemField; the two after it let null through, so
            // the gap is reported once.
            var items = first.itemField;
            Check(
                items != null && items.maxCount >= 2 && items.item.Contains(PotionCode),
                $"{name}: potion drops not allowed twice"
            );
            Check(
                items == null || items.item.All(c => c >= 1 && c < PotionCode + 1),
                $"{name}: drops a code past the potion"
            );
            Check(
                items == null || items.min_enter_time > 0 && items.min_enter_time <= items.max_enter_time,
                $"{name}: drop times"
            );

            var last = steps[^1];
            Check(
                last.type == QXStage2Dic.Boss && IsBoss(last.monsterInfo[0]),
                $"{name}: does not end with a boss in slot 1"
            );
            foreach (var step in steps)
                CheckStep($"{name}-{step.level}", step);
        }
        Check(d.getStage2List(1)!.Count <= 3, "the first stage is long");
        // Exactly one filled slot is asked of every step of stage 1, whatever its type.
        Check(
            d.getStage2List(1)!.All(s => s.monsterInfo.Count(m => m != null) == 1),
            "the first stage fights two at once"
        );
        AssertNoFaults();
    }

    /// <summary>
    /// Every code the slot lists must be a monster of type 3, so one ordinary or unknown monster
    /// among them makes the slot no boss.
    /// </summary>
    bool IsBoss(QXStageMonsterInfo? slot) => slot != null && slot.code.All(c => d.getMonsterDic(c)?.type == 3);

    void CheckStep(string name, QXStage2Dic step)
    {
        Check(
            step.type is QXStage2Dic.Normal or QXStage2Dic.Boss or QXStage2Dic.Letters or QXStage2Dic.Fruits,
            $"{name}: type {step.type}"
        );
        Check(step.level_number >= 1 && step.level_number <= d.Level2Dic.Count, $"{name}: word ring past level2_dic");
        Check(
            step.goldInfo.min_enter_time > 0 && step.goldInfo.min_value > 0 && step.goldInfo.min_enter_count > 0,
            $"{name}: gold rule"
        );
        Check(step.obstacle_group.All(ValidObstacle), $"{name}: unknown obstacle code");
        // Word steps stop here, since the monster rules below hold for fights only.
        if (step.isWordStep)
        {
            CheckWords(name, step);
            return;
        }
        Check(step.monsterInfo[0] != null, $"{name}: a fight without a monster");
        // Every attack puts its marks down from one ring; the row's marks at once must fit in it.
        var marks = step
            .monsterInfo.OfType<QXStageMonsterInfo>()
            .Sum(slot =>
                (slot.attack_types ?? []).Select(a => a.attack_type == 3 ? a.max_count : 1).DefaultIfEmpty().Max()
            );
        // A slot counts its most demanding attack, not the sum of its attacks. A slot with type 1
        // and type 3 of max_count 4 counts 4; a second slot with only type 1 adds 1, making 5. A
        // slot without attacks counts 0.
        Check(marks <= QXBattleField.MarkCount, $"{name}: {marks} marks at once");
        foreach (var slot in step.monsterInfo)
        {
            if (slot == null)
                continue;
            foreach (var code in slot.code)
            {
                // An unknown monster is reported by the first check and passes the second, so it
                // gives one fault.
                var m = d.getMonsterDic(code);
                Check(m != null, $"{name}: unknown monster {code}");
                Check(
                    m == null || m.type != 3 || step.type == QXStage2Dic.Boss,
                    $"{name}: boss {code} outside a boss step"
                );
            }
            Check(slot.min_hp > 0 && slot.min_hp <= slot.max_hp, $"{name}: hp range");
            Check(slot.min_attack_time > 0 && slot.min_attack_time <= slot.max_attack_time, $"{name}: attack times");
            Check(slot.attack_types is { Count: > 0 }, $"{name}: a monster without an attack");
            // A null attack list was reported just above, so it is walked as an empty one.
            foreach (var a in slot.attack_types ?? new())
            {
                Check(a.attack_type is >= 1 and <= 5, $"{name}: attack type {a.attack_type}");
                Check(a.min_attack > 0 && a.min_attack <= a.max_attack, $"{name}: attack range");
                Check(
                    a.min_count >= 1 && a.min_count <= a.max_count && a.max_count <= QXMonster.MaxMultiTargets,
                    $"{name}: volley of {a.max_count}"
                );
            }
        }
    }

    void CheckWords(string name, QXStage2Dic step)
    {
        // Fruit steps have only the twelve letters A to L to spell with.
        char lastLetter = step.type == QXStage2Dic.Fruits ? 'L' : 'Z';
        Check(step.obstacle_group.Count == 0, $"{name}: an obstacle in the line of fire");
        Check(step.arrow_count >= 1 && step.same_alphabet >= 1, $"{name}: quiver or letter setting");
        foreach (var word in step.alphabets)
        {
            Check(
                word.Length > 0 && word.All(c => c >= 'A' && c <= lastLetter),
                $"{name}: '{word}' has a letter outside A-{lastLetter}"
            );
            Check(
                word.GroupBy(c => c).All(g => g.Count() <= 3),
                $"{name}: '{word}' repeats a letter more than three times"
            );
            // Each letter takes same_alphabet targets: at 3, a word of 9 letters needs 27 and
            // fits, while one of 10 needs 30 and fails.
            Check(
                word.Length * step.same_alphabet <= MaxRingTargets,
                $"{name}: '{word}' needs more targets than the ring holds"
            );
            // At least one letter must stay hidden, so a word of 5 allows a preview of 0 to 4.
            Check(
                step.preview_alphabat >= 0 && step.preview_alphabat < word.Length,
                $"{name}: preview shows all of '{word}'"
            );
        }
    }

    /// <summary>
    /// Codes from 1 to 1000 pass as they are; above that, the remainder by 1000 must not be 0. So
    /// 1005 passes, while 0 and 2000 fail.
    /// </summary>
    static bool ValidObstacle(int code) => code is >= 1 and <= 1000 || (code > 1000 && code % 1000 >= 1);

    [Fact]
    public void StagesGrowHarderAndBringWordsEarly()
    {
        // With no word step anywhere, 99 stands in so that the range check fails, where Min on an
        // empty sequence would throw.
        int firstWords = d
            .Stage2List.Where(s => s.Value.Any(x => x.isWordStep))
            .Select(s => s.Key)
            .DefaultIfEmpty(99)
            .Min();
        Assert.InRange(firstWords, 1, 3);
        // Whole-number division sets the bounds: 30 stages allow 7 to 15 with words.
        int withWords = d.Stage2List.Count(s => s.Value.Any(x => x.isWordStep));
        Assert.InRange(withWords, d.Stage2List.Count / 4, d.Stage2List.Count / 2);

        // The first slot of a stage's first step stands for the whole stage. Sorting by key
        // matters, as the pairs below compare neighbours.
        var hp = d.Stage2List.OrderBy(s => s.Key).Select(s => s.Value[0].monsterInfo[0]!.min_hp).ToList();
        var attack = d
            .Stage2List.OrderBy(s => s.Key)
            .Select(s => s.Value[0].monsterInfo[0]!.attack_types![0].max_attack)
            .ToList();
        // Health must rise at each stage, while attack may stay level but not fall.
        Assert.All(hp.Zip(hp.Skip(1)), p => Assert.True(p.First < p.Second, "monster hp does not grow"));
        Assert.All(attack.Zip(attack.Skip(1)), p => Assert.True(p.First <= p.Second, "monster attack falls"));
    }
}
