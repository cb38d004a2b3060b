/*
 * Builds the avatar's meshes once and assembles them into a jointed, animated object. Build reads
 * the shared meshes, hangs them on a ModelRig from the hips outward, adds the optional bow and a
 * shadow, then attaches AvatarClips.controller. Each mesh is modelled around its own joint, so
 * rotating a part swings it from the hip, shoulder or neck. Part names and rest transforms here
 * are a contract with the tracks in AvatarClips.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The player's archer: a chibi about 0.7 tall with a big head (48% of the height), a blue tunic,
/// a green hood, a quiver on the back and a bow in the left hand. Faces +z.
/// </summary>
public static class AvatarModel
{
    /// <summary>
    /// A stated figure, not measured from the meshes, so it has to be updated by hand if the
    /// proportions change.
    /// </summary>
    public const float Height = 0.7f;

    /// <summary>
    /// One mesh per distinct shape: arm, hand and leg each serve both sides of the body. Eyes and
    /// mouth are apart from the head because the face clips scale them on their own.
    /// </summary>
    sealed record Meshes(
        Mesh hips,
        Mesh torso,
        Mesh head,
        Mesh eyes,
        Mesh mouth,
        Mesh arm,
        Mesh hand,
        Mesh leg,
        Mesh bow
    );

    /// <summary>
    /// Built on the first read of Value and then shared by all avatars. Lazy's default mode runs
    /// the builder once even if several threads ask together.
    /// </summary>
    static readonly Lazy<Meshes> shared = new(BuildMeshes);

    /// <summary>Makes the avatar's shared meshes ahead of the first model.</summary>
    internal static void PrepareMeshes() => _ = shared.Value;

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Limbs extend down from y 0, their pivot. The hand is modelled 0.115 below its origin, so
    /// Build can place it at zero under the arm and it still sits at the arm's end.
    /// </summary>
    static Meshes BuildMeshes() =>
        new(
            hips: new MeshBuilder()
                .Lathe(
                    [new(0, -0.04f), new(0.085f, -0.035f), new(0.095f, 0.0f), new(0.08f, 0.03f), new(0, 0.03f)],
                    8,
                    Palette.tunic
                )
                .Lathe([new(0.097f, -0.012f), new(0.1f, 0.012f), new(0.085f, 0.03f)], 8, Palette.leather)
                .At(
                    V(0, 0.004f, 0.098f),
                    m =>
                        m.Extrude(
                            [new(-0.022f, -0.018f), new(0.022f, -0.018f), new(0.022f, 0.018f), new(-0.022f, 0.018f)],
                            0.012f,
                            Palette.gold
                        )
                )
                .Build("avatar.hips"),
            torso: new MeshBuilder()
                .Lathe(
                    [
                        new(0, 0),
                        new(0.098f, 0),
                        new(0.09f, 0.09f),
                        new(0.072f, 0.175f),
                        new(0.05f, 0.205f),
                        new(0, 0.21f),
                    ],
                    8,
                    Palette.tunic,
                    j => j == 3 ? Palette.trim : Palette.tunic
                )
                // The hood's collar, the quiver and its arrows.
                .Lathe([new(0.055f, 0.165f), new(0.1f, 0.18f), new(0.04f, 0.215f)], 8, Palette.hood)
                .At(
                    V(0.03f, 0.11f, -0.085f),
                    V(0, 0, -18),
                    Vector3.One,
                    m =>
                        m.Tube(V(0, -0.08f, 0), V(0, 0.1f, 0), 0.032f, 0.036f, 6, Palette.leather)
                            .Extrude(
                                [new(-0.02f, 0.1f), new(0.02f, 0.1f), new(0.012f, 0.17f), new(-0.012f, 0.17f)],
                                0.01f,
                                Palette.trim
                            )
                )
                .Build("avatar.torso"),
            head: BuildHead(),
            eyes: FaceKit.Eyes(new MeshBuilder(), 0.122f, 0.042f).Build("avatar.eyes", Shading.flat),
            mouth: FaceKit.Mouth(new MeshBuilder(), 0.05f, 0.008f).Build("avatar.mouth", Shading.flat),
            arm: new MeshBuilder()
                .Tube(V(0, 0.01f, 0), V(0, -0.095f, 0), 0.032f, 0.026f, 6, Palette.tunic)
                .Build("avatar.arm"),
            hand: new MeshBuilder()
                .Blob(V(0, -0.115f, 0), V(0.032f, 0.034f, 0.032f), Palette.skin, 3, 5)
                .Build("avatar.hand"),
            leg: new MeshBuilder()
                .Tube(V(0, 0, 0), V(0, -0.105f, 0), 0.034f, 0.03f, 6, Palette.trim)
                .BevelBox(V(0, -0.13f, 0.012f), V(0.068f, 0.06f, 0.092f), 0.018f, Palette.leather)
                .Build("avatar.leg"),
            bow: BuildBow()
        );

    /// <summary>
    /// Everything is merged into one mesh around the neck joint, except the eyes and mouth, which
    /// Build places as separate parts on the front.
    /// </summary>
    static Mesh BuildHead()
    {
        var b = new MeshBuilder();
        b.Blob(V(0, 0.16f, 0), V(0.17f, 0.158f, 0.156f), Palette.skin, 6, 10);
        // Hair: a cap over the crown with a fringe, and the hood behind it.
        b.Blob(V(0, 0.205f, -0.012f), V(0.178f, 0.14f, 0.162f), Palette.hair, 5, 10, lump: 0.04f, seed: 3);
        // The side locks are described once, at x 0.06, and mirrored to the other side; the middle
        // lock below is added singly because it is tilted.
        b.Mirror(m =>
            m.At(
                V(0.06f, 0.25f, 0.13f),
                V(20, 0, -25),
                Vector3.One,
                n => n.Blob(Vector3.Zero, V(0.06f, 0.035f, 0.03f), Palette.hair, 2, 6)
            )
        );
        b.At(
            V(0, 0.27f, 0.14f),
            V(25, 0, 8),
            Vector3.One,
            n => n.Blob(Vector3.Zero, V(0.05f, 0.03f, 0.03f), Palette.hair, 2, 6)
        );
        // Wider than the skull but centred 0.07 behind it, so the hood frames the head from the
        // back and leaves the face clear.
        b.Blob(V(0, 0.19f, -0.07f), V(0.19f, 0.17f, 0.13f), Palette.hood, 4, 10);
        // The hood's tip, a tube narrowing from 0.05 to 0.004 and tipped 40 degrees towards the
        // back.
        b.At(
            V(0, 0.33f, -0.1f),
            V(-40, 0, 0),
            Vector3.One,
            n => n.Tube(Vector3.Zero, V(0, 0.06f, 0), 0.05f, 0.004f, 5, Palette.hood)
        );
        // Ears, nose and blush.
        b.Mirror(m => m.Blob(V(0.168f, 0.15f, 0.01f), V(0.025f, 0.04f, 0.03f), Palette.skin, 3, 5));
        b.At(V(0, 0.115f, 0.138f), m => FaceKit.Cheeks(m, 0.2f, 0.03f));
        return b.Build("avatar.head", new Shading(0.03f, 0.12f));
    }

    /// <summary>
    /// Limbs, grip and string all take their points from the same curve, so reshaping the curve
    /// keeps them joined.
    /// </summary>
    static Mesh BuildBow()
    {
        var b = new MeshBuilder();
        // Straight tubes used to approximate the curve. An even count puts a joint at the middle,
        // where the bow is thickest.
        const int Pieces = 4;
        // Two curved limbs and a grip; held upright, bellied forward.
        Vector3 P(float u) => V(0, u * 0.19f, 0.06f * (1 - u * u));
        // With 4 pieces the joints fall at u = -1, -0.5, 0, 0.5 and 1. At u = -0.5 the point is y
        // -0.095, z 0.045. The 2f keeps the division in floating point.
        for (var i = 0; i < Pieces; i++)
        {
            float u0 = -1 + 2f * i / Pieces,
                u1 = -1 + 2f * (i + 1) / Pieces;
            // Radius grows from 0.011 at the tips to 0.017 at the middle. Using the absolute value
            // of u makes both limbs taper alike.
            b.Tube(
                P(u0),
                P(u1),
                0.011f + 0.006f * (1 - MathF.Abs(u0)),
                0.011f + 0.006f * (1 - MathF.Abs(u1)),
                5,
                Palette.wood
            );
        }
        // Radius 0.019 exceeds the limbs' 0.017, so the leather wraps around the wood.
        b.Tube(P(-0.18f), P(0.18f), 0.019f, 0.019f, 5, Palette.leather);
        // Both ends of the curve have z 0, so the string runs straight behind the belly, which
        // reaches z 0.06.
        b.Tube(P(-1), P(1), 0.0035f, 0.0035f, 3, Palette.bowString);
        b.Mirror(m => m.Blob(V(0, 0.19f, 0), new Vector3(0.014f), Palette.gold, 2, 4));
        return b.Build("avatar.bow");
    }

    /// <summary>The archer, with its animator; <c>weapon</c> is the anchor in the left hand.</summary>
    public static GameObject Build(Game game, Transform? parent = null, bool withBow = true)
    {
        var m = shared.Value;
        // Parents are created before their children, since each Part call takes the parent's
        // transform.
        var rig = new ModelRig(game, "Avatar", PartStyle.Character, parent);
        var hips = rig.Part("hips", null, V(0, 0.17f, 0), m.hips);
        var torso = rig.Part("torso", hips, V(0, 0.02f, 0), m.torso);
        var head = rig.Part("head", torso, V(0, 0.19f, 0), m.head);
        rig.Part("eyes", head, V(0, 0.158f, 0.145f), m.eyes);
        rig.Part("mouth", head, V(0, 0.098f, 0.15f), m.mouth);
        // The model faces +z and its left side is at negative x.
        var armL = rig.Part("armL", torso, V(-0.1f, 0.165f, 0), m.arm);
        var armR = rig.Part("armR", torso, V(0.1f, 0.165f, 0), m.arm);
        rig.Part("handL", armL, Vector3.Zero, m.hand);
        rig.Part("handR", armR, Vector3.Zero, m.hand);
        rig.Part("legL", hips, V(-0.048f, -0.02f, 0), m.leg);
        rig.Part("legR", hips, V(0.048f, -0.02f, 0), m.leg);
        // Sets the rest angles that the clips' arm keys start from and return to.
        armL.localRotation = MathX.Euler(0, 0, -8);
        armR.localRotation = MathX.Euler(0, 0, 8);
        // An anchor without a mesh at the height of the left hand. It exists even without a bow,
        // so the attack clip's "weapon" track still has its part.
        var weapon = rig.Part("weapon", armL, V(0, -0.115f, 0.01f), null);
        if (withBow)
        {
            var bow = new GameObject(game, "bow", weapon).AddComponent<MeshRenderer>();
            bow.mesh = m.bow;
            bow.rim = true;
        }
        rig.Shadow(hips, 0.2f);
        // Attached once all the named parts are in place, because the clips address them by name.
        rig.Animate(AvatarClips.controller);
        return rig.root;
    }
}
