using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One obstacle layout: its boxes, and the obstacles placed in them at its last showing.</summary>
public sealed class QXObstacleList : Component
{
    public required QXResourceManager pool;
    public QXObstacleBox[] obstacleBoxs = [];
    public readonly List<QXObstacle> obstacles = new();

    /// <summary>Hands the last set back to the pools, then fills every box; all walls share one template.</summary>
    public void createObstacle()
    {
        foreach (var o in obstacles)
            pool.giveObstacle(o);
        obstacles.Clear();
        var block = Rand.Range(0, 3);
        foreach (var box in obstacleBoxs)
            obstacles.Add(box.createObstacle(pool, block));
    }

    public bool checkList(Vector3 pos) => obstacles.Any(o => o.checkCollider(pos));
}
