/*
 * Builds the stage for the word rows under the battle field's island and returns the QXWordStage
 * that refers to all of it. Attach first makes the empty holders, then the ring and its effects,
 * then hands the ring to QXTargetLand2 and lets it initialise, and finally adds the word fields,
 * skill props and flat word. The order matters because later components are given references to
 * earlier ones. Parenting matters as much: it decides what scales with the ring, what moves with
 * the island and what is hidden along with the holder.
 */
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
        // The drum's front, 0.72 times 2.5 or 1.8 towards -z. This object is outside the scaled
        // holder, so the scale is multiplied in by hand.
        point.transform.localPosition = new Vector3(0, 0, -0.72f * HolderScale);

        var ring = BuildRing(game);
        var effects = new GameObject(game, "RingEffects", root.transform);
        // The effects are a sibling branch of the holder, so they stay usable while the holder is
        // inactive. For the same reason they need its scale repeated to match the ring's size.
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
        // The ring was built without a parent and is handed to the land here, with its effects
        // already filled in, before initData runs.
        land.setTargetContent(ring);
        ring.initData();
        HitEffects.HitManager(game, ring.targetPoint!);
        // The drum starts hidden, and only after the ring has been set up.
        holder.SetActive(false);

        var letters = WordField(game, root.transform, "alphabetField", TargetArt.Tile);
        // Only the codes A to L have a fruit, hence the limit of 12.
        var fruits = WordField(game, root.transform, "fruitField", c => TargetArt.Fruit(c), 12);
        var flatWord = FlatWord.Build(field.quiver);
        var host = new GameObject(game, "WordStage", field.myLand.transform);
        var spectacle = new GameObject(game, "SkillSpectacle", field.myLand.transform.parent);
        // Takes the ring's place on x and z but the island's own height: the 1.55 added by
        // RingHome is subtracted again, leaving the island's position plus 7.1 on z. As a child of
        // the island's parent, it does not follow when the island moves.
        spectacle.transform.localPosition =
            field.myLand.transform.localPosition + RingHome - new Vector3(0, RingHome.Y, 0);
        // Added before the stage, which takes it as its skills reference; both components live on
        // the same host object.
        var skills = host.AddComponent(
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
                waterShooter = RingSpectacles.WaterShooter(
                    game,
                    field.myLand.transform,
                    spectacle.transform,
                    field.followCamera
                ),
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
                skills = skills,
                alphabetEffect = LetterFlash(game, root.transform),
            }
        );
    }

    // Gold sparks burst out of the word over the ring each time a letter is found.
    static GameObject LetterFlash(Game game, Transform root)
    {
        // Both bursts hang under one object, so switching that object on or off governs them
        // together. It starts off.
        var flash = new GameObject(game, "alphabetEffect", root);
        flash.transform.localPosition = new Vector3(0, 2.35f, -0.9f);
        var gold = Color.Hex("#FFD84A");
        Bursts.Burst(game, "sparks", flash.transform, 36, gold, Color.Hex("#FFF6C8"), 4f, 0.22f, 0.8f, 1.5f);
        var ring = Bursts.Burst(game, "ring", flash.transform, 18, Color.Hex("#FFFFFF"), gold, 6f, 0.12f, 0.45f);
        ring.shapeRadius = 0.4f;
        flash.SetActive(false);
        return flash;
    }

    // The periscope stands beside the avatar and sinks with the island, so only its top shows.
    static GameObject periscope(Game game, Transform island)
    {
        // Position, scale and turn are set in the island's space, relative to where the avatar
        // stands, so moving AvatarHome moves the periscope too.
        var p = RingSpectacles.Periscope(game, island);
        p.transform.localPosition = BattleIsland.AvatarHome + new Vector3(1.1f, -0.2f, 0.6f);
        p.transform.localScale = new Vector3(0.75f);
        p.transform.localEulerAngles = new Vector3(0, 200, 0);
        return p;
    }

    static GameObject bubbles(Game game, Transform? parent, Vector3 island)
    {
        var b = RingSpectacles.DiveBubbles(game, parent!);
        // The bubbles hang on the island's parent, so the island's offset is added by hand. It is
        // read once, while building, and later movement of the island does not carry them along.
        b.transform.localPosition = island + BattleIsland.AvatarHome - new Vector3(0, 0.4f, 0);
        return b;
    }

    static GameObject poison(Game game, Transform root)
    {
        var cloud = RingSpectacles.PoisonCloud(game, root);
        // Undoes the ring's height and adds 0.2: -1.35 under a root at 1.55 puts the cloud 0.2
        // above the island's origin.
        cloud.transform.localPosition = new Vector3(0, -RingHome.Y + 0.2f, 0.6f);
        return cloud;
    }

    /// <summary>
    /// Makes the frame and the aim point but leaves the effect and bolt fields empty. A caller has
    /// to run AddEffects to fill them, and has to give the ring its place in the scene.
    /// </summary>
    public static QXTargetContent2 BuildRing(Game game)
    {
        PoolTemplates.Install(game);
        var go = new GameObject(game, "TargetRing");
        var content = new GameObject(game, "content", go.transform);
        TargetBoxes.Renderer(game, "frame", content.transform, TargetMeshes.Frame, null);
        var aim = new GameObject(game, "targetPoint", go.transform);
        // Same spot as the land's pointPosition, but in unscaled ring units: once the holder's 2.5
        // applies, 0.72 becomes 1.8.
        aim.transform.localPosition = new Vector3(0, 0, -0.72f);
        // Every box's break pieces wear one material, which the end sweep fades.
        return go.AddComponent(
            new QXTargetContent2
            {
                content = content,
                targetPoint = aim.transform,
                d_target = new QXFadeMaterial(),
            }
        );
    }

    /// <summary>The ring's effects and bolts, under <paramref name="at"/> beside the ring; bolts fly under <paramref name="bolts"/>.</summary>
    public static void AddEffects(Game game, QXTargetContent2 ring, Transform at, Transform bolts)
    {
        ring.iceEffect = RingLooks.Ice(game, at);
        ring.cloudEffect = RingLooks.Cloud(game, at);
        ring.resetEffect = RingLooks.Swirl(game, at, "reset", Color.Hex("#FFE27A"), 1.2f);
        ring.slowEffect = RingLooks.Swirl(game, at, "slow", Color.Hex("#7FD67F"), 0.4f);
        ring.fastEffect = RingLooks.Swirl(game, at, "fast", Color.Hex("#FF7A5A"), 2.4f);
        ring.lightningEffect = RingLooks.Lightning(game, at);
        ring.bombEffect = RingLooks.Sparks(game, at, "bombFlash", Color.Hex("#FF8A2A"));
        ring.shieldEffect = ItemEffects.Shield(game, at);
        ring.skulItemEffect = ItemEffects.Pop(game, at, "ringSkulItemEffect", TargetArt.Guard(), 0.9f);
        ring.skulItemEffect.transform.localPosition = new Vector3(0, 0.1f, -0.85f);
        // Bolts hang under a different parent from the effects, so in Attach their sizes are in
        // island units and do not get the ring's 2.5. Each starts inactive, and its trail is a
        // child that moves, scales and hides with it.
        GameObject bolt(string name, Color colour, float size)
        {
            var g = TargetBoxes.Glow(game, name, bolts, colour, size);
            // Solid, so that its colour reads over the bright sea; the trail glows.
            g.GetComponent<MeshRenderer>()!.additive = false;
            var trail = Bursts.Stream(game, "trail", g.transform, 90, colour, 0.05f, 0.2f, 0.09f, 0.35f);
            trail.sizeOverLifetime = new Vector2(1f, 0f);
            trail.additive = false;
            g.SetActive(false);
            return g;
        }
        ring.bombBlast = RingLooks.BombBlast(game, at);
        ring.lightningBolt = bolt("lightningBolt", Color.Hex("#FFF27A"), 0.5f);
        ring.iceBolt = bolt("iceBolt", Color.Hex("#9FE6FF"), 0.5f);
        ring.fireBolt = bolt("fireBolt", Color.Hex("#D0501A"), 0.8f);
        ring.waterBolt = bolt("waterBolt", Color.Hex("#3E8DE0"), 0.6f);
        ring.stormBolt = bolt("stormBolt", Color.Hex("#8A90B8"), 0.7f);
        ring.poisionBolt = bolt("poisionBolt", Color.Hex("#A55BE0"), 0.6f);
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
        // The holder carries position and scale, so the field object inside it keeps a neutral
        // transform of its own.
        var holder = new GameObject(game, name + "Holder", parent);
        holder.transform.localPosition = new Vector3(0, 2.2f, -0.6f);
        holder.transform.localScale = new Vector3(2.6f);
        var go = new GameObject(game, name, holder.transform);
        var field = go.AddComponent<QXAlphabetField3D>();
        var mesh = TargetMeshes.Card(0.3f, 0.4f, 0);
        // Copies are the outer loop, so a tile's index is k * 26 + c: the second C is 26 + 2 = 28.
        // Code that looks tiles up by index depends on this order.
        for (var k = 0; k < 3; k++)
        for (var c = 0; c < 26; c++)
        {
            var ch = (char)('A' + c);
            // Codes past the limit reuse the picture of A, while keeping their own name and slot.
            // In the fruit field L (11) has its own fruit and M (12) shows that of A, so both
            // fields hold 78 tiles in the same layout.
            var r = TargetBoxes.Renderer(game, $"{ch}{k}", go.transform, mesh, picture(c < chars ? ch : 'A'));
            var a = r.gameObject.AddComponent<QVAlphabet>();
            a.meshRand = r;
            a.glowColor = new Color(0.45f, 0.32f, 0.05f, 1);
            a.offTint = new Color(0.42f, 0.44f, 0.58f, 1);
            // Tiles are off one by one and the field is off as a whole, so a tile shows only when
            // both have been switched on. No positions are set here, so until they are placed the
            // tiles all lie on one spot.
            r.gameObject.SetActive(false);
            field.alphabet_list.Add(a);
        }
        go.SetActive(false);
        return field;
    }
}
