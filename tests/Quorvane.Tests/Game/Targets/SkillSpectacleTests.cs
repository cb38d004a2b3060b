/*
 * Plays attack skills in a real battle fixture and checks that each one takes the turn from the
 * monsters and later returns it, also when a fall or a leave cuts the skill short. Each test calls
 * fight to reach the monsters' turn, picks a skill through the ability popup and advances until
 * the turn or the effect changes. The storm tests add a water surface of their own, since they
 * measure how the waves are raised and restored.
 */
using Quorvane.Content;
using Quorvane.Play;
using Quorvane.Tests.Play.Battle;

namespace Quorvane.Tests.Play.Targets;

/// <summary>Every attack skill holds the monsters and gives them their turn back, also across a fall or a leave.</summary>
public sealed class SkillSpectacleTests
{
    /// <summary>
    /// Returns only once the monsters' turn has begun, so a skill picked next has a turn to
    /// interrupt. The caller owns the fixture and must dispose it.
    /// </summary>
    static (BattleFixture f, QXRingSkills skills) fight()
    {
        var f = new BattleFixture { autoPick = null };
        Assert.True(f.Start(1, hp: 4000, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.bMonsterTurn, 10));
        return (f, f.battle.myLand.GetComponentInChildren<QXRingSkills>(true)!);
    }

    static void pick(BattleFixture f, SKILL_ITEM skill)
    {
        // Marks the popup as open before closing it with a choice, so the skill starts the way a
        // pick in the popup would.
        f.battle.bAbilityOpen = true;
        f.battle.closeAbiltyPopup(skill);
    }

    [Theory]
    [InlineData(SKILL_ITEM.BOMB)]
    [InlineData(SKILL_ITEM.ICE)]
    [InlineData(SKILL_ITEM.WALE)]
    [InlineData(SKILL_ITEM.POISION)]
    [InlineData(SKILL_ITEM.SUBMARINE)]
    [InlineData(SKILL_ITEM.STORM)]
    [InlineData(SKILL_ITEM.LIGHTNING)]
    public void TheMonstersWaitForTheSkillAndThenAttackAgain(SKILL_ITEM skill)
    {
        var (f, skills) = fight();
        using var _ = f;
        pick(f, skill);
        // The turn is taken within the pick itself, before any step, and must still be held half a
        // second later.
        Assert.False(f.battle.bMonsterTurn);
        Assert.True(skills.bBattleItem);
        f.game.RunSeconds(0.5f);
        Assert.False(f.battle.bMonsterTurn);
        Assert.True(f.RunUntil(() => f.battle.bMonsterTurn, 12), $"{skill} never gave the turn back");
        Assert.False(skills.bBattleItem);
    }

    [Fact]
    public void AFallDuringTheDiveEndsItAndTheIslandIsBackUp()
    {
        var (f, skills) = fight();
        using var _ = f;
        // The height before the dive is what the island has to return to after the fall.
        var y = f.battle.myLand.transform.localPosition.Y;
        pick(f, SKILL_ITEM.SUBMARINE);
        f.game.RunSeconds(1.5f);
        Assert.True(skills.isSubmarine);
        // Fails the row in the middle of the dive. By the time the offer to continue appears, the
        // dive and the hold must both be over.
        f.battle.failRow();
        Assert.True(f.RunUntil(() => f.offers.Count > 0, 5));
        Assert.False(skills.isSubmarine);
        Assert.False(skills.bBattleItem);
        Assert.Equal(y, f.battle.myLand.transform.localPosition.Y, 4);
        f.battle.gameContinue();
        // If the interrupted skill still held the monsters, continuing would never bring their
        // turn back.
        Assert.True(f.RunUntil(() => f.battle.bMonsterTurn, 6));
    }

    [Fact]
    public void LeavingTheStageEndsTheRingEffectsAndHidesTheBolts()
    {
        var (f, _) = fight();
        using var __ = f;
        pick(f, SKILL_ITEM.ICE);
        f.game.RunSeconds(0.2f);
        var ring = f.battle.myLand.GetComponentInChildren<QXTargetContent2>(true)!;
        Assert.True(ring.iceBolt!.activeSelf);
        f.battle.leaveStage();
        // The bolt is hidden within leaveStage, with no step between. The ice effect is given
        // another second to end.
        Assert.False(ring.iceBolt.activeSelf);
        f.game.RunSeconds(1f);
        Assert.False(ring.iceEffect!.isEffectAlive);
        // Reads the state in the hierarchy, so a body hidden through its parent counts as hidden.
        Assert.False(ring.iceEffect.body!.activeInHierarchy);
    }

    [Fact]
    public void AStormRaisesTheSeaOnceAndASecondStormDoesNotStretchTheWaves()
    {
        var (f, skills) = fight();
        using var _ = f;
        var sea = new Quorvane.Engine.GameObject(f.game, "sea").AddComponent<Quorvane.Engine.WaterSurface>();
        skills.ocean = sea;
        // Keeps the wave object itself, because the end of the storm must put back this very
        // object and not a copy.
        var calm = sea.waves;
        var time = QXDataManager.Instance!.getTargetDic((int)TARGET_ITEM.ITEM_STOM).run_time;
        pick(f, SKILL_ITEM.STORM);
        Assert.True(f.RunUntil(() => skills.bBigWave, 2));
        Assert.Equal(calm.all[0].amplitude * QXRingSkills.BigWaveScale, sea.waves.all[0].amplitude, 4);
        f.game.RunSeconds(1f);
        var raised = sea.waves;
        pick(f, SKILL_ITEM.STORM);
        f.game.RunSeconds(0.5f);
        // The second storm comes a second after the waves rose. Finding the same object shows that
        // they were not scaled again.
        Assert.Same(raised, sea.waves);
        // This brings the time since the waves rose to run_time + 0.3 s, so they must have calmed
        // by the first storm's clock. The second storm is only run_time - 0.7 s old, which is why
        // the tornado still shows.
        f.game.RunSeconds(time - 1.2f);
        Assert.False(skills.bBigWave);
        Assert.Same(calm, sea.waves);
        Assert.True(skills.tornado!.activeSelf);
    }

    [Fact]
    public void AStormsCrestsStayUnderTheIslandsShoreAndStillRollAroundIt()
    {
        var (f, skills) = fight();
        using var _ = f;
        var sea = new Quorvane.Engine.GameObject(f.game, "sea").AddComponent<Quorvane.Engine.WaterSurface>();
        skills.ocean = sea;
        pick(f, SKILL_ITEM.STORM);
        Assert.True(f.RunUntil(() => skills.bBigWave, 2));
        var land = f.battle.myLand.transform;
        // The shore line is a height in the island's own space, so it is turned into a world
        // height before it is compared with the sea.
        var shore = land.TransformPoint(new System.Numerics.Vector3(0, IslandGround.ShoreLine, 0)).Y;
        var c = land.TransformPoint(IslandGround.Centre);
        var r = IslandGround.FootprintRadii;
        // Highest values seen: over is the sea within the island's footprint, raw is the plain
        // wave sum at the same points, and around is the sea just outside. Starting at the lowest
        // float lets the first sample replace each.
        float over = float.MinValue,
            raw = float.MinValue,
            around = float.MinValue;
        for (var frame = 0; frame < 120; frame++)
        {
            f.game.Run(1);
            for (var i = 0; i <= 8; i++)
            for (var j = 0; j <= 8; j++)
            {
                float u = i / 4f - 1,
                    v = j / 4f - 1;
                // The 9 by 9 grid runs from -1 to 1 in steps of a quarter. Corners outside the
                // unit circle are skipped, so the scaled points fill the island's ellipse.
                if (u * u + v * v > 1)
                    continue;
                float x = c.X + u * r.X,
                    z = c.Z + v * r.Y;
                over = Math.Max(over, sea.HeightAt(x, z));
                // Asks the waves directly instead of the surface, so it shows how high the storm
                // would reach without the surface's own limits.
                raw = Math.Max(raw, sea.level + sea.waves.Height(x, z, sea.waveTime));
            }
            for (var k = 0; k < 12; k++)
            {
                // Twelve points 30 degrees apart, on an ellipse 3 units wider than the footprint
                // on both axes.
                var a = k * MathF.Tau / 12;
                around = Math.Max(around, sea.HeightAt(c.X + MathF.Cos(a) * (r.X + 3), c.Z + MathF.Sin(a) * (r.Y + 3)));
            }
        }
        // Without this check the next one could pass merely because the storm was too low to reach
        // the shore.
        Assert.True(raw > shore, "the storm's crests reach over the shore where nothing holds them");
        Assert.True(over < shore, $"a crest of {over} rose through the island, whose shore is at {shore}");
        Assert.True(
            around > sea.level + Quorvane.Engine.Waves.CreateDefault().all.Sum(w => w.amplitude),
            "the storm rolls on round the island"
        );
    }

    [Fact]
    public void ThePoisonCloudHangsOverTheSquadAndClearsWhenTheMonstersMayAttack()
    {
        var (f, skills) = fight();
        using var _ = f;
        pick(f, SKILL_ITEM.POISION);
        Assert.True(f.RunUntil(() => skills.poisonCloud!.activeSelf, 1));
        Assert.True(f.RunUntil(() => f.battle.bMonsterTurn, 4));
        // The cloud may outlast the return of the turn, but by no more than 0.4 s.
        f.game.RunSeconds(0.4f);
        Assert.False(skills.poisonCloud!.activeSelf);
    }
}
