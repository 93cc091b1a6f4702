namespace LaneRush.Server.Tests;

/// <summary>A clock the test sets; it stands still between settings.</summary>
public sealed class TestClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
