/*
 * Builds the stage props for attack effects from meshes, glow blobs and particle streams, one
 * static builder per prop. Each call makes a new root under the given parent and, except for the
 * water shooter, returns it inactive, so nothing shows until the caller activates it. The
 * shooter's root stays active while its balls start switched off, and the caller gets the
 * component instead of the object. No state is kept between calls, so two calls make two separate
 * props.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The props of the attack skills: a twister, a leaping whale with its splashes, a periscope and bubbles for the dive, a poison cloud.</summary>
public static class RingSpectacles
{
    /// <summary>
    /// Hangs debris, dust and leaves under the funnel's own root, so moving, turning or hiding the
    /// root carries them all. The height groundY is measured in the parent's space and places the
    /// narrow foot.
    /// </summary>
    public static GameObject Tornado(Game game, Transform parent, float groundY)
    {
        var go = new GameObject(game, "tornado", parent);
        go.transform.localPosition = new Vector3(0, groundY, 0);
        var b = new MeshBuilder();
        Span<Vector2> profile = stackalloc Vector2[8];
        for (var i = 0; i < profile.Length; i++)
        {
            // Dividing by Length - 1 makes the last point land exactly on t = 1; a profile of a
            // single point would give NaN. Squaring t keeps the foot thin and flares the top:
            // radius 0.15 at height 0, about 0.57 at height 2.06 (i = 4), and 1.45 at height 3.6.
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
            // Pieces sit a sixth of a turn apart and climb in a widening spiral, from radius 0.6
            // at height 0.6 to radius 1.1 at height 2.85. The funnel is only about 0.97 in radius
            // at that upper height, so the debris stays outside its wall.
            var a = i * MathF.Tau / 6;
            bit.transform.localPosition = new Vector3(
                MathF.Cos(a) * (0.6f + i * 0.1f),
                0.6f + i * 0.45f,
                MathF.Sin(a) * (0.6f + i * 0.1f)
            );
            bit.transform.localScale = new Vector3(1.4f);
        }
        var dust = Bursts.Stream(
            game,
            "dust",
            go.transform,
            45,
            Color.Hex("#D8DCF0"),
            0.9f,
            2.2f,
            0.16f,
            1.1f,
            upward: true
        );
        dust.additive = false;
        dust.shapeAngle = 35;
        // Particles live in the twister's own space, so dust already in the air travels with the
        // funnel instead of trailing behind it. The leaves are set the same way.
        dust.worldSpace = false;
        var leaves = Bursts.Stream(
            game,
            "leaves",
            go.transform,
            14,
            Palette.leafLight,
            0.6f,
            3f,
            0.12f,
            1.3f,
            upward: true
        );
        leaves.additive = false;
        leaves.shapeAngle = 40;
        leaves.worldSpace = false;
        go.SetActive(false);
        return go;
    }

    /// <summary>A tall burst of foam and spray where the whale breaks the surface.</summary>
    public static GameObject WhaleSplash(Game game, Transform parent)
    {
        var go = new GameObject(game, "whaleSplash", parent);
        var spray = Bursts.Burst(
            game,
            "spray",
            go.transform,
            70,
            Palette.foam,
            Color.Hex("#BFEFFF"),
            6f,
            0.28f,
            1.2f,
            1.4f
        );
        spray.additive = false;
        spray.drag = 0.4f;
        spray.shape = ParticleShape.Cone;
        spray.shapeAngle = 28;
        spray.shapeRadius = 0.5f;
        // A turn of -90 about x brings local +z round to straight up, which stands the cone on
        // end.
        spray.transform.localEulerAngles = new Vector3(-90, 0, 0);
        go.SetActive(false);
        return go;
    }

    /// <summary>Bubbles rising round the sunk island while it dives.</summary>
    public static GameObject DiveBubbles(Game game, Transform parent)
    {
        var go = new GameObject(game, "diveBubbles", parent);
        var ps = Bursts.Stream(
            game,
            "bubbles",
            go.transform,
            40,
            Color.Hex("#CFF6FF"),
            2.2f,
            0.9f,
            0.12f,
            1.2f,
            upward: true
        );
        ps.shapeAngle = 5;
        go.SetActive(false);
        return go;
    }

    /// <summary>A rolling purple cloud with bubbles popping out of it.</summary>
    public static GameObject PoisonCloud(Game game, Transform parent)
    {
        var go = new GameObject(game, "poisonCloud", parent);
        // The fixed seed gives the same cloud on each call. Every puff draws x, y, z and then
        // scale from this one sequence, so adding or reordering a draw changes the puffs after it
        // too.
        var rng = new Random(4);
        for (var i = 0; i < 5; i++)
        {
            var puff = TargetBoxes.Glow(
                game,
                "puff" + i,
                go.transform,
                Color.Hex(i % 2 == 0 ? "#8E3FC2" : "#B56BE8"),
                0.9f
            );
            // Offsets spread the puffs over -0.8 to 0.8 across, 0.5 to 0.9 up and -0.3 to 0.3
            // deep, making a bank that is wide but shallow.
            puff.transform.localPosition = new Vector3(
                (float)rng.NextDouble() * 1.6f - 0.8f,
                0.5f + (float)rng.NextDouble() * 0.4f,
                (float)rng.NextDouble() * 0.6f - 0.3f
            );
            puff.transform.localScale = new Vector3(0.7f + (float)rng.NextDouble() * 0.5f);
            var r = puff.GetComponent<MeshRenderer>()!;
            // With additive blending off, overlapping puffs cover each other as murky colour
            // instead of adding up to a bright spot.
            r.additive = false;
            r.alpha = 0.55f;
        }
        var bubbles = Bursts.Stream(
            game,
            "bubbles",
            go.transform,
            30,
            Color.Hex("#D9A8FF"),
            0.8f,
            1.2f,
            0.14f,
            1f,
            upward: true
        );
        bubbles.transform.localPosition = new Vector3(0, 0.6f, 0);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Two water balls thrown at <paramref name="target"/>: a wobbling blue mass trailing spray. Each
    /// splash shakes <paramref name="camera"/>, the view the stage is seen through.
    /// </summary>
    public static QXWaterShooter WaterShooter(Game game, Transform parent, Transform target, Transform? camera)
    {
        // This root is left active, unlike the other props, so the shooter component is live while
        // its balls are still hidden.
        var go = new GameObject(game, "waterShooter", parent);
        var shooter = go.AddComponent(new QXWaterShooter { Target = target, mainCamera = camera });
        for (var i = 0; i < 2; i++)
        {
            var ball = new GameObject(game, "waterBall" + i, go.transform);
            var mass = TargetBoxes.Glow(game, "water", ball.transform, Palette.shallows, 0.7f);
            var r = mass.GetComponent<MeshRenderer>()!;
            r.additive = false;
            r.alpha = 0.85f;
            // The spray hangs under the mass, not the ball, so it appears, moves and disappears
            // with the water itself.
            var spray = Bursts.Stream(game, "spray", mass.transform, 60, Palette.foam, 0.2f, 0.4f, 0.12f, 0.5f);
            spray.additive = false;
            shooter.waterBalls.Add(ball.AddComponent(new QXWaterBall { shooters = mass.transform }));
            // Ball and mass are switched off separately, so showing the water takes both:
            // activating the ball alone leaves the mass hidden.
            mass.SetActive(false);
            ball.SetActive(false);
        }
        return shooter;
    }

    /// <summary>The sea's own whale, nose along +z, for the leap over the stage.</summary>
    public static GameObject Whale(Game game, Transform parent)
    {
        var go = new GameObject(game, "skillWhale", parent);
        var model = WhaleModel.Sample(game);
        model.transform.SetParent(go.transform, false);
        // The model is long along +y, nose up.
        model.transform.localEulerAngles = new Vector3(90, 0, 0);
        model.GetComponent<MeshRenderer>()!.rim = true;
        // Scale goes on the root and the corrective turn on the model beneath it, so callers can
        // aim the root by its +z without undoing the turn.
        go.transform.localScale = new Vector3(1.3f);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// An upright tube 1.4 high with a short, slightly thicker head that looks along -z; its foot
    /// is at the root's origin.
    /// </summary>
    public static GameObject Periscope(Game game, Transform parent)
    {
        var go = new GameObject(game, "periscope", parent);
        var b = new MeshBuilder();
        var yellow = Palette.gold;
        b.Tube(new Vector3(0, 0, 0), new Vector3(0, 1.4f, 0), 0.09f, 0.09f, 10, yellow);
        b.Tube(new Vector3(0, 1.4f, 0), new Vector3(0, 1.4f, -0.35f), 0.11f, 0.11f, 10, yellow);
        // The lens centre lies 0.01 beyond the end of the head tube, so the flattened blob shows
        // at the opening instead of being buried inside.
        b.Blob(new Vector3(0, 1.4f, -0.36f), new Vector3(0.09f, 0.09f, 0.02f), Palette.shallows);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = b.Build("periscope");
        go.SetActive(false);
        return go;
    }
}
