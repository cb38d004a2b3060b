using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The crown a family's boss wears, so that the boss reads as the boss at a glance and not as
/// a bigger cousin: a gold band with five points and a red stone, set on the top of its body.
/// </summary>
public static class BossCrown
{
    static readonly Lazy<Mesh> crown = new(() =>
    {
        var b = new MeshBuilder();
        b.Lathe([new(0.09f, 0), new(0.1f, 0.05f), new(0.085f, 0.055f), new(0.075f, 0.005f)], 14, Palette.gold);
        for (var i = 0; i < 5; i++)
        {
            var a = MathF.Tau * i / 5;
            var foot = new Vector3(MathF.Sin(a) * 0.088f, 0.045f, MathF.Cos(a) * 0.088f);
            b.Tube(
                foot,
                foot + new Vector3(MathF.Sin(a) * 0.012f, 0.07f, MathF.Cos(a) * 0.012f),
                0.026f,
                0.004f,
                5,
                Palette.gold
            );
            b.Blob(foot + new Vector3(0, 0.075f, 0), new Vector3(0.012f), Palette.eyeGold, 3, 6);
        }
        b.Blob(new Vector3(0, 0.03f, 0.1f), new Vector3(0.022f, 0.024f, 0.012f), Palette.threat, 3, 8);
        return b.Build("bossCrown");
    });

    /// <summary>Sets the crown on the part named "body", sized to its width, so that it moves with every clip.</summary>
    public static void Attach(Game game, Transform model)
    {
        var body = BattleIsland.FindDeep(model, "body");
        if (body?.gameObject.GetComponent<MeshRenderer>() is not { mesh: { } shape })
            return;
        var go = new GameObject(game, "crown", body);
        var width = MathF.Max(shape.boundsSize.X, shape.boundsSize.Z);
        go.transform.localPosition = new Vector3(
            shape.boundsCenter.X,
            shape.boundsMax.Y - 0.015f,
            shape.boundsCenter.Z - width * 0.06f
        );
        go.transform.localEulerAngles = new Vector3(-8, 0, 0);
        go.transform.localScale = new Vector3(Math.Clamp(width * 1.7f, 1f, 2.2f));
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = crown.Value;
        r.rim = true;
    }
}
