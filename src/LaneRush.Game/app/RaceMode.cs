namespace LaneRush.App;

/// <summary>The modes a race can be run in outside the career.</summary>
public enum RaceMode
{
    /// <summary>No clock: the race ends with a crash.</summary>
    Endless,

    /// <summary>Against a clock that overtakes and time zones extend.</summary>
    TimeTrial,

    /// <summary>No clock and no objective.</summary>
    FreeRide,
}
