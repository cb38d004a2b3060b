/*
 * Checks how the whale's leap starts, refuses a second start and stops early. bJump tells whether
 * a leap is under way; the title screen starts one by itself, so each test waits for that to end
 * before it asks for its own.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class WhaleTests
{
    [Fact]
    public void ASecondLeapAskedForWhileTheWhaleIsUpIsIgnored()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var box = w.host.fishObject;
        w.Until(() => !box.bJump, "the title leap ends");
        box.startJump(true);
        w.game.RunSeconds(1.2f);
        // A fresh leap begins below -5, so a height above that after the second request shows that
        // the running leap went on.
        var height = box.waleObject.transform.localPosition.Y;
        Assert.True(height > -5, "the whale is on its way up");
        box.startJump(true);
        w.game.Step(1 / 60f);
        Assert.True(box.waleObject.transform.localPosition.Y > -5, "the leap was not restarted from the deep");
        w.Until(() => !box.bJump, "the leap ends", 10);
        box.startJump(true);
        Assert.True(box.bJump, "once down, the whale leaps again");
    }

    [Fact]
    public void ALeapStoppedEarlyHidesTheWhaleAndNothingOfItFollows()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var box = w.host.fishObject;
        var whale = box.waleObject;
        w.Until(() => !box.bJump, "the title leap ends");
        w.host.fishJumpStart();
        w.game.RunSeconds(0.8f);
        Assert.True(whale.gameObject.activeSelf, "the whale is on its way up");
        w.host.fishJumpStop();
        Assert.False(whale.gameObject.activeSelf, "a stopped leap hides the whale at once");
        Assert.False(box.bJump);
        // Four more seconds give any step left over from the leap time to show the whale or raise
        // waves.
        w.game.RunSeconds(4f);
        Assert.False(whale.gameObject.activeSelf, "the stopped leap does not carry on");
        Assert.False(w.host.bBigWave, "no waves from a leap that was stopped");
        box.startJump(false);
        // Stopping must leave the box ready for use, so a new leap moves the whale at once.
        Assert.True(whale.bMove, "the next leap starts as usual");
    }
}
