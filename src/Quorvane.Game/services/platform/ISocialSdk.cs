namespace Quorvane.Play;

/// <summary>The phone's social SDK: it is told the app is active, and may cover the game with screens of its own.</summary>
public interface ISocialSdk
{
    bool isStarted { get; }

    /// <summary>
    /// Starts the SDK. <paramref name="started"/> tells once whether it came up;
    /// <paramref name="gameShown"/> tells, each time its screens cover (false) or uncover (true) the game.
    /// Either may come on another thread.
    /// </summary>
    void Start(Action<bool> started, Action<bool> gameShown);

    void ReportActive();
}
