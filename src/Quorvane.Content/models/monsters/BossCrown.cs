using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The crown a family's boss wears, so that the boss reads as the boss at a glance and not as
/// a bigger cousin: a gold band with five points and a red stone, light enough to keep the boss within a character's triangles, set on the top of its body.
/// </summary>
public static class BossCrown
{
    static readonly Lazy<Mesh> crown = new(() =>
    {
        var b = new MeshBuilder();
        b.Lathe([new(0.09f, 0), new(0.1f, 0.05f), new(0.085f, 0.055f)], 10, Palette.gold);
        for (var i = 0; i < 5; i++)
        {
            var a = MathF.Tau * i / 5;
            var foot = new Vector3(MathF.Sin(a) * 0.088f, 0.045f, MathF.Cos(a) * 0.088f);
            var tip = foot + new Vector3(MathF.Sin(a) * 0.012f, 0.075f, MathF.Cos(a) * 0.012f);
            b.Tube(foot, tip, 0.03f, 0.002f, 3, i % 2 == 0 ? Palette.gold : Palette.eyeGold, capped: false);
        }
        b.Blob(new Vector3(0, 0.03f, 0.1f), new Vector3(0.022f, 0.024f, 0.012f), Palette.threat, 2, 5);
        return b.Build("bossCrown");
    });

    /// <summary>Sets the crown on the part named "body", sized to its width, so that it moves with every clip.</summary>
    public static void Attach(Game game, Transform model)
    {
        if (HeadTop.Of(model) is not var (body, top, width))
            return;
        var go = new GameObject(game, "crown", body);
        go.transform.localPosition = top + new Vector3(0, -0.015f, -width * 0.06f);
        go.transform.localEulerAngles = new Vector3(-8, 0, 0);
        go.transform.localScale = new Vector3(Math.Clamp(width * 1.7f, 1f, 2.2f));
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = crown.Value;
        r.rim = true;
    }
}
