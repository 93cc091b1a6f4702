namespace LaneRush.Platform.Core;

/// <summary>
/// Local date and time, for features that follow the calendar (a daily reward). The game reads it here and
/// never from the wall clock, so a test can set the day it needs.
/// </summary>
public interface ICalendarClock
{
    /// <summary>The local date and time now.</summary>
    DateTime Now { get; }
}
