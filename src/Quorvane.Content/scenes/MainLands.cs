using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The land manager with its anchors, the map's markers, the selection ring and the cloud ring.</summary>
public static class MainLands
{
    public const int Anchors = 30;
    public const float ManagerZ = 7.9f;
    public const float Spacing = 4.5f;

    /// <summary>How far under the stage pose a land waits before rising, and sinks to.</summary>
    public const float StageDrop = 3.16f;

    /// <summary>Land i's place: a zigzag out to sea, land 0 straight ahead of the lobby camera.</summary>
    public static Vector3 AnchorFor(int i)
    {
        if (i == 0)
            return Vector3.Zero;
        var side = i % 2 == 0 ? -1 : 1;
        var reach = 2.4f + 1.3f * ((i * 7) % 3);
        return new Vector3(side * reach, 0, i * Spacing);
    }

    public static QXLandManager Build(Game game)
    {
        PoolTemplates.Install(game);
        var root = new GameObject(game, "lands");
        root.transform.position = new Vector3(0, 0, ManagerZ);
        var content = new GameObject(game, "content", root.transform);
        var anchors = new List<Transform>();
        for (var i = 0; i < Anchors; i++)
        {
            var a = new GameObject(game, "land_pos" + i, root.transform);
            a.transform.localPosition = AnchorFor(i);
            anchors.Add(a.transform);
        }
        var locationContent = new GameObject(game, "locationContent", root.transform);
        var groups = new List<LandPointGroup>();
        var dot = Marker(Palette.gold);
        var unlit = Marker(Palette.stoneDark);
        for (var i = 0; i < Anchors - 1; i++)
        {
            var g = new GameObject(game, "locations" + i, locationContent.transform);
            var group = g.AddComponent<LandPointGroup>();
            for (var k = 1; k <= 3; k++)
            {
                var p = new GameObject(game, "point" + k, g.transform);
                p.transform.localPosition =
                    Vector3.Lerp(AnchorFor(i), AnchorFor(i + 1), k / 4f) + new Vector3(0, 0.05f, 0);
                var on = new GameObject(game, "onObject", p.transform);
                var r = on.AddComponent<MeshRenderer>();
                r.mesh = dot;
                r.emission = new Color(0.5f, 0.38f, 0.1f);
                var off = new GameObject(game, "offObject", p.transform);
                off.AddComponent<MeshRenderer>().mesh = unlit;
                p.AddComponent(new LandPoint { onObject = on, offObject = off }).setOn(true);
                group.points.Add(p);
            }
            groups.Add(group);
        }
        // The event and ranking groups stand empty: no table row builds a land into them.
        var eventContent = new GameObject(game, "event_content", root.transform);
        var eventLocations = new GameObject(game, "event_locationContent", root.transform);
        var rankContent = new GameObject(game, "rank_content", root.transform);
        eventContent.SetActive(false);
        rankContent.SetActive(false);
        var select = SelectRing(game, root.transform);
        // The clouds hide the main lands not yet reached, so they hide with them when another set shows.
        var clouds = CloudRing(game, content.transform);
        var won = Bursts.Burst(
            game,
            "landGetEffect",
            root.transform,
            40,
            Color.Hex("#FFD76A"),
            Color.Hex("#FFF6C8"),
            3f,
            0.2f,
            0.9f,
            0.4f
        );
        won.transform.localPosition = new Vector3(0, 0.6f, 1.21f);
        won.gameObject.SetActive(false);
        return root.AddComponent(
            new QXLandManager
            {
                content = content,
                land_positions = anchors,
                locationContent = locationContent,
                locations = groups,
                selectEffect = select,
                landCloud = clouds,
                landGetEffect = won.gameObject,
                event_content = eventContent,
                event_locationContent = eventLocations,
                rank_content = rankContent,
            }
        );
    }

    /// <summary>A land with the animal its stages name caged on it; a land naming none shows the animal of its own number.</summary>
    internal static QXLandObject2 BuildLand(Game game, QXLandDic row)
    {
        var animal = AnimalOf(row);
        var land = LandModel.Build(game, row, _ => AnimalModel.Build(game, CagedShape(row, animal)));
        foreach (var a in land.animals)
            a.idAnimalDic = animal?.idAnimalDic ?? "";
        // The stage pose puts the deck under the squad's feet; changes sink it well out of sight.
        var deck = BattleIsland.SquadHome.Y - LandModel.Top * QXLandObject2.StageScale;
        land.gamePosition = land.gamePosition with { Y = deck };
        land.gameNextPosition = land.gamePosition - new Vector3(0, StageDrop, 0);
        land.gamePrevPosition = land.gameNextPosition;
        return land;
    }

    static AnimalShape CagedShape(QXLandDic row, QXAnimalDic? animal) =>
        Animals.ByModel(animal?.model_number ?? row.model_number);

    /// <summary>
    /// Makes the island meshes and the caged animals' meshes of these lands side by side, ahead of
    /// the lands that use them, so that the first fill of the pools only puts objects together.
    /// </summary>
    public static void PrepareMeshes(IReadOnlyList<QXLandDic> rows)
    {
        // The tables are the running game's: read them here, not on the workers.
        var islands = rows.Select(l => l.model_number).ToList();
        var animals = rows.Select(l => CagedShape(l, AnimalOf(l))).ToList();
        Parallel.Invoke(() => LandModel.PrepareMeshes(islands), () => AnimalModel.PrepareMeshes(animals));
    }

    /// <summary>The animal a land's stages free, if any.</summary>
    public static QXAnimalDic? AnimalOf(QXLandDic row)
    {
        var data = QXDataManager.Instance;
        var stage = data?.getStageDic(row.idLandDic);
        if (data == null || stage == null)
            return null;
        foreach (var level in stage.level_datas)
            if (level.target_type == QXStageLevelDic.AnimalTarget && data.getAnimalDic(level.idDic) is { } animal)
                return animal;
        return null;
    }

    static Mesh Marker(Color color) =>
        new MeshBuilder()
            .Lathe([new(0, 0), new(0.16f, 0), new(0.14f, 0.06f), new(0, 0.07f)], 8, color)
            .Build("map-marker");

    static GameObject SelectRing(Game game, Transform parent)
    {
        var go = new GameObject(game, "selectEffect", parent);
        go.transform.localPosition = new Vector3(0, 0.08f, 0);
        var ring = new GameObject(game, "ring", go.transform);
        var r = ring.AddComponent<MeshRenderer>();
        var m = new MeshBuilder();
        for (var k = 0; k < 6; k++)
        {
            var a = k * MathF.Tau / 6;
            m.At(
                new Vector3(MathF.Cos(a) * 1.95f, 0, MathF.Sin(a) * 1.95f),
                new Vector3(0, -a * 180 / MathF.PI, 0),
                Vector3.One,
                b => b.BevelBox(Vector3.Zero, new Vector3(0.12f, 0.08f, 0.6f), 0.03f, Palette.lantern)
            );
        }
        r.mesh = m.Build("select-ring", Shading.flat);
        r.unlit = true;
        r.emission = new Color(0.6f, 0.45f, 0.1f);
        ring.AddComponent<QVRotateObject>().speed = 30;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Eleven banks of cloud over the far ocean, in the order they clear: bank i lies over the lands
    /// from the count that clears it up to the next bank's.
    /// </summary>
    static QXLandCloud CloudRing(Game game, Transform parent)
    {
        var go = new GameObject(game, "landCloud", parent);
        var ring = go.AddComponent<QXLandCloud>();
        var puff = new MeshBuilder()
            .Blob(Vector3.Zero, new Vector3(1.2f, 0.5f, 0.9f), Palette.furWhite, 4, 8, 0.2f, 1)
            .Blob(new Vector3(0.9f, 0.1f, 0.2f), new Vector3(0.8f, 0.45f, 0.7f), Palette.furWhite, 3, 7, 0.2f, 2)
            .Build("land-cloud");
        var at = QXLandCloud.clearAt;
        for (var i = 0; i < at.Length; i++)
        {
            var bank = new GameObject(game, "cloud" + i, go.transform);
            var last = i + 1 < at.Length ? at[i + 1] : at[i] + 4;
            for (var k = at[i]; k < last; k++)
            {
                var c = new GameObject(game, "puff", bank.transform);
                var spot =
                    k < Anchors
                        ? AnchorFor(k)
                        : AnchorFor(Anchors - 1) + new Vector3(0, 0, (k - Anchors + 1) * Spacing);
                c.transform.localPosition = spot + new Vector3(0, 1.2f, 0);
                c.transform.localScale = new Vector3(1.6f);
                c.AddComponent<MeshRenderer>().mesh = puff;
            }
            ring.clouds.Add(bank);
        }
        go.SetActive(false);
        return ring;
    }
}
