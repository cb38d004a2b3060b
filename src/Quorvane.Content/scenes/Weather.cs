/*
 * Builds the weather effects once, each switched off, and gives them to a DayAndNight component,
 * which holds the references from then on. Snow and rain hang under the camera and travel with the
 * view, while lightning and tornado sit under the sky's root at world positions. The moon and the
 * lens drops come from the caller and are only passed through. Particle and mesh settings are
 * fixed here.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The sky controller with its snow, rain, lightning and tornado, all ahead of the camera.</summary>
public static class Weather
{
    public static DayAndNight Build(Game game, Light moon, Transform camera, GameObject rainDrop)
    {
        var root = new GameObject(game, "dayNight");
        // The index picks each layer's height, flake size, fall and density in Snow, so the order
        // of this array matters.
        var snows = new ParticleSystem[4];
        for (var i = 0; i < 4; i++)
            snows[i] = Snow(game, camera, i);
        var rain = Rain(game, camera);
        var lightning = Lightning(game, root.transform);
        var tornado = Tornado(game, root.transform);
        var sunGo = new GameObject(game, "day light", root.transform);
        var sun = sunGo.AddComponent<Light>();
        sun.type = LightType.Directional;
        // Black light adds nothing whatever the intensity, so this lamp stays dark until its
        // colour is changed.
        sun.color = new Color(0, 0, 0, 1);
        sun.intensity = 1.1f;
        sunGo.transform.localEulerAngles = new Vector3(-90, 0, 0);
        return root.AddComponent(
            new DayAndNight
            {
                dayLight = sun,
                moonLight = moon,
                snows = snows,
                rainField = rain,
                rainDrop = rainDrop,
                tornadoObject = tornado,
                lightingBolt = lightning,
            }
        );
    }

    /// <summary>The lightning over the horizon ahead: the bolt, its two ends and the flash.</summary>
    static LightingBolt Lightning(Game game, Transform parent)
    {
        var root = new GameObject(game, "LightingBolt", parent);
        root.transform.position = new Vector3(0, 0, 40);
        var boltGo = new GameObject(game, "lightningBolt", root.transform);
        var line = boltGo.AddComponent<LightningLine>();
        line.width = 0.35f;
        // The bolt is switched off separately from its root, so activating the root alone does not
        // show it.
        boltGo.SetActive(false);
        // Both holders start at the root's own origin; no end points are placed here.
        var run = new GameObject(game, "runPositions", root.transform);
        var end = new GameObject(game, "endPositions", root.transform);
        var flashGo = new GameObject(game, "lightningLight", root.transform);
        var flash = flashGo.AddComponent<Light>();
        flash.type = LightType.Directional;
        flash.color = new Color(0.75f, 0.82f, 1f);
        // At zero intensity the flash lights nothing until the value is raised, even while its
        // object is active.
        flash.intensity = 0;
        flashGo.transform.eulerAngles = new Vector3(60, -20, 0);
        var lightning = root.AddComponent(
            new LightingBolt
            {
                lightningBolt = line,
                runPositions = run.transform,
                endPositions = end.transform,
                lightningLight = flash,
            }
        );
        root.SetActive(false);
        return lightning;
    }

    /// <summary>
    /// One of four layers: layer 0 has the largest flakes, layer 3 the highest rate, and each step
    /// sits 0.5 higher and falls under slightly more gravity, from 0.04 to 0.10.
    /// </summary>
    static ParticleSystem Snow(Game game, Transform camera, int i)
    {
        var go = new GameObject(game, "snow" + i, camera);
        go.transform.localPosition = new Vector3(0, 4 + i * 0.5f, 7);
        var ps = go.AddComponent<ParticleSystem>();
        // Activating the object does not start the snow by itself; the system has to be played.
        ps.playOnAwake = false;
        ps.shape = ParticleShape.Box;
        ps.shapeBox = new Vector3(14, 0.5f, 12);
        ps.startSpeed = new Vector2(0.1f, 0.3f);
        ps.startLifetime = new Vector2(6, 9);
        ps.startSize = i == 0 ? new Vector2(0.1f, 0.18f) : new Vector2(0.05f, 0.1f);
        ps.gravityModifier = 0.04f + i * 0.02f;
        ps.rateOverTime = i == 3 ? 90 : 40;
        ps.additive = false;
        ps.colorAtBirth = Color.white;
        ps.colorAtDeath = new Color(1, 1, 1, 0);
        // The cap only bites on layer 3: 90 a second over an average 7.5 s would be about 675
        // flakes, while the others reach at most 40 × 9 = 360.
        ps.maxParticles = 600;
        go.SetActive(false);
        return ps;
    }

    /// <summary>
    /// Built on first read and then shared, so building the rain again reuses the same mesh.
    /// </summary>
    static readonly Lazy<Mesh> rainStreak = new(() =>
        new MeshBuilder()
            .BevelBox(new Vector3(0, 0.5f, 0), new Vector3(0.025f, 1f, 0.025f), 0.004f, Palette.furWhite)
            .Build("rain-streak", Shading.flat)
    );

    static GameObject Rain(Game game, Transform camera)
    {
        var go = new GameObject(game, "rainField", camera);
        go.transform.localPosition = new Vector3(0, 6, 8);
        var ps = go.AddComponent<ParticleSystem>();
        ps.shape = ParticleShape.Box;
        ps.shapeBox = new Vector3(14, 0.5f, 14);
        ps.startSpeed = new Vector2(9, 12);
        ps.shapeAngle = 0;
        ps.startLifetime = new Vector2(0.6f, 0.9f);
        // Streaks rather than dots: a drop this far away is only seen as the line it draws.
        ps.mesh = rainStreak.Value;
        ps.startSize = new Vector2(0.35f, 0.5f);
        ps.gravityModifier = 1.5f;
        ps.rateOverTime = 200;
        // Leaves headroom: 200 a second living at most 0.9 s gives about 180 streaks at once.
        ps.maxParticles = 360;
        ps.additive = true;
        ps.colorAtBirth = new Color(0.75f, 0.85f, 1f, 0.75f);
        ps.colorAtDeath = new Color(0.75f, 0.85f, 1f, 0.25f);
        // A half turn about X reverses the field's own Y and Z axes; the emitter box is symmetric,
        // so it still covers the same space.
        go.transform.localEulerAngles = new Vector3(180, 0, 0);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A funnel of grey-violet wind on the horizon: a pale core, four arms of cloud winding up it
    /// and widening, and a skirt of spray where it meets the sea. The whole funnel spins.
    /// </summary>
    static GameObject Tornado(Game game, Transform parent)
    {
        var go = new GameObject(game, "tornado", parent);
        go.transform.position = new Vector3(-4, 0, 26);
        var spin = new GameObject(game, "funnel", go.transform);
        var core = new GameObject(game, "core", go.transform);
        var r = spin.AddComponent<MeshRenderer>();
        r.mesh = TornadoArms().Build("tornado-arms");
        r.alpha = 0.9f;
        // Only the arms' object turns. The core is its sibling and stays still, which does not
        // show because a lathed shape is round about its axis.
        spin.AddComponent<QVRotateObject>().speed = 240;
        var c = core.AddComponent<MeshRenderer>();
        c.mesh = new MeshBuilder()
            .Lathe(
                [new(0.25f, 0), new(0.45f, 1.5f), new(0.9f, 4f), new(1.5f, 6.5f), new(2.2f, 8.6f), new(2.3f, 9f)],
                14,
                Palette.windLight,
                j => j < 2 ? Palette.windDark : Palette.wind
            )
            .Build("tornado-core");
        c.alpha = 0.55f;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The tones array in TornadoArms is indexed by arm, so a count above 4 needs more tones there.
    /// </summary>
    const int TornadoArmCount = 4;
    const int TornadoArmSteps = 22;

    static MeshBuilder TornadoArms()
    {
        var m = new MeshBuilder();
        Color[] tones = [Palette.windLight, Palette.wind, Palette.windDark, Palette.wind];
        for (var arm = 0; arm < TornadoArmCount; arm++)
        {
            // Point i along an arm's centre line. Each arm starts a quarter turn after the last
            // and winds 1.6 turns on the way up. The radius grows mostly with the square of the
            // height: 0.35 at the foot, 0.975 halfway and 2.65 at the top, where y is 9, the same
            // as the core's.
            Vector3 at(int i)
            {
                var t = i / (float)TornadoArmSteps;
                var a = arm * MathF.Tau / TornadoArmCount + t * MathF.Tau * 1.6f;
                var radius = 0.35f + 2.1f * t * t + 0.2f * t;
                return new Vector3(MathF.Cos(a) * radius, t * 9f, MathF.Sin(a) * radius);
            }
            for (var i = 0; i < TornadoArmSteps; i++)
            {
                var t = i / (float)TornadoArmSteps;
                // Each tube ends with the radius the next one starts with, so an arm thickens from
                // 0.18 to 0.68 without steps.
                m.Tube(at(i), at(i + 1), 0.18f + 0.5f * t, 0.18f + 0.5f * (t + 1f / TornadoArmSteps), 5, tones[arm]);
            }
        }
        // Spray thrown up where the funnel touches the water.
        foreach (var p in MeshBuilder.Cluster(new Vector3(0, 0.1f, 0), 7, 1.1f, 5))
            m.Blob(p, new Vector3(0.35f, 0.22f, 0.35f), Palette.windLight, 3, 6, lump: 0.25f, seed: 2);
        // The spray is in the same mesh as the arms, so it spins with them.
        return m;
    }
}
