/*
 * Builds and tears down the object tree and tells components when they become shown or hidden.
 * Each object stores only its own active flag; whether it really shows is worked out by walking up
 * the parents. SetActive, and Transform when it re-parents, compare that result before and after
 * the change and call PropagateActive only if it differs. Components come in through Attach, and
 * DestroyNow takes down a whole branch, children first. Construction, Attach and DestroyNow also
 * report to the game's Scene, which holds the root and update lists.
 */
using System.Buffers;

namespace Quorvane.Engine;

/// <summary>A node of the scene: a transform, a set of components, a tag and a layer.</summary>
public sealed class GameObject
{
    internal readonly List<Component> components = new();
    bool selfActive = true;
    bool destroyed;

    public string name;
    public string tag = "Untagged";
    public int layer;
    public readonly Transform transform;
    public Game game { get; }

    /// <summary>
    /// With no parent the game comes from Game.Current, which throws when no game has been entered
    /// on this thread.
    /// </summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(parent?.gameObject.game ?? Game.Current, name, parent) { }

    public GameObject(Game game, string name, Transform? parent = null)
    {
        this.game = game;
        this.name = name;
        transform = new Transform(this);
        // Registered as a root first, since SetParent then moves it out of the root list. The
        // other way round, a child would stay listed as a root and Scene.Clear would treat it as
        // one.
        game.scene.Register(this);
        if (parent != null)
            transform.SetParent(parent, false);
    }

    public bool activeSelf => selfActive;
    public bool activeInHierarchy => selfActive && (transform.parent?.gameObject.activeInHierarchy ?? true);
    public bool isDestroyed => destroyed;

    /// <summary>Showing runs first-frame calls later in the frame; hiding ends routines and stops updates.</summary>
    public void SetActive(bool value)
    {
        if (destroyed || selfActive == value)
            return;
        var wasActive = activeInHierarchy;
        selfActive = value;
        // Under a hidden parent both readings are false, so only the flag changes and no component
        // is told.
        var nowActive = activeInHierarchy;
        if (wasActive != nowActive)
            PropagateActive(nowActive);
    }

    void PropagateActive(bool nowActive)
    {
        // Over copies, for a callback may add, destroy or move components and children; the copies
        // are pooled, as showing and hiding is a per-frame thing for pooled effects.
        var count = components.Count;
        var own = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(own);
        try
        {
            // Runs to count, not own.Length: a rented array may be longer than asked for.
            for (var i = 0; i < count; i++)
            {
                if (nowActive)
                    own[i].NotifyShown();
                else
                    own[i].NotifyHidden();
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(own, clearArray: true);
        }
        var kids = transform.children;
        count = kids.Count;
        if (count == 0)
            return;
        var children = ArrayPool<Transform>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            children[i] = kids[i];
        try
        {
            // A child hidden by its own flag was not showing before and is not now, so its whole
            // branch is skipped.
            for (var i = 0; i < count; i++)
                if (children[i].gameObject.activeSelf)
                    children[i].gameObject.PropagateActive(nowActive);
        }
        finally
        {
            ArrayPool<Transform>.Shared.Return(children, clearArray: true);
        }
    }

    internal void RefreshActiveAfterReparent(bool nowActive) => PropagateActive(nowActive);

    public T AddComponent<T>()
        where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        Attach(component);
        return component;
    }

    void Attach(Component c)
    {
        if (c.isAttached)
            throw new InvalidOperationException($"{c.GetType().Name} is already attached to {c.gameObject.name}");
        c.Bind(this);
        components.Add(c);
        game.scene.Track(c);
        // Awake runs even on a hidden object, and after Bind and Track, so the component is
        // already in the scene's lists. It may destroy the component, hence the check before the
        // shown notice.
        game.scene.Call(c, Scene.CallbackKind.Awake);
        if (activeInHierarchy && !c.isDestroyed)
            c.NotifyShown();
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed)
                return t;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        // One list is passed down the whole branch and only appended to, so a caller's list keeps
        // what it already held.
        into ??= new List<T>();
        if (!includeInactive && !activeInHierarchy)
            return into;
        foreach (var c in components)
            if (c is T t && !c.isDestroyed)
                into.Add(t);
        foreach (var child in transform.children)
            child.gameObject.GetComponentsInChildren(includeInactive, into);
        return into;
    }

    public bool CompareTag(string value) => tag == value;

    /// <summary>Removes the object and its children at once; their components get OnDestroy.</summary>
    public static void Destroy(GameObject? go)
    {
        if (go == null || go.destroyed)
            return;
        go.DestroyNow();
    }

    public static void Destroy(Component? c)
    {
        if (c == null || c.isDestroyed)
            return;
        c.gameObject.components.Remove(c);
        c.MarkDestroyed();
    }

    void DestroyNow()
    {
        var wasActive = activeInHierarchy;
        // Children go first, while this object still counts as active, so those that were showing
        // get their hidden notice too. The snapshot is needed because each child removes itself
        // from the live list.
        foreach (var child in transform.ChildrenSnapshot())
            child.gameObject.DestroyNow();
        foreach (var c in components.ToArray())
        {
            if (wasActive)
                c.NotifyHidden();
            c.MarkDestroyed();
        }
        components.Clear();
        destroyed = true;
        selfActive = false;
        transform.DetachForDestroy();
        game.scene.Unregister(this);
    }

    public override string ToString() => name;
}
