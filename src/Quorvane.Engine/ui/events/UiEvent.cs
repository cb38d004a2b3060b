namespace Quorvane.Engine;

/// <summary>A list of listeners, invoked in order; each runs guarded so one fault spares the rest.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();

    public void AddListener(Action a) => listeners.Add(a);

    public int count => listeners.Count;

    public void Invoke()
    {
        var game = Game.CurrentOrNull;
        foreach (var a in listeners.ToArray())
            if (game != null)
                game.Guard(a);
            else
                a();
    }
}

/// <summary>A listener list with an argument.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();

    public void AddListener(Action<T> a) => listeners.Add(a);

    public void Invoke(T value)
    {
        var game = Game.CurrentOrNull;
        foreach (var a in listeners.ToArray())
            if (game != null)
                game.Guard(() => a(value));
            else
                a(value);
    }
}
