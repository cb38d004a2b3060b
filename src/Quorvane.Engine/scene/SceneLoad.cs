namespace Quorvane.Engine;

/// <summary>A scene being prepared in the background; it activates once allowed and prepared.</summary>
public sealed class SceneLoad
{
    readonly Game game;
    readonly Task prepared;
    internal readonly string name;
    internal readonly Action<Game> build;

    internal SceneLoad(Game game, string name, Action<Game> build, Action? prepare)
    {
        this.game = game;
        this.name = name;
        this.build = build;
        // A thread of its own: a busy thread pool must not hold a scene back.
        prepared =
            prepare == null
                ? Task.CompletedTask
                : Task.Factory.StartNew(
                    prepare,
                    CancellationToken.None,
                    TaskCreationOptions.LongRunning,
                    TaskScheduler.Default
                );
    }

    /// <summary>Held false, the load stops at 0.9 and waits.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public bool isDone { get; private set; }

    /// <summary>0.9 once prepared; 1 once active.</summary>
    public float progress =>
        isDone ? 1f
        : prepared.IsCompleted ? 0.9f
        : 0.45f;

    internal void Tick()
    {
        if (isDone || !prepared.IsCompleted || !allowSceneActivation)
            return;
        if (prepared.IsFaulted)
            game.ReportError(prepared.Exception!.GetBaseException());
        isDone = true;
        game.FinishLoad(this);
    }
}
