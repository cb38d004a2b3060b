/*
 * Checks the developer popup and its level overlay on a land world. Most steps call the popup's
 * button handlers directly and then read the objects or settings they change. The overlay
 * refreshes itself as frames run, so the tests change the host's score or the target's rows and
 * then run two frames before reading the text.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class DebugTests
{
    [Fact]
    public void The_popup_opens_only_in_a_development_build_and_a_stage_jump_out_of_range_changes_nothing()
    {
        using var land = new LandDriver();
        var host = land.host;
        var popup = host.debugPopup!;
        host.openDebugPopup();
        Assert.False(popup.gameObject.activeSelf);

        // The build switch is shared by every game in the process, so the popup is opened directly.
        popup.openPage();
        Assert.True(popup.gameObject.activeSelf);
        var p = land.player;
        var last = p.lastLandID;
        // 0 and 999 lie outside the land list and "two" is not a number; such input must leave the
        // current land as it was.
        foreach (var typed in new[] { "0", "999", "two", "" })
        {
            popup.curStage.text = typed;
            popup.changeStage();
            Assert.Equal(last, p.lastLandID);
        }
        // The typed stage counts from one, so "1" picks index 0 of the land list.
        popup.curStage.text = "1";
        popup.changeStage();
        Assert.Equal(QXDataManager.Instance!.getLandList()[0].idLandDic, p.lastLandID);

        var volume = QXGameData.Instance!.GameOption;
        // The mark is switched off first so that the handler turns the music on, at volume 0.5;
        // the effects below come back at 1.
        popup.bgmBtn.SetActive(false);
        popup.changeBGM();
        Assert.Equal(0.5f, volume.bgm_volume);
        popup.soundBtn.SetActive(false);
        popup.changeSound();
        Assert.Equal(1f, volume.effect_sound_valume);
    }

    [Fact]
    public void The_level_overlay_leaves_its_lines_empty_without_rows_and_marks_reached_goals()
    {
        using var land = new LandDriver();
        var host = land.host;
        var popup = host.debugPopup!;
        popup._viewLevelInfo(true);
        var info = popup.levelInfo.GetComponent<TLLevelInfo>()!;
        host.mGameMode = 0;
        var target = host.getCurrentTarget()!;
        // With both rows gone the overlay must still get through its frames rather than fail on a
        // missing row.
        target.mStageDic = null;
        target.mLevelDic = null;
        land.world.game.Run(2);
        Assert.Equal("", info.goalScore.text);

        land.Started();
        // Started has filled the target's rows again, so the goals can be read from them.
        var goals = target.mStageDic!.level_datas.Select(r => r.goal_point).ToArray();
        // A score equal to the goal already counts as reached, so the first goal turns green while
        // the last stays plain.
        host.mScore = goals[0];
        land.world.game.Run(2);
        Assert.StartsWith($"<color=#00FF00>{goals[0]}</color>", info.goalScore.text);
        Assert.EndsWith($" - {goals[^1]}", info.goalScore.text);
    }

    [Fact]
    public void The_frame_rate_and_seasonal_switches_show_their_objects_with_their_marks()
    {
        using var land = new LandDriver().Started();
        var popup = land.host.debugPopup!;
        popup.openPage();
        popup.changeFPS();
        var seasonal = popup.halloweenSwitch!;
        // The starting state of the seasonal object is read, not assumed: the first change must
        // flip it and the second must bring it back.
        var shown = seasonal.activeSelf;
        popup.changeHalloween();
        land.world.game.RunSeconds(0.6f);
        Assert.True(popup.fpsObject!.activeSelf && popup.fpsBtn!.activeSelf);
        Assert.EndsWith(" fps", popup.fpsObject.GetComponent<Quorvane.Engine.Text>()!.text);
        Assert.Equal(!shown, seasonal.activeSelf);
        Assert.Equal(seasonal.activeSelf, popup.halloweenBtn!.activeSelf);
        popup.changeFPS();
        popup.changeHalloween();
        Assert.False(popup.fpsObject.activeSelf || popup.fpsBtn.activeSelf);
        Assert.Equal(shown, seasonal.activeSelf);
    }
}
