namespace LaneRush.Replays;

/// <summary>What a player did that changes a race's course outside the driving input.</summary>
internal enum ReplayEventKind : byte
{
    Pause,
    Resume,
    HintDismissed,
    Continue,
    /// <summary>The first race's note of the keys came up and held the start.</summary>
    HintHeld,
    /// <summary>An advert card came up over the running race and froze it.</summary>
    AdFroze,
    /// <summary>The advert card went and the race ran on.</summary>
    AdReleased,
}
