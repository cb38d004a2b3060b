/*
 * Checks what is said over a running land: the side pirate's mini note, the speech bubble and the
 * celebration cut-in. Each test builds its own LandHud, drives one component reached through
 * hud.host, and moves game time on with hud.Seconds or hud.world.game.Run before it reads the
 * result. Tables and player data come from static instances, which the tests touch only after the
 * LandHud is built.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class SpeechTests
{
    [Fact]
    public void Side_pirate_stays_quiet_for_an_empty_note_or_under_the_big_cut_in()
    {
        using var hud = new LandHud();
        var pirate = hud.host.PirateCutin!;
        // Sent away first, so an active pirate in the checks below could only come from
        // sayPirateMini.
        pirate.exit();
        pirate.sayPirateMini("", 0, -1);
        Assert.False(pirate.gameObject.activeSelf);
        hud.host.CutinSay!.sayNote("big", false);
        pirate.sayPirateMini("hello", 0, -1);
        Assert.False(pirate.gameObject.activeSelf);
    }

    [Fact]
    public void Whale_comment_changes_face_and_leaves_after_three_seconds()
    {
        using var hud = new LandHud();
        var pirate = hud.host.PirateCutin!;
        pirate.sayPirateMini("a whale!", 2, -1);
        Assert.Equal((true, false), (pirate.pirateWhaleFace[0].activeSelf, pirate.pirateWhaleFace[1].activeSelf));
        // By 2.0 seconds the second face and a new note have replaced the first ones. A leftover
        // "[/]" would mean the note was shown whole instead of as one of its parts.
        hud.Seconds(0.7f + 1.3f);
        Assert.Equal((false, true), (pirate.pirateWhaleFace[0].activeSelf, pirate.pirateWhaleFace[1].activeSelf));
        Assert.NotEqual("a whale!", pirate.pirateMiniNote.text);
        Assert.DoesNotContain("[/]", pirate.pirateMiniNote.text);
        hud.Seconds(2.5f);
        Assert.False(pirate.gameObject.activeSelf);
    }

    /// <summary>
    /// A face of -1 leaves the pick open, so only the list is checked: type 0 draws from the good
    /// faces, type 1 from the anger faces. A face of 2 must be exactly faceType[2].
    /// </summary>
    [Theory]
    [InlineData(0, 2, "faceType", 2)]
    [InlineData(1, -1, "anger", -1)]
    [InlineData(0, -1, "good", -1)]
    public void Comment_face_comes_from_its_list(int type, int face, string list, int index)
    {
        using var hud = new LandHud();
        var pirate = hud.host.PirateCutin!;
        pirate.sayPirateMini("hit", type, face);
        var faces = list switch
        {
            "faceType" => pirate.faceType,
            "anger" => pirate.pirateAngerFace,
            _ => pirate.pirateGoodFace,
        };
        var shown = faces.FindAll(f => f.activeSelf);
        Assert.Single(shown);
        if (index >= 0)
            Assert.Same(faces[index], shown[0]);
    }

    [Fact]
    public void Bubble_fills_its_line_and_follows_only_when_pinned()
    {
        using var hud = new LandHud();
        var box = hud.host.sayBox!;
        QXDataManager.Instance!.SayDic["test_say"] = new QXSayDic { _key = "test_say", note = ["[n] is here[nl]yay"] };
        box.openBox(new Vector2(360, 640), "test_say", 0, false, "Bunny");
        Assert.Equal("Bunny is here\nyay", box.noteText.text);
        var fixedAt = box.mainTrans.anchoredPosition;
        hud.Seconds(0.5f);
        Assert.Equal(fixedAt, box.mainTrans.anchoredPosition);
        // Without a name the "[n]" mark stays as it is, while "[nl]" still becomes a line break.
        box.openBox(new Vector2(360, 640), "test_say", 0, false, null);
        Assert.Equal("[n] is here\nyay", box.noteText.text);
        // The third argument only lifts the box: 50 instead of 0 at the same point adds (0, 50) to
        // its position.
        box.openBox(new Vector2(360, 640), "test_say", 50, false, null);
        Assert.Equal(fixedAt + new Vector2(0, 50), box.mainTrans.anchoredPosition);

        var target = hud.host.getCurrentLand()!.gameObject;
        // The first Run(1) places the pinned box; after the target moves 2 along x, a single frame
        // must be enough for the box to follow.
        box.openBox(target, "test_say", 40, true, null);
        hud.world.game.Run(1);
        var pinned = box.mainTrans.anchoredPosition;
        target.transform.position += new Vector3(2, 0, 0);
        hud.world.game.Run(1);
        Assert.NotEqual(pinned, box.mainTrans.anchoredPosition);
        hud.Seconds(3.6f);
        Assert.False(box.gameObject.activeSelf);
    }

    [Fact]
    public void The_celebration_is_the_tutorials_line_first_and_its_short_line_after()
    {
        using var hud = new LandHud();
        var (host, cut) = (hud.host, hud.host.CutinSay!);
        var p = QXGameData.Instance!.playerData;
        p.isTutorialValue![3] = 0;
        foreach (var lineIndex in new[] { 9, 11, 11 })
        {
            host.sayCelebrateScore();
            Assert.True(cut.isView());
            Assert.False(cut.isSkul);
            var note = QXDataManager.Instance!.TutorialDic.getDic(lineIndex)!.note;
            // The table note holds several parts split by "[/]" and the cut-in shows one of them,
            // so the text is looked up among the parts.
            Assert.Contains(cut.noteText.text, note.Split("[/]"));
            Assert.Equal(1, p.isTutorialValue[3]);
            hud.Seconds(1);
            cut.exitTouch();
            hud.Seconds(0.6f);
        }
    }
}
