namespace Quorvane.Engine;

/// <summary>
/// The objects of one running game: roots, the update lists, pending first-frame calls and the
/// objects kept across a scene change.
/// </summary>
public sealed class Scene
{
    readonly Game game;
    readonly List<GameObject> roots = new();
    readonly HashSet<GameObject> kept = new();

    // In the order made; a destroyed component leaves a hole until the holes are half the list, so
    // that destroying a large part of a scene costs no search through every component.
    readonly List<Component?> all = new();
    int allHoles;
    readonly List<Component?> updaters = new();
    readonly List<Component?> lateUpdaters = new();
    readonly List<Component> startQueue = new();
    readonly List<Component> startBatch = new();
    readonly List<Canvas> canvases = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (bool update, bool late)> overrides =
        new();

    internal Scene(Game game) => this.game = game;

    public string name { get; internal set; } = "";

    internal void Register(GameObject go) => roots.Add(go);

    internal void Unregister(GameObject go)
    {
        roots.Remove(go);
        kept.Remove(go);
    }

    internal void Reparented(GameObject go, bool wasRoot, bool isRoot)
    {
        if (wasRoot && !isRoot)
            roots.Remove(go);
        else if (!wasRoot && isRoot)
            roots.Add(go);
    }

    /// <summary>Keeps a root object (and its children) alive when the next scene is built.</summary>
    public void Keep(GameObject go)
    {
        var root = go.transform;
        while (root.parent != null)
            root = root.parent;
        kept.Add(root.gameObject);
    }

    internal void Track(Component c)
    {
        c.allSlot = all.Count;
        all.Add(c);
        if (c is Canvas canvas)
            canvases.Add(canvas);
        var (u, l) = Overrides(c.GetType());
        if (u)
        {
            c.updateSlot = updaters.Count;
            updaters.Add(c);
        }
        if (l)
        {
            c.lateSlot = lateUpdaters.Count;
            lateUpdaters.Add(c);
        }
    }

    internal void Untrack(Component c)
    {
        if (c.allSlot >= 0)
        {
            all[c.allSlot] = null;
            c.allSlot = -1;
            if (++allHoles > 32 && allHoles * 2 > all.Count)
                CompactAll();
        }
        if (c is Canvas canvas)
            canvases.Remove(canvas);
        if (c.updateSlot >= 0)
            updaters[c.updateSlot] = null;
        if (c.lateSlot >= 0)
            lateUpdaters[c.lateSlot] = null;
        c.updateSlot = c.lateSlot = -1;
        // A destroyed component still waiting for its first frame stays queued: it is never started.
    }

    void CompactAll()
    {
        var w = 0;
        for (var r = 0; r < all.Count; r++)
        {
            var c = all[r];
            if (c == null)
                continue;
            c.allSlot = w;
            all[w++] = c;
        }
        all.RemoveRange(w, all.Count - w);
        allHoles = 0;
    }

    // Read for every component made, by every game in the process: a read takes no lock.
    static (bool, bool) Overrides(Type t) =>
        overrides.GetOrAdd(
            t,
            static type => (Over(type, nameof(Component.Update)), Over(type, nameof(Component.LateUpdate)))
        );

    static bool Over(Type type, string method) =>
        type.GetMethod(method, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    internal void QueueStart(Component c) => startQueue.Add(c);

    internal void RunStarts()
    {
        // Starts queued by a Start run in the same frame.
        while (startQueue.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var c in startBatch)
                if (c.TryStart())
                    Call(c, CallbackKind.Start);
        }
    }

    internal void RunUpdates() => RunList(updaters, late: false);

    internal void RunLateUpdates() => RunList(lateUpdaters, late: true);

    void RunList(List<Component?> list, bool late)
    {
        var count = list.Count;
        var holes = 0;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c == null)
            {
                holes++;
                continue;
            }
            if (!c.isActiveAndEnabled || !c.TryStartedOrStart())
                continue;
            Call(c, late ? CallbackKind.LateUpdate : CallbackKind.Update);
        }
        if (holes > 32 && holes * 2 > list.Count)
            Compact(list, late);
    }

    internal enum CallbackKind
    {
        Awake,
        Start,
        Update,
        LateUpdate,
        OnEnable,
        OnDisable,
        OnDestroy,
    }

    /// <summary>
    /// A component's own callbacks, guarded as <see cref="Game.Guard"/> guards them but without a
    /// delegate made for every call: a scene's build makes thousands of components.
    /// </summary>
    internal void Call(Component c, CallbackKind kind)
    {
        if (game.strict)
        {
            Invoke(c, kind);
            return;
        }
        try
        {
            Invoke(c, kind);
        }
        catch (Exception e)
        {
            game.ReportError(e);
        }
    }

    static void Invoke(Component c, CallbackKind kind)
    {
        switch (kind)
        {
            case CallbackKind.Awake:
                c.Awake();
                break;
            case CallbackKind.Start:
                c.Start();
                break;
            case CallbackKind.Update:
                c.Update();
                break;
            case CallbackKind.LateUpdate:
                c.LateUpdate();
                break;
            case CallbackKind.OnEnable:
                c.OnEnable();
                break;
            case CallbackKind.OnDisable:
                c.OnDisable();
                break;
            default:
                c.OnDestroy();
                break;
        }
    }

    static void Compact(List<Component?> list, bool late)
    {
        var w = 0;
        for (var r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c == null)
                continue;
            if (late)
                c.lateSlot = w;
            else
                c.updateSlot = w;
            list[w++] = c;
        }
        list.RemoveRange(w, list.Count - w);
    }

    /// <summary>Every live component of type T, shown or hidden.</summary>
    public T? FindObjectOfType<T>(bool includeHidden = false)
        where T : class
    {
        foreach (var c in all)
            if (c is T t && !c.isDestroyed && (includeHidden || c.gameObject.activeInHierarchy))
                return t;
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeHidden = false)
        where T : class
    {
        var list = new List<T>();
        foreach (var c in all)
            if (c is T t && !c.isDestroyed && (includeHidden || c.gameObject.activeInHierarchy))
                list.Add(t);
        return list;
    }

    public GameObject? Find(string name)
    {
        foreach (var r in roots)
        {
            if (r.name == name && r.activeInHierarchy)
                return r;
        }
        return null;
    }

    /// <summary>Every live canvas, shown or hidden, in the order made.</summary>
    internal List<Canvas> allCanvases => canvases;

    /// <summary>Destroys every root that is not kept.</summary>
    internal void Clear()
    {
        foreach (var r in roots.ToArray())
            if (!kept.Contains(r))
                GameObject.Destroy(r);
    }

    internal void Broadcast(Action<Component> call)
    {
        foreach (var c in all.ToArray())
            if (c is { isDestroyed: false })
                game.Guard(() => call(c));
    }
}
