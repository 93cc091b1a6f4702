namespace LaneRush.Platform.Core;

/// <summary>The machine's local date and time.</summary>
public sealed class SystemCalendarClock : ICalendarClock
{
    /// <inheritdoc />
    public DateTime Now => DateTime.Now;

    /// <inheritdoc />
    public DateTime UtcNow => DateTime.UtcNow;
}
