using System.Collections.Concurrent;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// A land: a round island of radius 1.5 on a deck under 0.4 high, shore bands out to the sea,
/// scattered props of its kind, its landmark, a lantern, and its animal in a cage.
/// </summary>
public static class LandModel
{
    public const float Radius = 1.5f;
    public const float Top = 0.34f;
    public static readonly Vector3 CameraAnchor = new(0, 1.48f, -7.9f);

    static readonly ConcurrentDictionary<int, Lazy<Mesh>> meshes = new();

    /// <summary>The island mesh of a model number, shared by every land that uses it; made once.</summary>
    public static Mesh MeshFor(int modelNumber) =>
        meshes.GetOrAdd(modelNumber, n => new Lazy<Mesh>(() => Recipe(n).Build("land" + n))).Value;

    /// <summary>Makes the island meshes of these model numbers side by side, ahead of the lands that use them.</summary>
    public static void PrepareMeshes(IEnumerable<int> modelNumbers) =>
        Parallel.ForEach(modelNumbers.Distinct(), n => MeshFor(n));

    public static MeshBuilder Recipe(int modelNumber)
    {
        var kind = LandKind.For(modelNumber);
        var m = new MeshBuilder();
        var seed = 17 + modelNumber * 31;
        // From the water line up: wet sand, dry sand, then the ground's edge and its top.
        m.Lathe(
            [
                new(0, -0.45f),
                new(1.25f, -0.45f),
                new(1.58f, -0.08f),
                new(1.62f, 0.02f),
                new(1.5f, 0.1f),
                new(1.38f, 0.16f),
                new(1.3f, 0.27f),
                new(1.12f, Top),
                new(0, Top + 0.02f),
            ],
            24,
            kind.top,
            band =>
                band switch
                {
                    0 or 1 => kind.cliff,
                    2 => Palette.wetSand,
                    3 or 4 => kind.shore,
                    5 => kind.topDark,
                    _ => kind.top,
                }
        );
        // A crisp foam line where the sand meets the sea, wavering a little.
        m.Ring(Radius + 0.1f, Radius + 0.26f, 0.006f, 32, Palette.foam, a => 1 + 0.015f * MathF.Sin(a * 6 + seed));
        var rng = new Random(seed);
        // Props in a group of five and a group of three, kept off the front where the animal stands.
        m.Scatter(
            MeshBuilder.Cluster(new Vector3(-0.7f, Top, 0.45f), 5, 0.35f, seed),
            seed,
            0.8f,
            1.3f,
            (b, i) => LandProps.Build(b, kind.prop, kind, i)
        );
        m.Scatter(
            MeshBuilder.Cluster(new Vector3(0.85f, Top, 0.55f), 3, 0.25f, seed + 1),
            seed + 1,
            0.7f,
            1.1f,
            (b, i) => LandProps.Build(b, kind.prop, kind, i + 5)
        );
        m.Scatter(
            MeshBuilder.Cluster(new Vector3(-0.2f, Top, 0.95f), 3, 0.2f, seed + 3),
            seed + 3,
            0.6f,
            0.9f,
            (b, i) => LandProps.Build(b, kind.prop, kind, i + 8)
        );
        if (kind.prop == Prop.Crystal)
            SmokingCone(m, seed);
        // Shore rocks in threes.
        for (var i = 0; i < 3; i++)
        {
            var a = 2.2f + i * 0.55f + (float)rng.NextDouble() * 0.2f;
            m.At(
                new Vector3(MathF.Cos(a) * 1.45f, 0.02f, MathF.Sin(a) * 1.45f),
                new Vector3(0, i * 70, 0),
                new Vector3(1 + i * 0.25f),
                b => LandProps.Rock(b, seed + i, Palette.rock)
            );
        }
        // Flowers or pebbles of the accent colour.
        foreach (var p in MeshBuilder.Cluster(new Vector3(0.1f, Top, -0.6f), 5, 0.5f, seed + 2))
            m.Blob(p + new Vector3(0, 0.015f, 0), new Vector3(0.025f), kind.accent, 2, 5);
        m.At(
            new Vector3(0.1f, Top, 0.55f),
            new Vector3(0, 180 + modelNumber * 23 % 60 - 30, 0),
            new Vector3(1.6f),
            b => Landmarks.Build(b, modelNumber % Landmarks.Count, kind)
        );
        m.At(new Vector3(0.75f, Top, -0.55f), Vector3.Zero, Vector3.One, LandProps.Lantern);
        return m;
    }

    /// <summary>A little volcano at the back with a glowing crater and lava boulders round its foot.</summary>
    static void SmokingCone(MeshBuilder m, int seed)
    {
        m.At(
            new Vector3(-0.55f, Top, 0.75f),
            Vector3.Zero,
            Vector3.One,
            b =>
                b.Lathe(
                    [new(0, 0), new(0.5f, 0), new(0.36f, 0.25f), new(0.2f, 0.48f), new(0.14f, 0.5f), new(0, 0.44f)],
                    12,
                    Palette.lavaRock,
                    j => j >= 3 ? Palette.lava : Palette.lavaRock
                )
        );
        foreach (var p in MeshBuilder.Cluster(new Vector3(-0.55f, Top, 0.75f), 7, 0.55f, seed + 9))
            m.At(p, Vector3.Zero, new Vector3(0.8f), b => LandProps.Rock(b, seed + (int)(p.X * 100), Palette.lavaRock));
    }

    /// <summary>
    /// The land object the land manager places; its animal model comes from the caller. The nest
    /// runs root, floating part, turning part, boss part, then the island and the animals side by side.
    /// </summary>
    public static QXLandObject2 Build(Game game, QXLandDic row, Func<int, GameObject> animal)
    {
        var root = new GameObject(game, "Land " + row.idLandDic) { tag = "MainLand" };
        var collider = root.AddComponent<SphereCollider>();
        collider.radius = Radius;
        collider.center = new Vector3(0, 0, 0);
        var mainBody = new GameObject(game, "mainBody", root.transform);
        var buoyant = mainBody.AddComponent<Buoyancy>();
        buoyant.waveHeight = (x, z, _) => SeaHeight(game, x, z);
        buoyant.heightScale = 0.6f;
        buoyant.tilt = 0.35f;
        buoyant.probe = Radius;
        buoyant.enabled = false;
        var mainTrans = new GameObject(game, "mainTrans", mainBody.transform);
        var bossBody = new GameObject(game, "body", mainTrans.transform);
        var body = new GameObject(game, "landBody", bossBody.transform);
        var r = body.AddComponent<MeshRenderer>();
        r.mesh = MeshFor(row.model_number);
        Shallows(game).transform.SetParent(body.transform, false);
        var anchor = new GameObject(game, "camera_position", root.transform);
        anchor.transform.localPosition = CameraAnchor;
        var lampGo = new GameObject(game, "mainLight", body.transform);
        lampGo.transform.localPosition = new Vector3(0.75f, Top + 0.55f, -0.75f);
        var lamp = lampGo.AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = Color.Hex("#FFB960");
        // A warm pool round the lantern rather than a wash over the whole land, which would burn its sand white.
        lamp.intensity = 1.2f;
        lamp.range = 2.6f;

        var animals = new GameObject(game, "animalContent", bossBody.transform);
        var creature = LandAnimal.Build(game, animals.transform, animal(row.model_number));
        var land = root.AddComponent(
            new QXLandObject2
            {
                mainBody = mainBody.transform,
                buoyant = buoyant,
                mainTrans = mainTrans.transform,
                body = bossBody.transform,
                camera_position = anchor.transform,
                landBody = body,
                animalContent = animals,
                movePoints = creature.movePoints,
                mainLight = lamp,
                collider = collider,
                destoryPart = LandParts.Build(game, body.transform, row.model_number),
                bonusLight = BonusLights(game, body.transform),
                FireFlies = FireFlies(game, body.transform, row.model_number),
                targetObject = Target(game, root.transform),
            }
        );
        land.animals.Add(creature);
        // In a stage the squad holds the middle; the caged animal waits at the back left.
        var cage = new GameObject(game, "cagePosition", animals.transform);
        cage.transform.localPosition = new Vector3(-0.95f, Top, 0.55f);
        land.cagePosition = cage.transform;
        land.waterObjects.Add(Shelter(game, body.transform));
        return land;
    }

    /// <summary>The dry sand's inner edge, where the ground's cliff rises: the storm's sea stays under it.</summary>
    public const float CliffFoot = 1.38f;
    public const float CliffFootHeight = 0.16f;

    /// <summary>
    /// Keeps a storm's crests off the cliff and the top while the land stands in play; the beach
    /// round it is still washed. Shown with the land's play water, so the lobby's sea is left alone.
    /// </summary>
    static GameObject Shelter(Game game, Transform body)
    {
        var go = new GameObject(game, "seaShelter", body);
        var shelter = go.AddComponent<SeaShelter>();
        shelter.radii = new Vector2(CliffFoot);
        shelter.ceiling = CliffFootHeight - 0.02f;
        shelter.fade = 1.5f;
        go.SetActive(false);
        return go;
    }

    static readonly Lazy<Mesh> shallows = new(() =>
        new MeshBuilder()
            // Sloping gently under the sea, so the waves cover its outer edge first and it fades into the deep.
            .Lathe([new(Radius + 0.85f, -0.1f), new(Radius + 0.22f, 0.05f)], 32, Palette.shallows)
            .Build("land-shallows", Shading.flat)
    );

    /// <summary>Turquoise shallows round the foam, fading into the deep water.</summary>
    static GameObject Shallows(Game game)
    {
        var go = new GameObject(game, "shallows");
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = shallows.Value;
        r.alpha = 0.42f;
        return go;
    }

    /// <summary>
    /// The open sea's wave height under a point, relative to its level; flat where no sea is drawn.
    /// The land rides the swell as it runs, not the water its own shelter calms.
    /// </summary>
    static float SeaHeight(Game game, float x, float z)
    {
        var waters = RenderWorld.Of(game).waters;
        return waters.Count == 0 ? 0 : waters[0].waves.Height(x, z, waters[0].waveTime);
    }

    const int Bulbs = 12;

    static readonly Lazy<Mesh> bulb = new(() =>
        new MeshBuilder()
            .Blob(new Vector3(0, 0.04f, 0), new Vector3(0.045f), Palette.lantern, 3, 6)
            .Build("bonus-bulb", Shading.flat)
    );

    /// <summary>A ring of bulbs round the land's edge that chase each other in bonus time; hidden until then.</summary>
    static QVBonusLight BonusLights(Game game, Transform body)
    {
        var go = new GameObject(game, "bonusLight", body);
        var chase = go.AddComponent<QVBonusLight>();
        for (var i = 0; i < Bulbs; i++)
        {
            var a = MathF.Tau * i / Bulbs;
            var light = new GameObject(game, "light" + i, go.transform);
            light.transform.localPosition = new Vector3(MathF.Cos(a) * 1.2f, Top, MathF.Sin(a) * 1.2f);
            var r = light.AddComponent<MeshRenderer>();
            r.mesh = bulb.Value;
            r.unlit = true;
            r.emission = new Color(0.9f, 0.7f, 0.25f);
            chase.lights.Add(light);
        }
        chase.initData();
        go.SetActive(false);
        return chase;
    }

    static readonly Lazy<Mesh> fireflyBody = new(() =>
        new MeshBuilder().Blob(Vector3.Zero, new Vector3(0.028f), Palette.firefly, 3, 6).Build("firefly", Shading.flat)
    );

    /// <summary>
    /// Five fireflies over the island: three round the lantern, two by the landmark, each on a loop
    /// of its own. Built shown; the land puts them away when it is readied.
    /// </summary>
    static GameObject FireFlies(Game game, Transform body, int modelNumber)
    {
        var go = new GameObject(game, "FireFlies", body);
        Vector3[] homes =
        [
            new(0.55f, Top + 0.75f, -0.45f),
            new(0.95f, Top + 0.5f, -0.8f),
            new(0.7f, Top + 1f, -0.95f),
            new(-0.35f, Top + 0.9f, 0.2f),
            new(0.3f, Top + 1.25f, 0.65f),
        ];
        for (var i = 0; i < homes.Length; i++)
        {
            var fly = new GameObject(game, "firefly" + i, go.transform);
            var glow = fly.AddComponent<MeshRenderer>();
            glow.mesh = fireflyBody.Value;
            glow.unlit = true;
            var trail = Bursts.Stream(game, "glow", fly.transform, 16, Palette.fireflyGlow, 0.01f, 0.02f, 0.16f, 0.45f);
            trail.sizeOverLifetime = new Vector2(1f, 0.1f);
            fly.AddComponent(
                new QVFireFly
                {
                    glow = glow,
                    trail = trail,
                    home = homes[i],
                    reach = 0.18f + 0.06f * (i % 3),
                    speed = 0.7f + 0.15f * ((i + modelNumber) % 4),
                    phase = i * 1.9f + modelNumber * 0.7f,
                }
            );
        }
        return go;
    }

    /// <summary>
    /// The land's own rotating target, on the front of the land where the land game stands it. It
    /// waits hidden and empty: a ring is put in it only for a land game.
    /// </summary>
    static QXTargetLand2 Target(Game game, Transform root)
    {
        var go = new GameObject(game, "targetObject", root);
        go.transform.localPosition = QXGameController.TargetOnLand;
        var mainBody = new GameObject(game, "mainBody", go.transform);
        var box = new GameObject(game, "targetContentBox", mainBody.transform);
        box.transform.localScale = new Vector3(LandModeScene.TargetScale);
        var point = new GameObject(game, "pointPosition", go.transform);
        point.transform.localPosition = new Vector3(0, 0, -0.72f * LandModeScene.TargetScale);
        return go.AddComponent(
            new QXTargetLand2
            {
                mainBody = mainBody.transform,
                targetContentBox = box.transform,
                pointPosition = point.transform,
            }
        );
    }

    /// <summary>The bare island of a model number, for contact sheets.</summary>
    public static GameObject Sample(Game game, int modelNumber)
    {
        var go = new GameObject(game, "Land" + modelNumber);
        go.AddComponent<MeshRenderer>().mesh = MeshFor(modelNumber);
        return go;
    }
}
