/*
 * Checks the rules the ring applies to its 29 boxes: how a word and its filler are laid out, which
 * letters glow, how far a bomb chain reaches, how many skulls and items fit, and which goal of the
 * land comes next. Each test builds its own RingRig, sets the input of one rule and then reads the
 * state of the boxes. The ring is closed, so the tests reach neighbours by index modulo 29.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The ring's word layout and glow, the bomb chain, and the land's goals.</summary>
public sealed class RingRulesTests
{
    [Theory]
    [InlineData("CAT", 1, 1, QXStage2Dic.Letters)]
    [InlineData("moon", 3, 3, QXStage2Dic.Letters)]
    [InlineData("CRYSTAL", 5, 4, QXStage2Dic.Letters)] // 35 would not fit 29 boxes
    [InlineData("FIG", 2, 2, QXStage2Dic.Fruits)]
    public void AWordTakesItsCopiesAndTheRestIsFillerNotInTheWord(string word, int same, int copies, int type)
    {
        using var r = new RingRig();
        r.ring.setAlphabet(null, same, word, type);
        var upper = word.ToUpperInvariant();
        foreach (var c in upper.Distinct())
            Assert.Equal(upper.Count(x => x == c) * copies, r.count(c));
        var filler = type == QXStage2Dic.Fruits ? QXTargetContent2.FruitCodes : QXTargetContent2.Letters;
        Assert.All(r.letters, c => Assert.True(filler.Contains(c)));
        // Every filler letter not in the word shows before any is repeated.
        var rest = filler.Where(c => !upper.Contains(c)).ToList();
        var room = r.ring.item_list.Count - upper.Length * copies;
        Assert.All(rest.Take(room), c => Assert.True(r.count(c) >= 1, $"{c} missing"));
        Assert.Equal(29, r.ring.item_list.Count);
        // Boxes keep their list order round the circle, about 12.41 degrees apart, whatever
        // letters they carry.
        for (var i = 0; i < 29; i++)
            Assert.Equal(i * 360f / 29, r.ring.item_list[i].transform.localEulerAngles.Y, 2);
    }

    [Fact]
    public void OnlyTheTargetsOfLettersStillMissingGlow()
    {
        using var r = new RingRig();
        r.ring.setAlphabet(null, 1, "APPLE", QXStage2Dic.Letters);
        // The second string is the result so far, with a space for each letter not yet found. A
        // and one P are in place, so A stops glowing while P still glows for its second place.
        r.ring.resetAlphabet("APPLE", "AP   ", QXStage2Dic.Letters);
        foreach (var box in r.ring.item_list)
        {
            var t = box.tagerObject;
            // The letter models are indexed by distance from 'A', so this reads the model of the
            // box's own letter.
            var lit = t.alphabets[t.ownAlphabet - 'A'].emission;
            Assert.Equal(t.ownAlphabet is 'P' or 'L' or 'E', lit);
        }
    }

    [Theory]
    [InlineData(false, new int[0], 2, 2)]
    [InlineData(true, new int[0], 3, 3)]
    [InlineData(true, new[] { -3 }, 5, 5)] // a bomb met at step 2 on the left stretches that side to 5
    [InlineData(true, new[] { 2 }, 3, 4)] // one met at step 1 on the right stretches only the right, to 4
    public void TheBombChainBreaksOutwardAndBombsOnTheWayStretchIt(bool bombItem, int[] bombsAt, int left, int expected)
    {
        using var r = new RingRig();
        var dic = new QXLevelDic { item_type = [-1] };
        r.ring.initTarget(dic);
        var list = r.ring.item_list;
        var at = 10;
        list[at].tagerObject.changeTarget(TARGET_ITEM.ITEM_BOMB);
        // Offsets count from box 10, negative to the left, so -3 is box 7. Adding 29 first keeps a
        // negative sum from giving a negative index.
        foreach (var d in bombsAt)
            list[(at + d + 29) % 29].tagerObject.changeTarget(TARGET_ITEM.ITEM_BOMB);
        // The answer is the reach of the longer side: in the last case the left stays at 3 while
        // the right, and so the result, is 4.
        Assert.Equal(expected, r.ring.distroyOtherTarger(list[at], ARROW_TYPE.NORMAL, bombItem));
        // The boxes break one after another over time, so the hits are read only once the chain
        // has had time to finish. The first box beyond the reach must still stand, which makes the
        // reach exact.
        r.game.RunSeconds(3);
        for (var k = 1; k <= left; k++)
            Assert.True(list[(at - k + 29) % 29].tagerObject.bTargetHit, $"left {k}");
        Assert.False(list[(at - left - 1 + 29) % 29].tagerObject.bTargetHit);
    }

    [Fact]
    public void ARingOfBombsStopsEachSideAfterOneTurn()
    {
        using var r = new RingRig();
        r.ring.initTarget(new QXLevelDic { item_type = [-1] });
        foreach (var b in r.ring.item_list)
            b.tagerObject.changeTarget(TARGET_ITEM.ITEM_BOMB);
        // Each bomb met would stretch the chain again, so the limit of one turn is what keeps the
        // reach at 29.
        Assert.Equal(29, r.ring.distroyOtherTarger(r.ring.item_list[0], ARROW_TYPE.NORMAL, true));
    }

    [Fact]
    public void TheLevelLayoutStaysWithinTheRing()
    {
        using var r = new RingRig();
        var dic = new QXLevelDic
        {
            skul_count = 20,
            item_count = 20,
            item_type = [(int)TARGET_ITEM.ITEM_GOLD],
        };
        r.ring.initTarget(dic);
        // The row asks for 40 places. The skulls get all 20 of theirs, and the items get the 9
        // boxes that are left.
        Assert.Equal(20, r.ring.getSkulCount());
        Assert.Equal(9, r.ring.getItemCount());
    }

    [Theory]
    [InlineData(50, 1, 0)]
    [InlineData(150, 2, 1)]
    [InlineData(300, 3, 3)]
    [InlineData(999, 3, 3)]
    public void TheNextGoalIsTheFirstAboveTheScoreAndTheLastGoalAnswersThree(int score, int star, int index)
    {
        using var r = new RingRig();
        var land = r.ring.gameObject.AddComponent(new QXTargetLand2 { targetContentBox = r.ring.transform });
        land.mStageDic = new QXStageDic
        {
            level_datas =
            [
                new QXStageLevelDic { goal_point = 100, star = 1 },
                new QXStageLevelDic { goal_point = 200, star = 2 },
                new QXStageLevelDic { goal_point = 300, star = 3 },
            ],
            star_point = [100, 200, 300],
        };
        Assert.Equal(star, land.nextGoalPoint(score));
        Assert.Equal(index, land.goal_index);
        // Index 3 lies outside star_point, so the current goal must fall back to the last one,
        // 300.
        Assert.Equal(index >= 3 ? 300 : land.mStageDic.star_point[index], land.getCurrentGoalScore());
    }
}
