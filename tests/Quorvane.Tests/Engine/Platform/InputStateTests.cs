/*
 * Queues several pointer events before any frame runs and checks how the input state spreads them
 * over the following frames, so that a quick tap is not lost.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Platform;

public sealed class InputStateTests
{
    [Fact]
    public void ATouchTappedInsideOneFrameReadsBeganThenEnded()
    {
        using var game = new Game { strict = true };
        game.input.PointerDown(new Vector2(5, 5), id: 3);
        game.input.PointerUp(new Vector2(6, 5), id: 3);
        game.input.PointerDown(new Vector2(9, 9), id: 3);

        var phases = new List<(PointerPhase, float)>();
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step(1 / 60f);
            phases.AddRange(game.input.activeTouches.Select(t => (t.phase, t.position.X)));
        }
        // The first touch begins at 6, its latest position, not at 5. Five entries from four
        // frames mean that some frame lists both an ending and a newly begun touch under the same
        // id.
        Assert.Equal(
            new[]
            {
                (PointerPhase.Began, 6f),
                (PointerPhase.Ended, 6f),
                (PointerPhase.Began, 9f),
                (PointerPhase.Stationary, 9f),
                (PointerPhase.Stationary, 9f),
            },
            phases
        );
    }
}
