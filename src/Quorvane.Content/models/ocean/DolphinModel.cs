/*
 * Shapes a dolphin in code and sets three of them out around a common root. Recipe gives the
 * geometry, a lazy field bakes it on first use, and Build, Sample and triangleCount read that one
 * mesh. For each spot Build nests pivot, body and mesh under the root, hangs the splashes from the
 * root itself, and hands the finished list to a manager component last. This code sets only
 * starting places and numbers; it moves nothing itself.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>A dolphin: a sleek body with a pale belly, beak, dorsal fin, flippers and flukes, nose along +z.</summary>
public static class DolphinModel
{
    static readonly Lazy<Mesh> mesh = new(() => Recipe().Build("dolphin"));

    public static MeshBuilder Recipe()
    {
        var m = new MeshBuilder();
        // The profile pairs a radius with a height along y, and the 90 degree turn about x lays
        // that axis along z. The point (0.06, 1.05) thus becomes the thin beak near z = 1.05, and
        // (0, -1.1) the tail end.
        m.At(
            Vector3.Zero,
            new Vector3(90, 0, 0),
            Vector3.One,
            b =>
                b.Lathe(
                    [
                        new(0, -1.1f),
                        new(0.12f, -0.9f),
                        new(0.3f, -0.3f),
                        new(0.34f, 0.15f),
                        new(0.26f, 0.55f),
                        new(0.1f, 0.8f),
                        new(0.06f, 1.05f),
                        new(0, 1.1f),
                    ],
                    26,
                    Palette.dolphin,
                    j => j is 2 or 3 ? Palette.dolphinBelly : Palette.dolphin
                )
        );
        m.Extrude([new(0, 0.2f), new(0.12f, 0.62f), new(0.3f, 0.2f)], 0.06f, Palette.dolphin)
            .Blob(new Vector3(0, 0.12f, 0.55f), new Vector3(0.2f, 0.16f, 0.2f), Palette.dolphin, 3, 8);
        // The same turn lays the fluke outline flat: its y runs along z, so the tips at y = -0.18
        // trail back to z = -1.05 - 0.18 = -1.23, behind the body's end at -1.1.
        m.At(
            new Vector3(0, 0, -1.05f),
            new Vector3(90, 0, 0),
            Vector3.One,
            b =>
                b.Extrude(
                    [new(0, 0.05f), new(0.36f, -0.18f), new(0.3f, 0.06f), new(-0.3f, 0.06f), new(-0.36f, -0.18f)],
                    0.05f,
                    Palette.dolphin
                )
        );
        // The pupil's centre sits about 0.036 out and forward from the white's, so with its radius
        // of 0.03 it reaches 0.066, past the white's 0.05, and shows.
        m.Mirror(b =>
            b.At(
                    new Vector3(0.3f, -0.15f, 0.3f),
                    new Vector3(0, 30, -30),
                    Vector3.One,
                    f => f.Blob(Vector3.Zero, new Vector3(0.22f, 0.04f, 0.1f), Palette.dolphin, 2, 6)
                )
                .Blob(new Vector3(0.2f, 0.08f, 0.72f), new Vector3(0.05f), Palette.eyeWhite, 2, 5)
                .Blob(new Vector3(0.22f, 0.08f, 0.75f), new Vector3(0.03f), Palette.pupil, 2, 4)
        );
        return m;
    }

    /// <summary>A ring of dolphins circling round the lobby's lands, each with two splashes.</summary>
    public static QVDolphinManager Build(Game game, Transform follow, Func<GameObject> splash)
    {
        var root = new GameObject(game, "dolphins");
        var list = new List<QVDolphin>();
        (float x, float z, float r, int dir)[] spots =
        [
            (-2.6f, 10.5f, 0.8f, 1),
            (2.8f, 12, 1f, -1),
            (0.8f, 16, 1.4f, -1),
        ];
        foreach (var (x, z, r, dir) in spots)
        {
            var pivot = new GameObject(game, "dolphin", root.transform);
            pivot.transform.localPosition = new Vector3(x, 0, z);
            var bodyGo = new GameObject(game, "body", pivot.transform);
            // A spot's r is used twice, as the body's distance from its pivot here and as distinct
            // below, so editing it changes both. For the second spot the body starts at z = 12 + 1
            // = 13 under the root.
            bodyGo.transform.localPosition = new Vector3(0, -0.3f, r);
            var model = new GameObject(game, "mesh", bodyGo.transform);
            var mr = model.AddComponent<MeshRenderer>();
            mr.mesh = mesh.Value;
            mr.rim = true;
            bodyGo.AddComponent<SphereCollider>().radius = 0.35f;
            bodyGo.AddComponent<Mover>().isKinematic = true;
            var splashes = new[] { splash(), splash() };
            foreach (var s in splashes)
            {
                // Splashes hang from the root, beside the pivots, so no turn of a pivot or body
                // carries them along. They start inactive.
                s.transform.SetParent(root.transform, false);
                s.SetActive(false);
            }
            var b = bodyGo.AddComponent(new QVDolphinBody { effect = splashes });
            list.Add(
                pivot.AddComponent(
                    new QVDolphin
                    {
                        DolphinBody = b,
                        body = bodyGo.transform,
                        distinct = r,
                        dir = dir,
                        size = 0.5f,
                        speed = 14,
                    }
                )
            );
        }
        return root.AddComponent(
            new QVDolphinManager
            {
                dophines = list.ToArray(),
                follow = follow,
                offset = new Vector3(0, 0, 6),
            }
        );
    }

    /// <summary>
    /// The first read builds the mesh if nothing has drawn a dolphin yet.
    /// </summary>
    public static int triangleCount => mesh.Value.triangleCount;

    /// <summary>The bare model, for contact sheets.</summary>
    public static GameObject Sample(Game game)
    {
        var go = new GameObject(game, "Dolphin");
        go.AddComponent<MeshRenderer>().mesh = mesh.Value;
        return go;
    }
}
