namespace Quorvane.Engine;

/// <summary>
/// Hands out copies made by a template function and takes them back, so play creates and destroys
/// nothing. Taking removes from the front; giving back parents under the holder, hides and appends.
/// </summary>
public sealed class Pool<T>(Func<T> make, Func<Transform?>? holder = null)
    where T : Component
{
    readonly List<T> waiting = new();

    public int count => waiting.Count;

    /// <summary>The first waiting object, or a new one; returned hidden for the caller to place and show.</summary>
    public T Take()
    {
        if (waiting.Count == 0)
            return Make();
        var item = waiting[0];
        waiting.RemoveAt(0);
        return item;
    }

    /// <summary>A new hidden object at local position 0 and scale 1, under no holder yet.</summary>
    public T Make()
    {
        var item = make();
        item.gameObject.SetActive(false);
        item.transform.localPosition = System.Numerics.Vector3.Zero;
        item.transform.localScale = System.Numerics.Vector3.One;
        return item;
    }

    public void Return(T item)
    {
        var h = holder?.Invoke();
        if (h != null)
            item.transform.SetParent(h, false);
        item.gameObject.SetActive(false);
        if (!waiting.Contains(item))
            waiting.Add(item);
    }

    /// <summary>Makes <paramref name="n"/> new objects and puts them in the pool.</summary>
    public void Fill(int n)
    {
        for (var i = 0; i < n; i++)
            Return(Make());
    }
}
