namespace Quorvane.Tests.Play.Services;

/// <summary>A clock that moves only when told; its local zone can be set to test summer time.</summary>
sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    public DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Elapsed time follows the manual clock too, so time-outs are under the test's control.</summary>
    public override long GetTimestamp() => now.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public void Advance(double seconds) => now = now.AddSeconds(seconds);

    public int Stamp => (int)now.ToUnixTimeSeconds();
}
