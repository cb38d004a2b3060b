/*
 * Describes each monster family as data: a BodyPlan holding sizes, joints and two drawing
 * functions, one for the body and one for a limb. ForFamily picks a plan by number, and the plan's
 * own Build makes the meshes and the rig. Nothing is drawn when these fields are set; the
 * functions run when a plan's meshes are first needed. Limbs are drawn for the left side, reaching
 * towards -x from a joint at the origin, while limbJoint is given for the right side with a
 * positive x; BodyPlan mirrors the mesh and the joint as needed.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The body plans of the monster families beside the crab: jelly, imp, eel, ray, skeleton,
/// mushroom, ghost, golem and shark. Each reads at a glance by its outline.
/// </summary>
public static class MonsterPlans
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The drawing functions read these colours when they run, after all static fields are set, so
    /// a colour's place in the list doesn't matter to them.
    /// </summary>
    static readonly Color jellyPink = Color.Hex("#F57BD3");
    static readonly Color jellyLight = Color.Hex("#FFC2EE");
    static readonly Color impGreen = Color.Hex("#58C46B");
    static readonly Color impDark = Color.Hex("#2F7F4A");
    static readonly Color eelYellow = Color.Hex("#F6D23C");
    static readonly Color eelBlue = Color.Hex("#3A5BD9");
    static readonly Color rayViolet = Color.Hex("#6B4FD8");
    static readonly Color rayBelly = Color.Hex("#C9B8FF");
    static readonly Color bone = Color.Hex("#F2EBDD");
    static readonly Color boneShade = Color.Hex("#B9AE9C");
    static readonly Color bandana = Color.Hex("#E2403A");
    static readonly Color capRed = Color.Hex("#E4483F");
    static readonly Color spot = Color.Hex("#FFF3E6");
    static readonly Color stem = Color.Hex("#F4DDB8");
    static readonly Color ghost = Color.Hex("#CFEAFF");
    static readonly Color ghostDeep = Color.Hex("#8DB9F0");
    static readonly Color moss = Color.Hex("#6FAF4B");
    static readonly Color stone = Color.Hex("#8E8FB0");
    static readonly Color stoneDark = Color.Hex("#5E5F82");
    static readonly Color sharkBlue = Color.Hex("#4D86C9");
    static readonly Color sharkBelly = Color.Hex("#EAF3FA");

    /// <summary>
    /// The arguments follow BodyPlan's order: name, rest height, body, face position, eye spacing,
    /// eye size, limb joint, limb, shadow and brow tilt. The negative brow tilts the opposite way
    /// to the default 20, for a milder look.
    /// </summary>
    public static readonly BodyPlan jelly = new(
        "Jelly",
        0.32f,
        b =>
        {
            // The points are radius and height, turned about the y axis. Starting and ending at
            // radius 0 closes the bell at the bottom and the top.
            b.Lathe(
                [new(0, -0.04f), new(0.2f, -0.02f), new(0.24f, 0.08f), new(0.18f, 0.2f), new(0, 0.25f)],
                14,
                jellyPink
            );
            // Five tentacles, 72 degrees apart, make an even ring; another number of them needs
            // another step, 360 divided by the count.
            foreach (var a in new[] { 0f, 72f, 144f, 216f, 288f })
            {
                // Cos and Sin take radians. For 72 degrees r is about 1.257, which puts the root
                // at x 0.04 and z 0.124 on the ring of radius 0.13.
                var r = MathF.PI * a / 180;
                var top = V(MathF.Cos(r) * 0.13f, -0.03f, MathF.Sin(r) * 0.13f);
                // Each tentacle spreads outward by 0.04 as it falls 0.24, ending at -0.27. With
                // the body resting at 0.32 that is 0.05 above the model's origin, so a longer one
                // could dip below it.
                b.Tube(top, top + V(MathF.Cos(r) * 0.04f, -0.24f, MathF.Sin(r) * 0.04f), 0.03f, 0.008f, 5, jellyLight);
            }
        },
        V(0, 0.1f, 0.2f),
        0.13f,
        0.05f,
        V(0.22f, 0.02f, 0),
        b => b.Tube(Vector3.Zero, V(-0.1f, -0.22f, 0.04f), 0.035f, 0.01f, 5, jellyLight),
        0.22f,
        brow: -10
    );

    public static readonly BodyPlan imp = new(
        "Imp",
        0.3f,
        b =>
        {
            b.Blob(V(0, 0.02f, 0), V(0.19f, 0.2f, 0.17f), impGreen, 6, 10);
            b.Mirror(m => m.Tube(V(0.14f, 0.14f, 0), V(0.3f, 0.25f, -0.02f), 0.05f, 0.005f, 5, impGreen));
            // The legs reach 0.3 below the body's centre, exactly the rest height, so the feet
            // stand level with the model's origin. Change one and the other has to follow.
            b.Mirror(m => m.Tube(V(0.08f, -0.14f, 0), V(0.09f, -0.3f, 0.02f), 0.045f, 0.04f, 5, impDark));
            // Drawn outside Mirror, so there is just one, leaning a little to +x.
            b.Tube(V(0, 0.2f, -0.02f), V(0.03f, 0.34f, -0.06f), 0.04f, 0.0f, 5, impDark);
        },
        V(0, 0.06f, 0.16f),
        0.13f,
        0.048f,
        V(0.18f, -0.02f, 0),
        b =>
        {
            b.Tube(Vector3.Zero, V(-0.12f, -0.08f, 0.04f), 0.035f, 0.03f, 5, impGreen);
            // The shaft passes through the end of the arm, and the metal point starts where the
            // shaft stops. All three share one limb mesh, so the weapon swings with the arm, and
            // the mirrored limb carries one as well.
            b.Tube(V(-0.12f, -0.08f, 0.04f), V(-0.12f, 0.18f, 0.08f), 0.015f, 0.015f, 4, Palette.woodDark);
            b.Tube(V(-0.12f, 0.18f, 0.08f), V(-0.12f, 0.26f, 0.08f), 0.03f, 0.0f, 4, Palette.metal);
        },
        0.2f
    );

    public static readonly BodyPlan eel = new(
        "Eel",
        0.36f,
        b =>
        {
            // The two lengths of the body meet at the same point with the same radius, 0.12, so
            // the bend shows no step. Move that joint in both lines together.
            b.Tube(V(0, -0.3f, -0.12f), V(0, -0.05f, -0.04f), 0.09f, 0.12f, 8, eelBlue);
            b.Tube(V(0, -0.05f, -0.04f), V(0, 0.14f, 0.02f), 0.12f, 0.11f, 8, eelBlue);
            b.Blob(V(0, 0.16f, 0.03f), V(0.13f, 0.11f, 0.14f), eelBlue, 5, 9);
            b.Extrude([new(0, -0.2f), new(0.16f, 0.0f), new(0, 0.22f)], 0.02f, eelYellow);
        },
        V(0, 0.18f, 0.15f),
        0.12f,
        0.045f,
        V(0.1f, 0.0f, 0),
        b => b.Extrude([new(0, 0), new(-0.14f, 0.05f), new(-0.12f, -0.08f)], 0.02f, eelYellow),
        0.18f
    );

    /// <summary>
    /// The wings are the limbs here: their outline begins at x 0, on the joint, so they flap from
    /// the body's edge. Joint 0.16 plus length 0.24 gives a reach of 0.4 to each side, and the
    /// shadow is the widest of these plans.
    /// </summary>
    public static readonly BodyPlan ray = new(
        "Ray",
        0.28f,
        b =>
        {
            b.Blob(V(0, 0, 0), V(0.2f, 0.08f, 0.2f), rayViolet, 5, 12);
            b.Blob(V(0, -0.03f, 0.02f), V(0.16f, 0.05f, 0.16f), rayBelly, 4, 10);
            b.Tube(V(0, 0, -0.18f), V(0, 0.04f, -0.5f), 0.025f, 0.004f, 5, rayViolet);
        },
        V(0, 0.06f, 0.17f),
        0.12f,
        0.042f,
        V(0.16f, 0, 0),
        b => b.Extrude([new(0, 0.1f), new(-0.24f, 0.0f), new(0, -0.12f)], 0.03f, rayViolet),
        0.3f
    );

    public static readonly BodyPlan skeleton = new(
        "Skeleton",
        0.36f,
        b =>
        {
            b.Blob(V(0, 0.1f, 0), V(0.17f, 0.16f, 0.16f), bone, 6, 10);
            // The cloth's rim, at radius 0.18, is a little wider than the skull's 0.17, so it lies
            // over the bone instead of sinking into it.
            b.Lathe([new(0, 0.16f), new(0.18f, 0.17f), new(0.14f, 0.24f), new(0, 0.27f)], 10, bandana);
            b.Tube(V(0, -0.06f, 0), V(0, -0.22f, 0), 0.03f, 0.03f, 5, boneShade);
            // Two pairs of ribs, each sloping down by 0.02 towards its outer end.
            foreach (var y in new[] { -0.1f, -0.15f })
                b.Mirror(m => m.Tube(V(0, y, 0.01f), V(0.09f, y - 0.02f, 0.03f), 0.015f, 0.012f, 4, bone));
            // The legs start where the spine ends, at -0.22, and reach -0.36, the negative of the
            // rest height, so the feet meet the model's origin level.
            b.Mirror(m => m.Tube(V(0.04f, -0.22f, 0), V(0.06f, -0.36f, 0.02f), 0.022f, 0.02f, 4, bone));
        },
        V(0, 0.09f, 0.15f),
        0.12f,
        0.05f,
        V(0.1f, -0.06f, 0),
        b =>
        {
            b.Tube(Vector3.Zero, V(-0.08f, -0.14f, 0.04f), 0.018f, 0.016f, 4, bone);
            // The blade starts at the end of the arm bone and points forward, as part of the same
            // mesh, so the attack clips swing it with the arm.
            b.Tube(V(-0.08f, -0.14f, 0.04f), V(-0.1f, -0.02f, 0.24f), 0.012f, 0.01f, 4, Palette.metal);
        },
        0.18f,
        brow: 25
    );

    public static readonly BodyPlan mushroom = new(
        "Mushroom",
        0.22f,
        b =>
        {
            b.Lathe([new(0, -0.2f), new(0.13f, -0.2f), new(0.11f, 0.05f), new(0.1f, 0.14f), new(0, 0.14f)], 10, stem);
            // The cap's underside is at 0.1, below the stem's top at 0.14, so the two overlap and
            // leave no gap.
            b.Lathe([new(0, 0.1f), new(0.3f, 0.1f), new(0.28f, 0.2f), new(0.16f, 0.32f), new(0, 0.35f)], 14, capRed);
            // The spots are sunk into the cap's slope. At height 0.27 the cap is about 0.21 in
            // radius and their centres lie 0.16 to 0.18 from the axis; moved further in, they
            // would vanish inside it.
            foreach (var (x, z) in new[] { (0.12f, 0.12f), (-0.15f, 0.05f), (0.02f, -0.16f), (0.16f, -0.08f) })
                b.Blob(V(x, 0.27f, z), V(0.05f, 0.025f, 0.05f), spot, 2, 6);
        },
        V(0, 0.0f, 0.12f),
        0.11f,
        0.045f,
        V(0.12f, -0.05f, 0),
        b => b.Blob(V(-0.05f, -0.05f, 0.02f), V(0.05f, 0.07f, 0.05f), stem, 4, 6),
        0.24f
    );

    /// <summary>
    /// Its name is "Ghost", and that string, not the field's name, labels its meshes and keys its
    /// controller in MonsterClips.
    /// </summary>
    public static readonly BodyPlan wisp = new(
        "Ghost",
        0.42f,
        b =>
        {
            // The hem's lowest point is -0.24, which with a rest height of 0.42 leaves it hovering
            // 0.18 above the model's origin.
            b.Lathe(
                [
                    new(0, -0.22f),
                    new(0.1f, -0.24f),
                    new(0.17f, -0.12f),
                    new(0.19f, 0.04f),
                    new(0.15f, 0.17f),
                    new(0, 0.22f),
                ],
                12,
                ghost
            );
            b.Blob(V(0.05f, -0.25f, -0.05f), V(0.05f, 0.05f, 0.05f), ghostDeep, 3, 6);
        },
        V(0, 0.06f, 0.17f),
        0.12f,
        0.05f,
        V(0.17f, 0, 0),
        b => b.Tube(Vector3.Zero, V(-0.12f, 0.03f, 0.06f), 0.05f, 0.02f, 5, ghost),
        0.16f,
        brow: -15
    );

    public static readonly BodyPlan golem = new(
        "Golem",
        0.34f,
        b =>
        {
            // The boxes overlap slightly so that no gap shows: the torso's top is at 0.17 and the
            // head begins at 0.15, while the legs reach up to -0.16, just past the torso's
            // underside at -0.17.
            b.BevelBox(V(0, 0, 0), V(0.36f, 0.34f, 0.28f), 0.05f, stone);
            b.BevelBox(V(0, 0.22f, 0.02f), V(0.22f, 0.14f, 0.2f), 0.04f, stoneDark);
            b.Blob(V(0.08f, 0.19f, -0.04f), V(0.12f, 0.04f, 0.1f), moss, 3, 7);
            b.Mirror(m => m.BevelBox(V(0.1f, -0.22f, 0), V(0.12f, 0.12f, 0.14f), 0.03f, stoneDark));
        },
        V(0, 0.05f, 0.15f),
        0.12f,
        0.04f,
        V(0.2f, 0.06f, 0),
        b => b.BevelBox(V(-0.06f, -0.1f, 0.02f), V(0.12f, 0.26f, 0.14f), 0.03f, stone),
        0.26f,
        brow: 30
    );

    public static readonly BodyPlan shark = new(
        "Shark",
        0.3f,
        b =>
        {
            b.Blob(V(0, 0, 0), V(0.17f, 0.17f, 0.28f), sharkBlue, 6, 10);
            b.Blob(V(0, -0.05f, 0.05f), V(0.13f, 0.11f, 0.22f), sharkBelly, 4, 8);
            b.Extrude([new(0, 0), new(0.05f, 0.2f), new(0.14f, 0.0f)], 0.03f, sharkBlue);
            // The quarter turn about y lays the outline's x along the body's length, so the tail
            // fin stands upright in line with the shark.
            b.At(
                V(0, 0.02f, -0.3f),
                V(0, 90, 0),
                Vector3.One,
                m => m.Extrude([new(0, 0), new(-0.1f, 0.16f), new(-0.04f, 0), new(-0.1f, -0.14f)], 0.03f, sharkBlue)
            );
        },
        V(0, 0.04f, 0.24f),
        0.14f,
        0.045f,
        V(0.15f, -0.07f, 0.04f),
        b => b.Extrude([new(0, 0), new(-0.16f, -0.08f), new(-0.02f, -0.06f)], 0.025f, sharkBlue),
        0.24f,
        brow: 28
    );

    /// <summary>The families of the monster table by the two digits after "MOS"; 1 is the crab.</summary>
    public static BodyPlan? ForFamily(int family) =>
        family switch
        {
            2 => jelly,
            3 => imp,
            4 => eel,
            5 => ray,
            6 => skeleton,
            7 => mushroom,
            8 => wisp,
            9 => golem,
            10 => shark,
            _ => null,
        };

    /// <summary>
    /// Has to stay below the plans: static fields initialise in order, and higher up it would
    /// collect nulls. The order follows ForFamily, so family 2 is at index 0 and family 10 at index
    /// 8; a new family belongs in both.
    /// </summary>
    public static readonly BodyPlan[] all = [jelly, imp, eel, ray, skeleton, mushroom, wisp, golem, shark];
}
