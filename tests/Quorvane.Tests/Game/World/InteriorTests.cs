/*
 * Drives an interior model and a jewel through a stepped game clock and checks what can be seen at
 * chosen moments. Each test builds its own Game, starts an action, moves time on with Step or
 * RunSeconds and then reads active flags, alpha or a call count, so the lengths of the waits carry
 * the meaning.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class InteriorTests
{
    [Fact]
    public void AnInteriorCallsBackAFrameLaterOnlyWhenShownAndLeavesInAPuff()
    {
        using var game = new Game(1) { strict = true };
        var interior = InteriorModel.Build(game, new QXInteriorDic { idInteriorDic = "INTM009", model_number = 8 });
        var calls = 0;
        interior.gameObject.SetActive(false);
        // Asked for while the object is inactive, this callback is dropped rather than postponed:
        // half a second after reactivation the count is still 0.
        interior.viewEffect(() => calls++);
        interior.gameObject.SetActive(true);
        game.RunSeconds(0.5f);
        Assert.Equal(0, calls);
        interior.viewEffect(() => calls++);
        Assert.Equal(0, calls);
        game.Step(1 / 60f);
        game.Step(1 / 60f);
        Assert.Equal(1, calls);

        interior.viewHit(true);
        Assert.True(interior.hitObject!.activeSelf);
        interior.disappearObject();
        game.RunSeconds(0.6f);
        Assert.False(interior.body!.activeSelf);
        Assert.True(interior.dispearEffect!.activeSelf);
        game.RunSeconds(3.1f);
        Assert.True(interior.isDestroyed);
    }

    [Fact]
    public void AJewelHitTwiceRestartsItsFlashAtFullStrength()
    {
        using var game = new Game(1) { strict = true };
        var jewel = new GameObject(game, "jewel");
        var flash = new GameObject(game, "flash", jewel.transform);
        var r = flash.AddComponent<MeshRenderer>();
        var j = jewel.AddComponent(new QVJewel { hitObject = flash, hitRender = r });
        j.hit();
        game.RunSeconds(0.3f);
        Assert.InRange(r.alpha, 0.01f, 0.9f);
        j.hit();
        Assert.Equal(1f, r.alpha);
        // By the end of this wait 0.6 s have passed since the first hit but only 0.3 s since the
        // second, so a flash still timed from the first would already be off.
        game.RunSeconds(0.3f);
        Assert.True(flash.activeSelf, "the restarted flash runs its full half second");
        game.RunSeconds(0.3f);
        Assert.False(flash.activeSelf);
    }
}
