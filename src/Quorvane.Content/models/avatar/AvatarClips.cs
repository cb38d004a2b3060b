/*
 * Keyframe data for the avatar's motion, plus the state machine that picks between the clips.
 * Tracks address body parts by name, so names and rest values must agree with the parts
 * AvatarModel.Build creates before it hands the controller to its rig. The action layer keys hips,
 * torso, head, limbs and weapon, while the face layer keys eyes and mouth, so the face can play
 * over whatever the body is doing. Static fields initialise from top to bottom, which is why rest
 * poses stand before the clips and the clips before the controller.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The archer's clips and states. The game drives bool "move", bool "die", trigger "Attack" and
/// trigger "hit", and plays "AttackCombo04" and "DieRecover_SwordShield" by name. The attack's
/// <c>attackPoint</c> event is the moment the arrow leaves; it sets the fire rate.
/// </summary>
public static class AvatarClips
{
    /// <summary>
    /// Aliases the play code's constant so the name raised by the attack clip cannot drift from the
    /// one QXAvatarAni declares. The event sits at 0.32 s, between the right arm's drawn key at 0.3
    /// s and its release key at 0.36 s.
    /// </summary>
    public const string AttackPoint = Quorvane.Play.QXAvatarAni.AttackPointEvent;

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Equals the hips position in AvatarModel.Build. Move keys hold whole positions rather than
    /// offsets, so a different value here would shift the body once a clip plays.
    /// </summary>
    static readonly Vector3 hipsRest = V(0, 0.17f, 0);
    /// <summary>
    /// The arms hang 8 degrees away from the body, the same rotations AvatarModel.Build sets on
    /// armL and armR.
    /// </summary>
    static readonly Vector3 armLRest = V(0, 0, -8);
    static readonly Vector3 armRRest = V(0, 0, 8);

    /// <summary>
    /// First and last keys match on each track, so the loop wraps at 1.6 s without a jump. The
    /// chest widens to 1.03 as it shortens to 0.965, which reads as breathing.
    /// </summary>
    public static readonly AnimationClip idle = new AnimationClip("Idle", 1.6f, loop: true)
        .Scale("torso", (0f, V(1, 1, 1)), (0.8f, V(1.03f, 0.965f, 1.03f)), (1.6f, V(1, 1, 1)))
        .Move("hips", (0f, hipsRest), (0.8f, hipsRest - V(0, 0.006f, 0)), (1.6f, hipsRest))
        .Turn("head", (0f, V(0, 0, 0)), (0.4f, V(-3, 4, 3)), (1.2f, V(2, -4, -3)), (1.6f, V(0, 0, 0)))
        .Turn("armL", (0f, armLRest), (0.8f, armLRest + V(-6, 0, -4)), (1.6f, armLRest))
        .Turn("armR", (0f, armRRest), (0.8f, armRRest + V(6, 0, 4)), (1.6f, armRRest));

    /// <summary>
    /// Each arm swings against the leg on its own side: at 0 s legL is at -38 while armL is 30
    /// forward of its rest in the other sense. The hips rise twice per loop, at 0.125 and 0.375 s,
    /// once for each step. The head's -8 pitch offsets most of the torso's 10, keeping the face
    /// nearly level.
    /// </summary>
    public static readonly AnimationClip move = new AnimationClip("Move", 0.5f, loop: true)
        .Turn("legL", (0f, V(-38, 0, 0)), (0.25f, V(38, 0, 0)), (0.5f, V(-38, 0, 0)))
        .Turn("legR", (0f, V(38, 0, 0)), (0.25f, V(-38, 0, 0)), (0.5f, V(38, 0, 0)))
        .Turn("armL", (0f, armLRest + V(30, 0, 0)), (0.25f, armLRest + V(-30, 0, 0)), (0.5f, armLRest + V(30, 0, 0)))
        .Turn("armR", (0f, armRRest + V(-30, 0, 0)), (0.25f, armRRest + V(30, 0, 0)), (0.5f, armRRest + V(-30, 0, 0)))
        .Move(
            "hips",
            (0f, hipsRest),
            (0.125f, hipsRest + V(0, 0.025f, 0)),
            (0.25f, hipsRest),
            (0.375f, hipsRest + V(0, 0.025f, 0)),
            (0.5f, hipsRest)
        )
        .Turn("torso", (0f, V(10, -6, 0)), (0.25f, V(10, 6, 0)), (0.5f, V(10, -6, 0)))
        .Turn("head", (0f, V(-8, 4, 0)), (0.25f, V(-8, -4, 0)), (0.5f, V(-8, 4, 0)));

    // Wind up (squash, turn, raise the bow), draw, release at the attack point, follow through.
    public static readonly AnimationClip attack = new AnimationClip("AttackCombo04", 0.8f, loop: false)
        .Scale(
            "hips",
            (0f, V(1, 1, 1)),
            (0.2f, V(1.08f, 0.9f, 1.08f)),
            (0.34f, V(0.95f, 1.07f, 0.95f)),
            (0.55f, V(1, 1, 1))
        )
        .Turn("torso", (0f, V(0, 0, 0)), (0.2f, V(-4, 35, 0)), (0.34f, V(-6, 28, 0)), (0.8f, V(0, 0, 0)))
        .Turn("armL", (0f, armLRest), (0.2f, V(-88, 0, -10)), (0.55f, V(-84, 0, -10)), (0.8f, armLRest))
        .Turn(
            "armR",
            (0f, armRRest),
            (0.2f, V(-80, 0, -35)),
            (0.3f, V(-70, 0, -60)),
            (0.36f, V(-95, 0, 25)),
            (0.8f, armRRest)
        )
        .Turn("head", (0f, V(0, 0, 0)), (0.2f, V(4, -30, 0)), (0.5f, V(4, -25, 0)), (0.8f, V(0, 0, 0)))
        // The bow turns upright as the arm comes level.
        .Turn("weapon", (0f, V(0, 0, 0)), (0.2f, V(88, 0, 0)), (0.55f, V(84, 0, 0)), (0.8f, V(0, 0, 0)))
        .Event(0.32f, AttackPoint);

    /// <summary>
    /// A squash at 0.06 s, a smaller stretch at 0.18 s, then rest. All tracks end at the rest pose
    /// at 0.4 s, so the blend to Move or Idle starts from a neutral body.
    /// </summary>
    public static readonly AnimationClip hit = new AnimationClip("Hit", 0.4f, loop: false)
        .Scale(
            "hips",
            (0f, V(1, 1, 1)),
            (0.06f, V(1.18f, 0.8f, 1.18f)),
            (0.18f, V(0.94f, 1.06f, 0.94f)),
            (0.4f, V(1, 1, 1))
        )
        .Turn("torso", (0f, V(0, 0, 0)), (0.08f, V(-22, 0, 6)), (0.4f, V(0, 0, 0)))
        .Turn("head", (0f, V(0, 0, 0)), (0.08f, V(-18, 0, -10)), (0.4f, V(0, 0, 0)))
        .Turn("armL", (0f, armLRest), (0.08f, V(-30, 0, -50)), (0.4f, armLRest))
        .Turn("armR", (0f, armRRest), (0.08f, V(-30, 0, 50)), (0.4f, armRRest));

    /// <summary>
    /// Hips position on the ground, shared by the end of die and the start of recover so the two
    /// clips join without a jump.
    /// </summary>
    static readonly Vector3 lying = V(0, 0.07f, -0.05f);

    /// <summary>
    /// The hips hop up 0.06, hit the ground at 0.55 s, bounce by 0.02 and settle at 0.8 s, with the
    /// squash at 0.62 s just after the landing. The final limb and hips values are the opening keys
    /// of recover, so change both clips together.
    /// </summary>
    public static readonly AnimationClip die = new AnimationClip("Die", 1.0f, loop: false)
        .Move(
            "hips",
            (0f, hipsRest),
            (0.2f, hipsRest + V(0, 0.06f, 0)),
            (0.55f, lying),
            (0.7f, lying + V(0, 0.02f, 0)),
            (0.8f, lying)
        )
        .Turn(
            "hips",
            (0f, V(0, 0, 0)),
            (0.2f, V(-20, 0, 0)),
            (0.55f, V(-88, 0, 0)),
            (0.7f, V(-80, 0, 0)),
            (0.8f, V(-88, 0, 0))
        )
        .Scale("hips", (0f, V(1, 1, 1)), (0.55f, V(1, 1, 1)), (0.62f, V(1.12f, 0.88f, 1.12f)), (0.8f, V(1, 1, 1)))
        .Turn("head", (0f, V(0, 0, 0)), (0.55f, V(-10, 0, 0)), (0.8f, V(-5, 25, 0)))
        .Turn("armL", (0f, armLRest), (0.55f, V(0, 0, -80)), (0.8f, V(0, 0, -70)))
        .Turn("armR", (0f, armRRest), (0.55f, V(0, 0, 80)), (0.8f, V(0, 0, 70)))
        .Turn("legL", (0f, V(0, 0, 0)), (0.55f, V(-30, 0, -10)), (0.8f, V(-20, 0, -10)))
        .Turn("legR", (0f, V(0, 0, 0)), (0.55f, V(-10, 0, 10)), (0.8f, V(-5, 0, 10)));

    /// <summary>
    /// Opens on the pose die ends with: hips pitched -88, arms out at 70, legs slightly bent. It
    /// springs to 0.09 above the rest height at 0.55 s and lands at 0.75 s, where the squash key
    /// falls.
    /// </summary>
    public static readonly AnimationClip recover = new AnimationClip("DieRecover_SwordShield", 0.9f, loop: false)
        .Move(
            "hips",
            (0f, lying),
            (0.3f, lying + V(0, 0.04f, 0.02f)),
            (0.55f, hipsRest + V(0, 0.09f, 0)),
            (0.75f, hipsRest),
            (0.9f, hipsRest)
        )
        .Turn("hips", (0f, V(-88, 0, 0)), (0.3f, V(-50, 0, 0)), (0.55f, V(0, 0, 0)))
        .Scale(
            "hips",
            (0f, V(1, 1, 1)),
            (0.55f, V(0.92f, 1.1f, 0.92f)),
            (0.75f, V(1.1f, 0.9f, 1.1f)),
            (0.9f, V(1, 1, 1))
        )
        .Turn("armL", (0f, V(0, 0, -70)), (0.55f, V(0, 0, -120)), (0.9f, armLRest))
        .Turn("armR", (0f, V(0, 0, 70)), (0.55f, V(0, 0, 120)), (0.9f, armRRest))
        .Turn("legL", (0f, V(-20, 0, -10)), (0.55f, V(0, 0, 0)))
        .Turn("legR", (0f, V(-5, 0, 10)), (0.55f, V(0, 0, 0)));

    /// <summary>
    /// The eyes stay open until 2.9 s, shut by 2.98 s and are open again at 3.08 s. Linear keys
    /// with equal values at 0 and 2.9 s hold the lids still in between.
    /// </summary>
    public static readonly AnimationClip blink = new AnimationClip("Eyes_Blink", 3.2f, loop: true).Track(
        "eyes",
        TrackChannel.Scale,
        Interpolation.Linear,
        (0f, V(1, 1, 1)),
        (2.9f, V(1, 1, 1)),
        (2.98f, V(1.05f, 0.1f, 1)),
        (3.08f, V(1, 1, 1))
    );

    public static readonly AnimationClip eyesClosed = new AnimationClip("Eyes_Closed", 0.3f, loop: false)
        .Scale("eyes", (0f, V(1, 1, 1)), (0.15f, V(1.1f, 0.08f, 1)))
        .Scale("mouth", (0f, V(1, 1, 1)), (0.3f, V(0.7f, 0.5f, 1)));

    /// <summary>
    /// States are referred to by their clips' names, so renaming a clip means renaming its
    /// transitions. Attack and Hit require "die" to be false, which keeps a dead avatar from
    /// flinching or shooting. Die uses restart: false because "die" is a bool that can stay true
    /// while the clip plays. After Attack or Hit the conditional exit to Move is listed before the
    /// unconditional one to Idle. Die has no exit of its own to the recovery clip, which is played
    /// by name.
    /// </summary>
    public static readonly AnimatorController controller = new(
        "avatar",
        new AnimatorLayer("action")
            .State(idle)
            .State(move)
            .State(attack)
            .State(hit)
            .State(die)
            .State(recover)
            .When("Idle", "Move", 0.08f, AnimatorCondition.If("move"))
            .When("Move", "Idle", 0.12f, AnimatorCondition.IfNot("move"))
            .FromAny("Die", 0.08f, restart: false, AnimatorCondition.If("die"))
            .FromAny(
                "AttackCombo04",
                0.05f,
                restart: true,
                AnimatorCondition.On("Attack"),
                AnimatorCondition.IfNot("die")
            )
            .FromAny("Hit", 0.04f, restart: true, AnimatorCondition.On("hit"), AnimatorCondition.IfNot("die"))
            .Then("AttackCombo04", "Move", 0.1f, AnimatorCondition.If("move"))
            .Then("AttackCombo04", "Idle", 0.15f)
            .Then("Hit", "Move", 0.1f, AnimatorCondition.If("move"))
            .Then("Hit", "Idle", 0.1f)
            .Then("DieRecover_SwordShield", "Idle", 0.1f),
        new AnimatorLayer("face")
            .State(blink)
            .State(eyesClosed)
            .FromAny("Eyes_Closed", 0.05f, restart: false, AnimatorCondition.If("die"))
            .When("Eyes_Closed", "Eyes_Blink", 0.1f, AnimatorCondition.IfNot("die"))
    );
}
