/*
 * Keyframes the crab's motions as static clips and joins them in one controller, which
 * CrabModel.Build hands to its rig. Tracks find their parts by name, so "body", "clawL", "nipR"
 * and the rest must match the names given to the rig there. Static fields initialise from top to
 * bottom: bodyRest and one have to stand above the clips, and the clips above controller. The
 * looping clips end each track on the value it began with, so that the repeat doesn't jump. Left
 * and right parts mirror each other by flipping the sign of y and z turns and keeping x.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The crab's states, played by name by the monster: entry, two idles, walk, near, far and breath
/// attacks, hit, fear and death. Attacks raise "hit" or "shoot" at the moment they land or let go.
/// </summary>
public static class CrabClips
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Must equal the position CrabModel.Build gives the "body" part. Move keys hold whole
    /// positions, not offsets, so each one is written as bodyRest plus a change; a different height
    /// here would make the crab jump when a clip takes over.
    /// </summary>
    static readonly Vector3 bodyRest = V(0, 0.2f, 0);
    static readonly Vector3 one = Vector3.One;

    /// <summary>
    /// Grows from a fifth of full size, overshoots wide and flat at 0.3, then tall and thin at
    /// 0.45, and settles at exactly one so that the fade into Idle starts from the normal shape.
    /// </summary>
    public static readonly AnimationClip enter = new AnimationClip("Enter", 0.6f, loop: false)
        .Scale(
            "body",
            (0f, V(0.2f, 0.2f, 0.2f)),
            (0.3f, V(1.2f, 0.85f, 1.2f)),
            (0.45f, V(0.92f, 1.1f, 0.92f)),
            (0.6f, one)
        )
        .Turn("clawL", (0f, V(0, 0, 0)), (0.3f, V(0, 0, -40)), (0.6f, V(0, 0, 0)))
        .Turn("clawR", (0f, V(0, 0, 0)), (0.3f, V(0, 0, 40)), (0.6f, V(0, 0, 0)));

    /// <summary>
    /// The body sinks from 0.2 to 0.18 and widens as it does, like a breath. The pincers snap in
    /// turn, left at 0.3 and right at 0.9, so the two sides don't move in step.
    /// </summary>
    public static readonly AnimationClip idle = new AnimationClip("Idle", 1.2f, loop: true)
        .Move("body", (0f, bodyRest), (0.6f, bodyRest - V(0, 0.02f, 0)), (1.2f, bodyRest))
        .Scale("body", (0f, one), (0.6f, V(1.03f, 0.96f, 1.03f)), (1.2f, one))
        .Turn("nipL", (0f, V(0, 0, 0)), (0.3f, V(0, 0, -25)), (0.45f, V(0, 0, 0)), (1.2f, V(0, 0, 0)))
        .Turn(
            "nipR",
            (0f, V(0, 0, 0)),
            (0.6f, V(0, 0, 0)),
            (0.9f, V(0, 0, 25)),
            (1.05f, V(0, 0, 0)),
            (1.2f, V(0, 0, 0))
        )
        .Turn("clawL", (0f, V(0, 0, 0)), (0.6f, V(-6, 0, -6)), (1.2f, V(0, 0, 0)))
        .Turn("clawR", (0f, V(0, 0, 0)), (0.6f, V(-6, 0, 6)), (1.2f, V(0, 0, 0)))
        .Turn("eyes", (0f, V(0, 0, -4)), (0.6f, V(0, 0, 4)), (1.2f, V(0, 0, -4)));

    /// <summary>
    /// A wave of the right claw: it lifts to 60 degrees, dips to 45 and lifts again, while its
    /// pincer opens at 0.4 and 0.6. Those tracks end at rest before the clip's 1.6 seconds are up,
    /// which leaves a pause before the loop.
    /// </summary>
    public static readonly AnimationClip idleB = new AnimationClip("Idle_B", 1.6f, loop: true)
        .Move("body", (0f, bodyRest), (0.8f, bodyRest + V(0, 0.015f, 0)), (1.6f, bodyRest))
        .Turn(
            "clawR",
            (0f, V(0, 0, 0)),
            (0.4f, V(-20, 0, 60)),
            (0.6f, V(-20, 0, 45)),
            (0.8f, V(-20, 0, 60)),
            (1.2f, V(0, 0, 0))
        )
        .Turn(
            "nipR",
            (0f, V(0, 0, 0)),
            (0.4f, V(0, 0, 30)),
            (0.5f, V(0, 0, 0)),
            (0.6f, V(0, 0, 30)),
            (0.7f, V(0, 0, 0))
        )
        .Turn("body", (0f, V(0, 0, 0)), (0.6f, V(0, 0, -6)), (1.6f, V(0, 0, 0)));

    /// <summary>
    /// The legs step in opposite phase: the mirror of the left side's opening -18 is 18, which the
    /// right side reaches at 0.2, half a cycle later. The body bobs twice a cycle, once for each
    /// side's step, but rocks from side to side only once.
    /// </summary>
    public static readonly AnimationClip move = new AnimationClip("Move", 0.4f, loop: true)
        .Turn("legsL", (0f, V(0, 0, -18)), (0.2f, V(0, 0, 14)), (0.4f, V(0, 0, -18)))
        .Turn("legsR", (0f, V(0, 0, -14)), (0.2f, V(0, 0, 18)), (0.4f, V(0, 0, -14)))
        .Move(
            "body",
            (0f, bodyRest),
            (0.1f, bodyRest + V(0, 0.025f, 0)),
            (0.2f, bodyRest),
            (0.3f, bodyRest + V(0, 0.025f, 0)),
            (0.4f, bodyRest)
        )
        .Turn("body", (0f, V(0, 0, 5)), (0.2f, V(0, 0, -5)), (0.4f, V(0, 0, 5)));

    // Wind up high, slam both claws down, hold, recover.
    public static readonly AnimationClip attack = new AnimationClip("Attack", 0.9f, loop: false)
        .Turn(
            "body",
            (0f, V(0, 0, 0)),
            (0.35f, V(-18, 0, 0)),
            (0.45f, V(16, 0, 0)),
            (0.6f, V(12, 0, 0)),
            (0.9f, V(0, 0, 0))
        )
        .Scale("body", (0f, one), (0.35f, V(0.94f, 1.08f, 0.94f)), (0.45f, V(1.15f, 0.85f, 1.15f)), (0.7f, one))
        .Turn("clawL", (0f, V(0, 0, 0)), (0.35f, V(-70, 0, -30)), (0.45f, V(30, 0, 0)), (0.9f, V(0, 0, 0)))
        .Turn("clawR", (0f, V(0, 0, 0)), (0.35f, V(-70, 0, 30)), (0.45f, V(30, 0, 0)), (0.9f, V(0, 0, 0)))
        .Turn("nipL", (0f, V(0, 0, 0)), (0.35f, V(0, 0, -35)), (0.45f, V(0, 0, 0)))
        .Turn("nipR", (0f, V(0, 0, 0)), (0.35f, V(0, 0, 35)), (0.45f, V(0, 0, 0)))
        .Event(0.45f, "hit");

    /// <summary>
    /// Only the right claw throws. It winds up until 0.3 while the body twists away to -20, then
    /// both whip round by 0.4. The event shares that key's time, so moving the release means moving
    /// both.
    /// </summary>
    public static readonly AnimationClip farAttack = new AnimationClip("FarAttack", 0.8f, loop: false)
        .Turn("clawR", (0f, V(0, 0, 0)), (0.3f, V(40, 0, 70)), (0.4f, V(-60, 0, 20)), (0.8f, V(0, 0, 0)))
        .Turn("body", (0f, V(0, 0, 0)), (0.3f, V(-8, -20, 0)), (0.4f, V(6, 15, 0)), (0.8f, V(0, 0, 0)))
        .Scale("body", (0f, one), (0.3f, V(0.95f, 1.06f, 0.95f)), (0.4f, V(1.08f, 0.94f, 1.08f)), (0.6f, one))
        .Event(0.4f, "shoot");

    /// <summary>
    /// The mouth stretches to 3.5 times its height by 0.3 and stays open until 0.85, so it is
    /// already wide when the event fires at 0.4. The body holds its lean from 0.4 to 0.8 and
    /// straightens as the mouth closes.
    /// </summary>
    public static readonly AnimationClip breathAttack = new AnimationClip("BreathAttack", 1.0f, loop: false)
        .Turn(
            "body",
            (0f, V(0, 0, 0)),
            (0.3f, V(-22, 0, 0)),
            (0.4f, V(-10, 0, 0)),
            (0.8f, V(-10, 0, 0)),
            (1f, V(0, 0, 0))
        )
        .Scale("mouth", (0f, one), (0.3f, V(1.6f, 3.5f, 1.4f)), (0.85f, V(1.6f, 3.5f, 1.4f)), (1f, one))
        .Turn("clawL", (0f, V(0, 0, 0)), (0.3f, V(-20, 0, -45)), (0.85f, V(-20, 0, -45)), (1f, V(0, 0, 0)))
        .Turn("clawR", (0f, V(0, 0, 0)), (0.3f, V(-20, 0, 45)), (0.85f, V(-20, 0, 45)), (1f, V(0, 0, 0)))
        .Event(0.4f, "breath");

    /// <summary>
    /// Nearly all the movement falls in the first 0.06 seconds so that the blow feels sudden; the
    /// rest is a small rebound at 0.16 and the return to rest.
    /// </summary>
    public static readonly AnimationClip hit = new AnimationClip("Hit", 0.35f, loop: false)
        .Scale("body", (0f, one), (0.05f, V(1.2f, 0.78f, 1.2f)), (0.16f, V(0.93f, 1.08f, 0.93f)), (0.35f, one))
        .Turn("body", (0f, V(0, 0, 0)), (0.06f, V(-12, 0, 0)), (0.35f, V(0, 0, 0)))
        .Scale("eyes", (0f, one), (0.05f, V(1.2f, 0.4f, 1)), (0.3f, one));

    /// <summary>
    /// Shivers by swapping 0.01 to either side every eighth of a second, crouched 0.04 below rest
    /// at 0.16. The claws fold in front of the face. The half turn of the brows carries each slope
    /// to the other side, which reverses their angry tilt. Tracks with two equal keys hold a pose
    /// for the whole loop.
    /// </summary>
    public static readonly AnimationClip fear = new AnimationClip("Fear", 0.5f, loop: true)
        .Move(
            "body",
            (0f, bodyRest - V(0.01f, 0.04f, 0)),
            (0.125f, bodyRest + V(0.01f, -0.04f, 0)),
            (0.25f, bodyRest - V(0.01f, 0.04f, 0)),
            (0.375f, bodyRest + V(0.01f, -0.04f, 0)),
            (0.5f, bodyRest - V(0.01f, 0.04f, 0))
        )
        .Turn("clawL", (0f, V(-45, -55, -10)), (0.25f, V(-50, -60, -10)), (0.5f, V(-45, -55, -10)))
        .Turn("clawR", (0f, V(-45, 55, 10)), (0.25f, V(-50, 60, 10)), (0.5f, V(-45, 55, 10)))
        .Scale("eyes", (0f, V(0.8f, 1.15f, 1)), (0.5f, V(0.8f, 1.15f, 1)))
        .Turn("brows", (0f, V(0, 0, 180)), (0.5f, V(0, 0, 180)));

    // A death pops: squash, spring up, flip and shrink away.
    public static readonly AnimationClip die = new AnimationClip("Die", 0.8f, loop: false)
        .Scale(
            "body",
            (0f, one),
            (0.12f, V(1.3f, 0.7f, 1.3f)),
            (0.3f, V(0.9f, 1.15f, 0.9f)),
            (0.8f, V(0.05f, 0.05f, 0.05f))
        )
        .Move("body", (0f, bodyRest), (0.3f, bodyRest + V(0, 0.25f, 0)), (0.8f, bodyRest + V(0, 0.1f, 0)))
        .Turn("body", (0f, V(0, 0, 0)), (0.3f, V(0, 0, 90)), (0.8f, V(0, 0, 200)))
        .Scale("eyes", (0f, one), (0.12f, V(1.2f, 0.1f, 1)), (0.8f, V(1.2f, 0.1f, 1)));

    /// <summary>
    /// Runs on a layer of its own so that blinking goes on whatever the body does. The eyes stay
    /// open until 2.3, shut in 0.08 seconds and open in 0.1. Hit, Fear and Die scale the same
    /// "eyes" part from the action layer, so look at both when changing either.
    /// </summary>
    public static readonly AnimationClip blink = new AnimationClip("Eyes_Blink", 2.6f, loop: true).Track(
        "eyes",
        TrackChannel.Scale,
        Interpolation.Linear,
        (0f, one),
        (2.3f, one),
        (2.38f, V(1.05f, 0.1f, 1)),
        (2.48f, one)
    );

    /// <summary>
    /// Then takes the clips' name strings, not the fields, so renaming a clip means changing it
    /// here too. The entry, the attacks and Hit fade back to Idle by themselves. Fear and Die are
    /// given no follow-on, so leaving them is up to whoever plays the states.
    /// </summary>
    public static readonly AnimatorController controller = new(
        "crab",
        new AnimatorLayer("action")
            .State(idle)
            .State(idleB)
            .State(enter)
            .State(move)
            .State(attack)
            .State(farAttack)
            .State(breathAttack)
            .State(hit)
            .State(fear)
            .State(die)
            .Then("Enter", "Idle", 0.1f)
            .Then("Attack", "Idle", 0.15f)
            .Then("FarAttack", "Idle", 0.15f)
            .Then("BreathAttack", "Idle", 0.15f)
            .Then("Hit", "Idle", 0.1f),
        new AnimatorLayer("face").State(blink)
    );
}
