/*
 * Turns an animal's proportions into an animator controller with two layers, one for the body's
 * actions and one for the face. AnimalModel calls Controller once while making an animal's shared
 * meshes, and models with that name then reuse the result. Keys hold full local positions and
 * turns, not offsets, so clips start from the same hip, ear and eye values that AnimalModel uses
 * to place the parts. Looping tracks with several keys finish on the value they began with, which
 * keeps the seam from jumping.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Clips shared by every animal, fitted to its proportions. Action channel: "Idle_A", "Idle_B",
/// "Jump", "Fear", "Walk", "Cage_Sit", "Cage_Jump". Face channel: "Eyes_Blink", "Eyes_Sad",
/// "Eyes_Happy", "Eyes_Trauma". Clips for parts an animal lacks are simply not bound.
/// </summary>
public static class AnimalClips
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static readonly Vector3 one = Vector3.One;
    /// <summary>
    /// A scale of zero collapses a part to a point, which hides it without touching the object's
    /// active state.
    /// </summary>
    static readonly Vector3 hidden = Vector3.Zero;
    /// <summary>
    /// Half a turn about z puts the mouth upside down, so one mesh serves for both smile and frown.
    /// </summary>
    static readonly Vector3 frown = V(0, 0, 180);

    /// <summary>Mirroring across x = 0 turns yaw and roll the other way.</summary>
    public static readonly Vector3 mirrorTurn = V(1, -1, -1);

    /// <summary>
    /// These lists repeat the clip names written as literals in Controller, so renaming a clip
    /// means changing both places. Cage poses are kept apart from the free actions.
    /// </summary>
    public static readonly string[] actions = ["Idle_A", "Idle_B", "Jump", "Fear", "Walk"];
    public static readonly string[] cagePoses = ["Cage_Sit", "Cage_Jump"];
    public static readonly string[] faces = ["Eyes_Blink", "Eyes_Sad", "Eyes_Happy", "Eyes_Trauma"];

    /// <summary>
    /// Needs only the shape, not a built model: tracks name their parts by string, and those names
    /// must match the ones AnimalModel.Build gives its parts.
    /// </summary>
    public static AnimatorController Controller(AnimalShape s)
    {
        // Equals the body's resting place in AnimalModel.Build; a Move track on the body without
        // it would drop the animal to the ground.
        var hip = V(0, s.hipHeight, 0);
        var earL = s.earTilt;
        // Pitch is kept while yaw and roll change sign: a left tilt of (10, 20, 30) becomes (10,
        // -20, -30) on the right.
        var earR = s.earTilt * mirrorTurn;
        // Jump height follows body size: a body.Y of 0.2 gives a lift of 0.18, and the cage hop
        // uses half of that, 0.09.
        var lift = s.body.Y * 0.9f;

        // The tail wags twice per loop while the body breathes once. Only the left ear flicks,
        // between 1.6 and 1.8 seconds; the right ear is keyed at its tilt so that it holds still.
        var idleA = new AnimationClip("Idle_A", 2f, loop: true)
            .Scale("body", (0f, one), (1f, V(1.03f, 0.96f, 1.03f)), (2f, one))
            .Turn("head", (0f, V(0, 0, -5)), (1f, V(-4, 0, 6)), (2f, V(0, 0, -5)))
            .Turn(
                "tail",
                (0f, V(0, -22, 0)),
                (0.5f, V(0, 22, 0)),
                (1f, V(0, -22, 0)),
                (1.5f, V(0, 22, 0)),
                (2f, V(0, -22, 0))
            )
            .Turn("earL", (0f, earL), (1.6f, earL), (1.7f, earL + V(-18, 0, 0)), (1.8f, earL), (2f, earL))
            .Turn("earR", (0f, earR), (2f, earR))
            .Turn("wingL", (0f, V(0, 0, -8)), (1f, V(0, 0, -20)), (2f, V(0, 0, -8)))
            .Turn("wingR", (0f, V(0, 0, 8)), (1f, V(0, 0, 20)), (2f, V(0, 0, 8)));

        // Looks to one side, holds from 0.5 to 1.1 seconds, then does the same on the other side
        // from 1.5 to 2. Paired keys with equal values make the holds, and the body yaws 8 degrees
        // the same way as the head's 35.
        var idleB = new AnimationClip("Idle_B", 2.4f, loop: true)
            .Turn(
                "head",
                (0f, V(0, 0, 0)),
                (0.5f, V(-6, 35, 4)),
                (1.1f, V(-6, 35, 4)),
                (1.5f, V(-6, -35, -4)),
                (2f, V(-6, -35, -4)),
                (2.4f, V(0, 0, 0))
            )
            .Turn("body", (0f, V(0, 0, 0)), (0.5f, V(0, 8, 0)), (1.5f, V(0, -8, 0)), (2.4f, V(0, 0, 0)))
            .Turn("tail", (0f, V(0, -10, 0)), (1.2f, V(0, 10, 0)), (2.4f, V(0, -10, 0)));

        // Crouch at 0.15, peak at 0.4, landing at 0.62, then recovery to rest. The body widens as
        // it flattens and narrows as it stretches, so it seems to keep its bulk. Front legs reach
        // forward and hind legs back at the peak.
        var jump = new AnimationClip("Jump", 0.8f, loop: true)
            .Move(
                "body",
                (0f, hip),
                (0.15f, hip - V(0, 0.02f, 0)),
                (0.4f, hip + V(0, lift, 0)),
                (0.62f, hip),
                (0.8f, hip)
            )
            .Scale(
                "body",
                (0f, one),
                (0.15f, V(1.15f, 0.82f, 1.15f)),
                (0.3f, V(0.9f, 1.12f, 0.9f)),
                (0.62f, V(1.15f, 0.85f, 1.15f)),
                (0.8f, one)
            )
            .Turn("earL", (0f, earL), (0.3f, earL + V(30, 0, 0)), (0.62f, earL + V(-15, 0, 0)), (0.8f, earL))
            .Turn("earR", (0f, earR), (0.3f, earR + V(30, 0, 0)), (0.62f, earR + V(-15, 0, 0)), (0.8f, earR))
            .Turn("legFL", (0f, V(0, 0, 0)), (0.4f, V(-40, 0, 0)), (0.62f, V(0, 0, 0)))
            .Turn("legFR", (0f, V(0, 0, 0)), (0.4f, V(-40, 0, 0)), (0.62f, V(0, 0, 0)))
            .Turn("legBL", (0f, V(0, 0, 0)), (0.4f, V(40, 0, 0)), (0.62f, V(0, 0, 0)))
            .Turn("legBR", (0f, V(0, 0, 0)), (0.4f, V(40, 0, 0)), (0.62f, V(0, 0, 0)))
            .Turn("wingL", (0f, V(0, 0, -10)), (0.4f, V(0, 0, -70)), (0.62f, V(0, 0, -10)))
            .Turn("wingR", (0f, V(0, 0, 10)), (0.4f, V(0, 0, 70)), (0.62f, V(0, 0, 10)));

        // Crouched height shared by Fear and Cage_Sit: with a hip of 0.25 and a body.Y of 0.2 it
        // is 0.21.
        var low = hip - V(0, s.body.Y * 0.2f, 0);
        // The body shakes 0.008 to either side, twice per 0.4 second loop, or five times a second.
        // Everything else is a held pose, keyed equally at both ends. Ear roll is added with
        // opposite signs because earR is already mirrored.
        var fear = new AnimationClip("Fear", 0.4f, loop: true)
            .Move(
                "body",
                (0f, low + V(-0.008f, 0, 0)),
                (0.1f, low + V(0.008f, 0, 0)),
                (0.2f, low + V(-0.008f, 0, 0)),
                (0.3f, low + V(0.008f, 0, 0)),
                (0.4f, low + V(-0.008f, 0, 0))
            )
            .Scale("body", (0f, V(1.08f, 0.9f, 1.08f)), (0.4f, V(1.08f, 0.9f, 1.08f)))
            .Turn("head", (0f, V(14, 0, 0)), (0.4f, V(14, 0, 0)))
            .Turn("earL", (0f, earL + V(-60, 0, 20)), (0.4f, earL + V(-60, 0, 20)))
            .Turn("earR", (0f, earR + V(-60, 0, -20)), (0.4f, earR + V(-60, 0, -20)))
            .Turn("tail", (0f, V(40, 0, 0)), (0.4f, V(40, 0, 0)))
            .Turn("wingL", (0f, V(-30, 0, -40)), (0.4f, V(-30, 0, -40)))
            .Turn("wingR", (0f, V(-30, 0, 40)), (0.4f, V(-30, 0, 40)));

        // Diagonal legs move together, legFL with legBR and legFR with legBL. The body rises twice
        // per stride, at 0.125 and 0.375 seconds, when the legs pass through vertical. Wings
        // alternate here: one is spread at 25 degrees while the other is at 5.
        var walk = new AnimationClip("Walk", 0.5f, loop: true)
            .Move(
                "body",
                (0f, hip),
                (0.125f, hip + V(0, 0.02f, 0)),
                (0.25f, hip),
                (0.375f, hip + V(0, 0.02f, 0)),
                (0.5f, hip)
            )
            .Turn("body", (0f, V(0, 0, 5)), (0.25f, V(0, 0, -5)), (0.5f, V(0, 0, 5)))
            .Turn("legFL", (0f, V(-30, 0, 0)), (0.25f, V(30, 0, 0)), (0.5f, V(-30, 0, 0)))
            .Turn("legFR", (0f, V(30, 0, 0)), (0.25f, V(-30, 0, 0)), (0.5f, V(30, 0, 0)))
            .Turn("legBL", (0f, V(30, 0, 0)), (0.25f, V(-30, 0, 0)), (0.5f, V(30, 0, 0)))
            .Turn("legBR", (0f, V(-30, 0, 0)), (0.25f, V(30, 0, 0)), (0.5f, V(-30, 0, 0)))
            .Turn("tail", (0f, V(0, -15, 0)), (0.25f, V(0, 15, 0)), (0.5f, V(0, -15, 0)))
            .Turn("wingL", (0f, V(0, 0, -25)), (0.25f, V(0, 0, -5)), (0.5f, V(0, 0, -25)))
            .Turn("wingR", (0f, V(0, 0, 5)), (0.25f, V(0, 0, 25)), (0.5f, V(0, 0, 5)));

        // Sits at the crouched height with ears laid back and the head tipped up, swaying slowly
        // from side to side.
        var cageSit = new AnimationClip("Cage_Sit", 2.4f, loop: true)
            .Move("body", (0f, low), (2.4f, low))
            .Turn("head", (0f, V(-12, -10, -6)), (1.2f, V(-12, 10, 6)), (2.4f, V(-12, -10, -6)))
            .Turn("earL", (0f, earL + V(-45, 0, 25)), (2.4f, earL + V(-45, 0, 25)))
            .Turn("earR", (0f, earR + V(-45, 0, -25)), (2.4f, earR + V(-45, 0, -25)))
            .Scale("body", (0f, one), (1.2f, V(1.02f, 0.97f, 1.02f)), (2.4f, one));

        // A hop of half the usual lift, with the front legs swung level at the peak as if reaching
        // out. Wings beat twice, at 0.21 and 0.63 seconds, independently of the hop's own timing.
        var cageJump = new AnimationClip("Cage_Jump", 0.9f, loop: true)
            .Move(
                "body",
                (0f, hip),
                (0.2f, hip - V(0, 0.015f, 0)),
                (0.42f, hip + V(0, lift * 0.5f, 0)),
                (0.65f, hip),
                (0.9f, hip)
            )
            .Scale(
                "body",
                (0f, one),
                (0.2f, V(1.12f, 0.86f, 1.12f)),
                (0.42f, V(0.92f, 1.1f, 0.92f)),
                (0.65f, V(1.12f, 0.88f, 1.12f)),
                (0.9f, one)
            )
            .Turn("head", (0f, V(-15, 0, 0)), (0.42f, V(-25, 0, 0)), (0.9f, V(-15, 0, 0)))
            .Turn("legFL", (0f, V(0, 0, 0)), (0.42f, V(-90, 0, -20)), (0.65f, V(-60, 0, 0)), (0.9f, V(0, 0, 0)))
            .Turn("legFR", (0f, V(0, 0, 0)), (0.42f, V(-90, 0, 20)), (0.65f, V(-60, 0, 0)), (0.9f, V(0, 0, 0)))
            .Turn(
                "wingL",
                (0f, V(0, 0, -10)),
                (0.21f, V(0, 0, -80)),
                (0.42f, V(0, 0, -10)),
                (0.63f, V(0, 0, -80)),
                (0.9f, V(0, 0, -10))
            )
            .Turn(
                "wingR",
                (0f, V(0, 0, 10)),
                (0.21f, V(0, 0, 80)),
                (0.42f, V(0, 0, 10)),
                (0.63f, V(0, 0, 80)),
                (0.9f, V(0, 0, 10))
            );

        // Eyes stay open for 2.7 seconds, shut to a tenth of their height within 0.08 and reopen
        // by 2.88. Linear interpolation is asked for explicitly, keeping the lids' motion straight
        // between these close keys.
        var blink = new AnimationClip("Eyes_Blink", 3f, loop: true)
            .Track(
                "eyes",
                TrackChannel.Scale,
                Interpolation.Linear,
                (0f, one),
                (2.7f, one),
                (2.78f, V(1.05f, 0.1f, 1)),
                (2.88f, one)
            )
            .Scale("brows", (0f, hidden));

        // Eyes are lowered by 4% of the head size from s.eyeAt, the position where AnimalModel
        // places them. One-key tracks simply hold their value for the whole clip.
        var sad = new AnimationClip("Eyes_Sad", 2f, loop: true)
            .Scale("eyes", (0f, V(1, 0.78f, 1)), (1f, V(1, 0.72f, 1)), (2f, V(1, 0.78f, 1)))
            .Move("eyes", (0f, s.eyeAt - V(0, s.head * 0.04f, 0)))
            .Scale("brows", (0f, one))
            .Turn("mouth", (0f, frown));

        var happy = new AnimationClip("Eyes_Happy", 1.2f, loop: true)
            .Scale("eyes", (0f, V(1.05f, 0.32f, 1)), (1.2f, V(1.05f, 0.32f, 1)))
            .Scale("mouth", (0f, V(1.4f, 1.6f, 1)), (0.6f, V(1.5f, 1.8f, 1)), (1.2f, V(1.4f, 1.6f, 1)))
            .Scale("brows", (0f, hidden));

        // The mouth rocks between 174 and 186 degrees, which reads as a trembling frown.
        var trauma = new AnimationClip("Eyes_Trauma", 0.5f, loop: true)
            .Scale("eyes", (0f, V(0.72f, 0.72f, 1)), (0.25f, V(0.66f, 0.7f, 1)), (0.5f, V(0.72f, 0.72f, 1)))
            .Scale("brows", (0f, one))
            .Turn("mouth", (0f, frown + V(0, 0, -6)), (0.25f, frown + V(0, 0, 6)), (0.5f, frown + V(0, 0, -6)));

        // Action clips drive body, head, ears, tail, legs and wings, while face clips drive only
        // eyes, brows and mouth. Keep these sets apart, or the layers would compete for a part.
        // Idle_A and Eyes_Blink head their layers and are the states AnimalModel.Build promises
        // without playing them by name.
        return new AnimatorController(
            s.name,
            new AnimatorLayer("action")
                .State(idleA)
                .State(idleB)
                .State(jump)
                .State(fear)
                .State(walk)
                .State(cageSit)
                .State(cageJump),
            new AnimatorLayer("face").State(blink).State(sad).State(happy).State(trauma)
        );
    }
}
