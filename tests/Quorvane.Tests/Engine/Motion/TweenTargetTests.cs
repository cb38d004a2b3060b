/*
 * Checks tweens that act on transforms, colours and meshes, and how they are killed, completed or
 * made to fail. A tween is started through an extension on its target, then the game is advanced
 * in steps of a sixteenth of a second, and the target's values are read. Those steps are exact in
 * binary, which is why several positions can be compared without a tolerance. Tweens can be
 * controlled through the returned handle or through their target, and the tests use both ways.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Motion;

public sealed class TweenTargetTests
{
    /// <summary>
    /// A colour target that is no component, which shows that tweens need only the interface.
    /// </summary>
    sealed class Picture : IColorTarget
    {
        public Color color { get; set; } = new(0.2f, 0.4f, 0.6f, 1f);
    }

    static float Yaw(Transform t) => MathX.ToEuler(t.rotation).Y;

    [Theory]
    [InlineData(RotateMode.Fast, 270f, 0.5f, 315f)]
    [InlineData(RotateMode.Fast, 270f, 1f, 270f)]
    [InlineData(RotateMode.FastBeyond360, 270f, 0.5f, 135f)]
    [InlineData(RotateMode.FastBeyond360, 720f, 0.25f, 180f)]
    [InlineData(RotateMode.FastBeyond360, 720f, 0.375f, 270f)]
    [InlineData(RotateMode.FastBeyond360, 720f, 1f, 0f)]
    public void RotationGoesTheShortWayOrPast360(RotateMode mode, float yaw, float at, float expected)
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        t.RotateTo(new Vector3(0, yaw, 0), 1f, mode).Ease(Ease.Linear);
        game.Advance(at);
        // DeltaAngle wraps, so 315 and -45 count as equal. To reach 270, Fast turns back by 90 and
        // is at 315 half way, while FastBeyond360 turns forward and is at 135. A 720 turn ends at
        // yaw 0, so the middle rows prove that it moved.
        Assert.Equal(0f, MathX.DeltaAngle(expected, Yaw(t)), 1);
    }

    [Fact]
    public void KillStopsWhereItIsAndCompleteJumpsToTheEnd()
    {
        using var game = TweenTestGame.Create();
        var a = new GameObject(game, "a").transform;
        var b = new GameObject(game, "b").transform;
        var events = new List<string>();
        a.LocalMoveX(4f, 1f).Ease(Ease.Linear).Then(() => events.Add("a moved"));
        a.ScaleTo(2f, 1f).Ease(Ease.Linear).Then(() => events.Add("a scaled"));
        b.LocalMoveX(4f, 1f).Ease(Ease.Linear).Then(() => events.Add("b moved"));
        game.Advance(0.25f);

        // The count covers both tweens of a and leaves b alone. After another quarter second a
        // still has its values from 0.25 seconds, x = 1 and scale 1.25, and a plain kill has run
        // no callback.
        Assert.Equal(2, Tweens.Kill(a));
        game.Advance(0.25f);
        Assert.Equal(1f, a.position.X, 4);
        Assert.Equal(1.25f, a.localScale.X, 4);
        Assert.Equal(2f, b.position.X, 4);
        Assert.Empty(events);

        var waiting = a.LocalMoveY(3f, 1f).Delay(5f).Then(() => events.Add("a lifted"));
        // Tuple items are evaluated from left to right, so b completes first and the event order
        // below is fixed. The tween on a is still in its 5 second delay, yet completing it jumps
        // to the end and runs its callback.
        Assert.Equal((1, 1), (b.CompleteTweens(), Tweens.Kill(a, complete: true)));
        Assert.Equal(4f, b.position.X);
        Assert.Equal(3f, a.position.Y);
        Assert.Equal(["b moved", "a lifted"], events);
        Assert.False(waiting.isActive);
    }

    [Fact]
    public void AStaleHandleCannotReachARecycledTween()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        var first = t.LocalMoveX(1f, 1f);
        first.Kill();
        // One frame passes so that the killed tween can be taken back before the second one
        // begins.
        game.Advance(Dt);
        var second = t.LocalMoveX(2f, 0.5f);
        // These calls through the old handle must do nothing. If they reached the second tween, it
        // would be killed, or loop without end on a different curve, and x would not be 2 after
        // its half second.
        first.Kill();
        first.Ease(Ease.Flash).Loops(-1);
        game.Advance(0.5f);
        Assert.False(first.isActive);
        Assert.Equal(2f, t.position.X);
    }

    const float Dt = TweenTestGame.Dt;

    [Fact]
    public void JumpsRiseOnEachHopAndLand()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        var heights = new List<float>();
        // Two hops of height 1 share the second, so each lasts half of it: the tops are at 0.25
        // and 0.75 seconds, and the landings at 0.5 and 1 with x at 2 and 4.
        t.JumpTo(new Vector3(4, 0, 0), 1f, 2, 1f).Ease(Ease.Linear).OnUpdate(() => heights.Add(t.position.Y));
        game.Advance(0.25f);
        Assert.Equal(new Vector3(1, 1, 0), t.position);
        game.Advance(0.25f);
        Assert.Equal(new Vector3(2, 0, 0), t.position);
        game.Advance(0.5f);
        Assert.Equal(new Vector3(4, 0, 0), t.position);
        Assert.Equal(1f, heights.Max(), 4);
        Assert.All(heights, h => Assert.InRange(h, 0f, 1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShakeStaysWithinItsStrengthFadesAndComesBack(bool rotation)
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        t.localPosition = new Vector3(1, 2, 3);
        var rest = MathX.Euler(0, 30, 0);
        t.localRotation = rest;
        var offsets = new List<float>();
        // Position in units, rotation in degrees of turn away from the rest pose.
        float Offset() =>
            rotation
                ? 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(t.localRotation, rest)), 0f, 1f)) * MathX.Rad2Deg
                : Vector3.Distance(t.localPosition, new Vector3(1, 2, 3));
        var strength = rotation ? 20f : 0.5f;
        var shake = rotation
            ? t.ShakeRotation(2f, strength, 16, 90f, fadeOut: true)
            : t.ShakePosition(2f, strength, 16, 90f, fadeOut: true);
        shake.OnUpdate(() => offsets.Add(Offset()));
        game.Advance(2f);
        Assert.Equal(0f, Offset(), 3);
        // Full strength on three axes at once has length √3, about 1.73 times the strength, so
        // 1.75 leaves a little room.
        Assert.All(offsets, d => Assert.InRange(d, 0f, strength * 1.75f));
        var half = offsets.Count / 2;
        // The first half must really move, or a shake that does nothing would pass the upper
        // bound. The lower average of the second half then shows the fade.
        Assert.True(offsets.Take(half).Max() > strength * 0.4f);
        Assert.True(offsets.Skip(half).Average() < offsets.Take(half).Average());
    }

    [Fact]
    public void AFaultyTweenEndsAloneAndIsReported()
    {
        // This game is not strict, unlike those from TweenTestGame.Create, and the failure is read
        // from its error list. One entry after 16 frames means the broken tween was not tried
        // again.
        using var game = new Game();
        var t = new GameObject(game, "a").transform;
        Tween.To(game, () => throw new InvalidOperationException("broken getter"), _ => { }, 1f, 1f);
        t.LocalMoveX(1f, 0.5f);
        game.Advance(1f);
        Assert.Equal(1f, t.position.X);
        Assert.Single(game.errors);
    }

    [Fact]
    public void LookAtTurnsTowardsThePoint()
    {
        using var game = TweenTestGame.Create();
        var t = new GameObject(game, "a").transform;
        t.LookAtTween(new Vector3(-3, 0, 0), 0.5f);
        game.Advance(0.5f);
        Assert.Equal(-1f, t.forward.X, 4);
    }

    [Fact]
    public void SurfaceTweensDriveTheirValues()
    {
        using var game = TweenTestGame.Create();
        var pic = new Picture();
        var go = new GameObject(game, "a");
        var mesh = go.AddComponent<MeshRenderer>();
        pic.FadeTo(0f, 1f).Ease(Ease.Linear);
        mesh.FadeTo(0.2f, 1f).Ease(Ease.Linear);
        game.Advance(0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), pic.color);
        Assert.Equal(0.6f, mesh.alpha, 4);
        // The count of 1 covers the picture's tween only; the mesh has its own target.
        Assert.Equal(1, Tweens.Kill(pic, complete: true));
        Assert.Equal(0f, pic.color.a);
    }

    [Fact]
    public void SteppingAThousandRoutinesAndTweensAllocatesNothing() =>
        Assert.Equal(0, Quorvane.Tools.EngineBench.StepAllocations());
}
