/*
 * Walks the stages from 1 to max_stage, gathering in three sets the monsters, attack kinds and
 * drop codes met so far, then holds the monster, attack, skill and weapon lists against what was
 * gathered. The tables come loaded from the ShippedTables fixture. Check only stores a fault, so
 * nothing fails until the closing AssertNoFaults reports them together.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Content.Doc;

/// <summary>
/// The balance rules that the tables alone decide, so that an edit breaks them here before a
/// campaign has to find out: everything the game has is put in some land, and each early land
/// brings something.
/// </summary>
public sealed class BalanceRulesTests(ShippedTables t) : DataChecks, IClassFixture<ShippedTables>
{
    QXDataManager d => t.data;
    int lands => (int)d.getSystemValue("max_stage");

    IEnumerable<QXStageMonsterInfo> Monsters(int stage) =>
        (d.getStage2List(stage) ?? []).SelectMany(r => r.monsterInfo).OfType<QXStageMonsterInfo>();

    [Fact]
    public void EverythingTheGameHasIsPutInALandAndEachEarlyLandBringsSomething()
    {
        Assert.Equal(30, lands);
        var monsters = new HashSet<string>();
        var attacks = new HashSet<int>();
        var drops = new HashSet<int>();
        for (var stage = 1; stage <= lands; stage++)
        {
            // The sets only grow, so a larger total after this stage means something appeared for
            // the first time; a monster or attack seen earlier adds nothing.
            var before = monsters.Count + attacks.Count;
            foreach (var m in Monsters(stage))
            {
                monsters.UnionWith(m.code);
                attacks.UnionWith(m.attack_types?.Select(a => a.attack_type) ?? []);
            }
            // Drops are read from the stage's first step alone.
            drops.UnionWith(d.getStage2List(stage)?.FirstOrDefault()?.itemField?.item ?? []);
            var weapon = d.getArrowList(-1).Any(w => w.open_stage == stage);
            if (stage <= 10)
                Check(
                    monsters.Count + attacks.Count > before || weapon,
                    $"stage {stage} brings no monster, attack or weapon"
                );
        }
        foreach (var m in d.getMonsterList())
            Check(monsters.Contains(m.idMonsterDic), $"{m.name} stands in no land");
        foreach (var kind in new[] { 1, 2, 3, 4, 5 })
            Check(attacks.Contains(kind), $"attack kind {kind} is made in no land");
        // A drop code is the skill's place in getSkillList plus one, so the skill at index 0 is
        // looked for as code 1.
        foreach (var s in d.getAttackSkillList())
            Check(drops.Contains(d.getSkillList().IndexOf(s) + 1), $"field skill {s.name} is dropped in no land");
        foreach (var w in d.getArrowList(-1))
            Check(w.open_stage >= 0 && w.open_stage <= lands, $"{w.name} opens at stage {w.open_stage}");
        AssertNoFaults();
    }
}
