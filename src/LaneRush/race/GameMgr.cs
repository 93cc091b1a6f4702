using LaneRush.Traffic;
using LaneRush.Vehicle;

namespace LaneRush.Race;

/// <summary>The race controller: one per process, re-initialised by every race scene.</summary>
public sealed class GameMgr
{
    public GameMgr()
    {
        Instance = this;
    }

    public static GameMgr Instance { get; private set; } = null!;

    /// <summary>Raised once per ending with "complete", "timeout" or "crash" and the result record.</summary>
    public static event Action<string, OverArgs>? RaceEnded;

    /// <summary>What a rewarded video pays in the menu: true coins, false one ticket.</summary>
    public bool isGetCoins = true;

    public SpawnParent? spawnParent;
    public bool start;
    public bool police = true;
    public float currentSpeed;
    public float aiSpeed = 12f;
    public int aiNum;
    public LineCarControl? lineCarControl;
    public GameObject? triggerScoreCar;
    public int currentCameraParentIndex;
    public bool useFull;
    public bool over;
    public bool addTime;
    public int yellow, green, blue, miss;
    public int targetYellow, targetGreen, targetBlue, targetMiss;

    /// <summary>One overtake of a traffic car whose x position was <paramref name="x"/>.</summary>
    public void ShowPass(float x) => miss++;

    /// <summary>Crash ending; <paramref name="obj"/> is the traffic car hit, or null for a wall.</summary>
    public void CarCollisionOver(GameObject? obj)
    {
    }

    /// <summary>Tests whether the card objective is met.</summary>
    public void CheckPass()
    {
    }

    /// <summary>Tells the listeners that a race has ended.</summary>
    public static void RaiseRaceEnded(string outcome, OverArgs args) => RaceEnded?.Invoke(outcome, args);
}
