/*
 * Builds small two-part fish and a school of three leapers made from them. Each colouring has a
 * lazy bundle of body mesh, tail mesh and swim controller, filled by the private Build on first
 * use and shared by its fish. The public Build assembles one fish from such a bundle. School gives
 * each leaper a fish of every colouring, lets QVFish choose which is shown, and passes the
 * animator of the shown one to the component that drives the leaper.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Small reef fish in three colourings, with a wagging tail; and the school of them that leaps
/// from the sea around the lobby now and then.
/// </summary>
public static class FishModel
{
    public sealed record Colouring(string name, Color body, Color marks, Color fins);

    /// <summary>
    /// The position in this array is the colouring number that the public Build takes, and shared
    /// below follows the same order.
    /// </summary>
    public static readonly Colouring[] colourings =
    [
        new("Clownfish", Palette.furOrange, Palette.furWhite, Palette.furOrange),
        new("BlueTang", Palette.parrotBlue, Palette.furDark, Palette.duckYellow),
        new("Butterflyfish", Palette.duckYellow, Palette.furDark, Palette.furWhite),
    ];

    /// <summary>
    /// Radii of the body, which is therefore 0.28 long with its nose at z = 0.14. Fins, mouth and
    /// tail joint are placed from it or to match it.
    /// </summary>
    static readonly Vector3 body = new(0.055f, 0.09f, 0.14f);

    sealed record Meshes(Mesh body, Mesh tail, AnimatorController controller);

    /// <summary>
    /// Static fields are set in the order they are written, and this one walks colourings at once,
    /// so it has to stay below that array. The meshes themselves wait until a Value is read.
    /// </summary>
    static readonly Lazy<Meshes>[] shared = [.. colourings.Select(c => new Lazy<Meshes>(() => Build(c)))];

    static Meshes Build(Colouring c)
    {
        var id = c.name.ToLowerInvariant();
        var b = new MeshBuilder();
        b.Blob(Vector3.Zero, body, c.body, 6, 10);
        // Bands returns an action, which is run on the builder straight away.
        AnimalParts.Bands(body, c.marks, 0.016f, 0.45f, -0.25f)(b);
        // Dorsal and belly fins, then the eyes and a small mouth on the nose.
        b.At(
            new Vector3(0, body.Y * 0.85f, -0.02f),
            new Vector3(0, -90, 0),
            Vector3.One,
            m => m.Extrude([new(-0.07f, 0), new(0.06f, 0), new(-0.04f, 0.06f)], 0.01f, c.fins)
        );
        // Turned by -90 degrees about y, the outline's x runs along z, so its lowest point lands
        // at z = -0.03 - 0.03 = -0.06 and y = -0.0765 - 0.04 = -0.1165.
        b.At(
            new Vector3(0, -body.Y * 0.85f, -0.03f),
            new Vector3(0, -90, 0),
            Vector3.One,
            m => m.Extrude([new(-0.04f, 0), new(0.04f, 0), new(-0.03f, -0.04f)], 0.01f, c.fins)
        );
        b.Mirror(m =>
            m.At(
                new Vector3(-body.X * 0.9f, -0.02f, 0.03f),
                new Vector3(0, -120, -30),
                Vector3.One,
                n => n.Extrude([new(0, 0), new(-0.045f, 0.025f), new(-0.04f, -0.015f)], 0.008f, c.fins)
            )
        );
        b.At(new Vector3(0, 0.02f, 0.1f), m => FaceKit.Eyes(m, 0.085f, 0.022f));
        // At y = -0.015 the body's surface is at z = 0.14 * sqrt(1 - (0.015 / 0.09)^2), about
        // 0.138, so the mouth lies right on the skin.
        b.At(new Vector3(0, -0.015f, 0.138f), m => FaceKit.Mouth(m, 0.025f, 0.004f));
        // The tail is a mesh of its own with its origin at the joint, so that turning the part
        // swings it from its root and not from its middle.
        var tail = new MeshBuilder().At(
            Vector3.Zero,
            new Vector3(0, -90, 0),
            Vector3.One,
            m => m.Extrude([new(0, 0), new(-0.09f, 0.06f), new(-0.07f, 0), new(-0.09f, -0.06f)], 0.012f, c.fins)
        );
        // First and last keys are equal, so the loop closes without a jump. The body turns against
        // the tail, and the names must match those given to rig.Part.
        var swim = new AnimationClip("Swim", 0.6f, loop: true)
            .Turn("tail", (0f, new Vector3(0, -28, 0)), (0.3f, new Vector3(0, 28, 0)), (0.6f, new Vector3(0, -28, 0)))
            .Turn("body", (0f, new Vector3(0, 5, 0)), (0.3f, new Vector3(0, -5, 0)), (0.6f, new Vector3(0, 5, 0)));
        return new(
            b.Build(id + ".body"),
            tail.Build(id + ".tail"),
            new AnimatorController(c.name, new AnimatorLayer("action").State(swim))
        );
    }

    /// <summary>One fish facing +z, its tail wagging.</summary>
    public static GameObject Build(Game game, int colouring, Transform? parent = null)
    {
        // A number outside the array throws here; -1 has no special meaning as it has for
        // viewType.
        var c = colourings[colouring];
        var m = shared[colouring].Value;
        var rig = new ModelRig(game, c.name, PartStyle.Character, parent);
        var b = rig.Part("body", null, Vector3.Zero, m.body);
        rig.Part("tail", b, new Vector3(0, 0, -body.Z * 0.92f), m.tail);
        rig.Animate(m.controller);
        return rig.root;
    }

    /// <summary>Leapers circling under the sea ahead of the followed camera, each a fish of a random colouring with two splashes.</summary>
    public static QVShakeManager School(Game game, Transform follow, Func<GameObject> splash)
    {
        var root = new GameObject(game, "leapers");
        var list = new List<QVShake>();
        (float x, float z, float r, int dir)[] spots =
        [
            (-1.8f, 8.5f, 0.9f, -1),
            (2.2f, 9.5f, 0.7f, 1),
            (-0.4f, 13f, 1.1f, 1),
        ];
        foreach (var (x, z, r, dir) in spots)
        {
            var pivot = new GameObject(game, "leaper", root.transform);
            pivot.transform.localPosition = new Vector3(x, -0.3f, z);
            pivot.transform.localScale = new Vector3(0.8f);
            var bodyGo = new GameObject(game, "body", pivot.transform);
            bodyGo.AddComponent<SphereCollider>().radius = 0.12f;
            bodyGo.AddComponent<Mover>().isKinematic = true;
            var splashes = new[] { splash(), splash() };
            foreach (var s in splashes)
            {
                // Being under the root and not the pivot also keeps the pivot's 0.8 scale off the
                // splashes.
                s.transform.SetParent(root.transform, false);
                s.SetActive(false);
            }
            var shakeBody = bodyGo.AddComponent(new QVShakeBody { effect = splashes });
            var fishGo = new GameObject(game, "fish", bodyGo.transform);
            var variants = Enumerable
                .Range(0, colourings.Length)
                .Select(i => Build(game, i, fishGo.transform))
                .ToArray();
            var fish = fishGo.AddComponent(new QVFish { objects = variants });
            // This has to run before the search below, since it settles which variant is active.
            // First throws if none is, and mainAni is read only this once, so a later change of
            // fish would leave it on the old animator.
            fish.viewType(-1);
            var shown = variants.First(v => v.activeSelf);
            list.Add(
                pivot.AddComponent(
                    new QVShake
                    {
                        body = bodyGo.transform,
                        shakeBody = shakeBody,
                        mainAni = shown.GetComponent<Animator>(),
                        distinct = r,
                        dir = dir,
                        size = 1,
                        speed = 20,
                    }
                )
            );
        }
        var manager = root.AddComponent(
            new QVShakeManager
            {
                shakes = list.ToArray(),
                follow = follow,
                offset = new Vector3(0, 0, 5),
            }
        );
        return manager;
    }
}
