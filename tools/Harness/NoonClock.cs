namespace Dromoria.Harness;

/// <summary>
/// A server clock that reads noon of today when it is made and runs on from there. Internet winnings double in the
/// evening and morning event hours, so a check of what a race pays must not depend on when it runs.
/// </summary>
public sealed class NoonClock : TimeProvider
{
    private readonly DateTimeOffset noon = new(DateTime.Today.AddHours(12), TimeSpan.Zero);
    private readonly long started = System.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => noon + System.GetElapsedTime(started);
}
