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
        w.Until(() => w.flow.battleField!.bPlaying && w.flow.battleField.bMonsterTurn, "the stage in play", 40);
        return w;
    }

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
        Assert.Equal(hp, squadHp(field));
        w.Until(() => whale.bMove, "the whale leaps", 3);
        Assert.True(w.host.bWhales);
        w.Until(() => squadHp(field) < hp, "the strike lands", 4);
        Assert.True(whale.bMove, "the strike comes before the whale is down");
        Assert.False(field.bMonsterTurn);
        w.Until(() => !whale.bMove, "the whale is down", 4);
        Assert.Equal(0, whale.index);
        Assert.False(w.host.bWhales);
        w.Until(() => field.bMonsterTurn, "the monsters' turn again", 1);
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
        w.game.RunSeconds(4f);
        Assert.False(w.host.bBigWave, "no waves raised in the lobby by a leap from the stage");
        Assert.False(w.host.bWhales);
    }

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
        field.monsterHit += (_, d) => hits.Add(d);
        w.flow.waleAttack();
        var attack = (field.loadout.minAttack + field.loadout.maxAttack) / 2;
        var value = QXDataManager.Instance!.getSkillDic(QXBattleField.WaleSkill)!.getValue(level + 1);
        Assert.NotEmpty(hits);
        Assert.All(hits, d => Assert.Equal(attack + value * attack / 100 + field.mAddAttackPoint, d));
    }
}
