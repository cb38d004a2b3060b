/*
 * Drives the passive skill pick on a running stage 2 battle with the pages built around it. The
 * constructor brings the battle to a playing state, and open() then shows the pick and checks that
 * time has stopped. From there one test takes a card and follows the skill into the bar, while the
 * other fills the bar first and leaves by closing the page.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

/// <summary>The pick of three passive skills: time stands still, one card is taken once, and the stage always goes on.</summary>
public sealed class AbilityPickTests : IDisposable
{
    readonly PagesFixture p = new();

    public AbilityPickTests()
    {
        p.f.autoPick = null;
        Assert.True(p.f.Start(2, hp: 100000));
        Assert.True(p.f.RunUntil(() => p.f.battle.bPlaying, 10));
    }

    public void Dispose() => p.Dispose();

    QXBattleField b => p.f.battle;

    static List<QXSkillDic> passives => QXDataManager.Instance!.getPassiveSkillList();

    void open()
    {
        b.openAbiltyPopup();
        Assert.True(b.bAbilityOpen && p.pick.isOpen);
        p.Seconds(0.6f);
        Assert.Equal(0f, p.game.time.timeScale);
    }

    [Fact]
    public void OneTapTakesOneCardAnUnlearnedSkillJoinsTheBarAtLevelOneGradeOne()
    {
        open();
        Assert.False(p.pick.closeButton.gameObject.activeSelf);
        var card = p.pick.items[0];
        var id = card.mDic!.idSkillDic;
        // The player holds no data for this skill, which is the case where the card must show
        // level 1 and the value for level 1.
        Assert.Null(p.player.getSkillData(id));
        Assert.Equal("Lv.1", card.levelText.text);
        Assert.Equal($"+{card.mDic.getValue(1)}", card.valueText.text);
        card.skillUp();
        // A second card is tried while the page is still closing. It must be ignored, or the bar
        // would hold two passives and the single-item check below would fail.
        p.pick.items[1].skillUp();
        Assert.Equal(1f, p.game.time.timeScale);
        p.Seconds(0.6f);
        Assert.False(p.pick.isOpen);
        Assert.False(b.bAbilityOpen);
        var held = p.bar.getItemData(id)!;
        Assert.Equal((1, 1), (held.level, held.grade));
        Assert.Single(p.bar.getPassiveItemList());
        Assert.True(b.isPlaying);
    }

    [Fact]
    public void AFullBarOffersOnlyItsOwnSkillsAndAtTheTopGradeOnlyTheCloseButtonIsLeft()
    {
        // Fills each passive slot at grade 3, so no empty slot is left for a new skill and none of
        // the held ones can rise further.
        foreach (var row in passives.Take(p.bar.passive_items.Count))
            b.addBattleSkill(
                new QXSkillData
                {
                    idSkillDic = row.idSkillDic,
                    level = 1,
                    grade = 3,
                },
                b.mAvatar.transform.position
            );
        var held = p.bar.getPassiveItemList().Select(r => r.idSkillDic).ToHashSet();
        Assert.Equal(0, p.bar.getPassiveEmptyCount());
        open();
        Assert.All(p.pick.items.Where(c => c.gameObject.activeSelf), c => Assert.Contains(c.mDic!.idSkillDic, held));
        Assert.All(p.pick.items, c => Assert.True(c.isAction));
        Assert.True(p.pick.closeButton.gameObject.activeSelf);
        // With the cards already marked as used, this call does nothing and the page stays open;
        // only the close button leads out.
        p.pick.items[0].skillUp();
        Assert.True(p.pick.isOpen);

        // The squad fell while the pick was open: closing it ends the row, and time runs again.
        foreach (var m in b.squad.monstars)
            m.hit(m.hp);
        b.closeTreasureBox();
        Assert.False(b.bStageResult);
        p.pick.justClosePage();
        p.Seconds(0.6f);
        Assert.Equal(1f, p.game.time.timeScale);
        Assert.False(b.bAbilityOpen);
        Assert.True(b.bStageResult);
    }
}
