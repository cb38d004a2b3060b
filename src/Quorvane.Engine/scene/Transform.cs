/*
 * Stores each pose relative to the parent and derives world values by walking up the tree. The
 * pose setters, world ones included, end in a local property that stores the value and raises
 * version. localToWorldMatrix is cached and rebuilt only when version or the parent's worldVersion
 * differs from the one it was built with, so moving an ancestor needs no pass over its
 * descendants. SetParent links a child and also updates the scene's root list and the shown state;
 * the sibling methods only reorder.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Position, rotation and scale relative to a parent. Space is left-handed: x right, y up, z away;
/// Euler angles are degrees, applied roll (z), then pitch (x), then yaw (y).
/// </summary>
public sealed class Transform
{
    readonly List<Transform> kids = new();
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    Matrix4x4 worldCache;
    /// <summary>
    /// Starts at -1 while version starts at 0, so the first read of the matrix builds it.
    /// </summary>
    int cachedVersion = -1;
    int cachedParentVersion = -1;
    int version;

    public readonly GameObject gameObject;
    public Transform? parent { get; private set; }
    /// <summary>
    /// A live view, not a copy: re-parenting or destroying a child while enumerating it makes the
    /// enumerator throw, so such loops need ChildrenSnapshot.
    /// </summary>
    public IReadOnlyList<Transform> children => kids;
    public int childCount => kids.Count;

    internal Transform(GameObject owner) => gameObject = owner;

    /// <summary>Changes whenever this transform or any ancestor moves; lets callers cache derived data.</summary>
    public int worldVersion => version + (parent?.worldVersion ?? 0) * 7919;

    void Touch() => version++;

    public Vector3 localPosition
    {
        get => localPos;
        set
        {
            localPos = value;
            Touch();
        }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            localRot = Quaternion.Normalize(value);
            Touch();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            localScl = value;
            Touch();
        }
    }

    public Vector3 localEulerAngles
    {
        // Worked out from the quaternion, so the angles read may differ from those set while
        // meaning the same turn: (100, 0, 0) reads back as about (80, 180, 180).
        get => MathX.ToEuler(localRot);
        set => localRotation = MathX.Euler(value);
    }

    /// <summary>
    /// System.Numerics treats points as row vectors, so the leftmost factor acts first. With no
    /// rotation, scale 2 and position 5, a local x of 1 lands at 7.
    /// </summary>
    public Matrix4x4 localToParent =>
        Matrix4x4.CreateScale(localScl)
        * Matrix4x4.CreateFromQuaternion(localRot)
        * Matrix4x4.CreateTranslation(localPos);

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            var pv = parent?.worldVersion ?? 0;
            if (cachedVersion != version || cachedParentVersion != pv)
            {
                worldCache = parent == null ? localToParent : localToParent * parent.localToWorldMatrix;
                cachedVersion = version;
                cachedParentVersion = pv;
            }
            return worldCache;
        }
    }

    /// <summary>
    /// A zero scale on some axis leaves the matrix without an inverse and Invert returns false; the
    /// fallback then gives 0 on that axis, so position can still be set under a flattened parent.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix =>
        Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : MathX.ZeroScaleInverse(localToWorldMatrix);

    public Vector3 position
    {
        get => parent == null ? localPos : Vector3.Transform(localPos, parent.localToWorldMatrix);
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parent == null ? localRot : localRot * parent.rotation;
        set => localRotation = parent == null ? value : value * Quaternion.Inverse(parent.rotation);
    }

    public Vector3 eulerAngles
    {
        get => MathX.ToEuler(rotation);
        set => rotation = MathX.Euler(value);
    }

    /// <summary>World scale, ignoring skew.</summary>
    public Vector3 lossyScale => parent == null ? localScl : localScl * parent.lossyScale;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);

    /// <summary>
    /// Goes through rotation alone, so length is kept and scale and position play no part, unlike
    /// TransformPoint.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    public void Translate(Vector3 delta) => position += delta;

    public void Rotate(Vector3 eulerDegrees) => localRotation = MathX.Euler(eulerDegrees) * localRot;

    /// <summary>Turns forward (+z) towards the target, keeping up as close to world up as possible.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var dir = target - position;
        // Within about a millionth of a unit there is no usable direction, and normalising zero
        // would give NaN, so the rotation is left alone.
        if (dir.LengthSquared() < 1e-12f)
            return;
        rotation = MathX.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>Re-parents; with <paramref name="keepWorldPose"/> the object stays where it is on screen.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent)
            return;
        // The walk includes newParent itself. A loop in the tree would make worldVersion and
        // activeInHierarchy recurse without end.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this)
                throw new InvalidOperationException($"{gameObject.name} cannot be parented under its own child");
        // Activity and the world pose below are read before the link changes, as both are worked
        // out through the current parent.
        var wasActive = gameObject.activeInHierarchy;
        Vector3 wPos = default;
        Quaternion wRot = default;
        Vector3 wScale = default;
        if (keepWorldPose)
        {
            wPos = position;
            wRot = rotation;
            wScale = lossyScale;
        }
        var oldParent = parent;
        oldParent?.kids.Remove(this);
        parent = newParent;
        newParent?.kids.Add(this);
        gameObject.game.scene.Reparented(gameObject, oldParent == null, newParent == null);
        if (keepWorldPose)
        {
            position = wPos;
            rotation = wRot;
            var ps = newParent?.lossyScale ?? Vector3.One;
            // Divides out the new parent's scale: world scale 2 under a parent of 4 becomes 0.5
            // locally.
            localScale = new Vector3(SafeDiv(wScale.X, ps.X), SafeDiv(wScale.Y, ps.Y), SafeDiv(wScale.Z, ps.Z));
        }
        // With keepWorldPose false no setter has run, and the old and new parents may have equal
        // world versions; without this the cached matrix of the old parent could still pass as
        // current.
        Touch();
        var nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive)
        {
            // Re-use SetActive's propagation by toggling through the hierarchy rules.
            gameObject.RefreshActiveAfterReparent(nowActive);
        }
    }

    static float SafeDiv(float a, float b) => b == 0 ? 0 : a / b;

    public Transform? Find(string path)
    {
        var t = this;
        // Takes the first child of each name, hidden ones included, and does not go back: for
        // "a/b", if the first "a" has no "b", a second "a" is not tried.
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var k in t.kids)
                if (k.gameObject.name == part)
                {
                    next = k;
                    break;
                }
            if (next == null)
                return null;
            t = next;
        }
        return t;
    }

    public void SetAsLastSibling()
    {
        if (parent == null)
            return;
        parent.kids.Remove(this);
        parent.kids.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (parent == null)
            return;
        parent.kids.Remove(this);
        parent.kids.Insert(0, this);
    }

    public void SetSiblingIndex(int index)
    {
        if (parent == null)
            return;
        parent.kids.Remove(this);
        // The index is clamped after the removal, so among 4 siblings an index of 9 becomes 3, the
        // last place.
        parent.kids.Insert(Math.Clamp(index, 0, parent.kids.Count), this);
    }

    internal Transform[] ChildrenSnapshot() => kids.ToArray();

    /// <summary>
    /// Bypasses SetParent, which would add the dying object to the scene's roots and could send
    /// shown or hidden notices again.
    /// </summary>
    internal void DetachForDestroy()
    {
        parent?.kids.Remove(this);
        parent = null;
    }
}
