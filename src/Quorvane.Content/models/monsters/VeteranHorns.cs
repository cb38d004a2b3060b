using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// A pair of curved horns for a family's middle size class, so that it differs from the small one
/// in outline and not only in size: ivory tips bent outward from the top of the head.
/// </summary>
public static class VeteranHorns
{
    static readonly Lazy<Mesh> horns = new(() =>
    {
        var b = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
        {
            var root = new Vector3(side * 0.06f, 0, 0);
            var bend = root + new Vector3(side * 0.06f, 0.08f, 0);
            var tip = bend + new Vector3(side * 0.045f, 0.06f, 0.01f);
            b.Tube(root, bend, 0.034f, 0.021f, 4, Palette.horn, capped: false);
            b.Tube(bend, tip, 0.021f, 0.002f, 4, Palette.horn, capped: false);
        }
        return b.Build("veteranHorns");
    });

    public static void Attach(Game game, Transform model)
    {
        if (HeadTop.Of(model) is not var (body, top, width))
            return;
        var go = new GameObject(game, "horns", body);
        go.transform.localPosition = top + new Vector3(0, -0.02f, 0);
        go.transform.localScale = new Vector3(Math.Clamp(width * 1.7f, 1f, 2.2f));
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = horns.Value;
        r.rim = true;
    }
}
