using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Turns its object about y at a steady rate: the tornado, the map's selection ring.</summary>
public sealed class QVSpin : Component
{
    public float degreesPerSecond = 90f;

    public override void Update()
    {
        var e = transform.localEulerAngles;
        transform.localEulerAngles = e with { Y = e.Y + degreesPerSecond * game.time.deltaTime };
    }
}
