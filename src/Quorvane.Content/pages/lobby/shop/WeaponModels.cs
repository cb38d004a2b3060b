/*
 * Makes weapon meshes from simple solids and keeps them for reuse. Build creates a game object for
 * a weapon entry and asks MeshOf for its mesh; MeshOf reduces the finish to a table index, looks
 * in the shared dictionary and runs Recipe only on a miss. A lock covers lookup and building, so
 * two threads asking for the same weapon get one mesh. Recipe chooses the shape by kind, while the
 * finish only changes colours.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The weapons as small models, for the shop's portraits: a dagger, a sword, an axe and a hammer,
/// each in four finishes by its icon number. Built standing on the grip and tilted across the picture.
/// </summary>
public static class WeaponModels
{
    /// <summary>
    /// Blades and Grips are read with the same index, so they must stay equally long. The finish
    /// wraps by the length of Blades alone.
    /// </summary>
    static readonly Color[] Blades = [Palette.metal, Palette.gold, Palette.sharkBlue, Palette.rayViolet];
    static readonly Color[] Grips = [Palette.wood, Palette.woodDark, Palette.leather, Palette.bandana];
    static readonly Dictionary<(int, int), Mesh> meshes = new();

    public static GameObject Build(Game game, QVArrowDic dic)
    {
        var go = new GameObject(game, "Weapon" + dic.idArrowDic);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = MeshOf(dic.type, dic.icon_number);
        r.rim = true;
        go.transform.localEulerAngles = new Vector3(0, 0, -40);
        return go;
    }

    /// <summary>
    /// Returns the cached mesh itself, not a copy: a change made to it shows in every weapon of
    /// that kind and finish.
    /// </summary>
    public static Mesh MeshOf(int kind, int finish)
    {
        // Wraps any icon number onto the four finishes: 5 gives 1, and -5 gives 1 as well. Doing
        // it before the lookup lets those numbers share one entry.
        finish = Math.Abs(finish) % Blades.Length;
        lock (meshes)
        {
            if (meshes.TryGetValue((kind, finish), out var m))
                return m;
            m = Recipe(kind, Blades[finish], Grips[finish]).Build($"weapon{kind}.{finish}");
            meshes[(kind, finish)] = m;
            return m;
        }
    }

    /// <summary>
    /// The grip runs along y through x = 0, with the blade or head at the upper end, so the tilt in
    /// Build suits each shape.
    /// </summary>
    static MeshBuilder Recipe(int kind, Color blade, Color grip)
    {
        var b = new MeshBuilder();
        switch (kind)
        {
            case QVArrowDic.Sword:
                b.Tube(new(0, -0.5f, 0), new(0, -0.15f, 0), 0.045f, 0.04f, 8, grip);
                b.Blob(new(0, -0.54f, 0), new(0.07f, 0.07f, 0.07f), Palette.gold);
                b.BevelBox(new(0, -0.13f, 0), new(0.34f, 0.06f, 0.08f), 0.02f, Palette.gold);
                b.Extrude(
                    [new(-0.07f, -0.1f), new(0.07f, -0.1f), new(0.06f, 0.72f), new(0, 0.86f), new(-0.06f, 0.72f)],
                    0.04f,
                    blade
                );
                break;
            case QVArrowDic.Axe:
                b.Tube(new(0, -0.6f, 0), new(0, 0.55f, 0), 0.04f, 0.035f, 8, grip);
                // The outline starts at x = 0.02 and goes only to the right, which gives the axe a
                // single edge. The metal box after it covers the joint with the shaft.
                b.Extrude(
                    [
                        new(0.02f, 0.2f),
                        new(0.3f, 0.06f),
                        new(0.38f, 0.28f),
                        new(0.36f, 0.5f),
                        new(0.3f, 0.62f),
                        new(0.02f, 0.46f),
                    ],
                    0.07f,
                    blade
                );
                b.BevelBox(new(0, 0.33f, 0), new(0.1f, 0.3f, 0.1f), 0.02f, Palette.metal);
                break;
            case QVArrowDic.Hammer:
                b.Tube(new(0, -0.6f, 0), new(0, 0.45f, 0), 0.04f, 0.04f, 8, grip);
                b.BevelBox(new(0, 0.48f, 0), new(0.56f, 0.26f, 0.26f), 0.05f, blade);
                // Centred on the head but larger in height and depth, so the gold shows as a band
                // around it instead of being buried inside.
                b.BevelBox(new(0, 0.48f, 0), new(0.2f, 0.3f, 0.3f), 0.03f, Palette.gold);
                break;
            // Draws the dagger, and also any kind without a case of its own; such a kind is still
            // cached under its own number.
            default:
                b.Tube(new(0, -0.42f, 0), new(0, -0.12f, 0), 0.04f, 0.035f, 8, grip);
                b.Blob(new(0, -0.45f, 0), new(0.06f, 0.06f, 0.06f), Palette.gold);
                b.BevelBox(new(0, -0.1f, 0), new(0.22f, 0.05f, 0.07f), 0.02f, Palette.gold);
                b.Extrude(
                    [new(-0.07f, -0.08f), new(0.07f, -0.08f), new(0.05f, 0.3f), new(0, 0.44f), new(-0.06f, 0.26f)],
                    0.04f,
                    blade
                );
                break;
        }
        return b;
    }
}
