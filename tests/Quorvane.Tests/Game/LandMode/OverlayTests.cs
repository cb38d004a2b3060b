/*
 * Drives the land mode's overlays (miss marks, bonus banner, land label, challenge banner and
 * stage box) through the host of a LandHud. Each test builds its own hud, calls an overlay
 * directly, then moves time on with hud.Seconds where a delay matters and reads back texts and
 * activeSelf flags. Delays add up across the Seconds calls of a test, so changing one shifts the
 * checks after it.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class OverlayTests
{
    [Fact]
    public void A_second_miss_within_a_second_is_ignored()
    {
        using var hud = new LandHud();
        var miss = hud.host.missUI!;
        miss.initMiss();
        miss.missScore(new Vector2(360, 640), true);
        Assert.True(miss.skul.activeSelf);
        // The second miss comes 0.5 s after the first and lights no missAni entry. Another 0.6 s
        // brings the total to 1.1 s, when the skull has gone and a miss counts again.
        hud.Seconds(0.5f);
        miss.missScore(new Vector2(360, 640), false);
        Assert.Equal(0, miss.missAni.Count(m => m.gameObject.activeSelf));
        hud.Seconds(0.6f);
        Assert.False(miss.skul.activeSelf);
        miss.missScore(new Vector2(360, 640), false);
        Assert.Equal(1, miss.missAni.Count(m => m.gameObject.activeSelf));
    }

    [Fact]
    public void Bonus_banner_fills_its_line_and_is_empty_without_a_row()
    {
        using var hud = new LandHud();
        var bonus = hud.host.bonusTimeObject!;
        var say = QXDataManager.Instance!.SayDic;
        // In a note, [n] takes the second argument of setText and [nl] becomes a line break, so
        // "5" gives "+5 seconds" above "hurry".
        say["test_bonus"] = new QXSayDic { _key = "test_bonus", note = ["+[n] seconds[nl]hurry"] };
        bonus.setText("test_bonus", "5");
        Assert.Equal("+5 seconds\nhurry", bonus.noteText.text);
        // An unknown key must clear the text, or the line set just before would stay on screen.
        bonus.setText("no_such_line", null);
        Assert.Equal("", bonus.noteText.text);

        bonus.exit();
        Assert.False(bonus.gameObject.activeSelf);
        bonus.enter();
        Assert.NotEqual("", bonus.noteText.text);
        // Leaves straight after entering and waits, so that anything enter had started would
        // betray itself by turning the banner back on.
        bonus.exit();
        hud.Seconds(0.5f);
        Assert.False(bonus.gameObject.activeSelf);
    }

    [Fact]
    public void Land_label_splits_number_and_name_and_dashes_a_missing_rank()
    {
        using var hud = new LandHud();
        var label = hud.host.landUI!;
        // The third argument picks both the panel and the index into numberText and nameText: 1 is
        // the score panel, 0 the normal one. "7.Coral Nest" splits at the dot; a name without one
        // leaves the number empty.
        label.viewUI(990, 0, 1, "7.Coral Nest");
        Assert.Equal(
            ("7", "Coral Nest", "990", "-"),
            (label.numberText[1].text, label.nameText[1].text, label.curScoreText.text, label.bestScoreText.text)
        );
        Assert.Equal((false, true), (label.nomalPanel.activeSelf, label.scorePanel.activeSelf));
        label.viewUI(1870, 0, 0, "Coral Nest");
        Assert.Equal(
            ("", "Coral Nest", "1870"),
            (label.numberText[0].text, label.nameText[0].text, label.normalScoreText.text)
        );
        // In the normal view a rank of 0 hides the whole rank panel instead of showing a dash.
        Assert.False(label.rankPanel.activeSelf);
        label.viewUI(1870, 4, 0, "3.Coral Nest");
        Assert.Equal(("4", true), (label.curRankText.text, label.rankPanel.activeSelf));
    }

    [Fact]
    public void Banners_fade_away_unless_told_to_stay()
    {
        using var hud = new LandHud();
        var host = hud.host;
        var land = host.getCurrentLand()!.mDic!;
        host.challengeUI!.enter(land, null, false, 0);
        Assert.Equal(("0", "0"), (host.challengeUI.scoreText.text, host.challengeUI.rankText.text));
        // With a last argument of 0 the banner is still up after 3 s; with 1 it has gone within
        // 1.7 s.
        hud.Seconds(3);
        Assert.True(host.challengeUI.gameObject.activeSelf);
        host.challengeUI.enter(land, new QXLandData(land.idLandDic) { best_score = 640, best_rank = 3 }, true, 1);
        Assert.Equal(("640", "3"), (host.challengeUI.scoreText.text, host.challengeUI.rankText.text));
        hud.Seconds(1.7f);
        Assert.False(host.challengeUI.gameObject.activeSelf);

        var stage = host.stageInfo!;
        stage.enter(land.name, true, 0.5f);
        Assert.Equal(
            (false, true),
            (stage.boxImage.gameObject.activeSelf, stage.halloweenBoxImage.gameObject.activeSelf)
        );
        hud.Seconds(1.7f);
        Assert.False(stage.gameObject.activeSelf);
        stage.view(land.name, false);
        hud.Seconds(3);
        Assert.True(stage.gameObject.activeSelf);
    }
}
