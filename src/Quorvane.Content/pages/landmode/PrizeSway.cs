using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Rocks a prize about its upright and bobs it a little, so that a shown prize is never still.</summary>
public sealed class PrizeSway : Component
{
    const float Yaw = 18;
    const float Bob = 0.012f;
    const float Speed = 1.6f;

    public required Transform item;
    float t;

    public override void Update()
    {
        t += game.time.unscaledDeltaTime;
        item.localEulerAngles = new Vector3(0, Yaw * MathF.Sin(t * Speed), 0);
        item.localPosition = new Vector3(0, Bob * MathF.Sin(t * Speed * 1.7f), 0);
    }
}
