using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Puts a jointed model together: each part is a child object pivoted at its joint, drawing a
/// shared mesh. <see cref="Animate"/> takes the rest pose and starts the animator.
/// </summary>
public sealed class ModelRig
{
    readonly PartStyle style;
    public readonly GameObject root;
    public readonly Model model;

    public ModelRig(Game game, string name, PartStyle style, Transform? parent = null)
    {
        this.style = style;
        root = new GameObject(game, name, parent);
        model = root.AddComponent<Model>();
    }

    /// <summary>
    /// A part under <paramref name="parent"/> (null: the root) whose joint sits at
    /// <paramref name="joint"/> in the parent's space; its mesh is modelled around the joint.
    /// </summary>
    public Transform Part(string name, Transform? parent, Vector3 joint, Mesh? mesh)
    {
        var go = new GameObject(root.game, name, parent ?? root.transform);
        go.transform.localPosition = joint;
        if (mesh != null)
        {
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = mesh;
            r.rim = style == PartStyle.Character;
        }
        model.AddPart(name, go.transform);
        return go.transform;
    }

    /// <summary>An empty anchor that clips do not drive (weapon mount, camera anchor, effect spot).</summary>
    public Transform Anchor(string name, Transform parent, Vector3 position)
    {
        var go = new GameObject(root.game, name, parent);
        go.transform.localPosition = position;
        return go.transform;
    }

    /// <summary>A single tinted blob shadow for the whole character, on its lowest part.</summary>
    public void Shadow(Transform part, float radius) =>
        part.gameObject.GetComponent<MeshRenderer>()!.blobShadowRadius = radius;

    public Animator Animate(AnimatorController controller)
    {
        model.CaptureRest();
        var animator = root.AddComponent<Animator>();
        animator.Setup(controller, model);
        return animator;
    }
}
