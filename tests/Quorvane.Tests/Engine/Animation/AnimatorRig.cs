/*
 * Builds a small animated model in a real Game for the animator tests. The static clips and the
 * default controller are shared between rigs, while each rig has its own game, objects and event
 * list. The clip times and values are chosen so that tests can work out poses by hand; changing
 * one changes the expected numbers there.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Animation;

/// <summary>A two-part model (arm, eye) with an action channel and a face channel.</summary>
sealed class AnimatorRig : IDisposable
{
    public readonly Game game = new() { strict = true };
    public readonly GameObject root;
    public readonly Animator animator;
    public readonly Transform arm;
    public readonly Transform eye;
    public readonly List<string> events = new();

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The arm turns to 90 degrees and back, so the pose at 0.25 s is 45 degrees. The event sits in
    /// the middle of the loop, away from the wrap.
    /// </summary>
    public static readonly AnimationClip Idle = new AnimationClip("Idle", 1f, loop: true)
        .Track(
            "arm",
            TrackChannel.Rotation,
            Interpolation.Linear,
            (0f, V(0, 0, 0)),
            (0.5f, V(0, 90, 0)),
            (1f, V(0, 0, 0))
        )
        .Event(0.5f, "step");

    public static readonly AnimationClip Walk = new AnimationClip("Walk", 0.5f, loop: true).Move(
        "arm",
        (0f, V(0, 1, 0)),
        (0.5f, V(0, 1, 0))
    );

    public static readonly AnimationClip Swing = new AnimationClip("Swing", 0.5f, loop: false)
        .Track("arm", TrackChannel.Position, Interpolation.Linear, (0f, V(0, 0, 0)), (0.5f, V(1, 0, 0)))
        .Event(0.25f, "hitPoint");

    public static readonly AnimationClip Blink = new AnimationClip("Blink", 1f, loop: true).Track(
        "eye",
        TrackChannel.Scale,
        Interpolation.Step,
        (0f, V(1, 1, 1)),
        (0.9f, V(1, 0.1f, 1))
    );

    /// <summary>
    /// A position key replaces the rest position instead of adding to it: with this clip the eye
    /// stands at y -0.1, not 0.4.
    /// </summary>
    public static readonly AnimationClip Sad = new AnimationClip("Sad", 1f, loop: true).Move(
        "eye",
        (0f, V(0, -0.1f, 0))
    );

    /// <summary>
    /// An animator starts in the first state of the action layer, here Idle. These transitions have
    /// a fade of 0, so poses switch at once, and restart lets Attack begin Swing again while it is
    /// already playing.
    /// </summary>
    public static readonly AnimatorController Controller = new(
        "rig",
        new AnimatorLayer("action")
            .State(Idle)
            .State(Walk)
            .State(Swing)
            .When("Idle", "Walk", 0f, AnimatorCondition.If("move"))
            .When("Walk", "Idle", 0f, AnimatorCondition.IfNot("move"))
            .FromAny("Swing", 0f, restart: true, AnimatorCondition.On("Attack"))
            .Then("Swing", "Idle", 0f),
        new AnimatorLayer("face").State(Blink).State(Sad)
    );

    public AnimatorRig(AnimatorController? controller = null)
    {
        root = new GameObject(game, "rig");
        arm = new GameObject(game, "arm", root.transform).transform;
        eye = new GameObject(game, "eye", root.transform).transform;
        // A rest position other than zero lets tests tell a return to rest from a reset to zero.
        // It has to be set before CaptureRest.
        eye.localPosition = V(0, 0.5f, 0);
        var model = root.AddComponent<Model>();
        model.AddPart("arm", arm);
        model.AddPart("eye", eye);
        model.CaptureRest();
        animator = root.AddComponent<Animator>();
        animator.Setup(controller ?? Controller, model);
        animator.onEvent = events.Add;
    }

    public void Dispose() => game.Dispose();
}
