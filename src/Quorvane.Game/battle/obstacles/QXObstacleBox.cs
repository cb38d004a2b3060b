using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One placement of a layout: what kind stands here, turned how, from which template (-1 random).</summary>
public sealed class QXObstacleBox : Component
{
    public OBSTACLE_TYPE type;
    public float angle;
    public int blockIndex = -1;
    public required Transform content;

    /// <summary>Walls take the layout's shared template; the other kinds their own index.</summary>
    public QXObstacle createObstacle(QXResourceManager pool, int block_num)
    {
        var o = pool.takeObstacle(type, type == OBSTACLE_TYPE.WALL ? block_num : blockIndex);
        o.transform.SetParent(content, false);
        o.transform.localScale = Vector3.One;
        o.transform.localPosition = Vector3.Zero;
        o.transform.localEulerAngles = new Vector3(0, angle, 0);
        o.gameObject.SetActive(true);
        return o;
    }
}
