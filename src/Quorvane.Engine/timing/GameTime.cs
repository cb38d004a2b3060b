namespace Quorvane.Engine;

/// <summary>Frame clock of one game. The host hands in real frame times; stalls are clamped.</summary>
public sealed class GameTime
{
    public const float MaxFrame = 1f / 10f;

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float time { get; private set; }
    public float unscaledTime { get; private set; }
    public int frameCount { get; private set; }
    public float timeScale { get; set; } = 1f;

    /// <summary>Real seconds since the game began, from the injected clock.</summary>
    public double realtimeSinceStartup { get; internal set; }

    internal void Advance(float realDt)
    {
        unscaledDeltaTime = Math.Clamp(realDt, 0f, MaxFrame);
        deltaTime = unscaledDeltaTime * Math.Max(0f, timeScale);
        time += deltaTime;
        unscaledTime += unscaledDeltaTime;
        frameCount++;
    }
}

/// <summary>The running game's clock, for code that reads time as a global.</summary>
public static class Time
{
    static GameTime T => Game.Current.time;
    public static float deltaTime => T.deltaTime;
    public static float unscaledDeltaTime => T.unscaledDeltaTime;
    public static float time => T.time;
    public static float unscaledTime => T.unscaledTime;
    public static int frameCount => T.frameCount;
    public static float realtimeSinceStartup => (float)T.realtimeSinceStartup;

    public static float timeScale
    {
        get => T.timeScale;
        set => T.timeScale = value;
    }
}
