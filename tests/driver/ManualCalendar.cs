namespace Orvo.Testing;

/// <summary>A date that moves only when it is told to. A server in the same test may share it.</summary>
public sealed class ManualCalendar : TimeProvider
{
    private long ticks = new DateTime(2026, 6, 15, 12, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
