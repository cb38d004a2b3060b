/*
 * Assembles animals from meshes that are made once per animal name and shared by every model of
 * that name. Build fetches the mesh set through For, which makes it on first use, then hangs the
 * parts on a ModelRig and attaches the shared controller. PrepareMeshes fills the same cache in
 * parallel beforehand, so later builds only do the assembly. Sizes are mostly multiples of the
 * shape's head size or body radii, so parts keep their fit when those change.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Builds a collectible animal on the shared frame: body, a big head with a real face, ears,
/// legs or flippers and a tail, with an action channel and a face channel. Faces +z.
/// </summary>
public static class AnimalModel
{
    /// <summary>
    /// Everything that models of one name have in common. Ears and wings are null when the shape
    /// has none, and each leg mesh serves both the front and hind leg on its side.
    /// </summary>
    sealed record Meshes(
        Mesh body,
        Mesh head,
        Mesh eyes,
        Mesh brows,
        Mesh mouth,
        Mesh? earL,
        Mesh? earR,
        Mesh legL,
        Mesh legR,
        Mesh? wingL,
        Mesh? wingR,
        Mesh tail,
        AnimatorController controller
    );

    /// <summary>
    /// Keyed by name alone, so two different shapes with the same name would share the first one's
    /// meshes. GetOrAdd may run its factory twice under a race, but only one Lazy is stored, and
    /// that builds the set once while other threads wait. A failed build is remembered and thrown
    /// again on later requests.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<Meshes>> shared = new();
    static readonly Vector3 mirror = new(-1, 1, 1);

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static Meshes For(AnimalShape s) => shared.GetOrAdd(s.name, _ => new Lazy<Meshes>(() => BuildMeshes(s))).Value;

    /// <summary>Makes the meshes of these animals side by side, ahead of the models that use them.</summary>
    public static void PrepareMeshes(IEnumerable<AnimalShape> shapes) =>
        Parallel.ForEach(shapes.DistinctBy(s => s.name), s => For(s));

    /// <summary>
    /// A mirrored mesh runs the same build action under an x scale of -1, so left and right parts
    /// come from one description.
    /// </summary>
    static Mesh Make(string name, Action<MeshBuilder> build, bool mirrored = false, Shading? shading = null)
    {
        var b = new MeshBuilder();
        if (mirrored)
            b.At(Vector3.Zero, Vector3.Zero, mirror, build);
        else
            build(b);
        return b.Build(name, shading);
    }

    static Meshes BuildMeshes(AnimalShape s)
    {
        var h = s.head;
        var id = s.name.ToLowerInvariant();
        return new(
            body: Make(
                $"{id}.body",
                b =>
                {
                    b.Blob(Vector3.Zero, s.body, s.fur, 6, 10);
                    // The belly's centre is 0.42 forward and its radius 0.62, so it reaches 1.04
                    // of the body's depth and shows 4% proud of the front.
                    b.Blob(V(0, s.body.Y * 0.05f, s.body.Z * 0.42f), s.body * V(0.66f, 0.8f, 0.62f), s.belly, 5, 10);
                    s.bodyExtras?.Invoke(b);
                }
            ),
            head: Make(
                $"{id}.head",
                b =>
                {
                    // The head is centred one head size above its origin, which makes the neck the
                    // pivot for head turns.
                    b.Blob(V(0, h, 0), s.headRadii * h, s.headFur ?? s.fur, 6, 12);
                    b.At(
                        V(0, h * 0.72f, h * 0.82f * s.headRadii.Z),
                        m => FaceKit.Cheeks(m, h * 1.25f * s.headRadii.X, h * 0.17f)
                    );
                    s.headExtras(b);
                },
                shading: new Shading(0.03f, 0.1f)
            ),
            eyes: FaceKit
                .Eyes(new MeshBuilder(), h * 0.96f * s.headRadii.X / 1.06f, h * s.eyeSize, s.iris)
                .Build($"{id}.eyes", Shading.flat),
            brows: FaceKit
                .Brows(new MeshBuilder(), h * 0.95f, h * 0.3f, Palette.furDark)
                .Build($"{id}.brows", Shading.flat),
            mouth: FaceKit.Mouth(new MeshBuilder(), h * 0.3f, h * 0.045f).Build($"{id}.mouth", Shading.flat),
            earL: s.ear == null ? null : Make($"{id}.earL", s.ear),
            earR: s.ear == null ? null : Make($"{id}.earR", s.ear, mirrored: true),
            legL: Make($"{id}.legL", s.leg),
            legR: Make($"{id}.legR", s.leg, mirrored: true),
            wingL: s.wing == null ? null : Make($"{id}.wingL", s.wing),
            wingR: s.wing == null ? null : Make($"{id}.wingR", s.wing, mirrored: true),
            tail: Make($"{id}.tail", s.tail),
            controller: AnimalClips.Controller(s)
        );
    }

    /// <summary>The animal, free-standing, with its animator; faces "Eyes_Blink" and idles "Idle_A".</summary>
    public static GameObject Build(Game game, AnimalShape s, Transform? parent = null)
    {
        // The first call for a name pays for the mesh building, or waits if another thread is
        // already doing it.
        var m = For(s);
        var h = s.head;
        var rig = new ModelRig(game, s.name, PartStyle.Character, parent);
        var body = rig.Part("body", null, V(0, s.hipHeight, 0), m.body);
        var head = rig.Part("head", body, s.neck, m.head);
        rig.Part("eyes", head, s.eyeAt, m.eyes);
        // Brows rise with eye size so that large eyes do not cover them: a head of 0.25 and an
        // eyeSize of 0.2 put them 0.09 above the eyes.
        rig.Part("brows", head, s.eyeAt + V(0, h * (0.16f + s.eyeSize), -h * 0.02f), m.brows);
        // Unlike eyeAt, which is used as it stands, mouthAt is given in head sizes and must be
        // scaled.
        rig.Part("mouth", head, s.mouthAt * h, m.mouth);
        if (m.earL != null && m.earR != null)
        {
            rig.Part("earL", head, V(-h * s.earSpread, h * 1.7f, 0), m.earL).localRotation = MathX.Euler(s.earTilt);
            rig.Part("earR", head, V(h * s.earSpread, h * 1.7f, 0), m.earR).localRotation = MathX.Euler(
                s.earTilt * AnimalClips.mirrorTurn
            );
        }
        var b = s.body;
        // Legs hang from the body, so the hip height is taken off again: a hip of 0.3 and legs of
        // 0.2 give -0.1, which puts the leg's origin 0.2 above the ground.
        var legY = -s.hipHeight + s.legLength;
        if (s.frontLegs)
        {
            rig.Part("legFL", body, V(-b.X * 0.5f, legY, b.Z * 0.45f), m.legL);
            rig.Part("legFR", body, V(b.X * 0.5f, legY, b.Z * 0.45f), m.legR);
        }
        rig.Part("legBL", body, V(-b.X * 0.55f, legY, -b.Z * 0.35f), m.legL);
        rig.Part("legBR", body, V(b.X * 0.55f, legY, -b.Z * 0.35f), m.legR);
        if (m.wingL != null && m.wingR != null)
        {
            rig.Part("wingL", body, V(-b.X * 0.92f, b.Y * 0.35f, 0), m.wingL);
            rig.Part("wingR", body, V(b.X * 0.92f, b.Y * 0.35f, 0), m.wingR);
        }
        rig.Part("tail", body, V(0, -b.Y * 0.25f, -b.Z * 0.92f), m.tail);
        // Fixed to the root instead of the body, so the camera point does not bob with the
        // animation.
        rig.Anchor("camera", rig.root.transform, V(0, s.hipHeight + h, 1.2f));
        rig.Shadow(body, MathF.Max(b.X, b.Z) * 1.3f);
        // Comes after the parts are in place, since the clips find them by name.
        rig.Animate(m.controller);
        return rig.root;
    }
}
