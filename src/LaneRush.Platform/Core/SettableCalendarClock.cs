namespace LaneRush.Platform.Core;

/// <summary>A calendar that shows what it is told: headless runs and tests move it by hand.</summary>
public sealed class SettableCalendarClock : ICalendarClock
{
    /// <summary>Starts at <paramref name="start"/>.</summary>
    public SettableCalendarClock(DateTime start) => Now = start;

    /// <summary>The date and time it shows; it never moves on its own.</summary>
    public DateTime Now { get; set; }

    /// <summary>How far local time is ahead of UTC; none unless a test sets it, so a test's day does not follow the machine's zone.</summary>
    public TimeSpan UtcOffset { get; set; }

    /// <inheritdoc />
    public DateTime UtcNow => DateTime.SpecifyKind(Now - UtcOffset, DateTimeKind.Utc);

    /// <summary>Moves the calendar on by <paramref name="span"/>.</summary>
    public void Advance(TimeSpan span) => Now += span;
}
