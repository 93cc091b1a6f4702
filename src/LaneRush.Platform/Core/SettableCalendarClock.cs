namespace LaneRush.Platform.Core;

/// <summary>A calendar that shows what it is told: headless runs and tests move it by hand.</summary>
public sealed class SettableCalendarClock : ICalendarClock
{
    /// <summary>Starts at <paramref name="start"/>.</summary>
    public SettableCalendarClock(DateTime start) => Now = start;

    /// <summary>The date and time it shows; it never moves on its own.</summary>
    public DateTime Now { get; set; }

    /// <summary>Moves the calendar on by <paramref name="span"/>.</summary>
    public void Advance(TimeSpan span) => Now += span;
}
