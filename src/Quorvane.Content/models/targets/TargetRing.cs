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
                periscope = RingSpectacles.Periscope(game, spectacle.transform),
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
            }
        );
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

    static void AddEffects(Game game, QXTargetContent2 ring, Transform at, Transform bolts)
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
        ring.iceEffect = effect("ice", Color.Hex("#9FE6FF"), 0.45f);
        ring.cloudEffect = effect("cloud", Color.Hex("#C8D0DC"), 0.6f);
        ring.resetEffect = effect("reset", Color.Hex("#FFE27A"), 0.35f);
        ring.slowEffect = effect("slow", Color.Hex("#7FD67F"), 0.25f);
        ring.fastEffect = effect("fast", Color.Hex("#FF7A5A"), 0.25f);
        ring.lightningEffect = Lightning(game, at, "lightning", Color.Hex("#FFF27A"));
        ring.bombEffect = Sparks(game, at, "bombFlash", Color.Hex("#FF8A2A"));
        ring.shieldEffect = ItemEffects.Shield(game, at);
        ring.skulItemEffect = ItemEffects.Pop(game, at, "ringSkulItemEffect", TargetArt.Guard(), 0.9f);
        ring.skulItemEffect.transform.localPosition = new Vector3(0, 0.1f, -0.85f);
        GameObject bolt(string name, Color colour, float size)
        {
            var g = TargetBoxes.Glow(game, name, bolts, colour, size);
            g.SetActive(false);
            return g;
        }
        ring.bombBlast = TargetBoxes.Glow(game, "bombBlast", at, Color.Hex("#FF5A14"), 1f);
        var blast = ring.bombBlast.GetComponent<MeshRenderer>()!;
        blast.additive = false;
        blast.alpha = 0.85f;
        var core = TargetBoxes.Glow(game, "core", ring.bombBlast.transform, Color.Hex("#FFD23A"), 0.6f);
        core.GetComponent<MeshRenderer>()!.additive = false;
        ring.bombBlast.SetActive(false);
        ring.lightningBolt = bolt("lightningBolt", Color.Hex("#FFF27A"), 0.5f);
        ring.iceBolt = bolt("iceBolt", Color.Hex("#9FE6FF"), 0.5f);
        ring.fireBolt = bolt("fireBolt", Color.Hex("#FF6A1A"), 1f);
        ring.waterBolt = bolt("waterBolt", Color.Hex("#3E8DE0"), 0.6f);
        ring.stormBolt = bolt("stormBolt", Color.Hex("#8A90B8"), 0.7f);
        ring.poisionBolt = bolt("poisionBolt", Color.Hex("#A55BE0"), 0.6f);
    }

    static QXLightning Lightning(Game game, Transform at, string name, Color colour)
    {
        var go = new GameObject(game, name, at);
        var l = go.AddComponent<QXLightning>();
        for (var i = 0; i < 3; i++)
        {
            var r = TargetBoxes.Renderer(game, name + i, go.transform, TargetMeshes.Bolt(i + 3), null);
            r.tint = colour;
            r.unlit = true;
            r.additive = true;
            r.transform.localPosition = new Vector3((i - 1) * 0.35f, 0.5f, -0.75f);
            r.transform.localScale = new Vector3(1.2f);
            r.gameObject.SetActive(false);
            l.lightnings.Add(r.gameObject);
        }
        return l;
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
