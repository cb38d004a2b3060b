using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The friendly whale: a round blue body with a pale belly, flippers and flukes, modelled nose up
/// with its belly towards -z, so the leap's turn reads as an arc.
/// </summary>
public static class WhaleModel
{
    static readonly Color back = Palette.whaleBack;
    static readonly Color belly = Palette.whaleBelly;

    static readonly Lazy<Mesh> mesh = new(() => Recipe().Build("whale"));

    public static MeshBuilder Recipe()
    {
        var m = new MeshBuilder();
        // The body as a lathe along y; its front half is split into a belly band by a second lathe.
        m.Lathe(
            [
                new(0, -1.25f),
                new(0.14f, -1.05f),
                new(0.34f, -0.6f),
                new(0.5f, -0.1f),
                new(0.52f, 0.35f),
                new(0.42f, 0.8f),
                new(0.22f, 1.08f),
                new(0, 1.16f),
            ],
            14,
            back
        );
        m.At(
            new Vector3(0, 0, -0.05f),
            Vector3.Zero,
            new Vector3(0.92f, 0.97f, 1.02f),
            b =>
                b.Lathe(
                    [new(0.3f, -0.6f), new(0.47f, -0.1f), new(0.49f, 0.35f), new(0.4f, 0.75f)],
                    14,
                    belly,
                    turn: MathF.PI * 1.1f
                )
        );
        // Flukes lie flat at the tail end.
        m.At(
            new Vector3(0, -1.2f, 0),
            new Vector3(90, 0, 0),
            Vector3.One,
            b =>
                b.Extrude(
                    [
                        new(0, 0.05f),
                        new(0.42f, -0.2f),
                        new(0.38f, 0.05f),
                        new(0.12f, 0.12f),
                        new(-0.12f, 0.12f),
                        new(-0.38f, 0.05f),
                        new(-0.42f, -0.2f),
                    ],
                    0.07f,
                    back
                )
        );
        m.Mirror(b =>
            b.At(
                    new Vector3(0.46f, 0.1f, -0.15f),
                    new Vector3(0, 20, -35),
                    Vector3.One,
                    f => f.Blob(Vector3.Zero, new Vector3(0.28f, 0.06f, 0.12f), back, 3, 6)
                )
                .Blob(new Vector3(0.26f, 0.72f, -0.3f), new Vector3(0.075f), Palette.eyeWhite, 3, 6)
                .Blob(new Vector3(0.27f, 0.73f, -0.36f), new Vector3(0.04f), Palette.pupil, 2, 5)
                .Blob(new Vector3(0.3f, 0.58f, -0.33f), new Vector3(0.05f, 0.03f, 0.02f), Palette.cheek, 2, 5)
        );
        m.At(
            new Vector3(0, 0.5f, -0.45f),
            new Vector3(0, 0, 0),
            Vector3.One,
            b => b.BevelBox(Vector3.Zero, new Vector3(0.22f, 0.025f, 0.03f), 0.01f, Palette.mouth)
        );
        return m;
    }

    /// <summary>The whale with its turning body, its two splashes and the water drops; a sea contact drives them.</summary>
    public static QVFishBox Build(Game game, Transform parent, Func<GameObject> splash)
    {
        var box = new GameObject(game, "fishObject", parent);
        var root = new GameObject(game, "whale", box.transform);
        var bodyGo = new GameObject(game, "body", root.transform);
        var meshGo = new GameObject(game, "whaleMesh", bodyGo.transform);
        var r = meshGo.AddComponent<MeshRenderer>();
        r.mesh = mesh.Value;
        r.rim = true;
        var col = root.AddComponent<SphereCollider>();
        col.radius = 0.45f;
        root.AddComponent<Mover>().isKinematic = true;
        var effects = new[] { splash(), splash() };
        foreach (var e in effects)
        {
            e.transform.SetParent(box.transform, false);
            e.SetActive(false);
        }
        var whale = root.AddComponent(
            new Whale
            {
                body = bodyGo.transform,
                whaleMesh = meshGo.transform,
                effect = effects,
                whales = [meshGo],
            }
        );
        root.SetActive(false);
        return box.AddComponent(new QVFishBox { waleObject = whale });
    }

    public static int triangleCount => mesh.Value.triangleCount;

    /// <summary>The bare model, for contact sheets.</summary>
    public static GameObject Sample(Game game)
    {
        var go = new GameObject(game, "Whale");
        go.AddComponent<MeshRenderer>().mesh = mesh.Value;
        return go;
    }
}
