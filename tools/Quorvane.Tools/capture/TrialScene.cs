/*
 * Fills a game with a fixed night scene that brings lights, water, meshes, particles, a bolt and
 * UI into one view. Build creates the objects in turn and hands the meshes to Place, which returns
 * the renderer for further settings. Prism seeds and positions are constants, so the geometry is
 * the same for every game. Heights hang together: the sea lies at 0 and the grass top at 0.62, and
 * what stands on the island is placed from that, so a change to one layer means moving the things
 * on it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>
/// A small night scene to judge the renderer by: an island with a lantern, a few boxes, the sea,
/// the sky, a spark burst, fireflies, a lightning bolt and one UI panel.
/// </summary>
static class TrialScene
{
    static readonly Color Sand = Color.Hex("#E8C98A");
    static readonly Color WetSand = Color.Hex("#B89A6A");
    static readonly Color Grass = Color.Hex("#4FA35A");
    static readonly Color Shallows = Color.Hex("#3FC2C0");
    static readonly Color Rock = Color.Hex("#7A7FA8");

    public static void Build(Game game)
    {
        var settings = RenderWorld.Of(game).settings;
        settings.sky.cloudCover = 0.35f;

        // The tag marks this as the main camera, which the trial command later looks up to turn it
        // to the sky.
        var camGo = new GameObject(game, "camera") { tag = Camera.MainCameraTag };
        var cam = camGo.AddComponent<Camera>();
        cam.farClipPlane = 300;
        camGo.transform.position = new Vector3(0, 6.2f, -9.5f);
        // Must follow the position, since LookAt turns from where the camera stands. The target is
        // 5.6 lower and 12 further on, a downward tilt of about 25°.
        camGo.transform.LookAt(new Vector3(0, 0.6f, 2.5f));

        var moon = new GameObject(game, "moonlight").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.62f, 0.7f, 1f);
        moon.intensity = 0.75f;
        moon.transform.eulerAngles = new Vector3(42, 20, 0);

        var sea = new GameObject(game, "sea").AddComponent<WaterSurface>();
        // The island's lowest layers and the distant prisms start below this height, which hides
        // their open undersides.
        sea.transform.position = Vector3.Zero;

        // Island: foot of wet sand, a ring of shallows under it, dry sand, grass on top.
        var island = MeshMerge.Combine(
            "island",
            [
                (
                    TrialMeshes.Prism(5.6f, 5.4f, -0.6f, 0.03f, 22, Shallows, Shallows, 0.06f, 3, capped: false),
                    Matrix4x4.Identity
                ),
                (
                    TrialMeshes.Prism(4.6f, 4.3f, -0.6f, 0.12f, 20, WetSand, WetSand, 0.08f, 5, capped: false),
                    Matrix4x4.Identity
                ),
                (
                    TrialMeshes.Prism(4.2f, 3.8f, 0.1f, 0.32f, 18, Sand, Sand, 0.08f, 7, capped: false),
                    Matrix4x4.Identity
                ),
                (TrialMeshes.Prism(3.5f, 3.0f, 0.3f, 0.62f, 16, Grass * 0.9f, Grass, 0.1f, 9), Matrix4x4.Identity),
                (
                    TrialMeshes.Prism(0.9f, 0.5f, 0.5f, 1.5f, 7, Rock, Rock * 1.1f, 0.2f, 11),
                    Matrix4x4.CreateTranslation(-1.8f, 0, 1.6f)
                ),
            ]
        );
        // Each layer starts a little under the top of the one beneath (the grass at 0.3, the dry
        // sand's top at 0.32), so no gap opens between them. Offsets inside the merged mesh count
        // from the island's centre: the rock at z 1.6 stands at z 4.1 in the world.
        Place(game, "island", island, new Vector3(0, 0, 2.5f));

        // A box's origin is its centre, so its height is the grass top plus half its size: 0.62 +
        // 0.55 = 1.17. The crates and the lantern post follow the same sum.
        var red = Place(
            game,
            "red box",
            TrialMeshes.Box(new Vector3(1.1f, 1.1f, 1.1f), Color.Hex("#E8453C")),
            new Vector3(-1.0f, 1.17f, 1.8f),
            18
        );
        red.rim = true;
        // Reaches past the box's half diagonal, 0.55 × √2 ≈ 0.78, so the shadow is wider than the
        // box at its corners too.
        red.blobShadowRadius = 0.9f;
        Place(
            game,
            "crate",
            TrialMeshes.Box(new Vector3(0.7f, 0.7f, 0.7f), Color.Hex("#F2A93B")),
            new Vector3(1.4f, 0.97f, 1.2f),
            -25
        );
        Place(
            game,
            "crate 2",
            TrialMeshes.Box(new Vector3(0.45f, 0.45f, 0.45f), Color.Hex("#8E6CE0")),
            new Vector3(1.9f, 0.85f, 0.4f),
            40
        );
        Place(
            game,
            "far rock",
            TrialMeshes.Prism(2.5f, 1.2f, -0.5f, 1.8f, 9, Rock * 0.9f, Rock, 0.25f, 13),
            new Vector3(-14f, 0, 22f)
        );
        Place(
            game,
            "far islet",
            TrialMeshes.Prism(4f, 3.2f, -0.4f, 0.5f, 14, Sand, Grass, 0.1f, 17),
            new Vector3(16f, 0, 30f)
        );

        // Lantern: a post, a glowing lamp and its light.
        Place(
            game,
            "lantern post",
            TrialMeshes.Box(new Vector3(0.12f, 1.4f, 0.12f), Color.Hex("#5B3A2A")),
            new Vector3(0.6f, 1.32f, 3.3f)
        );
        // The lamp's underside is at 2.1 - 0.19 = 1.91, below the post's top at 2.02, so the two
        // overlap and no gap shows.
        var lamp = Place(
            game,
            "lamp",
            TrialMeshes.Box(new Vector3(0.32f, 0.38f, 0.32f), Color.Hex("#FFE6A8")),
            new Vector3(0.6f, 2.1f, 3.3f)
        );
        lamp.emission = new Color(1f, 0.75f, 0.35f);
        // The light sits on the lamp's own object, so moving the lamp moves both.
        var lantern = lamp.gameObject.AddComponent<Light>();
        lantern.color = new Color(1f, 0.72f, 0.38f);
        lantern.intensity = 2.6f;
        lantern.range = 5.5f;

        // A burst of sparks over the red box, and fireflies about the island.
        var sparks = new GameObject(game, "sparks").AddComponent<ParticleSystem>();
        // Just above the red box, whose top is at 1.17 + 0.55 = 1.72.
        sparks.transform.position = new Vector3(-1.0f, 1.9f, 1.8f);
        sparks.transform.eulerAngles = new Vector3(-90, 0, 0);
        sparks.rateOverTime = 0;
        // With a rate of 0, the sparks come from this burst of 40 alone. The shortest life is 0.6
        // s, so a picture taken after half a second still has them all; the longest, 1.1 s, ends
        // before the 1.5 s loop starts again.
        sparks.bursts.Add(new ParticleBurst(0, 40));
        sparks.shapeAngle = 60;
        sparks.startSpeed = new Vector2(1.5f, 3.5f);
        sparks.startLifetime = new Vector2(0.6f, 1.1f);
        sparks.startSize = new Vector2(0.12f, 0.25f);
        sparks.gravityModifier = 0.4f;
        sparks.startColor = new Color(1f, 0.8f, 0.35f);
        sparks.looping = true;
        sparks.duration = 1.5f;

        var flies = new GameObject(game, "fireflies").AddComponent<ParticleSystem>();
        flies.transform.position = new Vector3(0, 1.4f, 2.5f);
        flies.shape = ParticleShape.Sphere;
        flies.shapeRadius = 3.2f;
        // At 12 a second, half a second of running gives only about 6 fireflies; the count would
        // level off near 30 with lives of 2 to 3 seconds.
        flies.rateOverTime = 12;
        flies.startSpeed = new Vector2(0.1f, 0.3f);
        flies.startLifetime = new Vector2(2f, 3f);
        flies.startSize = new Vector2(0.1f, 0.16f);
        flies.startColor = new Color(0.8f, 1f, 0.45f);
        // Birth and death colours differ in alpha alone, so a firefly fades out without changing
        // hue.
        flies.colorAtBirth = new Color(1, 1, 1, 0.2f);
        flies.colorAtDeath = new Color(1, 1, 1, 0f);

        var bolt = new GameObject(game, "lightning").AddComponent<LightningLine>();
        bolt.startPosition = new Vector3(9f, 17f, 28f);
        // Ends at sea level, far behind the island and between the distant rock and islet.
        bolt.endPosition = new Vector3(7f, 0f, 24f);
        bolt.width = 0.35f;

        // A UI panel at the bottom of the canvas, drawn over the 3D view.
        var canvas = new GameObject(game, "canvas").AddComponent<Canvas>();
        // One texel stretched over the whole quad gives a flat colour; the quad's alpha of 0.92
        // lets a little of the scene through.
        var panel = new Texture2D(1, 1, [235, 240, 250, 255]);
        // The corners run round the edge in order and span 400 by 120, centred on x = 360.
        canvas.quads.Add(
            new UiQuad(
                panel,
                new(160, 80),
                new(560, 80),
                new(560, 200),
                new(160, 200),
                new(0, 0, 1, 1),
                new Color(1, 1, 1, 0.92f),
                UiQuad.NoClip
            )
        );
    }

    /// <summary>
    /// The position is that of the mesh's origin: the centre for a box, but for a prism the point
    /// on its axis at height 0, so a prism's own y0 and y1 still count. Yaw is in degrees about the
    /// vertical.
    /// </summary>
    static MeshRenderer Place(Game game, string name, Mesh mesh, Vector3 at, float yaw = 0)
    {
        var go = new GameObject(game, name);
        go.transform.position = at;
        go.transform.eulerAngles = new Vector3(0, yaw, 0);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        return r;
    }
}
