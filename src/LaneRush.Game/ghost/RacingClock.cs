using LaneRush.Race;

namespace LaneRush.Ghosts;

/// <summary>
/// Racing seconds: they run from GO until the race ends and stand still through a pause or the first race's note, so
/// two runs of one road line up however long each waited before it started.
/// </summary>
internal sealed class RacingClock
{
    public float Seconds { get; private set; }

    /// <summary>Counts this frame in if the race is running; true when it did.</summary>
    public bool Tick()
    {
        var race = GameMgr.Instance;
        if (race == null || !race.start || race.over || LaneRush.App.RunSingletons.Current.GamePlay is not { enabled: true })
            return false;
        Seconds += Time.deltaTime;
        return true;
    }
}
