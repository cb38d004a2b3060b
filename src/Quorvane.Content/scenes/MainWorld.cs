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
        pr.mesh = flatSea.Value;
        var planeMaterial = new OceanPlaneMaterial(pr);
        planeMaterial.SetFloat(OceanPlaneMaterial.WaveAmplitude, QXGameController.CalmPlaneAmplitude);
        planeMaterial.SetFloat(OceanPlaneMaterial.WaveSpeed, QXGameController.CalmPlaneSpeed);
        plane.SetActive(false);
        // The sea's collider stays whichever sea is drawn: the whale and the map's aim need it.
        var surface = new GameObject(game, "OceanSurface") { tag = "Ocean", layer = Layers.Ocean };
        surface.AddComponent<SeaPlane>();

        FishModel.School(game, camGo.transform, () => Splash.Build(game)).viewShake(true);

        new GameObject(game, "skybox").AddComponent<QVSkybox>();
        var rainDrop = RainOverlay(game, cam);
        BlurTarget(game, camGo.transform);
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

    /// <summary>
    /// The blur camera and the screen that shows its picture, both off: nothing in play looks
    /// through them, so they cost nothing, but the camera's picture is ready from the first frame.
    /// </summary>
    static BlurManager BlurTarget(Game game, Transform main)
    {
        var go = new GameObject(game, "BlurManager", main);
        var camGo = new GameObject(game, "blurCamera", go.transform);
        var cam = camGo.AddComponent<Camera>();
        cam.enabled = false;
        cam.postProcessing = false;
        cam.allowReflections = false;
        var screen = new GameObject(game, "blurScreen", go.transform);
        screen.transform.localPosition = new Vector3(0, 0, 0.5f);
        var r = screen.AddComponent<MeshRenderer>();
        r.mesh = new MeshBuilder()
            .Quad(new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(2, -2, 0), new(0, 0, -1), Color.white)
            .Build("blur-screen");
        r.unlit = true;
        screen.SetActive(false);
        return go.AddComponent(new BlurManager { blurCamera = cam, blurMaterial = r });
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
    /// The flat sea of the lowest quality: irregular facets whose blues follow a few broad swells,
    /// so that it reads as water from the lobby and from the map alike, never as a tiled floor.
    /// Neighbouring facets differ by a few percent; a crest now and then catches the moon.
    /// </summary>
    static readonly Lazy<Mesh> flatSea = new(FlatSea);

    /// <summary>Makes the shared meshes the world is built from, ahead of the build.</summary>
    internal static void PrepareMeshes() => _ = flatSea.Value;

    static Mesh FlatSea()
    {
        const float Cell = 4f;
        const float Jitter = 0.35f * Cell;
        const float X0 = -200f,
            Z0 = -60f;
        const int Columns = 100,
            Rows = 80;
        var rng = new Random(11);
        var grid = new Vector3[Columns + 1, Rows + 1];
        for (var j = 0; j <= Rows; j++)
        for (var i = 0; i <= Columns; i++)
        {
            // The rim stays straight so the sea keeps its extent.
            var inside = i > 0 && j > 0 && i < Columns && j < Rows;
            var dx = inside ? (float)(rng.NextDouble() * 2 - 1) * Jitter : 0;
            var dz = inside ? (float)(rng.NextDouble() * 2 - 1) * Jitter : 0;
            grid[i, j] = new Vector3(X0 + i * Cell + dx, 0, Z0 + j * Cell + dz);
        }
        var m = new MeshBuilder();
        for (var j = 0; j < Rows; j++)
        for (var i = 0; i < Columns; i++)
        {
            Vector3 a = grid[i, j],
                b = grid[i, j + 1],
                c = grid[i + 1, j + 1],
                d = grid[i + 1, j];
            m.Polygon([a, b, c], Vector3.UnitY, Facet((a + b + c) / 3, rng));
            m.Polygon([a, c, d], Vector3.UnitY, Facet((a + c + d) / 3, rng));
        }
        return m.Build("flat-sea", Shading.flat);
    }

    /// <summary>Deep blue, a middle blue or teal by the swell at the facet's middle, with a little grain.</summary>
    static Color Facet(Vector3 at, Random rng)
    {
        var swell = Swell(at.X, at.Z) + (float)(rng.NextDouble() * 2 - 1) * 0.25f;
        if (swell > 0.8f && rng.NextDouble() < 0.06)
            return Palette.moonGlint;
        return swell < -0.3f ? Palette.nightSeaDeep
            : swell < 0.35f ? Palette.nightSeaMid
            : Palette.nightSea;
    }

    /// <summary>Three long swells crossing at odd angles, in -1..1.</summary>
    static float Swell(float x, float z) =>
        0.5f * MathF.Sin(x * 0.11f + z * 0.29f)
        + 0.3f * MathF.Sin(x * -0.23f + z * 0.17f + 1.3f)
        + 0.2f * MathF.Sin(x * 0.41f + z * 0.53f + 2.1f);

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
