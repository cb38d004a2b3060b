/*
 * Passes each request to the row at index and steps on, so overlapping requests play on different
 * rows until the ring comes round and restarts the oldest.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A ring of heart-gain rows, handed out in turn whatever their state.</summary>
public sealed class QXHeartManager : Component
{
    public required QVHeartAni[] hearts;
    public int index;

    public override void Start() => hideAll();

    public void viewHeart(Vector2 point)
    {
        if (hearts.Length == 0)
            return;
        hearts[index].viewHeart(point);
        // With three rows, index runs 0, 1, 2, 0.
        index = (index + 1) % hearts.Length;
    }

    public void hideAll()
    {
        foreach (var row in hearts)
        {
            row.initData();
            row.gameObject.SetActive(false);
        }
        index = 0;
    }
}
