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
        var snows = new ParticleSystem[4];
        for (var i = 0; i < 4; i++)
            snows[i] = Snow(game, camera, i);
        var rain = Rain(game, camera);
        var lightning = Lightning(game, root.transform);
        var tornado = Tornado(game, root.transform);
        var sunGo = new GameObject(game, "day light", root.transform);
        var sun = sunGo.AddComponent<Light>();
        sun.type = LightType.Directional;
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
        boltGo.SetActive(false);
        var run = new GameObject(game, "runPositions", root.transform);
        var end = new GameObject(game, "endPositions", root.transform);
        var flashGo = new GameObject(game, "lightningLight", root.transform);
        var flash = flashGo.AddComponent<Light>();
        flash.type = LightType.Directional;
        flash.color = new Color(0.75f, 0.82f, 1f);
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

    static ParticleSystem Snow(Game game, Transform camera, int i)
    {
        var go = new GameObject(game, "snow" + i, camera);
        go.transform.localPosition = new Vector3(0, 4 + i * 0.5f, 7);
        var ps = go.AddComponent<ParticleSystem>();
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
        ps.maxParticles = 600;
        go.SetActive(false);
        return ps;
    }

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
        ps.startSize = new Vector2(0.04f, 0.06f);
        ps.gravityModifier = 1.5f;
        ps.rateOverTime = 260;
        ps.maxParticles = 800;
        ps.colorAtBirth = new Color(0.7f, 0.8f, 1f, 0.7f);
        ps.colorAtDeath = new Color(0.7f, 0.8f, 1f, 0.2f);
        go.transform.localEulerAngles = new Vector3(180, 0, 0);
        go.SetActive(false);
        return go;
    }

    /// <summary>A leaning funnel of grey-violet wind that spins on the horizon.</summary>
    static GameObject Tornado(Game game, Transform parent)
    {
        var go = new GameObject(game, "tornado", parent);
        go.transform.position = new Vector3(-4, 0, 26);
        var spin = new GameObject(game, "funnel", go.transform);
        var m = new MeshBuilder();
        Color[] bands = [Palette.wind, Palette.windLight, Palette.windDark];
        m.Lathe(
            [new(0.5f, 0), new(0.7f, 1.5f), new(1.2f, 4f), new(2f, 7f), new(3.2f, 10f), new(3.4f, 10.5f)],
            12,
            bands[0],
            j => bands[j % 3]
        );
        var r = spin.AddComponent<MeshRenderer>();
        r.mesh = m.Build("tornado");
        r.alpha = 0.85f;
        spin.AddComponent<QVRotateObject>().speed = 240;
        go.SetActive(false);
        return go;
    }
}
