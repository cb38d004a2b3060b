using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// An object lent to another place and layer (a land's animal shown before a window's camera):
/// remembers its parent, pose and every part's layer, and puts all of them back.
/// </summary>
public sealed class LentObject
{
    readonly Transform item;
    readonly Transform? parent;
    readonly Vector3 position;
    readonly Quaternion rotation;
    readonly Vector3 scale;
    readonly List<(GameObject part, int layer)> layers = new();

    LentObject(Transform item)
    {
        this.item = item;
        parent = item.parent;
        position = item.localPosition;
        rotation = item.localRotation;
        scale = item.localScale;
    }

    /// <summary>Moves <paramref name="item"/> under <paramref name="holder"/> at its origin, every part on <paramref name="layer"/>.</summary>
    public static LentObject Lend(Transform item, Transform holder, int layer)
    {
        var lent = new LentObject(item);
        lent.setLayer(item, layer);
        item.SetParent(holder, false);
        item.localPosition = Vector3.Zero;
        item.localRotation = Quaternion.Identity;
        return lent;
    }

    void setLayer(Transform t, int layer)
    {
        layers.Add((t.gameObject, t.gameObject.layer));
        t.gameObject.layer = layer;
        foreach (Transform child in t.children)
            setLayer(child, layer);
    }

    public void Restore()
    {
        item.KillTweens();
        foreach (var (part, layer) in layers)
            part.layer = layer;
        item.SetParent(parent, false);
        item.localPosition = position;
        item.localRotation = rotation;
        item.localScale = scale;
    }
}
