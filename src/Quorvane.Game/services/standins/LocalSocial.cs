using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A social SDK with nothing behind it: it starts on a later frame and never covers the game.</summary>
public sealed class LocalSocial(Game game) : ISocialSdk
{
    public bool isStarted { get; private set; }

    public int activeReports { get; private set; }

    public void Start(Action<bool> started, Action<bool> gameShown) =>
        game.Post(() =>
        {
            isStarted = true;
            started(true);
        });

    public void ReportActive() => activeReports++;
}
