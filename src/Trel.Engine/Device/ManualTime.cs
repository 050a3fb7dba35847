namespace Trel.Engine;

/// <summary>A date and time that can be set, and that otherwise moves only by the frames that the game is stepped.</summary>
public sealed class ManualTime : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public void Advance(double seconds) => UtcNow = UtcNow.AddSeconds(seconds);
}
