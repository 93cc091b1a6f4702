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
}
