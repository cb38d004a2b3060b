namespace Quorvane.Engine;

/// <summary>What a routine waits for before its next step. A struct, so yielding allocates nothing.</summary>
public readonly struct Wait
{
    public enum Kind : byte
    {
        NextFrame,
        Seconds,
        RealSeconds,
        Until,
        Routine,
    }

    public readonly Kind kind;
    public readonly float seconds;
    public readonly Func<bool>? condition;
    public readonly Routine? routine;

    Wait(Kind kind, float seconds, Func<bool>? condition = null, Routine? routine = null)
    {
        this.kind = kind;
        this.seconds = seconds;
        this.condition = condition;
        this.routine = routine;
    }

    public static Wait NextFrame => default;

    /// <summary>Scaled seconds: frozen while the time scale is 0.</summary>
    public static Wait Seconds(float s) => new(Kind.Seconds, s);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float s) => new(Kind.RealSeconds, s);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, 0, condition);

    public static Wait For(Routine other) => new(Kind.Routine, 0, null, other);
}
