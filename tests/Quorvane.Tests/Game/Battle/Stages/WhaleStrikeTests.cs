/*
 * Follows the whale skill from its use to its end, in a stage entered from the lobby. `inStage`
 * gives a game in which the monsters already have their turn, and the tests then trigger the skill
 * through `doItemHit`, or strike directly through `waleAttack` when only the damage matters. They
 * check the order of leap, strike and landing, the height of the waves at both islands, leaving in
 * the middle of a leap, and the damage at two skill levels. The caller owns the returned game and
 * has to dispose of it.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Battle.Stages;

/// <summary>The whale skill in the game: the sea's whale leaps, strikes the squad from the top and gives the turn back when it is down.</summary>
public sealed class WhaleStrikeTests
{
    static WorldGame inStage()
    {
        var w = WorldGame.InLobby(lands: 2);
        w.player.heart = 5;
        w.flow.toGamePage();
        // Waits for the monsters' turn as well as for play, so that when `bMonsterTurn` is false
        // later on, the skill has taken it away.
        w.Until(() => w.flow.battleField!.bPlaying && w.flow.battleField.bMonsterTurn, "the stage in play", 40);
        return w;
    }

    /// <summary>
    /// Counts living monsters only, so the sum falls both when one is hurt and when one dies.
    /// </summary>
    static int squadHp(QXBattleField f) => f.squad.monstars.Where(m => !m.bDie).Sum(m => m.getHP());

    [Fact]
    public void TheSeaWhaleStrikesFromTheTopOfItsLeapAndTheMonstersWaitTillItIsDown()
    {
        using var w = inStage();
        var field = w.flow.battleField!;
        var whale = w.host.fishObject.waleObject;
        // A squad that outlasts the strike, so the row is still on when the whale is down.
        foreach (var m in field.squad.monstars)
            m.hp = m.hpMax = 100000;
        var hp = squadHp(field);
        field.doItemHit(field.skillDataOf(SKILL_ITEM.WALE));
        Assert.False(field.bMonsterTurn);
        // Using the skill does no damage by itself; the squad must be untouched until the whale
        // has leapt.
        Assert.Equal(hp, squadHp(field));
        w.Until(() => whale.bMove, "the whale leaps", 3);
        Assert.True(w.host.bWhales);
        w.Until(() => squadHp(field) < hp, "the strike lands", 4);
        // Checked on the very frame on which the hp dropped, which proves that the strike comes
        // during the leap and not after it.
        Assert.True(whale.bMove, "the strike comes before the whale is down");
        Assert.False(field.bMonsterTurn);
        w.Until(() => !whale.bMove, "the whale is down", 4);
        Assert.Equal(0, whale.index);
        Assert.False(w.host.bWhales);
        w.Until(() => field.bMonsterTurn, "the monsters' turn again", 1);
    }

    /// <summary>
    /// The big waves the whale raises roll round both islands but climb neither the stage land's
    /// cliff nor the battle island's shore; back in the lobby nothing calms the sea any more.
    /// </summary>
    [Fact]
    public void TheWhalesBigWavesStayOffBothIslandsAndLeaveTheLobbySeaAlone()
    {
        using var w = inStage();
        var field = w.flow.battleField!;
        // Keeps the squad alive through the strike, so that the row does not end while the waves
        // are being measured.
        foreach (var m in field.squad.monstars)
            m.hp = m.hpMax = 100000;
        var sea = w.host.Ocean;
        var land = w.flow.lands.getCurrentLand2()!.landBody.transform;
        var ground = field.myLand.transform;
        field.doItemHit(field.skillDataOf(SKILL_ITEM.WALE));
        w.Until(() => field.ringSkills!.bBigWave, "the big waves", 8);

        // Each island, as it stands this frame (the stage land rides the storm): its middle, the
        // radius to the edge that must stay dry, and that edge's height.
        (string name, Vector3 middle, float rx, float rz, float edge)[] Islands() =>
            [
                (
                    "the stage land",
                    land.position,
                    LandModel.CliffFoot * land.lossyScale.X,
                    LandModel.CliffFoot * land.lossyScale.Z,
                    land.TransformPoint(new Vector3(0, LandModel.CliffFootHeight, 0)).Y
                ),
                (
                    "the battle island",
                    ground.TransformPoint(IslandGround.Centre),
                    IslandGround.FootprintRadii.X,
                    IslandGround.FootprintRadii.Y,
                    ground.TransformPoint(new Vector3(0, IslandGround.ShoreLine, 0)).Y
                ),
            ];
        // The most the water rose over each edge: as drawn, and as the open sea would have.
        var over = new float[2];
        var raw = new float[2];
        // Starting from the lowest float lets the first sample replace it even when the water is
        // below the edge and the difference is negative.
        Array.Fill(over, float.MinValue);
        Array.Fill(raw, float.MinValue);
        var around = float.MinValue;
        // Samples up to 90 frames and stops early if the big waves end, so calm water is hardly
        // measured.
        for (var frame = 0; frame < 90 && field.ringSkills!.bBigWave; frame++)
        {
            w.game.Run(1);
            // Read again on each frame because the stage land moves with the storm; old positions
            // would compare the water with the wrong edge.
            var islands = Islands();
            for (var n = 0; n < islands.Length; n++)
            {
                var (_, c, rx, rz, edge) = islands[n];
                for (var k = 0; k < 24; k++)
                {
                    var a = k * MathF.Tau / 24;
                    // Three rings of 24 points cover the inside of each island as well as its
                    // edge, 72 points per island and frame.
                    foreach (var r in new[] { 0.3f, 0.7f, 1f })
                    {
                        // A point on an ellipse with the island's two radii. For k = 6 the angle
                        // is a quarter turn, so x stays at the middle and z lies rz * r away from
                        // it.
                        float x = c.X + MathF.Cos(a) * rx * r,
                            z = c.Z + MathF.Sin(a) * rz * r;
                        // A positive result means water above the edge. This one uses the sea as
                        // drawn, while the next uses the bare wave sum at the same point and time.
                        over[n] = Math.Max(over[n], sea.HeightAt(x, z) - edge);
                        raw[n] = Math.Max(raw[n], sea.level + sea.waves.Height(x, z, sea.waveTime) - edge);
                    }
                }
            }
            // Twelve points on a line beside the islands, from (-18, 7) to (-7, 12.5), show
            // whether the storm is still there in open water.
            for (var k = 0; k < 12; k++)
                around = Math.Max(around, sea.HeightAt(-18 + k, 7 + k * 0.5f));
        }
        var names = Islands();
        for (var n = 0; n < names.Length; n++)
        {
            // Without this check the next one could pass simply because the waves were too low to
            // reach the edge anywhere.
            Assert.True(raw[n] > 0, $"the open sea never reached over {names[n].name}'s edge");
            Assert.True(over[n] < 0, $"a crest rose {over[n]} over {names[n].name}'s edge");
        }
        // The summed amplitudes of the default waves are the mark to beat, so the water beside the
        // islands must rise higher than that. Keeping the islands dry by flattening the whole sea
        // would fail here.
        Assert.True(
            around > sea.level + Waves.CreateDefault().all.Sum(x => x.amplitude),
            "no storm beside the islands"
        );

        w.flow.exitGamePage();
        w.Until(() => w.flow.pageIndex == 0 && !w.flow.isInGame(), "back in the lobby", 10);
        // A shelter left behind would go on calming the lobby's water where the islands had been.
        Assert.Empty(RenderWorld.Of(w.game).shelters);
    }

    [Fact]
    public void LeavingTheStageMidLeapEndsTheLeapSoTheLobbySeaStaysCalm()
    {
        using var w = inStage();
        var field = w.flow.battleField!;
        var whale = w.host.fishObject.waleObject;
        field.doItemHit(field.skillDataOf(SKILL_ITEM.WALE));
        w.Until(() => whale.bMove, "the whale leaps", 3);
        w.flow.exitGamePage();
        w.Until(() => w.flow.pageIndex == 0 && !w.flow.isInGame(), "back in the lobby", 10);
        Assert.False(whale.gameObject.activeSelf, "the leap ended with the stage");
        // Four more seconds in the lobby leave time for a wave that the broken-off leap might
        // still raise.
        w.game.RunSeconds(4f);
        Assert.False(w.host.bBigWave, "no waves raised in the lobby by a leap from the stage");
        Assert.False(w.host.bWhales);
    }

    /// <summary>
    /// Level 0 stands for a player without the skill, whose entry is removed; level 3 is stored in
    /// the player's data. Both must follow the same damage formula.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheStrikeUsesThePlayersWhaleSkillOrANewOneAtLevelZero(int level)
    {
        using var w = inStage();
        var field = w.flow.battleField!;
        w.player.SkillData ??= new();
        if (level > 0)
            w.player.SkillData[QXBattleField.WaleSkill] = new QXSkillData
            {
                idSkillDic = QXBattleField.WaleSkill,
                item = SKILL_ITEM.WALE,
                level = level,
                grade = 1,
            };
        else
            w.player.SkillData.Remove(QXBattleField.WaleSkill);
        field.monsterTarget = null;
        var hits = new List<int>();
        // Subscribed before the strike, and no frame is run after it, so the hits have to be
        // reported within the call itself.
        field.monsterHit += (_, d) => hits.Add(d);
        w.flow.waleAttack();
        var attack = (field.loadout.minAttack + field.loadout.maxAttack) / 2;
        // The table is read one step above the stored level: level 0 uses the value for 1, and
        // level 3 the value for 4.
        var value = QXDataManager.Instance!.getSkillDic(QXBattleField.WaleSkill)!.getValue(level + 1);
        // `Assert.All` passes on an empty list, so this makes sure that something was hit.
        Assert.NotEmpty(hits);
        // The average attack plus a percentage of it plus the flat bonus, the same for each
        // monster. With an average of 10, a value of 50 and no bonus, each hit is 10 + 500 / 100 =
        // 15.
        Assert.All(hits, d => Assert.Equal(attack + value * attack / 100 + field.mAddAttackPoint, d));
    }
}
