using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Turns its object about the vertical at a steady rate: the tornado, the map's selection ring.</summary>
public sealed class QVRotateObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 6f;
    public float tmp_angle;

    public override void Update()
    {
        tmp_angle += game.time.deltaTime * speed;
        transform.localEulerAngles = new Vector3(0, tmp_angle, 0);
    }
}
