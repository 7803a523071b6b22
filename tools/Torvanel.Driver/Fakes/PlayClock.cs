namespace Torvanel.Driver;

/// <summary>A wall clock that moves with the frames played, and jumps when told to.</summary>
public sealed class PlayClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
