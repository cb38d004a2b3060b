namespace Quorvane.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Override the callbacks you need; the scene only
/// schedules the ones a type overrides.
/// </summary>
public abstract class Component
{
    GameObject? owner;
    bool enabledSelf = true;
    bool started;
    bool destroyed;
    internal bool shown;
    internal int allSlot = -1;
    internal int updateSlot = -1;
    internal int lateSlot = -1;

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform transform => gameObject.transform;
    public Game game => gameObject.game;
    public string name => gameObject.name;
    public string tag => gameObject.tag;
    public bool isDestroyed => destroyed;
    public bool isActiveAndEnabled => shown && enabledSelf;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value)
                return;
            enabledSelf = value;
            if (owner == null || !gameObject.activeInHierarchy)
                return;
            if (value)
                game.Guard(OnEnable);
            else
            {
                game.Guard(OnDisable);
            }
        }
    }

    internal bool isAttached => owner != null;

    internal void Bind(GameObject go) => owner = go;

    /// <summary>Called once when the component is created.</summary>
    public virtual void Awake() { }

    /// <summary>Called whenever the component becomes visible in the hierarchy.</summary>
    public virtual void OnEnable() { }

    /// <summary>Called whenever the component stops being visible in the hierarchy.</summary>
    public virtual void OnDisable() { }

    /// <summary>Called once, in the first frame the component is visible.</summary>
    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    public virtual void OnDestroy() { }

    /// <summary>A contact with another collider began.</summary>
    public virtual void OnContactEnter(Contact contact) { }

    /// <summary>A contact with another collider ended.</summary>
    public virtual void OnContactExit(Contact contact) { }

    /// <summary>A particle of a particle system hit this object.</summary>
    public virtual void OnParticleHit(GameObject system) { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public virtual void OnApplicationPause(bool paused) { }

    public virtual void OnApplicationQuit() { }

    internal void NotifyShown()
    {
        if (shown || destroyed)
            return;
        shown = true;
        if (!started)
            game.scene.QueueStart(this);
        if (enabledSelf)
            game.scene.Call(this, Scene.CallbackKind.OnEnable);
    }

    internal void NotifyHidden()
    {
        if (!shown)
            return;
        shown = false;
        game.routines.StopAll(this);
        if (enabledSelf)
            game.scene.Call(this, Scene.CallbackKind.OnDisable);
    }

    internal bool TryStart()
    {
        if (started || destroyed || !shown)
            return false;
        started = true;
        return true;
    }

    internal bool TryStartedOrStart()
    {
        if (started)
            return true;
        if (TryStart())
            game.Guard(Start);
        return started && !destroyed;
    }

    internal void MarkDestroyed()
    {
        if (destroyed)
            return;
        game.routines.StopAll(this);
        destroyed = true;
        game.scene.Untrack(this);
        game.scene.Call(this, Scene.CallbackKind.OnDestroy);
    }

    // Routines

    /// <summary>Runs the routine up to its first wait now, then once a frame after updates.</summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => game.routines.Start(this, routine);

    public void StopRoutine(Routine? handle)
    {
        if (handle != null)
            game.routines.Stop(handle);
    }

    public void StopAllRoutines() => game.routines.StopAll(this);

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
}
