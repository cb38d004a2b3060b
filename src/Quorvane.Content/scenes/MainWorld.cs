using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The night the world stands in: the camera rig, moonlight, the two seas, the sky and its weather.</summary>
public sealed class MainWorld
{
    public required QXCameraMove rig { get; init; }
    public required GameObject cursor { get; init; }
    public required WaterSurface ocean { get; init; }
    public required GameObject oceanPlane { get; init; }
    public required DayAndNight sky { get; init; }
    public required QVRainDrop rainDrop { get; init; }

    public static MainWorld Build(Game game)
    {
        var settings = RenderWorld.Of(game).settings;
        settings.fillSkyColor = new Color(0.34f, 0.38f, 0.66f);
        settings.fillGroundColor = new Color(0.2f, 0.16f, 0.36f);

        var cursor = new GameObject(game, "cameraCurser");
        cursor.transform.position = new Vector3(0, 0, 7.9f);
        var probe = new GameObject(game, "rayStart", cursor.transform);
        probe.transform.localPosition = new Vector3(0, 10, 0);
        cursor.AddComponent(new QXCameraCurser { rayStart = probe.transform });
        var camGo = new GameObject(game, "MainCamera") { tag = Camera.MainCameraTag };
        var cam = camGo.AddComponent<Camera>();
        cam.farClipPlane = 50;
        var rig = camGo.AddComponent(new QXCameraMove { cameraCurserObject = cursor });
        camGo.AddComponent<CameraScreenResolution>();
        if (QVUtitly.bDebug)
            FrameCounter();

        var moon = new GameObject(game, "Moonlight").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.62f, 0.7f, 1f);
        moon.intensity = 0.9f;
        moon.transform.eulerAngles = new Vector3(40, 25, 0);
        settings.sun = moon;

        var ocean = new GameObject(game, "Ocean").AddComponent<WaterSurface>();
        // A touch lighter than the default deep water, so that the map, nearly all sea, still reads as blue night.
        ocean.deepColor = new Color(0.08f, 0.33f, 0.52f);
        var plane = new GameObject(game, "OceanPlane");
        var pr = plane.AddComponent<MeshRenderer>();
        pr.mesh = FlatSea();
        plane.SetActive(false);
        // The sea's collider stays whichever sea is drawn: the whale and the map's aim need it.
        var surface = new GameObject(game, "OceanSurface") { tag = "Ocean", layer = Layers.Ocean };
        surface.AddComponent<SeaPlane>();

        FishModel.School(game, camGo.transform, () => Splash.Build(game)).viewShake(true);

        new GameObject(game, "skybox").AddComponent<QVSkybox>();
        var rainDrop = RainOverlay(game, cam);
        var sky = Weather.Build(game, moon, camGo.transform, LensDrops(game, camGo.transform, Layers.Default));
        return new MainWorld
        {
            rig = rig,
            cursor = cursor,
            ocean = ocean,
            oceanPlane = plane,
            sky = sky,
            rainDrop = rainDrop,
        };
    }

    /// <summary>The developer's frame-rate counter, over every page.</summary>
    static CheckFPS FrameCounter()
    {
        var canvas = Ui.Canvas("CheckFPS", 1000);
        var label = Ui.Node("fps");
        label.transform.SetParent(canvas.transform, false);
        var text = label.AddComponent<Text>();
        return canvas.gameObject.AddComponent(
            new CheckFPS
            {
                label = text,
                Green = 0.9f,
                Blue = 0.3f,
            }
        );
    }

    /// <summary>
    /// The still sea of the lowest quality: facets of teal and deep blue that read as night water
    /// under the moonlight and fog, a few of them glinting.
    /// </summary>
    static Mesh FlatSea()
    {
        const float Cell = 4f;
        var m = new MeshBuilder();
        var rng = new Random(11);
        for (var z = -60f; z < 260f; z += Cell)
        for (var x = -200f; x < 200f; x += Cell)
        {
            Vector3 a = new(x, 0, z),
                b = new(x, 0, z + Cell),
                c = new(x + Cell, 0, z + Cell),
                d = new(x + Cell, 0, z);
            m.Polygon([a, b, c], Vector3.UnitY, Facet(rng));
            m.Polygon([a, c, d], Vector3.UnitY, Facet(rng));
        }
        return m.Build("flat-sea", Shading.flat);
    }

    /// <summary>Teal and deep blue, with a rare facet catching the moon.</summary>
    static Color Facet(Random rng)
    {
        var glint = rng.NextDouble();
        if (glint < 0.03)
            return Palette.moonGlint;
        return rng.NextDouble() < 0.5 ? Palette.nightSea : Palette.nightSeaDeep;
    }

    /// <summary>Drops running down just in front of the lens.</summary>
    static GameObject LensDrops(Game game, Transform parent, int layer)
    {
        var go = new GameObject(game, "rainDrops", parent) { layer = layer };
        go.transform.localPosition = new Vector3(0, 0.9f, 1.2f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.shape = ParticleShape.Box;
        ps.shapeBox = new Vector3(1.6f, 0.05f, 0.1f);
        ps.startSpeed = new Vector2(0.4f, 0.8f);
        ps.startLifetime = new Vector2(1.5f, 2.5f);
        ps.startSize = new Vector2(0.02f, 0.045f);
        ps.gravityModifier = 0.15f;
        ps.rateOverTime = 14;
        ps.worldSpace = false;
        ps.colorAtBirth = new Color(0.8f, 0.9f, 1f, 0.5f);
        ps.colorAtDeath = new Color(0.8f, 0.9f, 1f, 0f);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The water item's overlay: its own camera after the main one blurs the world, then draws the
    /// drops and a tint over the whole view; off until the item lands.
    /// </summary>
    static QVRainDrop RainOverlay(Game game, Camera main)
    {
        var go = new GameObject(game, "rainDropCamera", main.transform) { layer = Layers.RainOverlay };
        var cam = go.AddComponent<Camera>();
        cam.clearFlags = CameraClear.DepthOnly;
        cam.depth = main.depth + 1;
        cam.cullingMask = 1 << Layers.RainOverlay;
        cam.postProcessing = false;
        cam.allowReflections = false;
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 5;
        cam.rendererData = new RendererData();
        cam.rendererData.rendererFeatures.Add(new BlurFeature(QVRainDrop.BlurName) { passCount = 0 });
        cam.rendererData.rendererFeatures[0].Create();
        main.cullingMask &= ~(1 << Layers.RainOverlay);
        var drops = LensDrops(game, go.transform, Layers.RainOverlay);
        drops.GetComponent<ParticleSystem>()!.playOnAwake = true;
        var screen = new GameObject(game, "screenMesh", go.transform) { layer = Layers.RainOverlay };
        screen.transform.localPosition = new Vector3(0, 0, 0.5f);
        var r = screen.AddComponent<MeshRenderer>();
        r.mesh = new MeshBuilder()
            .Quad(new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(2, -2, 0), new(0, 0, -1), Color.white)
            .Build("rain-tint");
        r.unlit = true;
        screen.SetActive(false);
        var drop = go.AddComponent(
            new QVRainDrop
            {
                rainDropCamear = cam,
                rainDrops = drops,
                screenMesh = r,
                rendererData = cam.rendererData,
            }
        );
        cam.enabled = false;
        return drop;
    }
}
