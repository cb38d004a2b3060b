using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The colliders and bodies of one game. Once a frame, after tweens, it flies the free bodies,
/// finds which moving colliders touch which others (sweeping them from where they were, so a fast
/// one never passes through a thin target) and tells both objects when a contact begins or ends.
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly Game game;
    readonly List<Collider> colliders = new();
    readonly List<Mover> movers = new();
    readonly Dictionary<long, Pair> touching = new();
    readonly List<ContactEvent> events = new();
    readonly List<long> ended = new();
    int frame;

    struct Pair
    {
        public Collider a;
        public Collider b;
        public Vector3 point;
        public int frame;
    }

    PhysicsWorld(Game game) => this.game = game;

    public Vector3 gravity = new(0f, -9.81f, 0f);

    /// <summary>Told of every contact that begins or ends, after the objects themselves.</summary>
    public event Action<ContactEvent>? contactChanged;

    /// <summary>
    /// The world of a game, made and put in the frame on first use. Tweens and model animation
    /// are put in before it, so contacts are found where things stand at the end of the frame.
    /// </summary>
    public static PhysicsWorld Of(Game game)
    {
        var w = game.TryGet<PhysicsWorld>();
        if (w != null)
            return w;
        TweenRunner.Of(game);
        AnimationSystem.Install(game);
        w = new PhysicsWorld(game);
        game.Provide(w);
        game.AddFrameSystem(w.Step);
        return w;
    }

    internal void Register(Collider c)
    {
        if (c.registered)
            return;
        c.registered = true;
        colliders.Add(c);
    }

    internal void Unregister(Collider c)
    {
        if (!c.registered)
            return;
        c.registered = false;
        colliders.Remove(c);
        EndContactsOf(c);
    }

    internal void Register(Mover m)
    {
        if (!movers.Contains(m))
            movers.Add(m);
        RefreshBodies();
    }

    internal void Unregister(Mover m)
    {
        movers.Remove(m);
        RefreshBodies();
    }

    void RefreshBodies()
    {
        foreach (var c in colliders)
        {
            c.body = c.attachedBody;
            if (c.body is not { isActiveAndEnabled: true })
                c.body = null;
        }
    }

    public bool IsTouching(Collider a, Collider b) => touching.ContainsKey(Key(a, b));

    static long Key(Collider a, Collider b) =>
        a.id < b.id ? (long)a.id << 32 | (uint)b.id : (long)b.id << 32 | (uint)a.id;

    void Step()
    {
        var dt = game.time.deltaTime;
        // A collider new to moving sweeps from where it stands as the step begins.
        foreach (var c in colliders)
            if (c.body != null && !c.hasPrevious)
            {
                c.previous = c.WorldShape();
                c.hasPrevious = true;
            }
        for (var i = 0; i < movers.Count; i++)
            if (movers[i].isActiveAndEnabled)
                movers[i].Integrate(dt, gravity);
        FindContacts();
        Deliver();
    }

    void FindContacts()
    {
        frame++;
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (a.body == null)
                continue;
            var sa = a.WorldShape();
            var from = a.hasPrevious ? a.previous : sa;
            for (var j = 0; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (i == j || b.body != null && j < i || b.body != null && b.body == a.body)
                    continue;
                if (Touch(sa, from, b, out var point))
                    Mark(a, b, point);
            }
        }
        foreach (var c in colliders)
            if (c.body != null)
            {
                c.previous = c.WorldShape();
                c.hasPrevious = true;
            }
        ended.Clear();
        foreach (var (key, pair) in touching)
            if (pair.frame != frame)
            {
                ended.Add(key);
                events.Add(new ContactEvent(pair.a, pair.b, pair.point, false));
            }
        foreach (var key in ended)
            touching.Remove(key);
    }

    void Mark(Collider a, Collider b, Vector3 point)
    {
        var key = Key(a, b);
        if (touching.TryGetValue(key, out var pair))
        {
            pair.frame = frame;
            pair.point = point;
            touching[key] = pair;
            return;
        }
        touching[key] = new Pair
        {
            a = a,
            b = b,
            point = point,
            frame = frame,
        };
        events.Add(new ContactEvent(a, b, point, true));
    }

    void EndContactsOf(Collider c)
    {
        ended.Clear();
        foreach (var (key, pair) in touching)
            if (pair.a == c || pair.b == c)
            {
                ended.Add(key);
                events.Add(new ContactEvent(pair.a, pair.b, pair.point, false));
            }
        foreach (var key in ended)
            touching.Remove(key);
    }

    /// <summary>Tells both sides of each contact that began or ended; a hidden or destroyed side hears nothing.</summary>
    void Deliver()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            Tell(e.a, e.b, e.point, e.began);
            Tell(e.b, e.a, e.point, e.began);
            if (contactChanged != null)
                try
                {
                    contactChanged(e);
                }
                catch (Exception ex)
                {
                    game.ReportError(ex);
                }
        }
        events.Clear();
    }

    void Tell(Collider self, Collider other, Vector3 point, bool began)
    {
        var contact = new Contact(other.gameObject, other.gameObject.tag, point);
        TellObject(self.gameObject, contact, began);
        var body = self.body?.gameObject;
        if (body != null && body != self.gameObject)
            TellObject(body, contact, began);
    }

    void TellObject(GameObject go, Contact contact, bool began)
    {
        if (go.isDestroyed || !go.activeInHierarchy)
            return;
        var list = go.components;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.isDestroyed || !c.isActiveAndEnabled)
                continue;
            try
            {
                if (began)
                    c.OnContactEnter(contact);
                else
                    c.OnContactExit(contact);
            }
            catch (Exception ex)
            {
                game.ReportError(ex);
            }
        }
    }
}
