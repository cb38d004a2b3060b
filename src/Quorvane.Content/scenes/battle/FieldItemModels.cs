/*
 * Builds the pickups for the battle's skills and the manager that holds them. Manager calls Build
 * for each kind in Kinds, and Build puts together a body, a hidden effect and the QXFieldItem that
 * refers to both. Meshes are made on first use and then shared: one per kind through meshOf, and
 * one sparkle for them all. Items come out inactive, so whoever wants one seen has to activate its
 * root.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The skill items that drop on the field: a glowing orb in the skill's colour with a small
/// token of its kind inside a ring, two of each kind, and a sparkle when one is taken.
/// </summary>
public static class FieldItemModels
{
    /// <summary>
    /// With the nine kinds below, the manager gets 18 items.
    /// </summary>
    public const int PerKind = 2;
    const float OrbScale = 1.5f;

    /// <summary>
    /// Sets the order of the manager's list, where copies of a kind sit side by side: BOMB at 0 and
    /// 1, ICE at 2 and 3. A new kind needs an entry here to be built by the manager, and cases in
    /// orbColour and token if it is not to take their defaults.
    /// </summary>
    public static readonly SKILL_ITEM[] Kinds =
    [
        SKILL_ITEM.BOMB,
        SKILL_ITEM.ICE,
        SKILL_ITEM.WALE,
        SKILL_ITEM.POISION,
        SKILL_ITEM.SUBMARINE,
        SKILL_ITEM.STORM,
        SKILL_ITEM.LIGHTNING,
        SKILL_ITEM.PORTION,
        SKILL_ITEM.SHEILD,
    ];

    /// <summary>
    /// Finished meshes by kind, shared by each item of that kind, so changing one would change them
    /// all. Read and written only under its own lock.
    /// </summary>
    static readonly Dictionary<SKILL_ITEM, Mesh> made = new();

    static Mesh meshOf(SKILL_ITEM kind)
    {
        // The lock is held while the mesh is built, so two threads asking for the same kind cannot
        // both build it; the second waits and finds the first one's mesh.
        lock (made)
        {
            if (made.TryGetValue(kind, out var m))
                return m;
            var c = orbColour(kind);
            var b = new MeshBuilder();
            b.Blob(new Vector3(0, 0.28f, 0), new Vector3(0.2f), c, 6, 12);
            // The orb is centred at height 0.28 with radius 0.2. The ring lies at that same height
            // from 0.24 to 0.3, which leaves a gap of 0.04 round the orb.
            b.Ring(0.24f, 0.3f, 0.28f, 24, Palette.trim);
            token(b, kind);
            return made[kind] = b.Build("item-" + kind);
        }
    }

    /// <summary>The palette colour nearest the kind's icon.</summary>
    static Color orbColour(SKILL_ITEM kind) =>
        kind switch
        {
            SKILL_ITEM.BOMB => Palette.lava,
            SKILL_ITEM.ICE => Palette.ghost,
            SKILL_ITEM.WALE => Palette.whaleBack,
            SKILL_ITEM.POISION => Palette.impGreen,
            SKILL_ITEM.SUBMARINE => Palette.eelYellow,
            SKILL_ITEM.STORM => Palette.rayViolet,
            SKILL_ITEM.LIGHTNING => Palette.flowerWarm,
            SKILL_ITEM.PORTION => Palette.flower,
            _ => Palette.sharkBlue,
        };

    /// <summary>A token of the kind on top of the orb, so the items differ by shape as well as colour.</summary>
    static void token(MeshBuilder b, SKILL_ITEM kind)
    {
        // The orb ends at 0.28 + 0.2 = 0.48, so a token centred at 0.5 has its lower part sunk in
        // the orb and does not appear to float.
        var top = new Vector3(0, 0.5f, 0);
        switch (kind)
        {
            case SKILL_ITEM.BOMB:
                // The fuse starts at the ball's centre and is about 0.11 long against a radius of
                // 0.09, so only its tip stands out.
                b.Blob(top, new Vector3(0.09f), Palette.lanternFrame, 4, 8)
                    .Tube(top, top + new Vector3(0.05f, 0.1f, 0), 0.015f, 0.01f, 4, Palette.flowerWarm);
                break;
            case SKILL_ITEM.PORTION:
                // The profile starts at 0.42, inside the orb, widens to a belly and narrows to a
                // neck. The last two points share height 0.62, which closes the neck with a flat
                // top.
                b.Lathe(
                    [
                        new(0, 0.42f),
                        new(0.08f, 0.44f),
                        new(0.08f, 0.52f),
                        new(0.03f, 0.56f),
                        new(0.03f, 0.62f),
                        new(0, 0.62f),
                    ],
                    10,
                    Palette.capRed
                );
                break;
            case SKILL_ITEM.SHEILD:
                b.BevelBox(top, new Vector3(0.16f, 0.18f, 0.04f), 0.02f, Palette.metal);
                break;
            case SKILL_ITEM.LIGHTNING:
                // Slants from upper right at 0.58 down to lower left at 0.42, thinning from 0.04
                // to 0.01.
                b.Tube(
                    top + new Vector3(0.04f, 0.08f, 0),
                    top - new Vector3(0.04f, 0.08f, 0),
                    0.04f,
                    0.01f,
                    4,
                    Palette.flowerWarm
                );
                break;
            case SKILL_ITEM.ICE:
                b.Tube(top - new Vector3(0, 0.06f, 0), top + new Vector3(0, 0.1f, 0), 0.06f, 0, 6, Palette.ghost);
                break;
            // WALE, POISION, SUBMARINE and STORM share this plain ball, so only the orb's colour
            // tells them apart.
            default:
                b.Blob(top, new Vector3(0.07f), Palette.trim, 4, 8);
                break;
        }
    }

    static readonly Lazy<Mesh> sparkle = new(() =>
    {
        var b = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.Tau * i / 6;
            var d = new Vector3(MathF.Cos(a), 0.4f, MathF.Sin(a));
            // Six spikes stand 60 degrees apart. Each runs 0.4 outwards and rises 0.4 * 0.4 =
            // 0.16, from height 0.3 to 0.46, narrowing to a point.
            b.Tube(new Vector3(0, 0.3f, 0), new Vector3(0, 0.3f, 0) + d * 0.4f, 0.03f, 0, 4, Palette.flowerWarm);
        }
        b.Ring(0.25f, 0.34f, 0.05f, 20, Palette.foam);
        return b.Build("itemSparkle");
    });

    public static QXFieldItem Build(Game game, Transform? parent, SKILL_ITEM kind)
    {
        var root = new GameObject(game, "Item" + kind, parent);
        var body = new GameObject(game, "body", root.transform);
        // The body is reset to half size; the orb under it is drawn large enough to read from the camera.
        var orb = new GameObject(game, "orb", body.transform);
        // The scale sits on the orb and not on the body, so a reset of the body's scale leaves it
        // in place.
        orb.transform.localScale = new Vector3(OrbScale);
        var r = orb.AddComponent<MeshRenderer>();
        r.mesh = meshOf(kind);
        r.rim = true;
        r.emission = SkillIcons.colourOf(kind) * 0.15f;
        r.blobShadowRadius = 0.22f;
        // The effect hangs from the root beside the body, so hiding or scaling the body does not
        // touch it.
        var fx = new GameObject(game, "effect", root.transform);
        var fr = fx.AddComponent<MeshRenderer>();
        fr.mesh = sparkle.Value;
        fr.unlit = true;
        fr.additive = true;
        fx.AddComponent(
            new QVPopEffect
            {
                startScale = 0.6f,
                endScale = 1.6f,
                duration = 0.6f,
            }
        );
        fx.SetActive(false);
        root.SetActive(false);
        return root.AddComponent(
            new QXFieldItem
            {
                item = kind,
                body = body.transform,
                effect = fx,
            }
        );
    }

    /// <summary>Every kind twice, under <paramref name="parent"/>, for the battle's item manager.</summary>
    public static QXFieldItemManager Manager(Game game, Transform parent)
    {
        var go = new GameObject(game, "FieldItems", parent);
        var list = new List<QXFieldItem>();
        foreach (var kind in Kinds)
            for (var i = 0; i < PerKind; i++)
                list.Add(Build(game, go.transform, kind));
        var manager = go.AddComponent(new QXFieldItemManager { items = [.. list] });
        // Called only once the items array is filled, as the manager has nothing to set up before
        // that.
        manager.initData();
        return manager;
    }
}
