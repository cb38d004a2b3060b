using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>How the ring's timed effects look: ice, a cloud over its front, swirls for slow, fast and reset, bolts from the sky, the bomb's blast.</summary>
public static class RingLooks
{
    /// <summary>A cloud of grey puffs drifting over the ring's front, hiding the faces behind it.</summary>
    public static QXLandEffect Cloud(Game game, Transform at)
    {
        var body = new GameObject(game, "cloud", at);
        var rng = new Random(21);
        for (var i = 0; i < 7; i++)
        {
            var puff = TargetBoxes.Glow(
                game,
                "puff" + i,
                body.transform,
                Color.Hex(i % 2 == 0 ? "#AEB8CC" : "#C9D0DE"),
                0.5f
            );
            puff.transform.localPosition = new Vector3(
                (i - 3) * 0.13f + (float)rng.NextDouble() * 0.05f,
                (float)rng.NextDouble() * 0.14f - 0.04f,
                -0.8f - (float)rng.NextDouble() * 0.08f
            );
            puff.transform.localScale = new Vector3(0.26f + (float)rng.NextDouble() * 0.14f);
            var r = puff.GetComponent<MeshRenderer>()!;
            r.additive = false;
            r.alpha = 0.9f;
        }
        body.SetActive(false);
        return Effect(game, at, "cloud", body);
    }

    /// <summary>Sparks circling the ring in a colour, faster or slower: slow, fast and the reset.</summary>
    public static QXLandEffect Swirl(Game game, Transform at, string name, Color colour, float speed)
    {
        var body = new GameObject(game, name, at);
        var band = TargetBoxes.Renderer(game, "band", body.transform, TargetMeshes.Glow, null);
        band.tint = colour;
        band.unlit = true;
        band.additive = true;
        band.alpha = 0.12f;
        band.transform.localScale = new Vector3(1.75f, 0.5f, 1.75f);
        var sparks = Bursts.Stream(game, "sparks", body.transform, 40, colour, 0.85f, speed, 0.08f, 0.8f);
        sparks.shapeRadius = 0.85f;
        body.SetActive(false);
        return Effect(game, at, name, body);
    }

    static QXLandEffect Effect(Game game, Transform at, string name, GameObject body)
    {
        var e = new GameObject(game, name + "Effect", at).AddComponent<QXLandEffect>();
        e.body = body;
        e.size = 1f;
        // These end only when told: a hidden body would never finish by itself.
        e.AutoHide = false;
        return e;
    }

    /// <summary>Bolts out of the sky onto the front of the ring, each flickering and lighting its strike.</summary>
    public static QXLightning Lightning(Game game, Transform at)
    {
        var go = new GameObject(game, "lightning", at);
        var l = go.AddComponent<QXLightning>();
        for (var i = 0; i < 3; i++)
        {
            var bolt = new GameObject(game, "bolt" + i, go.transform);
            var top = new GameObject(game, "top", bolt.transform);
            top.transform.localPosition = new Vector3((i - 1) * 0.5f + 0.2f, 3.2f, -0.2f);
            var hit = new GameObject(game, "strike", bolt.transform);
            hit.transform.localPosition = new Vector3((i - 1) * 0.3f, 0.1f, -0.7f);
            var line = bolt.AddComponent<LightningLine>();
            line.startObject = top.transform;
            line.endObject = hit.transform;
            line.color = new Color(1f, 0.96f, 0.7f);
            line.width = 0.16f;
            line.forks = 2;
            TargetBoxes.Glow(game, "flash", hit.transform, Color.Hex("#B08A20"), 0.14f);
            Bursts.Burst(
                game,
                "sparks",
                hit.transform,
                16,
                Color.Hex("#FFF27A"),
                Color.Hex("#FFFFFF"),
                1.2f,
                0.05f,
                0.4f,
                0.6f
            );
            bolt.SetActive(false);
            l.lightnings.Add(bolt);
        }
        return l;
    }

    /// <summary>Ice crystals grown round the ring with frost glittering on them.</summary>
    public static QXLandEffect Ice(Game game, Transform at)
    {
        var body = new GameObject(game, "ice", at);
        var b = new MeshBuilder();
        var rng = new Random(12);
        var light = Palette.snow;
        var deep = Palette.snowShade;
        for (var i = 0; i < 14; i++)
        {
            var a = i * MathF.Tau / 14 + (float)rng.NextDouble() * 0.2f;
            var r = 0.62f + (float)rng.NextDouble() * 0.18f;
            var foot = new Vector3(MathF.Cos(a) * r, -0.55f, MathF.Sin(a) * r);
            var lean = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.12f;
            var h = 0.16f + (float)rng.NextDouble() * 0.24f;
            b.Tube(
                foot,
                foot + lean + new Vector3(0, h, 0),
                0.05f + (float)rng.NextDouble() * 0.04f,
                0.005f,
                5,
                i % 2 == 0 ? light : deep
            );
        }
        var crystals = body.AddComponent<MeshRenderer>();
        crystals.mesh = b.Build("ice-crystals", Shading.flat);
        crystals.alpha = 0.85f;
        crystals.rim = true;
        var frost = TargetBoxes.Renderer(game, "frost", body.transform, TargetMeshes.Glow, null);
        frost.tint = Color.Hex("#9FE6FF");
        frost.unlit = true;
        frost.additive = true;
        frost.alpha = 0.08f;
        frost.transform.localPosition = new Vector3(0, -0.35f, 0);
        frost.transform.localScale = new Vector3(1.7f, 0.5f, 1.7f);
        Bursts.Stream(game, "glitter", body.transform, 24, Color.Hex("#FFFFFF"), 0.7f, 0.15f, 0.06f, 0.9f);
        body.SetActive(false);
        var e = new GameObject(game, "iceEffect", at).AddComponent<QXLandEffect>();
        e.body = body;
        e.size = 1f;
        e.AutoHide = false;
        return e;
    }

    /// <summary>The bomb's blast: a short fireball with fire, embers and smoke thrown out of it.</summary>
    public static GameObject BombBlast(Game game, Transform at)
    {
        var go = new GameObject(game, "bombBlast", at);
        go.transform.localPosition = new Vector3(0, 0, -0.3f);
        // Solid colours read as fire over the bright grass and sea: a red-orange ball with its hot
        // yellow heart towards the camera, in a warm halo.
        TargetBoxes.Glow(game, "halo", go.transform, Color.Hex("#7A3410"), 0.5f);
        var ball = TargetBoxes.Glow(game, "fireball", go.transform, Color.Hex("#E8501C"), 0.3f);
        ball.GetComponent<MeshRenderer>()!.additive = false;
        var core = TargetBoxes.Glow(game, "core", ball.transform, Color.Hex("#FFC23A"), 0.66f);
        core.GetComponent<MeshRenderer>()!.additive = false;
        core.transform.localPosition = new Vector3(0, 0.1f, -0.42f);
        Bursts.Burst(game, "fire", go.transform, 60, Color.Hex("#FF8A2A"), Color.Hex("#FFD23A"), 2.2f, 0.22f, 0.7f);
        var smoke = Bursts.Burst(
            game,
            "smoke",
            go.transform,
            18,
            Color.Hex("#4A3F5C"),
            Color.Hex("#6A5F7C"),
            0.9f,
            0.4f,
            1.4f,
            -0.3f
        );
        smoke.additive = false;
        smoke.duration = 0.5f;
        smoke.bursts[0] = new ParticleBurst(0.25f, 14);
        go.SetActive(false);
        return go;
    }

    /// <summary>Embers bursting about the ring after a bomb, one flash at a time.</summary>
    public static QXLightning Sparks(Game game, Transform at, string name, Color colour)
    {
        var go = new GameObject(game, name, at);
        var l = go.AddComponent<QXLightning>();
        var rng = new Random(9);
        for (var i = 0; i < 5; i++)
        {
            // A shown flash stays shown for the run, so each one is a single burst of embers.
            var g = new GameObject(game, name + i, go.transform);
            Bursts.Burst(game, "embers", g.transform, 24, colour, Color.Hex("#FFD23A"), 1.6f, 0.07f, 0.6f, 0.8f);
            var a = (float)rng.NextDouble() * MathF.Tau;
            g.transform.localPosition = new Vector3(
                MathF.Cos(a) * 0.7f,
                (float)rng.NextDouble() * 0.5f - 0.2f,
                MathF.Sin(a) * 0.7f - 0.2f
            );
            g.SetActive(false);
            l.lightnings.Add(g);
        }
        return l;
    }
}
