/*
 * Builds the avatar's fight effects in one call to Attach and stores them in the avatar's own
 * fields, each of them hidden until it is wanted. Most hang under the avatar and move with it, but
 * the footprints hang under the ground. The footprint and heal meshes are made once and shared,
 * while the rings and the shield bubble are built anew for each call.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// What the avatar shows of the fight: footprints, the heal burst, the marks of the run's passive
/// skills (never in the red kept for warnings) and the warning that a blow is aimed at it.
/// </summary>
public static class AvatarEffects
{
    public const int Footprints = 8;

    static Mesh build(string name, Action<MeshBuilder> recipe)
    {
        var b = new MeshBuilder();
        recipe(b);
        return b.Build(name);
    }

    static readonly Lazy<Mesh> print = new(() =>
        build(
            "footprint",
            b =>
                b.Blob(new Vector3(-0.05f, 0, 0), new Vector3(0.035f, 0.006f, 0.06f), Palette.grassDark, 3, 8)
                    .Blob(new Vector3(0.05f, 0, 0.04f), new Vector3(0.035f, 0.006f, 0.06f), Palette.grassDark, 3, 8)
        )
    );

    static readonly Lazy<Mesh> heal = new(() =>
        build(
            "heal",
            b =>
            {
                b.Ring(0.28f, 0.36f, 0.02f, 24, Palette.leafLight);
                // Each x gives one plus sign made of two crossed bars. Its height is 0.5 + x, so
                // the three climb from 0.3 through 0.55 to 0.72.
                foreach (var x in new[] { -0.2f, 0.05f, 0.22f })
                {
                    b.BevelBox(new Vector3(x, 0.5f + x, 0), new Vector3(0.1f, 0.03f, 0.03f), 0.01f, Palette.leafLight);
                    b.BevelBox(new Vector3(x, 0.5f + x, 0), new Vector3(0.03f, 0.1f, 0.03f), 0.01f, Palette.leafLight);
                }
            }
        )
    );

    /// <summary>
    /// Makes an unlit object that starts hidden, so whoever gets it must show it.
    /// </summary>
    static GameObject part(Game game, string name, Transform parent, Mesh mesh, float alpha = 1, bool additive = false)
    {
        var go = new GameObject(game, name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.unlit = true;
        r.alpha = alpha;
        r.additive = additive;
        go.SetActive(false);
        return go;
    }

    static GameObject ring(Game game, Transform parent, string name, Color c, float radius, float y)
    {
        // The band is 0.04 wide, measured inwards from the radius.
        var mesh = build(name, b => b.Ring(radius - 0.04f, radius, 0, 24, c));
        var go = part(game, name, parent, mesh, 0.9f);
        go.transform.localPosition = new Vector3(0, y, 0);
        return go;
    }

    public static void Attach(Game game, QXAvatar avatar, Transform ground)
    {
        var t = avatar.transform;
        // Prints belong to the ground so that they do not slide along with the avatar. ToArray
        // creates the eight objects now; a bare Select would make new ones each time it was read.
        avatar.footstep = Enumerable
            .Range(0, Footprints)
            .Select(_ => part(game, "footprint", ground, print.Value, 0.7f))
            .ToArray();
        var h = part(game, "heal", t, heal.Value, additive: true);
        h.AddComponent(
            new QVPopEffect
            {
                startScale = 0.6f,
                endScale = 1.4f,
                duration = 1f,
            }
        );
        avatar.healingEffect = h;
        var bubble = part(
            game,
            "shield",
            t,
            build(
                "shieldBubble",
                b => b.Blob(new Vector3(0, 0.4f, 0), new Vector3(0.42f, 0.5f, 0.42f), Palette.ghost, 6, 12)
            ),
            0.28f
        );
        avatar.shieldEffect = bubble;
        // The three rings nest, covering 0.30 to 0.34, 0.24 to 0.28 and 0.18 to 0.22, so they can
        // be seen together when several skills are active. Keep the gaps when changing a radius.
        avatar.attackEffect = ring(game, t, "attackMark", Palette.flower, 0.34f, 0.02f);
        avatar.speedEffect = ring(game, t, "speedMark", Palette.leafLight, 0.28f, 0.03f);
        avatar.goldEffect = ring(game, t, "goldMark", Palette.gold, 0.22f, 0.04f);
        avatar.targetedMark = AttackEffects.Alarm(game, t, 1.0f);
    }
}
