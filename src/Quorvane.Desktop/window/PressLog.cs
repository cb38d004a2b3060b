using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>
/// Writes every press the game receives to the log, in game pixels, so a run's log shows where
/// input landed when something did not answer it.
/// </summary>
public static class PressLog
{
    public static void Attach(Game game, Action<string> log)
    {
        var presses = 0;
        game.AddFrameSystem(() =>
        {
            foreach (var t in game.input.activeTouches)
                if (t.phase == PointerPhase.Began)
                    log(
                        $"input: press {++presses} by pointer {t.fingerId} at game ({t.position.X:0}, {t.position.Y:0})"
                    );
        });
    }
}
