namespace LaneRush.Platform.Core;

/// <summary>
/// Local date and time, for features that follow the calendar (a daily reward), and the same moment in UTC, for
/// what must be the same day everywhere (the daily challenge). The game reads them here and never from the wall
/// clock, so a test can set the day it needs.
/// </summary>
public interface ICalendarClock
{
    /// <summary>The local date and time now.</summary>
    DateTime Now { get; }

    /// <summary>The same moment in UTC.</summary>
    DateTime UtcNow { get; }
}
