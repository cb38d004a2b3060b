/*
 * Builds three gold prize meshes from turned, extruded and boxed shapes and puts them into the
 * scene as ready objects. A caller asks for a prize through a public method, which takes the mesh
 * from a lazy field, built at the first request and shared afterwards, and hands it to Place.
 * Place wraps the mesh in a holder with a swaying body inside. The shape helpers draw in the frame
 * the mesh builder has at that moment, so their place, turn and size come from the At call around
 * them.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The prizes of the win window, facing -z (towards the window's camera): a
/// fan of gold coins, a golden key and a trophy for the rank.
/// </summary>
public static class PrizeModels
{
    static readonly Color GoldLight = Palette.duckYellow;
    static readonly Color GoldDeep = Palette.eyeGold;
    static readonly Color Ribbon = Palette.parrotRed;
    static readonly Color Plinth = Palette.batFur;

    /// <summary>The meshes are modelled large; a prize stands about 0.16 high before the window's camera.</summary>
    const float BodyScale = 0.55f;

    static readonly Lazy<Mesh> coins = new(() =>
    {
        var m = new MeshBuilder();
        (Vector3 at, float roll)[] fan =
        [
            (new(-0.07f, -0.02f, 0.03f), 16),
            (new(0.07f, -0.03f, 0.02f), -14),
            (new(0, 0.02f, 0), 0),
        ];
        // The quarter turn about x brings a coin's +y side, the one with the star, round to -z.
        // The middle coin has the smallest z, so it lies nearest the camera and overlaps the other
        // two.
        foreach (var (at, roll) in fan)
            m.At(at, new Vector3(-90, 0, roll), Vector3.One, Coin);
        return m.Build("prize.coins");
    });

    static readonly Lazy<Mesh> key = new(() =>
    {
        var m = new MeshBuilder();
        // The key is drawn upright inside this call and leaned once as a whole, so the numbers
        // within can be read along a straight shaft.
        m.At(
            Vector3.Zero,
            new Vector3(0, 0, -35),
            Vector3.One,
            k =>
            {
                // The bow: a thick ring facing the camera, with a jewel.
                k.At(new Vector3(0, 0.09f, 0), new Vector3(-90, 0, 0), Vector3.One, Torus);
                // The turn points the jewel's tip at the camera: 0.016 beyond its own centre at z
                // -0.012 makes -0.028, clear of the ring's front at -0.018.
                k.At(
                    new Vector3(0, 0.09f, -0.012f),
                    new Vector3(-90, 0, 0),
                    Vector3.One,
                    j => j.Lathe([new(0, -0.01f), new(0.028f, -0.01f), new(0.02f, 0.012f), new(0, 0.016f)], 8, Ribbon)
                );
                // The top at y 0.035 ends inside the lower part of the ring, which spans y 0.022
                // to 0.058, so the shaft joins the bow without showing in its hole.
                k.Tube(new Vector3(0, 0.035f, 0), new Vector3(0, -0.16f, 0), 0.016f, 0.016f, 8, Palette.gold);
                k.BevelBox(new Vector3(0.03f, -0.13f, 0), new Vector3(0.045f, 0.022f, 0.028f), 0.006f, GoldDeep);
                k.BevelBox(new Vector3(0.025f, -0.085f, 0), new Vector3(0.035f, 0.02f, 0.028f), 0.006f, GoldDeep);
            }
        );
        return m.Build("prize.key");
    });

    static readonly Lazy<Mesh> trophy = new(() =>
    {
        var m = new MeshBuilder();
        m.BevelBox(new Vector3(0, -0.12f, 0), new Vector3(0.16f, 0.045f, 0.12f), 0.012f, Plinth);
        // Points are radius and height, from the foot up to the rim and back to the axis. The last
        // one drops from 0.13 to 0.1, which hollows the cup.
        m.Lathe(
            [
                new(0, -0.1f),
                new(0.06f, -0.1f),
                new(0.05f, -0.085f),
                new(0.014f, -0.06f),
                new(0.014f, -0.01f),
                new(0.05f, 0.0f),
                new(0.085f, 0.05f),
                new(0.095f, 0.12f),
                new(0.08f, 0.13f),
                new(0, 0.1f),
            ],
            14,
            Palette.gold,
            band: i => i % 2 == 0 ? Palette.gold : GoldLight
        );
        // Handles on both sides.
        m.Mirror(h => h.At(new Vector3(0.1f, 0.07f, 0), new Vector3(0, 0, 90), new Vector3(0.45f), Torus));
        // At height 0.05 the cup is 0.085 in radius, so z -0.09 sets the star just before its
        // surface. It needs no turn, as it is drawn in the xy plane.
        m.At(new Vector3(0, 0.05f, -0.09f), new Vector3(0, 0, 0), new Vector3(0.5f), Star);
        return m.Build("prize.trophy");
    });

    /// <summary>
    /// Turned about y, with the raised disc on the +y side only; whoever places a coin must turn
    /// that side to the camera.
    /// </summary>
    static void Coin(MeshBuilder m)
    {
        m.Lathe(
            [
                new(0, -0.014f),
                new(0.1f, -0.014f),
                new(0.11f, -0.006f),
                new(0.11f, 0.006f),
                new(0.1f, 0.014f),
                new(0.075f, 0.014f),
                new(0.07f, 0.02f),
                new(0, 0.02f),
            ],
            18,
            Palette.gold
        );
        // Laid flat on the raised disc. Scaled by 0.45 the star reaches 0.045 from the centre,
        // inside the disc's 0.07.
        m.At(new Vector3(0, 0.022f, 0), new Vector3(90, 0, 0), new Vector3(0.45f), Star);
    }

    /// <summary>A five-pointed star of unit outer radius, a little raised, in the xy plane.</summary>
    static void Star(MeshBuilder m)
    {
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees: point 0 is a tip at 90 degrees and radius
            // 0.1, point 1 a notch at 126 degrees and 0.045.
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? 0.1f : 0.045f;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        m.Extrude(pts, 0.02f, GoldLight, GoldDeep);
    }

    /// <summary>A ring lying in the xz plane: 0.06 across its middle, 0.018 thick.</summary>
    static void Torus(MeshBuilder m)
    {
        const int Sides = 8;
        var profile = new Vector2[Sides + 1];
        // Runs to Sides inclusive, so the ninth point falls on the first and closes the tube. The
        // radius goes from 0.068 at i = 0 to 0.032 at i = 4.
        for (var i = 0; i <= Sides; i++)
        {
            var a = i * MathF.Tau / Sides;
            profile[i] = new Vector2(0.05f + 0.018f * MathF.Cos(a), 0.018f * MathF.Sin(a));
        }
        m.Lathe(profile, 14, Palette.gold);
    }

    /// <summary>
    /// Two objects are needed because PrizeSway overwrites the body's local position and angles on
    /// every update. The holder's own transform stays free for the caller to move, scale or hide.
    /// </summary>
    static GameObject Place(Game game, string name, Mesh mesh, Transform parent)
    {
        var holder = new GameObject(game, name, parent);
        var body = new GameObject(game, "body", holder.transform);
        body.AddComponent<MeshRenderer>().mesh = mesh;
        body.transform.localScale = new Vector3(BodyScale);
        holder.AddComponent(new PrizeSway { item = body.transform });
        return holder;
    }

    public static GameObject Coins(Game game, Transform parent) => Place(game, "goldObject", coins.Value, parent);

    public static GameObject Key(Game game, Transform parent) => Place(game, "goldKeyObject", key.Value, parent);

    public static GameObject Trophy(Game game, Transform parent) => Place(game, "rankObject", trophy.Value, parent);
}
