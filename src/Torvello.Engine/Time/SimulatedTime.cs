namespace Torvello.Engine;

/// <summary>A wall clock that moves with the world's frames and can be set by hand. Its zone is UTC.</summary>
public sealed class SimulatedTime(DateTime start) : TimeProvider
{
    /// <summary>Starts on a Wednesday at noon.</summary>
    public SimulatedTime() : this(new DateTime(2026, 1, 7, 12, 0, 0)) { }

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
