using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The props of the attack skills: a twister, a leaping whale and a periscope for the dive.</summary>
public static class RingSpectacles
{
    public static GameObject Tornado(Game game, Transform parent, float groundY)
    {
        var go = new GameObject(game, "tornado", parent);
        go.transform.localPosition = new Vector3(0, groundY, 0);
        var b = new MeshBuilder();
        Span<Vector2> profile = stackalloc Vector2[8];
        for (var i = 0; i < profile.Length; i++)
        {
            var t = i / (float)(profile.Length - 1);
            profile[i] = new Vector2(0.15f + t * t * 1.3f, t * 3.6f);
        }
        b.Lathe(profile, 14, Palette.wind, band => band % 2 == 0 ? Palette.windLight : Palette.windDark);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = b.Build("tornado", Shading.flat);
        r.alpha = 0.8f;
        for (var i = 0; i < 6; i++)
        {
            var bit = TargetBoxes.Renderer(game, "debris" + i, go.transform, TargetMeshes.Shard, null);
            var a = i * MathF.Tau / 6;
            bit.transform.localPosition = new Vector3(
                MathF.Cos(a) * (0.6f + i * 0.1f),
                0.6f + i * 0.45f,
                MathF.Sin(a) * (0.6f + i * 0.1f)
            );
            bit.transform.localScale = new Vector3(1.4f);
        }
        go.SetActive(false);
        return go;
    }

    public static GameObject Whale(Game game, Transform parent)
    {
        var go = new GameObject(game, "skillWhale", parent);
        var b = new MeshBuilder();
        var blue = Palette.whaleBack;
        b.Blob(new Vector3(0, 0, 0), new Vector3(0.9f, 0.7f, 1.8f), blue, 8, 14);
        b.Blob(new Vector3(0, -0.25f, 0.2f), new Vector3(0.75f, 0.45f, 1.5f), Palette.whaleBelly, 6, 12);
        b.At(
            new Vector3(0, 0.1f, -2f),
            new Vector3(0, 0, 0),
            Vector3.One,
            t =>
            {
                t.Blob(new Vector3(0.5f, 0, -0.2f), new Vector3(0.6f, 0.12f, 0.35f), blue);
                t.Blob(new Vector3(-0.5f, 0, -0.2f), new Vector3(0.6f, 0.12f, 0.35f), blue);
            }
        );
        b.Blob(new Vector3(0.45f, 0.2f, 1.2f), new Vector3(0.09f), Palette.pupil);
        b.Blob(new Vector3(-0.45f, 0.2f, 1.2f), new Vector3(0.09f), Palette.pupil);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = b.Build("skill-whale");
        r.rim = true;
        go.transform.localScale = new Vector3(0.7f);
        go.SetActive(false);
        return go;
    }

    public static GameObject Periscope(Game game, Transform parent)
    {
        var go = new GameObject(game, "periscope", parent);
        var b = new MeshBuilder();
        var yellow = Palette.gold;
        b.Tube(new Vector3(0, 0, 0), new Vector3(0, 1.4f, 0), 0.09f, 0.09f, 10, yellow);
        b.Tube(new Vector3(0, 1.4f, 0), new Vector3(0, 1.4f, -0.35f), 0.11f, 0.11f, 10, yellow);
        b.Blob(new Vector3(0, 1.4f, -0.36f), new Vector3(0.09f, 0.09f, 0.02f), Palette.shallows);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = b.Build("periscope");
        go.SetActive(false);
        return go;
    }
}
