using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// A monster body plan: a body on its joint, a face, and a pair of limbs (claws, fins, wings,
/// arms) that the shared clips swing. Each family of the monster table has its own plan.
/// </summary>
public sealed record BodyPlan(
    string name,
    float restY,
    Action<MeshBuilder> body,
    Vector3 face,
    float eyeSpacing,
    float eyeSize,
    Vector3 limbJoint,
    Action<MeshBuilder> limb,
    float shadow,
    float brow = 20f
)
{
    static Mesh make(string n, Action<MeshBuilder> f)
    {
        var b = new MeshBuilder();
        f(b);
        return b.Build(n);
    }

    (Mesh body, Mesh face, Mesh limbL, Mesh limbR) built => meshes.Value;

    // Made once, whichever thread asks first: models are built on workers as well as on the game
    // thread, and every model of a plan must share its meshes.
    Lazy<(Mesh body, Mesh face, Mesh limbL, Mesh limbR)> meshes =>
        made
        ?? Interlocked.CompareExchange(ref made, new(Make, LazyThreadSafetyMode.ExecutionAndPublication), null)
        ?? made;

    Lazy<(Mesh body, Mesh face, Mesh limbL, Mesh limbR)>? made;

    (Mesh body, Mesh face, Mesh limbL, Mesh limbR) Make() =>
        (
            make(name + ".body", body),
            make(
                name + ".face",
                b =>
                {
                    FaceKit.Eyes(b, eyeSpacing, eyeSize);
                    b.At(
                        new Vector3(0, eyeSize * 1.5f, 0.01f),
                        Vector3.Zero,
                        Vector3.One,
                        m => FaceKit.Brows(m, eyeSpacing, eyeSize * 1.6f, Palette.pupil, brow)
                    );
                    b.At(
                        new Vector3(0, -eyeSize * 1.6f, 0),
                        Vector3.Zero,
                        Vector3.One,
                        m => FaceKit.Mouth(m, eyeSpacing * 0.9f, eyeSize * 0.22f, curve: -0.4f)
                    );
                }
            ),
            make(name + ".limbL", limb),
            new MeshBuilder().At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1), limb).Build(name + ".limbR")
        );

    public int triangleCount
    {
        get
        {
            var m = built;
            return m.body.triangleCount + m.face.triangleCount + m.limbL.triangleCount * 2;
        }
    }

    /// <summary>The rigged model with its animator; its states are those of <see cref="MonsterClips"/>.</summary>
    public GameObject Build(Game game, Transform? parent = null)
    {
        var m = built;
        var rig = new ModelRig(game, name, PartStyle.Character, parent);
        var b = rig.Part("body", null, new Vector3(0, restY, 0), m.body);
        rig.Part("face", b, face, m.face);
        rig.Part("limbL", b, limbJoint with { X = -limbJoint.X }, m.limbL);
        rig.Part("limbR", b, limbJoint, m.limbR);
        rig.Anchor("attackPoint", b, new Vector3(0, 0, 0.3f));
        rig.Shadow(b, shadow);
        rig.Animate(MonsterClips.For(name, restY));
        return rig.root;
    }
}
