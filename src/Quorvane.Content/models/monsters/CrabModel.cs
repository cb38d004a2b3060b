/*
 * Makes the crab's meshes once, on the first Build, and lets each crab share them; every call then
 * assembles a new rig of named parts around them. The shell is the root part, the claws, legs and
 * face hang from it, and each pincer hangs from its claw, so a turn of a parent carries its
 * children. Each moving part is modelled with its joint at the origin, because that is the point
 * its clip turns it about. Part names and the body's height are shared with CrabClips and must
 * change in both places.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The shore crab: a wide red shell, two raised claws and eyes on stalks under angry brows; its
/// silhouette reads at 48 px. Faces +z. Built left-handed (-x) and mirrored for the right side.
/// </summary>
public static class CrabModel
{
    sealed record Meshes(
        Mesh shell,
        Mesh eyes,
        Mesh brows,
        Mesh mouth,
        Mesh clawL,
        Mesh clawR,
        Mesh nipL,
        Mesh nipR,
        Mesh legsL,
        Mesh legsR
    );

    /// <summary>
    /// Runs BuildMeshes on the first read of Value, by which time mirror and clawTip below have
    /// been initialised. Building directly here would read both as zero. Lazy's default mode also
    /// lets only one thread build when several ask at once.
    /// </summary>
    static readonly Lazy<Meshes> shared = new(BuildMeshes);
    static readonly Vector3 mirror = new(-1, 1, 1);

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The right side is the left side's shape drawn through a scale of -1 on x, so a change to
    /// Claw, Nip or Legs shows on both. A point at x -0.13 lands at 0.13.
    /// </summary>
    static Mesh Side(string name, Action<MeshBuilder> leftSide, bool right) =>
        right ? new MeshBuilder().At(Vector3.Zero, Vector3.Zero, mirror, leftSide).Build(name) : Build(name, leftSide);

    static Mesh Build(string name, Action<MeshBuilder> build)
    {
        var b = new MeshBuilder();
        build(b);
        return b.Build(name);
    }

    static Meshes BuildMeshes() =>
        new(
            shell: Build(
                "crab.shell",
                b =>
                {
                    b.Blob(V(0, 0.03f, 0), V(0.3f, 0.16f, 0.23f), Palette.threat, 6, 12, lump: 0.05f, seed: 5);
                    b.Blob(V(0, -0.05f, 0.02f), V(0.27f, 0.09f, 0.21f), Palette.threatBelly, 4, 12);
                    // Three back spikes, each given as x, z and height; they lean back by 0.03 and
                    // spread by a fifth. The one at x -0.12 runs from height 0.15 to 0.22 and ends
                    // at x -0.144. The end radius of 0 makes the point.
                    foreach (
                        var (x, z, h) in new[] { (0f, -0.05f, 0.1f), (-0.12f, -0.02f, 0.07f), (0.12f, -0.02f, 0.07f) }
                    )
                        b.Tube(V(x, 0.15f, z), V(x * 1.2f, 0.15f + h, z - 0.03f), 0.035f, 0f, 5, Palette.threatDark);
                    // The eye stalks belong to the shell mesh, while the eyes are a part of their
                    // own so that they can blink. The stalks end at x 0.105, half the 0.21 spacing
                    // of the eyes, so the two numbers go together.
                    b.Mirror(m =>
                        m.Tube(V(0.08f, 0.1f, 0.1f), V(0.105f, 0.25f, 0.11f), 0.022f, 0.018f, 5, Palette.threatDark)
                    );
                }
            ),
            eyes: FaceKit.Eyes(new MeshBuilder(), 0.21f, 0.056f).Build("crab.eyes", Shading.flat),
            brows: FaceKit
                .Brows(new MeshBuilder(), 0.2f, 0.09f, Palette.furDark, tilt: 22)
                .Build("crab.brows", Shading.flat),
            mouth: Build(
                "crab.mouth",
                b =>
                {
                    FaceKit.Mouth(b, 0.16f, 0.014f, curve: -0.5f);
                    b.Mirror(m =>
                        m.Tube(V(0.04f, -0.004f, 0.008f), V(0.045f, -0.04f, 0.012f), 0.013f, 0f, 4, Palette.eyeWhite)
                    );
                }
            ),
            clawL: Side("crab.clawL", Claw, right: false),
            clawR: Side("crab.clawR", Claw, right: true),
            nipL: Side("crab.nipL", Nip, right: false),
            nipR: Side("crab.nipR", Nip, right: true),
            legsL: Side("crab.legsL", Legs, right: false),
            legsR: Side("crab.legsR", Legs, right: true)
        );

    // Shoulder at the origin; the claw's palm ends at ClawTip, where the moving pincer hinges.
    static readonly Vector3 clawTip = V(-0.13f, 0.17f, 0.1f);

    static void Claw(MeshBuilder b)
    {
        // The arm stops at 60 percent of the way, and the palm centred on clawTip takes up the
        // rest.
        b.Tube(Vector3.Zero, clawTip * 0.6f, 0.035f, 0.03f, 6, Palette.threatDark);
        b.At(
            clawTip,
            V(0, 0, 20),
            Vector3.One,
            m => m.Blob(Vector3.Zero, V(0.085f, 0.1f, 0.075f), Palette.threat, 5, 8)
        );
        // The fixed finger of the pincer, part of the claw mesh. Nip makes the finger that moves
        // against it.
        b.At(
            clawTip + V(-0.02f, 0.1f, 0.01f),
            V(0, 0, 15),
            Vector3.One,
            m => m.Blob(Vector3.Zero, V(0.028f, 0.075f, 0.04f), Palette.threat, 4, 6)
        );
    }

    /// <summary>
    /// Drawn around its own hinge, not around the shoulder: Build seats this part at clawTip under
    /// the claw, so it opens at the palm and follows the arm.
    /// </summary>
    static void Nip(MeshBuilder b) =>
        b.At(
            V(0.03f, 0.07f, 0),
            V(0, 0, -25),
            Vector3.One,
            m => m.Blob(Vector3.Zero, V(0.028f, 0.08f, 0.04f), Palette.threatBelly, 4, 6)
        );

    /// <summary>
    /// The three legs of a side form one mesh fanning out from a single hip, and so swing together.
    /// For z 0.11 the knee is at 0.143 and the foot at 0.165. The feet hang 0.15 below the hip,
    /// which Build puts at 0.2 - 0.04, leaving them 0.01 above the model's origin.
    /// </summary>
    static void Legs(MeshBuilder b)
    {
        foreach (var z in new[] { -0.11f, 0f, 0.11f })
        {
            var knee = V(-0.12f, 0.04f, z * 1.3f);
            var foot = V(-0.19f, -0.15f, z * 1.5f);
            b.Tube(Vector3.Zero, knee, 0.022f, 0.02f, 4, Palette.threatDark);
            b.Tube(knee, foot, 0.02f, 0.006f, 4, Palette.threatDark);
        }
    }

    /// <summary>The crab with its animator; its states are listed in <see cref="CrabClips"/>.</summary>
    public static GameObject Build(Game game, Transform? parent = null)
    {
        var m = shared.Value;
        var rig = new ModelRig(game, "Crab", PartStyle.Character, parent);
        // The body comes first because the other parts need it as their parent. Its height of 0.2
        // is repeated in CrabClips.bodyRest.
        var body = rig.Part("body", null, V(0, 0.2f, 0), m.shell);
        rig.Part("eyes", body, V(0, 0.29f, 0.15f), m.eyes);
        rig.Part("brows", body, V(0, 0.35f, 0.17f), m.brows);
        rig.Part("mouth", body, V(0, -0.01f, 0.225f), m.mouth);
        var clawL = rig.Part("clawL", body, V(-0.25f, 0.0f, 0.08f), m.clawL);
        var clawR = rig.Part("clawR", body, V(0.25f, 0.0f, 0.08f), m.clawR);
        rig.Part("nipL", clawL, clawTip, m.nipL);
        // The product works component by component, which flips only x and gives (0.13, 0.17,
        // 0.1), the same hinge on the mirrored claw.
        rig.Part("nipR", clawR, clawTip * mirror, m.nipR);
        rig.Part("legsL", body, V(-0.2f, -0.04f, 0), m.legsL);
        rig.Part("legsR", body, V(0.2f, -0.04f, 0), m.legsR);
        rig.Anchor("attackPoint", body, V(0, 0.1f, 0.35f));
        rig.Shadow(body, 0.34f);
        rig.Animate(CrabClips.controller);
        return rig.root;
    }
}
