using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The word rows' stage: the turning drum of 29 targets where the squad would stand, its effects
/// and bolts beside it (never under the part that hides), and the 3D word over it.
/// </summary>
public static class TargetRing
{
    /// <summary>The holder's scale: ring radius 0.72 and target scale 0.3 read well at this size.</summary>
    public const float HolderScale = 2.5f;
    public static readonly Vector3 RingHome = new(0, 1.55f, 7.1f);

    public static QXWordStage Attach(Game game, QXBattleField field)
    {
        var root = new GameObject(game, "TargetLand", field.myLand.transform);
        root.transform.localPosition = RingHome;
        var mainBody = new GameObject(game, "mainBody", root.transform);
        var holder = new GameObject(game, "targetContentBox", mainBody.transform);
        holder.transform.localScale = new Vector3(HolderScale);
        var point = new GameObject(game, "pointPosition", root.transform);
        point.transform.localPosition = new Vector3(0, 0, -0.72f * HolderScale);

        var ring = BuildRing(game);
        var effects = new GameObject(game, "RingEffects", root.transform);
        effects.transform.localScale = new Vector3(HolderScale);
        AddEffects(game, ring, effects.transform, field.myLand.transform);

        var land = root.AddComponent(
            new QXTargetLand2
            {
                targetContentBox = holder.transform,
                mainBody = mainBody.transform,
                pointPosition = point.transform,
            }
        );
        land.setTargetContent(ring);
        ring.initData();
        HitEffects.HitManager(game, ring.targetPoint!);
        holder.SetActive(false);

        var letters = WordField(game, root.transform, "alphabetField", TargetArt.Tile);
        var fruits = WordField(game, root.transform, "fruitField", c => TargetArt.Fruit(c), 12);
        var (flatWord, quiver) = FlatWord.Build();
        var host = new GameObject(game, "WordStage", field.myLand.transform);
        var spectacle = new GameObject(game, "SkillSpectacle", field.myLand.transform.parent);
        spectacle.transform.localPosition =
            field.myLand.transform.localPosition + RingHome - new Vector3(0, RingHome.Y, 0);
        host.AddComponent(
            new QXRingSkills
            {
                field = field,
                land = land,
                island = field.myLand.transform,
                tornado = RingSpectacles.Tornado(game, root.transform, -RingHome.Y),
                whale = RingSpectacles.Whale(game, spectacle.transform),
                whaleSplash = RingSpectacles.WhaleSplash(game, spectacle.transform),
                periscope = periscope(game, field.myLand.transform),
                diveBubbles = bubbles(game, field.myLand.transform.parent, field.myLand.transform.localPosition),
                poisonCloud = poison(game, root.transform),
                waterShooter = RingSpectacles.WaterShooter(game, field.myLand.transform, spectacle.transform),
            }
        );
        return host.AddComponent(
            new QXWordStage
            {
                field = field,
                land = land,
                ring = ring,
                alphabetField = letters,
                fruitField = fruits,
                flatWord = flatWord,
                quiverText = quiver,
            }
        );
    }

    // The periscope stands beside the avatar and sinks with the island, so only its top shows.
    static GameObject periscope(Game game, Transform island)
    {
        var p = RingSpectacles.Periscope(game, island);
        p.transform.localPosition = BattleIsland.AvatarHome + new Vector3(1.1f, -0.2f, 0.6f);
        p.transform.localScale = new Vector3(0.75f);
        p.transform.localEulerAngles = new Vector3(0, 200, 0);
        return p;
    }

    static GameObject bubbles(Game game, Transform? parent, Vector3 island)
    {
        var b = RingSpectacles.DiveBubbles(game, parent!);
        b.transform.localPosition = island + BattleIsland.AvatarHome - new Vector3(0, 0.4f, 0);
        return b;
    }

    static GameObject poison(Game game, Transform root)
    {
        var cloud = RingSpectacles.PoisonCloud(game, root);
        cloud.transform.localPosition = new Vector3(0, -RingHome.Y + 0.2f, 0.6f);
        return cloud;
    }

    public static QXTargetContent2 BuildRing(Game game)
    {
        var go = new GameObject(game, "TargetRing");
        var content = new GameObject(game, "content", go.transform);
        TargetBoxes.Renderer(game, "frame", content.transform, TargetMeshes.Frame, null);
        var aim = new GameObject(game, "targetPoint", go.transform);
        aim.transform.localPosition = new Vector3(0, 0, -0.72f);
        return go.AddComponent(
            new QXTargetContent2
            {
                content = content,
                targetPoint = aim.transform,
                boxTemplate = () => TargetBoxes.Build(game),
            }
        );
    }

    /// <summary>The ring's effects and bolts, under <paramref name="at"/> beside the ring; bolts fly under <paramref name="bolts"/>.</summary>
    public static void AddEffects(Game game, QXTargetContent2 ring, Transform at, Transform bolts)
    {
        QXLandEffect effect(string name, Color colour, float alpha)
        {
            var body = TargetBoxes.Renderer(game, name, at, TargetMeshes.Glow, null);
            body.tint = colour;
            body.alpha = alpha;
            body.unlit = true;
            body.transform.localScale = new Vector3(1.9f, 0.9f, 1.9f);
            body.gameObject.SetActive(false);
            var e = new GameObject(game, name + "Effect", at).AddComponent<QXLandEffect>();
            e.body = body.gameObject;
            e.size = 1.5f;
            // These end only when told: a hidden body would never finish by itself.
            e.AutoHide = false;
            return e;
        }
        ring.iceEffect = Ice(game, at);
        ring.cloudEffect = effect("cloud", Color.Hex("#C8D0DC"), 0.6f);
        ring.resetEffect = effect("reset", Color.Hex("#FFE27A"), 0.35f);
        ring.slowEffect = effect("slow", Color.Hex("#7FD67F"), 0.25f);
        ring.fastEffect = effect("fast", Color.Hex("#FF7A5A"), 0.25f);
        ring.lightningEffect = Lightning(game, at);
        ring.bombEffect = Sparks(game, at, "bombFlash", Color.Hex("#FF8A2A"));
        ring.shieldEffect = ItemEffects.Shield(game, at);
        ring.skulItemEffect = ItemEffects.Pop(game, at, "ringSkulItemEffect", TargetArt.Guard(), 0.9f);
        ring.skulItemEffect.transform.localPosition = new Vector3(0, 0.1f, -0.85f);
        GameObject bolt(string name, Color colour, float size)
        {
            var g = TargetBoxes.Glow(game, name, bolts, colour, size);
            // Solid, so that its colour reads over the bright sea; the trail glows.
            g.GetComponent<MeshRenderer>()!.additive = false;
            var trail = Bursts.Stream(game, "trail", g.transform, 90, colour, 0.05f, 0.2f, 0.09f, 0.35f);
            trail.sizeOverLifetime = new Vector2(1f, 0f);
            g.SetActive(false);
            return g;
        }
        ring.bombBlast = BombBlast(game, at);
        ring.lightningBolt = bolt("lightningBolt", Color.Hex("#FFF27A"), 0.5f);
        ring.iceBolt = bolt("iceBolt", Color.Hex("#9FE6FF"), 0.5f);
        ring.fireBolt = bolt("fireBolt", Color.Hex("#FF6A1A"), 1f);
        ring.waterBolt = bolt("waterBolt", Color.Hex("#3E8DE0"), 0.6f);
        ring.stormBolt = bolt("stormBolt", Color.Hex("#8A90B8"), 0.7f);
        ring.poisionBolt = bolt("poisionBolt", Color.Hex("#A55BE0"), 0.6f);
    }

    /// <summary>Bolts out of the sky onto the front of the ring, each flickering and lighting its strike.</summary>
    static QXLightning Lightning(Game game, Transform at)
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
    static QXLandEffect Ice(Game game, Transform at)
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
    static GameObject BombBlast(Game game, Transform at)
    {
        var go = new GameObject(game, "bombBlast", at);
        go.transform.localPosition = new Vector3(0, 0, -0.3f);
        var ball = TargetBoxes.Glow(game, "fireball", go.transform, Color.Hex("#FF7A1A"), 0.5f);
        TargetBoxes.Glow(game, "core", ball.transform, Color.Hex("#FFE27A"), 0.7f);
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
    static QXLightning Sparks(Game game, Transform at, string name, Color colour)
    {
        var go = new GameObject(game, name, at);
        var l = go.AddComponent<QXLightning>();
        var rng = new Random(9);
        for (var i = 0; i < 5; i++)
        {
            var g = TargetBoxes.Glow(game, name + i, go.transform, colour, 0.25f + (float)rng.NextDouble() * 0.2f);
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

    /// <summary>Three copies of each letter (or fruit) as tiles; the field is shown by a word row.</summary>
    static QXAlphabetField3D WordField(
        Game game,
        Transform parent,
        string name,
        Func<char, Texture2D> picture,
        int chars = 26
    )
    {
        var holder = new GameObject(game, name + "Holder", parent);
        holder.transform.localPosition = new Vector3(0, 2.35f, -0.6f);
        holder.transform.localScale = new Vector3(2.6f);
        var go = new GameObject(game, name, holder.transform);
        var field = go.AddComponent<QXAlphabetField3D>();
        var mesh = TargetMeshes.Card(0.3f, 0.4f, 0);
        for (var k = 0; k < 3; k++)
        for (var c = 0; c < 26; c++)
        {
            var ch = (char)('A' + c);
            var r = TargetBoxes.Renderer(game, $"{ch}{k}", go.transform, mesh, picture(c < chars ? ch : 'A'));
            var a = r.gameObject.AddComponent<QVAlphabet>();
            a.meshRand = r;
            a.glowColor = new Color(0.45f, 0.32f, 0.05f, 1);
            a.offTint = new Color(0.42f, 0.44f, 0.58f, 1);
            r.gameObject.SetActive(false);
            field.alphabet_list.Add(a);
        }
        go.SetActive(false);
        return field;
    }
}
