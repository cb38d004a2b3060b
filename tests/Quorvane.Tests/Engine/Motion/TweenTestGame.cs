using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Motion;

/// <summary>Steps a game in sixteenths of a second, so tween times add up exactly.</summary>
static class TweenTestGame
{
    public const float Dt = 1f / 16f;

    public static Game Create() => new() { strict = true };

    public static void Advance(this Game game, float seconds)
    {
        var frames = (int)MathF.Round(seconds / Dt);
        for (var i = 0; i < frames; i++)
            game.Step(Dt);
    }
}
