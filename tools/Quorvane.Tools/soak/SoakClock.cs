namespace Quorvane.Tools;

/// <summary>
/// A clock that moves only when the soak says so: with each stepped frame, and in jumps forward
/// or back, as a player's device clock may. Read from the game's thread and from request tasks.
/// </summary>
public sealed class SoakClock(DateTimeOffset start) : TimeProvider
{
    readonly object gate = new();
    DateTimeOffset now = start;
    long elapsedTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Time that really passes: both the wall clock and the steady timestamp move.</summary>
    public void Advance(TimeSpan by)
    {
        lock (gate)
        {
            now += by;
            elapsedTicks += by.Ticks;
        }
    }

    /// <summary>The device clock is set: the wall clock jumps, the steady timestamp does not.</summary>
    public void Jump(TimeSpan by)
    {
        lock (gate)
            now += by;
    }

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
            return now;
    }

    public override long GetTimestamp()
    {
        lock (gate)
            return elapsedTicks;
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
