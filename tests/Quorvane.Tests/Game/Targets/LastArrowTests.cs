/*
 * Plays a word row down to its last arrow and checks that the row gets decided whatever that arrow
 * meets. Each case prepares the row, shoots through WordRowPlayer when the aim predicate accepts a
 * target, and has dress change that target before the arrow arrives. A won row moves stage_indx to
 * 1 with no offers; a lost one stays at 0 with exactly one offer. In both, the counts of arrows in
 * flight and letters pending must return to zero.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>Whatever the last arrow of a word row meets, the row is decided: won with the word, lost without it.</summary>
public sealed class LastArrowTests
{
    public enum Meets
    {
        WantedLetter,
        LastWantedLetter,
        UnwantedLetter,
        BrokenTarget,
        Skull,
        PlainFace,
        Item,
        NoRing,
        Wall,
        RowWonInFlight,
    }

    [Theory]
    [InlineData(Meets.WantedLetter, false)]
    [InlineData(Meets.LastWantedLetter, true)]
    [InlineData(Meets.UnwantedLetter, false)]
    [InlineData(Meets.BrokenTarget, false)]
    [InlineData(Meets.Skull, false)]
    [InlineData(Meets.PlainFace, false)]
    [InlineData(Meets.Item, false)]
    [InlineData(Meets.NoRing, false)]
    [InlineData(Meets.Wall, false)]
    [InlineData(Meets.RowWonInFlight, true)]
    public void TheLastArrowAlwaysDecidesTheRow(Meets meets, bool won)
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters, seed: 5);
        var open = p.words.words.getTargetAlphaabet();
        // With at least two letters open, one wanted letter cannot finish the word, so that case
        // is a true loss.
        Assert.True(open >= 2);
        if (meets is Meets.LastWantedLetter or Meets.RowWonInFlight)
            leaveOneLetterOpen(p);
        // The in-flight case needs two arrows: one completes the word and the other leaves before
        // the win is settled.
        p.quiver.arrow_count = meets == Meets.RowWonInFlight ? 2 : 1;
        if (meets == Meets.Wall)
        {
            // A wall of the row's own, moved into the line of fire.
            p.f.battle.current_stage!.obstacle_group = [1001];
            p.f.battle.viewObstacle();
            p.f.game.RunSeconds(0.5f);
            var wall = p.f.battle.shownObstacle!;
            var from = p.f.avatar.shotPosition;
            var to = p.ring.targetPoint!.position;
            // Shifts the whole wall by the gap between its first obstacle and the middle of the
            // shot, so that obstacle lands on the midpoint.
            wall.transform.position += (from + to) / 2 - wall.obstacles[0].transform.position;
            Assert.NotNull(p.f.battle.arrowBlockedAt(from, to));
        }

        // Letter cases must wait for a fitting target. The others take any, since dress, the
        // hidden ring or the wall decides what the arrow meets.
        Func<QXTarget2, bool> aim = meets switch
        {
            Meets.WantedLetter or Meets.LastWantedLetter or Meets.RowWonInFlight => p.isWanted,
            Meets.UnwantedLetter => t => !t.bTargetHit && !p.isWanted(t),
            _ => _ => true,
        };
        Assert.True(p.ShootWhen(aim, prepare: t => dress(t, meets)));
        // The ring is hidden only after the shot has been made, so the arrow finds none.
        if (meets == Meets.NoRing)
            p.ring.viewTargetContent2(false);
        if (meets == Meets.RowWonInFlight)
        {
            // The word is complete once this letter has shown; the last arrow leaves meanwhile.
            Assert.True(p.f.RunUntil(() => p.words.arrowsInFlight == 0, 3));
            Assert.True(p.words.lettersPending > 0);
            p.f.Tap(Battle.BattleFixture.Centre);
            Assert.Equal(0, p.quiver.arrow_count);
            Assert.Equal(1, p.words.arrowsInFlight);
        }

        if (won)
        {
            Assert.True(p.f.RunUntil(() => p.f.battle.stage_indx == 1, 10), $"{meets}: the row was never won");
            // Keeps running after the win so that a late loss from the last arrow would still be
            // seen.
            p.f.game.RunSeconds(3);
            Assert.False(p.f.avatar.bDead);
            Assert.Empty(p.f.offers);
            Assert.Empty(p.bonuses);
        }
        else
        {
            Assert.True(p.f.RunUntil(() => p.f.offers.Count > 0, 6), $"{meets}: the row was left undecided");
            // The extra time would expose a second offer for the same row.
            p.f.game.RunSeconds(2);
            Assert.Single(p.f.offers);
            Assert.Equal(0, p.f.battle.stage_indx);
            Assert.Equal(0, p.quiver.arrow_count);
        }
        Assert.Equal(0, p.words.arrowsInFlight);
        Assert.Equal(0, p.words.lettersPending);
        // The wall must have stopped the arrow before it reached the ring.
        if (meets == Meets.Wall)
            Assert.DoesNotContain(p.ring.item_list, b => b.tagerObject.bTargetHit);
    }

    static void leaveOneLetterOpen(WordRowPlayer p)
    {
        // The open count is tested first, so the loop stops handing in letters at one: with three
        // open, two are given. The second of running lets them settle before the count is
        // confirmed.
        var w = p.words.words;
        foreach (var c in w.mAlphabet.ToUpperInvariant())
            if (w.getTargetAlphaabet() > 1 && w.checkAlphabetValue(c))
                p.words.checkAlpabet(c);
        p.f.game.RunSeconds(1);
        Assert.Equal(1, w.getTargetAlphaabet());
    }

    // The face the arrow will meet, put on the target that faces the bow when it arrives.
    static void dress(QXTarget2 t, Meets meets)
    {
        switch (meets)
        {
            case Meets.BrokenTarget:
                t.bTargetHit = true;
                break;
            case Meets.Skull:
                t.bSkul = true;
                break;
            case Meets.PlainFace:
                // The letter is cleared before the new face is set, so the target no longer
                // carries one the word could want.
                t.ownAlphabet = '\0';
                t.setNormalTarget();
                break;
            case Meets.Item:
                t.ownAlphabet = '\0';
                t.setItemTarget(TARGET_ITEM.ITEM_GOLD_2);
                break;
        }
    }
}
