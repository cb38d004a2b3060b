/*
 * Assembles one target box as a tree of objects and wires it to its QXTarget2 and QXTargetBox
 * components. Build makes every possible face up front, stacked at the same spot and switched off,
 * so showing another face means toggling objects rather than creating them. Face, Letter and Glow
 * all go through Renderer, and they draw on the meshes of TargetMeshes and the pictures of
 * TargetArt, which are shared between boxes. TargetRing uses Renderer and Glow for its own parts
 * as well.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>One ring box: the plate, every face of its target sharing meshes and pictures, snap points, shards and blasts.</summary>
public static class TargetBoxes
{
    /// <summary>Snap points off the centre sit beyond the centre radius once the target is scaled into the ring.</summary>
    public const float OuterSnap = 0.3f;

    public static QXTargetBox Build(Game game)
    {
        var go = new GameObject(game, "TargetBox");
        var body = new GameObject(game, "body", go.transform);
        var tgo = new GameObject(game, "target", body.transform);
        var target = tgo.AddComponent<QXTarget2>();
        var flip = new GameObject(game, "flip", tgo.transform);
        target.body = flip.transform;
        // Faces look along local -z, the plate turns the box's back away from the drum.
        Renderer(game, "plate", flip.transform, TargetMeshes.Plate, null);

        // Positions in this list matter: index 0 is the face switched on at the end of Build.
        // Entries 2 and 3 reuse the pictures of 0 and 1, so they differ in object and name but not
        // in looks.
        target.body_target.Add(Face(game, flip.transform, "plain", TargetArt.Plain(false)));
        target.body_target.Add(Face(game, flip.transform, "poison", TargetArt.Plain(true)));
        target.body_target.Add(Face(game, flip.transform, "plain30", TargetArt.Plain(false)));
        target.body_target.Add(Face(game, flip.transform, "poison10", TargetArt.Plain(true)));
        // An item's index in the list equals its enum value, and MAX is the exclusive end. Letters
        // and fruits below are ordered the same way, with A at 0.
        for (var i = 0; i < (int)TARGET_ITEM.MAX; i++)
            target.items.Add(Face(game, flip.transform, "item" + i, TargetArt.Item((TARGET_ITEM)i), front: 2));
        for (var c = 'A'; c <= 'Z'; c++)
            target.alphabets.Add(Letter(game, flip.transform, "letter" + c, TargetArt.Letter(c)));
        for (var c = 'A'; c < 'A' + 12; c++)
            target.fruits.Add(Letter(game, flip.transform, "fruit" + c, TargetArt.Fruit(c)));
        target.destory_target = Face(game, flip.transform, "destroyed", TargetArt.Destroyed(), front: 3);
        target.skul_target = Face(game, flip.transform, "skull", TargetArt.Skull(false), front: 2);
        target.skul_destory_target = Face(game, flip.transform, "skullBroken", TargetArt.Skull(true), front: 3);

        var centre = new GameObject(game, "centre", tgo.transform);
        centre.transform.localPosition = new Vector3(0, 0, -0.05f);
        target.target_high_points = centre.transform;
        // The centre is the first snap point, ahead of the four outer ones.
        target.target_points.Add(centre.transform);
        foreach (var (x, y) in new[] { (OuterSnap, 0f), (-OuterSnap, 0f), (0f, OuterSnap), (0f, -OuterSnap) })
        {
            var p = new GameObject(game, "snap", tgo.transform);
            // Sideways offsets are cut to 0.18 while the vertical ones stay at 0.3, since the face
            // is narrower than it is tall. All points lie at z -0.05, in front of the foremost
            // face at -0.039.
            p.transform.localPosition = new Vector3(x * 0.6f, y, -0.05f);
            target.target_points.Add(p.transform);
        }

        // Pieces and blasts hang on the body, not the target: a swept target shrinks to nothing.
        var piecesBox = new GameObject(game, "pieces", body.transform);
        piecesBox.transform.localScale = new Vector3(0.3f);
        var pieces = new List<Transform>();
        for (var i = 0; i < 4; i++)
        {
            var r = Renderer(game, "shard" + i, piecesBox.transform, TargetMeshes.Shard, null);
            // Shards 0 and 1 form the upper row and 2 and 3 the lower, with even numbers on the
            // left. The swap below turns this into left, left, right, right.
            r.transform.localPosition = new Vector3(i % 2 == 0 ? -0.12f : 0.12f, i < 2 ? 0.16f : -0.16f, -0.04f);
            pieces.Add(r.transform);
        }
        // Shards fly left for the first half and right for the second.
        pieces = [pieces[0], pieces[2], pieces[1], pieces[3]];
        // These two sit in the pieces box and so shrink by its 0.3: a size of 1.1 becomes 0.33 in
        // the body's units. The three glows after them follow the target's own scale instead.
        var fire = Glow(game, "fire", piecesBox.transform, Color.Hex("#FF8A2A"), 1.1f);
        var nuke = Glow(game, "nuke", piecesBox.transform, Color.Hex("#FFF1A0"), 1.3f);
        var poison = Glow(game, "poisonCloud", tgo.transform, Color.Hex("#A55BE0"), 0.8f);
        var skull = Glow(game, "skullWarning", tgo.transform, Color.Hex("#FF3B3B"), 0.9f);
        var empty = Glow(game, "emptyPuff", tgo.transform, Color.Hex("#C9D3F2"), 0.7f);
        var point = new GameObject(game, "pointPosition", tgo.transform);
        point.transform.localPosition = new Vector3(0, 0.5f, -0.1f);

        var box = go.AddComponent(
            new QXTargetBox
            {
                body = body.transform,
                tagerObject = target,
                destory4Box = piecesBox,
                destory4 = pieces,
                fireExplosion = fire,
                NukeExplosion = nuke,
                posionEffect = poison,
                skulEffect = skull,
                emptyEffect = empty,
                pointPosition = point.transform,
            }
        );
        // Target and box refer to each other, so this half of the link has to wait until the box
        // exists.
        target.mParent = box;
        ItemEffects.Attach(game, target);
        box.initDestory();
        fire.SetActive(false);
        nuke.SetActive(false);
        poison.SetActive(false);
        skull.SetActive(false);
        empty.SetActive(false);
        target.hideAll();
        // Comes after hideAll so that the new box starts out showing its plain face.
        target.body_target[0].SetActive(true);
        return box;
    }

    /// <summary>
    /// A higher front brings the card nearer the viewer, who is on the -z side: 1, 2 and 3 give z
    /// -0.033, -0.036 and -0.039. The gaps keep cards that are shown together from flickering
    /// through each other. Equal front values share one mesh, so it must not be edited for a single
    /// face.
    /// </summary>
    static GameObject Face(Game game, Transform parent, string name, Texture2D picture, int front = 1)
    {
        var r = Renderer(
            game,
            name,
            parent,
            TargetMeshes.Card(TargetMeshes.FaceW, TargetMeshes.FaceH, -0.03f - 0.003f * front),
            picture
        );
        r.gameObject.SetActive(false);
        return r.gameObject;
    }

    static QVAlphabet Letter(Game game, Transform parent, string name, Texture2D picture)
    {
        var go = Face(game, parent, name, picture, front: 2);
        var a = go.AddComponent<QVAlphabet>();
        // Face has already added this renderer, so it is looked up here rather than created a
        // second time.
        a.meshRand = go.GetComponent<MeshRenderer>();
        // Faces the word does not need sit a little back in the dusk, so the wanted ones stand out.
        a.offTint = new Color(0.72f, 0.74f, 0.86f, 1f);
        return a;
    }

    internal static MeshRenderer Renderer(Game game, string name, Transform parent, Mesh mesh, Texture2D? picture)
    {
        var go = new GameObject(game, name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.texture = picture;
        return r;
    }

    internal static GameObject Glow(Game game, string name, Transform parent, Color colour, float size)
    {
        var r = Renderer(game, name, parent, TargetMeshes.Glow, null);
        // Colour goes on the renderer and not into the mesh, which all glows share.
        r.tint = colour;
        r.unlit = true;
        r.additive = true;
        r.transform.localScale = new Vector3(size);
        return r.gameObject;
    }
}
