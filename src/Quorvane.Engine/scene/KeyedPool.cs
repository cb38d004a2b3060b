/*
 * Forwards to a separate pool for each key, so an item must go back under the key it was taken
 * with, or it is later handed out for another.
 */
namespace Quorvane.Engine;

/// <summary>A <see cref="Pool{T}"/> per key, created on first use; each key has its own template.</summary>
public sealed class KeyedPool<TKey, T>(Func<TKey, T> make, Func<Transform?>? holder = null)
    where TKey : notnull
    where T : Component
{
    readonly Dictionary<TKey, Pool<T>> pools = new();

    Pool<T> For(TKey key)
    {
        if (!pools.TryGetValue(key, out var p))
        {
            p = new Pool<T>(() => make(key), holder);
            pools[key] = p;
        }
        return p;
    }

    public T Take(TKey key) => For(key).Take();

    public T Make(TKey key) => For(key).Make();

    public void Return(TKey key, T item) => For(key).Return(item);

    /// <summary>
    /// Bypasses For, so asking about an unused key gives 0 without creating a pool.
    /// </summary>
    public int Count(TKey key) => pools.TryGetValue(key, out var p) ? p.count : 0;

    public IEnumerable<TKey> keys => pools.Keys;
}
