/*
 * Checks how a land enters play: a fresh start cages its animals, at once or after a delay, while
 * a continue leaves the cages alone. ReadyLand attaches the host's ring to the current land and
 * readies it, and the tests then start or continue the game and let time run until the ring calls
 * back.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class LandStartTests
{
    static QXLandObject2 ReadyLand(WorldGame w)
    {
        var land = w.host.getCurrentLand()!;
        land.targetObject.setTargetContent(w.host.landRing!);
        // Starts the land away from its playing place; readyGameStart is what brings it to
        // gamePosition.
        land.transform.localPosition = land.gameNextPosition;
        land.readyGameStart();
        foreach (var a in land.animals)
            a.setAnimalState();
        return land;
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1.5f)]
    public void TheLandCagesItsAnimalsWhenItsGameStartsAndLaterOnceTheFirstTutorialIsDone(int flag, float cageAfter)
    {
        using var w = WorldGame.InLobby(lands: 2);
        var land = ReadyLand(w);
        Assert.NotEmpty(land.animals);
        Assert.True(land.bGamming);
        Assert.Equal(land.gamePosition, land.transform.localPosition);
        Assert.All(land.waterObjects, o => Assert.True(o.activeSelf));

        // Flag 0 cages the animals within the startGame call. Flag 1 delays that by 1.5 s, sampled
        // at 1.4 s and 1.6 s.
        w.player.isTutorialValue![0] = flag;
        var called = 0;
        land.startGame(true, () => called++);
        if (cageAfter > 0)
        {
            w.game.RunSeconds(cageAfter - 0.1f);
            Assert.All(land.animals, a => Assert.False(a.isCaged));
            w.game.RunSeconds(0.2f);
        }
        Assert.All(land.animals, a => Assert.True(a.isCaged));
        Assert.True(land.targetObject.gameObject.activeSelf);

        // The ring's callback follows its own start, once.
        w.game.RunSeconds(2f);
        Assert.Equal(1, called);
    }

    [Fact]
    public void AContinueRestartsTheRingWithoutTouchingTheCages()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var land = ReadyLand(w);
        // Darkens and shrinks the land first, so the checks show that gameContinue restores both
        // within the call.
        land.lightTurnOn(false);
        land.mainTrans.localScale = new System.Numerics.Vector3(0.3f);
        var called = 0;
        land.gameContinue(false, () => called++);
        Assert.True(land.mainLight.gameObject.activeSelf);
        Assert.Equal(System.Numerics.Vector3.One, land.mainTrans.localScale);
        Assert.All(land.animals, a => Assert.False(a.isCaged));
        w.game.RunSeconds(2f);
        Assert.Equal(1, called);
    }
}
