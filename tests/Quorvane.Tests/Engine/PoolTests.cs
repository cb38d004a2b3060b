/*
 * Checks that pools make an object only when they have none to lend, and hide and re-parent what
 * comes back. The factories count or name what they build, so a test can tell a reused piece from
 * a new one.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine;

public sealed class PoolTests
{
    sealed class Piece : Component { }

    [Fact]
    public void EmptyPoolMakesHiddenCopyAndReturnGrowsIt()
    {
        using var game = new Game { strict = true };
        var holder = new GameObject(game, "holder").transform;
        var made = 0;
        var pool = new Pool<Piece>(
            () =>
            {
                made++;
                return new GameObject(game, "piece").AddComponent<Piece>();
            },
            () => holder
        );
        var a = pool.Take();
        // Taken pieces come out hidden; the caller shows them when they are ready.
        Assert.False(a.gameObject.activeSelf);
        Assert.Equal(1, made);
        a.gameObject.SetActive(true);
        a.transform.localPosition = new Vector3(3, 0, 0);
        pool.Return(a);
        // A second return of the same piece must be ignored, or two later takes would share one
        // object.
        pool.Return(a);
        Assert.Equal(1, pool.count);
        Assert.Same(holder, a.transform.parent);
        Assert.False(a.gameObject.activeSelf);
        Assert.Same(a, pool.Take());
        Assert.Equal(1, made);
    }

    [Fact]
    public void KeysHaveTheirOwnTemplates()
    {
        using var game = new Game { strict = true };
        var pool = new KeyedPool<string, Piece>(k => new GameObject(game, "piece " + k).AddComponent<Piece>());
        var x = pool.Take("2_0");
        pool.Return("2_0", x);
        Assert.Equal(1, pool.Count("2_0"));
        Assert.Equal(0, pool.Count("3_1"));
        // The piece returned under the other key is not lent here: the factory runs again with
        // this key.
        Assert.Equal("piece 3_1", pool.Take("3_1").name);
    }
}
