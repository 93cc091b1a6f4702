using LaneRush.Data;

namespace LaneRush.Race;

/// <summary>What one finished race earned, handed to the results screen.</summary>
internal sealed class OverArgs
{
    public float score;
    public int coins;
    public float dis;
    public int miss;

    /// <summary>Seconds driven at 100 km/h or more.</summary>
    public float highSpeed;

    public int missCoins;
    public int disCoins;
    public int highSpeedCoins;
    public int awardCoins;

    /// <summary>Diamonds for the first completion of the level.</summary>
    public int firstDiamonds;

    /// <summary>Diamonds for the player levels reached in this race.</summary>
    public int levelDiamonds;
    public int currentMapID;
    public int highLevel;
    public int lastLevel;
    public float lastExp;
    public float lastNeedExp;
    public int currentLevel;
    public float currentExp;
    public float currentNeedExp;

    /// <summary>The mode and road raced, for the card of a race without a level (the report has them from the map).</summary>
    public Map.GameMode Mode { get; init; }
    public Map.GameWay Way { get; init; }

    /// <summary>The race was the daily challenge: its best is the day's.</summary>
    public bool Daily { get; init; }

    /// <summary>The best score of this mode and road after the race (endless and time trial), or -1 where there is none.</summary>
    public float best = -1f;

    /// <summary>The race set that best.</summary>
    public bool newBest;
}
