/*
 * Steps an Animator by hand and compares poses, state names, normalized time and fired events with
 * values worked out from the clips in AnimatorRig. The first two tests sample a PartTrack alone;
 * most of the others build a rig, change state through Play, triggers or bools, and then call
 * Step, since the effects are read after a step. The last two let the game's frame loop do the
 * stepping, to cover time scale, hidden objects and handlers that change the animator while it is
 * being stepped.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    const float Eps = 1e-4f;

    /// <summary>
    /// At 0.5 s a quarter of the 2 s span has passed: linear gives 2.5, and smooth gives 3 * 0.25²
    /// - 2 * 0.25³ = 0.15625, or 1.5625. Step holds the earlier key until the next one is reached,
    /// and times outside the keys take the nearest end.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, 0.5f, 2.5f)]
    [InlineData(Interpolation.Smooth, 0.5f, 1.5625f)]
    [InlineData(Interpolation.Step, 1.9f, 0f)]
    [InlineData(Interpolation.Linear, -1f, 0f)]
    [InlineData(Interpolation.Linear, 3f, 10f)]
    [InlineData(Interpolation.Step, 2f, 10f)]
    public void TracksInterpolateBetweenKeys(Interpolation interpolation, float t, float expected)
    {
        // The keys are passed latest first, so the track has to put them in time order itself.
        var track = new PartTrack(
            "p",
            TrackChannel.Position,
            interpolation,
            [(2f, new Vector3(10, 0, 0)), (0f, Vector3.Zero)]
        );
        Assert.Equal(expected, track.SampleVector(t).X, Eps);
    }

    [Fact]
    public void RotationTracksSlerpEulerKeys()
    {
        var track = new PartTrack(
            "p",
            TrackChannel.Rotation,
            Interpolation.Linear,
            [(0f, Vector3.Zero), (1f, new Vector3(0, 90, 0))]
        );
        Assert.Equal(45f, MathX.ToEuler(track.SampleRotation(0.5f)).Y, 0.01f);
    }

    [Fact]
    public void LoopingClipsWrapAndOthersHoldTheirLastPose()
    {
        using var rig = new AnimatorRig();
        // 1.25 s wraps to 0.25 s for the pose, halfway to the 90-degree key, while normalizedTime
        // goes on counting whole passes.
        rig.animator.Step(1.25f);
        Assert.Equal(45f, MathX.ToEuler(rig.arm.localRotation).Y, 0.01f);
        Assert.Equal(1.25f, rig.animator.normalizedTime, Eps);

        rig.animator.Play("Swing");
        rig.animator.Step(0.25f);
        Assert.Equal(0.5f, rig.arm.localPosition.X, Eps);
        // Rotation is not driven by Swing, so it returns to rest rather than keeping Idle's pose.
        Assert.Equal(Quaternion.Identity, rig.arm.localRotation);
        // Swing reaches 0.65 s of its 0.5 s here. The step that crosses the end still shows the
        // last pose; the move to Idle does not happen within it.
        rig.animator.Step(0.2f);
        rig.animator.Step(0.2f);
        Assert.Equal(1f, rig.arm.localPosition.X, Eps);
        Assert.True(rig.animator.normalizedTime > 1f);
    }

    /// <summary>
    /// The event lies at 0.5 s of a 1 s loop. Steps of 0.25 s land right on it and must count it
    /// once, 26 steps of 0.1 s pass 0.5, 1.5 and 2.5, and a single step of 2.2 s must still report
    /// both passes it jumps over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 / 60f }, 60, 1)]
    [InlineData(new[] { 0.9f }, 1, 1)]
    [InlineData(new[] { 0.25f, 0.25f, 0.25f, 0.25f }, 1, 1)]
    [InlineData(new[] { 0.1f }, 26, 3)]
    [InlineData(new[] { 2.2f }, 1, 2)]
    public void EventsFireOncePerPass(float[] frames, int repeat, int expected)
    {
        using var rig = new AnimatorRig();
        for (var r = 0; r < repeat; r++)
            foreach (var dt in frames)
                rig.animator.Step(dt);
        Assert.Equal(expected, rig.events.Count(e => e == "step"));
    }

    [Fact]
    public void EventsReachReceiversOnTheObject()
    {
        using var rig = new AnimatorRig();
        var receiver = rig.root.AddComponent<Receiver>();
        rig.animator.Play("Swing");
        // The first step crosses hitPoint at 0.25 s and the second runs past the end, where a clip
        // that does not loop must not fire it again.
        rig.animator.Step(0.4f);
        rig.animator.Step(0.4f);
        Assert.Equal(["hitPoint"], receiver.heard);
    }

    sealed class Receiver : Component, IAnimationEventReceiver
    {
        public readonly List<string> heard = new();

        public void OnAnimationEvent(string name) => heard.Add(name);
    }

    [Fact]
    public void TriggersAreConsumedOnceAndRestartTheirState()
    {
        using var rig = new AnimatorRig();
        rig.animator.SetTrigger("Attack");
        // A trigger is a flag, not a counter: setting it twice starts one Swing, and entering the
        // state clears it.
        rig.animator.SetTrigger("Attack");
        rig.animator.Step(0.1f);
        Assert.Equal("Swing", rig.animator.CurrentState());
        Assert.False(rig.animator.IsTriggerSet("Attack"));

        rig.animator.Step(0.3f);
        rig.animator.SetTrigger("Attack");
        rig.animator.Step(0.05f);
        Assert.Equal("Swing", rig.animator.CurrentState());
        // The step that restarts Swing also advances it: 0.05 s of 0.5 s is 0.1. Without the
        // restart it would be at 0.9.
        Assert.Equal(0.1f, rig.animator.normalizedTime, Eps);

        for (var i = 0; i < 10; i++)
            rig.animator.Step(0.1f);
        Assert.Equal("Idle", rig.animator.CurrentState());
        // The first Swing had reached 0.4 s before the restart, so each of the two runs passed
        // 0.25 s once.
        Assert.Equal(2, rig.events.Count(e => e == "hitPoint"));
    }

    [Fact]
    public void BoolsDriveTransitions()
    {
        using var rig = new AnimatorRig();
        rig.animator.Step(0.1f);
        Assert.Equal("Idle", rig.animator.CurrentState());
        rig.animator.SetBool("move", true);
        rig.animator.Step(0.1f);
        Assert.Equal("Walk", rig.animator.CurrentState());
        Assert.Equal(1f, rig.arm.localPosition.Y, Eps);
        rig.animator.Step(0.1f);
        Assert.Equal("Walk", rig.animator.CurrentState());
        rig.animator.SetBool("move", false);
        rig.animator.Step(0.1f);
        Assert.Equal("Idle", rig.animator.CurrentState());
    }

    [Fact]
    public void ChannelsPlayIndependently()
    {
        using var rig = new AnimatorRig();
        // Play finds the layer by the state's name, so Sad changes the face and leaves the action
        // layer alone. An unknown name returns false.
        Assert.True(rig.animator.Play("Sad"));
        rig.animator.Play("Swing");
        rig.animator.Step(0.25f);
        Assert.Equal("Swing", rig.animator.CurrentState(0));
        Assert.Equal("Sad", rig.animator.CurrentState(1));
        Assert.Equal(new Vector3(0.5f, 0, 0), rig.arm.localPosition);
        Assert.Equal(new Vector3(0, -0.1f, 0), rig.eye.localPosition);

        rig.animator.Play("Blink", normalizedTime: 0.5f);
        // Blink started at 0.5 and is now at 0.95, past its key at 0.9. It has no position track,
        // so the eye goes back from Sad's position to rest.
        rig.animator.Step(0.45f);
        Assert.Equal(0.1f, rig.eye.localScale.Y, Eps);
        Assert.Equal(new Vector3(0, 0.5f, 0), rig.eye.localPosition);
        Assert.Equal(1f, rig.arm.localPosition.X, Eps);
        Assert.False(rig.animator.Play("Nope"));
    }

    [Fact]
    public void AFadingTransitionBlendsFromTheOldPose()
    {
        var fading = new AnimatorController(
            "fading",
            new AnimatorLayer("action")
                .State(AnimatorRig.Walk)
                .State(AnimatorRig.Swing)
                .When("Walk", "Swing", 0.2f, AnimatorCondition.If("swing"))
        );
        using var rig = new AnimatorRig(fading);
        rig.animator.Step(0.01f);
        Assert.Equal(1f, rig.arm.localPosition.Y, Eps);
        rig.animator.SetBool("swing", true);
        rig.animator.Step(0.1f);
        Assert.Equal("Swing", rig.animator.CurrentState());
        // Half of the 0.2 s fade has passed. Walk's y of 1 counts half, and Swing's x, 0.2 after
        // 0.1 s, also counts half, giving 0.1. One more step ends the fade and leaves Swing's own
        // 0.4.
        Assert.Equal(0.5f, rig.arm.localPosition.Y, Eps);
        Assert.Equal(0.1f, rig.arm.localPosition.X, Eps);
        rig.animator.Step(0.1f);
        Assert.Equal(0f, rig.arm.localPosition.Y, Eps);
        Assert.Equal(0.4f, rig.arm.localPosition.X, Eps);
    }

    [Fact]
    public void SpeedZeroFreezesPoseAndEvents()
    {
        using var rig = new AnimatorRig();
        rig.animator.Step(0.2f);
        var held = rig.arm.localRotation;
        rig.animator.speed = 0;
        for (var i = 0; i < 100; i++)
            rig.animator.Step(0.1f);
        Assert.Equal(held, rig.arm.localRotation);
        Assert.Empty(rig.events);
        rig.animator.speed = 2;
        // At double speed 0.2 s counts as 0.4, taking the clip from 0.2 to 0.6 s and over the
        // event at 0.5. Had time built up during the freeze, more than one event would show.
        rig.animator.Step(0.2f);
        Assert.Equal(["step"], rig.events);
    }

    [Fact]
    public void TheFrameSystemStepsShownAnimatorsWithScaledTimeAndAllocatesNothing()
    {
        using var rig = new AnimatorRig();
        rig.game.time.timeScale = 0;
        rig.game.Run(30);
        Assert.Equal(0f, rig.animator.normalizedTime);

        rig.game.time.timeScale = 1;
        rig.game.Run(30);
        // 30 frames make about half of the 1 s clip; the tolerance leaves room for one frame of
        // 1/60 s.
        Assert.Equal(0.5f, rig.animator.normalizedTime, 0.02f);

        rig.root.SetActive(false);
        rig.game.Run(30);
        Assert.Equal(0.5f, rig.animator.normalizedTime, 0.02f);

        rig.root.SetActive(true);
        // Reserved in advance so that growth of the test's own event list is not counted as an
        // allocation.
        rig.events.Capacity = 1000;
        void Drive()
        {
            for (var i = 0; i < 300; i++)
            {
                if (i % 50 == 0)
                    rig.animator.SetTrigger("Attack");
                rig.animator.SetBool("move", i % 70 < 30);
                rig.animator.Step(1 / 60f);
            }
        }
        // The first run is a warm-up, so that one-time allocations fall outside the measurement.
        // The second repeats the same triggers and bools.
        Drive();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drive();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AHandlerMayHideOrReplayItsOwnAnimatorMidEvent()
    {
        using var rig = new AnimatorRig();
        // This replaces the handler set by the rig, so it has to record the event itself. It then
        // changes state and hides the object while the animator is still inside its step.
        rig.animator.onEvent = e =>
        {
            rig.events.Add(e);
            rig.animator.Play("Swing");
            rig.root.SetActive(false);
        };
        rig.game.RunSeconds(0.6f);
        Assert.Equal(["step"], rig.events);
        Assert.Equal("Swing", rig.animator.CurrentState());
        var frozen = rig.animator.normalizedTime;
        rig.game.RunSeconds(0.5f);
        // Exact equality is meant: a hidden animator gets no steps at all, and the system no
        // longer counts it.
        Assert.Equal(frozen, rig.animator.normalizedTime);
        Assert.Equal(0, rig.game.Get<AnimationSystem>().count);
    }
}
