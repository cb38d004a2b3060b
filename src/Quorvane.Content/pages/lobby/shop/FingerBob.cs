using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Bobs a tutorial hand towards what it points at, so it catches the eye.</summary>
public sealed class FingerBob : Component
{
    const float Distance = 12;
    const float Speed = 6;

    /// <summary>The way the hand points, in its parent's units.</summary>
    public Vector2 towards = new(0, 1);
    public required RectTransform hand;
    float t;

    public override void Update()
    {
        t += game.time.unscaledDeltaTime;
        hand.anchoredPosition = towards * (Distance * (0.5f + 0.5f * MathF.Sin(t * Speed)));
    }
}
