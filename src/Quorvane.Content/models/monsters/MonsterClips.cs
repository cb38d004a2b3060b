/*
 * Makes one animator controller per body plan and keeps it, so that models of the same plan share
 * it. BodyPlan.Build asks For with the plan's name and rest height; the first request builds the
 * clips and later ones get the stored result. Only the height differs between plans: turns and
 * scales are the same for all, while body positions are written relative to the plan's own rest.
 * The part names in the tracks must match those BodyPlan.Build gives its rig.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The states every body plan shares, keyed on its parts "body", "face", "limbL" and "limbR":
/// entry, two idles, walk, near, far and breath attacks (each winds up before it lands), hit,
/// fear and death.
/// </summary>
public static class MonsterClips
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static readonly Vector3 one = Vector3.One;
    static readonly Vector3 zero = Vector3.Zero;
    static readonly Dictionary<string, AnimatorController> made = new();

    /// <summary>
    /// The name alone is the key, so restY counts only on the first call for it. Two plans
    /// therefore need different names, or the second would move at the first one's height.
    /// </summary>
    public static AnimatorController For(string name, float restY)
    {
        // Models are also built on worker threads, and a Dictionary can't be read while another
        // thread writes to it. Building inside the lock also ensures that a name gets just one
        // controller.
        lock (made)
        {
            if (made.TryGetValue(name, out var c))
                return c;
            return made[name] = Build(name, restY);
        }
    }

    static AnimatorController Build(string name, float y)
    {
        // Move keys are whole positions, so each is written as rest plus a change; without it the
        // body would drop to the model's origin.
        var rest = V(0, y, 0);
        // Drops in from 0.3 above rest and lands at 0.3 seconds, the moment of the widest squash.
        // A plan resting at 0.32 starts at 0.62.
        var enter = new AnimationClip("Enter", 0.6f, loop: false)
            .Scale(
                "body",
                (0f, V(0.2f, 0.2f, 0.2f)),
                (0.3f, V(1.2f, 0.85f, 1.2f)),
                (0.45f, V(0.92f, 1.1f, 0.92f)),
                (0.6f, one)
            )
            .Move("body", (0f, rest + V(0, 0.3f, 0)), (0.3f, rest), (0.6f, rest));
        var idle = new AnimationClip("Idle", 1.2f, loop: true)
            .Move("body", (0f, rest), (0.6f, rest + V(0, 0.025f, 0)), (1.2f, rest))
            .Scale("body", (0f, one), (0.6f, V(0.97f, 1.04f, 0.97f)), (1.2f, one))
            .Turn("limbL", (0f, zero), (0.6f, V(0, 0, -12)), (1.2f, zero))
            .Turn("limbR", (0f, zero), (0.6f, V(0, 0, 12)), (1.2f, zero));
        var idleB = new AnimationClip("Idle_B", 1.6f, loop: true)
            .Turn("body", (0f, zero), (0.4f, V(0, 14, 0)), (1.2f, V(0, -14, 0)), (1.6f, zero))
            .Turn("face", (0f, zero), (0.8f, V(0, 0, 8)), (1.6f, zero));
        // The limbs swing against each other, one at 20 while the other is at -20, and the body
        // hops once per cycle.
        var move = new AnimationClip("Move", 0.4f, loop: true)
            .Move("body", (0f, rest), (0.2f, rest + V(0, 0.06f, 0)), (0.4f, rest))
            .Turn("limbL", (0f, V(20, 0, 0)), (0.2f, V(-20, 0, 0)), (0.4f, V(20, 0, 0)))
            .Turn("limbR", (0f, V(-20, 0, 0)), (0.2f, V(20, 0, 0)), (0.4f, V(-20, 0, 0)));
        // Near attack: a long lean back (the wind-up), then a lunge that lands at 0.75.
        var attack = new AnimationClip("Attack", 0.9f, loop: false)
            .Turn("body", (0f, zero), (0.6f, V(-18, 0, 0)), (0.75f, V(22, 0, 0)), (0.9f, zero))
            .Scale("body", (0f, one), (0.6f, V(1.12f, 0.86f, 1.12f)), (0.75f, V(0.9f, 1.15f, 0.9f)), (0.9f, one))
            .Turn("limbL", (0f, zero), (0.6f, V(-70, 0, -30)), (0.75f, V(40, 0, 0)), (0.9f, zero))
            .Turn("limbR", (0f, zero), (0.6f, V(-70, 0, 30)), (0.75f, V(40, 0, 0)), (0.9f, zero))
            .Event(0.75f, "hit");
        // Only the right limb throws. It draws back until 0.5 as the body rises and retreats, then
        // both come forward by 0.6, when the event fires.
        var far = new AnimationClip("FarAttack", 0.8f, loop: false)
            .Move("body", (0f, rest), (0.5f, rest + V(0, 0.08f, -0.06f)), (0.6f, rest + V(0, 0, 0.05f)), (0.8f, rest))
            .Turn("limbR", (0f, zero), (0.5f, V(-120, 0, 0)), (0.6f, V(30, 0, 0)), (0.8f, zero))
            .Event(0.6f, "shoot");
        // Swells evenly to 1.18 with the face tipped up, then squeezes narrow and long in 0.1
        // seconds, so that the event at 0.6 falls on the blow-out.
        var breath = new AnimationClip("BreathAttack", 1.0f, loop: false)
            .Scale("body", (0f, one), (0.5f, V(1.18f, 1.18f, 1.18f)), (0.6f, V(0.9f, 0.95f, 1.1f)), (1.0f, one))
            .Turn("face", (0f, zero), (0.5f, V(-15, 0, 0)), (0.6f, V(10, 0, 0)), (1.0f, zero))
            .Event(0.6f, "shoot");
        // Starts already squashed and tilted at time 0, with no lead-in, so the reaction shows at
        // once.
        var hit = new AnimationClip("Hit", 0.35f, loop: false)
            .Scale("body", (0f, V(1.2f, 0.8f, 1.2f)), (0.15f, V(0.92f, 1.08f, 0.92f)), (0.35f, one))
            .Turn("body", (0f, V(-12, 0, 0)), (0.35f, zero));
        // Rocks between -6 and 6 degrees twice per loop. The two equal scale keys keep the body
        // slightly shrunken throughout.
        var fear = new AnimationClip("Fear", 0.5f, loop: true)
            .Turn(
                "body",
                (0f, V(0, 0, -6)),
                (0.125f, V(0, 0, 6)),
                (0.25f, V(0, 0, -6)),
                (0.375f, V(0, 0, 6)),
                (0.5f, V(0, 0, -6))
            )
            .Scale("body", (0f, V(0.95f, 0.95f, 0.95f)), (0.5f, V(0.95f, 0.95f, 0.95f)));
        // Rears up, then rolls onto its side while sinking to 40 percent of its rest height, 0.12
        // for a plan resting at 0.3. Flattening the face to a fifth shuts the eyes. The last 0.2
        // seconds repeat the same pose, so the body lies still.
        var die = new AnimationClip("Die", 0.8f, loop: false)
            .Turn("body", (0f, zero), (0.2f, V(-20, 0, 0)), (0.6f, V(0, 0, 90)), (0.8f, V(0, 0, 90)))
            .Move("body", (0f, rest), (0.2f, rest + V(0, 0.12f, 0)), (0.6f, rest * 0.4f), (0.8f, rest * 0.4f))
            .Scale("face", (0f, one), (0.2f, V(1, 0.2f, 1)), (0.8f, V(1, 0.2f, 1)));
        // Then matches clips by their name strings. Fear and Die have no follow-on and so don't
        // lead back to Idle here.
        return new AnimatorController(
            name,
            new AnimatorLayer("action")
                .State(idle)
                .State(idleB)
                .State(enter)
                .State(move)
                .State(attack)
                .State(far)
                .State(breath)
                .State(hit)
                .State(fear)
                .State(die)
                .Then("Enter", "Idle", 0.1f)
                .Then("Attack", "Idle", 0.15f)
                .Then("FarAttack", "Idle", 0.15f)
                .Then("BreathAttack", "Idle", 0.15f)
                .Then("Hit", "Idle", 0.1f)
        );
    }
}
