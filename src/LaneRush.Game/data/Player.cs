namespace LaneRush.Data;

/// <summary>
/// The persistent profile: wallet, experience and level, best scores, unlock flags and the gift and
/// remove-ads flags. Every setter writes its key at once; only the coin balance is flushed at once.
/// </summary>
public sealed class Player
{
    public const string STR_LEVEL = "STR_LEVEL";
    public const string STR_EXP = "STR_EXP";
    public const string STR_ENDLESS_ONE_SCORE = "STR_ENDLESS_ONE_SCORE";
    public const string STR_ENDLESS_TWO_SCORE = "STR_ENDLESS_TWO_SCORE";
    public const string STR_TIME_ONE_SCORE = "STR_TIME_ONE_SCORE";
    public const string STR_TIME_TWO_SCORE = "STR_TIME_TWO_SCORE";
    public const string STR_COINS = "STR_COINS";
    public const string STR_SGIN = "STR_SGIN";
    public const string STR_TICKETS = "STR_TICKETS";
    public const string STR_REMOVE_ADS = "STR_REMOVE_ADS";
    public const string STR_GIFT0 = "STR_GIFT0";
    public const string STR_GIFT1 = "STR_GIFT1";
    public const string STR_GIFT2 = "STR_GIFT2";
    public const string STR_ENDLESS_ONE_WAY = "STR_ENDLESS_ONE_WAY";
    public const string STR_ENDLESS_TWO_WAY = "STR_ENDLESS_TWO_WAY";
    public const string STR_TIME_ONE_WAY = "STR_TIME_ONE_WAY";
    public const string STR_TIME_TWO_WAY = "STR_TIME_TWO_WAY";
    public const string STR_FREE_ONE_WAY = "STR_FREE_ONE_WAY";
    public const string STR_FREE_TWO_WAY = "STR_FREE_TWO_WAY";

    /// <summary>The highest level: the requirement keeps growing past the table (11 x level) up to here.</summary>
    public const int MaxLevel = 999;

    /// <summary>The most experience a stored profile can carry; more is damage (it would level up for ever).</summary>
    public const float MaxExp = 1_000_000f;

    /// <summary>The highest best score a stored profile can carry.</summary>
    public const float MaxScore = 1e9f;

    private int curLevel;
    private float curExp;
    private float endLessOneScore;
    private float endLessTwoScore;
    private float timeOneScore;
    private float timeTwoScore;
    private int coins;
    private int signDay;
    private int tickets;
    private bool removeAds;
    private bool gift0;
    private bool gift1;
    private bool gift2;
    private bool endlessOneWayLocked;
    private bool endlessTwoWayLocked;
    private bool timeOneWayLocked;
    private bool timeTwoWayLocked;
    private bool freeOneWayLocked;
    private bool freeTwoWayLocked;
    private readonly bool[,] sceneLocked = new bool[4, 3];

    // The profile as it is stored: every number with the range a damaged profile is read into, so it can neither
    // hang nor wrap the game. The locks' defaults follow the level (LockedByLevel).
    private static readonly StoredValue<int> LevelValue = Stored.Int(STR_LEVEL, 1, 1, MaxLevel);
    private static readonly StoredValue<float> ExpValue = Stored.Float(STR_EXP, 0, 0, MaxExp);
    private static readonly StoredValue<float> EndlessOneScoreValue = Stored.Float(STR_ENDLESS_ONE_SCORE, 0, 0, MaxScore);
    private static readonly StoredValue<float> EndlessTwoScoreValue = Stored.Float(STR_ENDLESS_TWO_SCORE, 0, 0, MaxScore);
    private static readonly StoredValue<float> TimeOneScoreValue = Stored.Float(STR_TIME_ONE_SCORE, 0, 0, MaxScore);
    private static readonly StoredValue<float> TimeTwoScoreValue = Stored.Float(STR_TIME_TWO_SCORE, 0, 0, MaxScore);
    private static readonly StoredValue<int> CoinsValue = Stored.Int(STR_COINS, GameData.defaultCoins, 0, int.MaxValue);
    private static readonly StoredValue<int> SignDayValue = Stored.Int(STR_SGIN, 0, 0, int.MaxValue);
    private static readonly StoredValue<int> TicketsValue = Stored.Int(STR_TICKETS, GameData.defaultTickets, 0, int.MaxValue);
    private static readonly StoredValue<bool> RemoveAdsValue = Stored.Flag(STR_REMOVE_ADS);
    private static readonly StoredValue<bool> Gift0Value = Stored.Flag(STR_GIFT0);
    private static readonly StoredValue<bool> Gift1Value = Stored.Flag(STR_GIFT1);
    private static readonly StoredValue<bool> Gift2Value = Stored.Flag(STR_GIFT2);
    private static readonly StoredValue<bool> EndlessOneWayValue = Stored.Flag(STR_ENDLESS_ONE_WAY);
    private static readonly StoredValue<bool> EndlessTwoWayValue = Stored.Flag(STR_ENDLESS_TWO_WAY);
    private static readonly StoredValue<bool> TimeOneWayValue = Stored.Flag(STR_TIME_ONE_WAY);
    private static readonly StoredValue<bool> TimeTwoWayValue = Stored.Flag(STR_TIME_TWO_WAY);
    private static readonly StoredValue<bool> FreeOneWayValue = Stored.Flag(STR_FREE_ONE_WAY);
    private static readonly StoredValue<bool> FreeTwoWayValue = Stored.Flag(STR_FREE_TWO_WAY);

    public Player()
    {
        // The level comes first: the experience requirement and the default unlock flags follow from it.
        curLevel = LevelValue.Read();
        needExp = GameData.NeedExp(curLevel);
        curExp = ExpValue.Read();
        endLessOneScore = EndlessOneScoreValue.Read();
        endLessTwoScore = EndlessTwoScoreValue.Read();
        timeOneScore = TimeOneScoreValue.Read();
        timeTwoScore = TimeTwoScoreValue.Read();
        coins = CoinsValue.Read();
        signDay = SignDayValue.Read();
        tickets = TicketsValue.Read();
        removeAds = RemoveAdsValue.Read();
        gift0 = Gift0Value.Read();
        gift1 = Gift1Value.Read();
        gift2 = Gift2Value.Read();
        ReadLocks();
    }

    // A flag with no key of its own follows the level; one bought or stored stays as it is.
    private void ReadLocks()
    {
        endlessOneWayLocked = LockedByLevel(EndlessOneWayValue, GameData.endlessOneWayLockedLevel);
        endlessTwoWayLocked = LockedByLevel(EndlessTwoWayValue, GameData.endlessTwoWayLockedLevel);
        timeOneWayLocked = LockedByLevel(TimeOneWayValue, GameData.timeOneWayLockedLevel);
        timeTwoWayLocked = LockedByLevel(TimeTwoWayValue, GameData.timeTwoWayLockedLevel);
        freeOneWayLocked = LockedByLevel(FreeOneWayValue, GameData.freeOneWayLockedLevel);
        freeTwoWayLocked = LockedByLevel(FreeTwoWayValue, GameData.freeTwoWayLockedLevel);
        for (var scene = 0; scene < 4; scene++)
            for (var time = 0; time < 3; time++)
                sceneLocked[scene, time] = LockedByLevel(SceneValues[scene, time], SceneLockedLevels[scene, time]);
    }

    /// <summary>Experience needed for the next level: 11 x the current level.</summary>
    public float needExp { get; private set; }

    public int CurLevel
    {
        get => curLevel;
        set
        {
            curLevel = value;
            needExp = GameData.NeedExp(value);
            LevelValue.Write(value);
            // What the new level opens is open now, as the lock texts promise, not only at the next start.
            ReadLocks();
        }
    }

    public float CurrentExp { get => curExp; set => ExpValue.Write(curExp = value); }

    public int Coins
    {
        get => coins;
        set
        {
            CoinsValue.Save(coins = value);
        }
    }

    public int Tickets { get => tickets; set => TicketsValue.Write(tickets = value); }
    public int SignDay { get => signDay; set => SignDayValue.Write(signDay = value); }
    public bool RemoveAds { get => removeAds; set => RemoveAdsValue.Write(removeAds = value); }
    public bool Gift0 { get => gift0; set => Gift0Value.Write(gift0 = value); }
    public bool Gift1 { get => gift1; set => Gift1Value.Write(gift1 = value); }
    public bool Gift2 { get => gift2; set => Gift2Value.Write(gift2 = value); }

    public float EndLessOneScore { get => endLessOneScore; set => EndlessOneScoreValue.Write(endLessOneScore = value); }
    public float EndLessTwoScore { get => endLessTwoScore; set => EndlessTwoScoreValue.Write(endLessTwoScore = value); }
    public float TimeOneScore { get => timeOneScore; set => TimeOneScoreValue.Write(timeOneScore = value); }
    public float TimeTwoScore { get => timeTwoScore; set => TimeTwoScoreValue.Write(timeTwoScore = value); }

    public bool EndlessOneWayLocked { get => endlessOneWayLocked; set => EndlessOneWayValue.Write(endlessOneWayLocked = value); }
    public bool EndlessTwoWayLocked { get => endlessTwoWayLocked; set => EndlessTwoWayValue.Write(endlessTwoWayLocked = value); }
    public bool TimeOneWayLocked { get => timeOneWayLocked; set => TimeOneWayValue.Write(timeOneWayLocked = value); }
    public bool TimeTwoWayLocked { get => timeTwoWayLocked; set => TimeTwoWayValue.Write(timeTwoWayLocked = value); }
    public bool FreeOneWayLocked { get => freeOneWayLocked; set => FreeOneWayValue.Write(freeOneWayLocked = value); }
    public bool FreeTwoWayLocked { get => freeTwoWayLocked; set => FreeTwoWayValue.Write(freeTwoWayLocked = value); }

    public bool Scene0DayLocked { get => sceneLocked[0, 0]; set => SetSceneLocked(0, 0, value); }
    public bool Scene1DayLocked { get => sceneLocked[1, 0]; set => SetSceneLocked(1, 0, value); }
    public bool Scene2DayLocked { get => sceneLocked[2, 0]; set => SetSceneLocked(2, 0, value); }
    public bool Scene3DayLocked { get => sceneLocked[3, 0]; set => SetSceneLocked(3, 0, value); }
    public bool Scene0DuskLocked { get => sceneLocked[0, 1]; set => SetSceneLocked(0, 1, value); }
    public bool Scene1DuskLocked { get => sceneLocked[1, 1]; set => SetSceneLocked(1, 1, value); }
    public bool Scene2DuskLocked { get => sceneLocked[2, 1]; set => SetSceneLocked(2, 1, value); }
    public bool Scene3DuskLocked { get => sceneLocked[3, 1]; set => SetSceneLocked(3, 1, value); }
    public bool Scene0NightLocked { get => sceneLocked[0, 2]; set => SetSceneLocked(0, 2, value); }
    public bool Scene1NightLocked { get => sceneLocked[1, 2]; set => SetSceneLocked(1, 2, value); }
    public bool Scene2NightLocked { get => sceneLocked[2, 2]; set => SetSceneLocked(2, 2, value); }
    public bool Scene3NightLocked { get => sceneLocked[3, 2]; set => SetSceneLocked(3, 2, value); }

    private static readonly string[] TimeOfDayKeys = { "DAY", "DUSK", "NIGHT" };

    private static readonly int[,] SceneLockedLevels =
    {
        { GameData.scene0dayLockedLevel, GameData.scene0duskLockedLevel, GameData.scene0nightLockedLevel },
        { GameData.scene1dayLockedLevel, GameData.scene1duskLockedLevel, GameData.scene1nightLockedLevel },
        { GameData.scene2dayLockedLevel, GameData.scene2duskLockedLevel, GameData.scene2nightLockedLevel },
        { GameData.scene3dayLockedLevel, GameData.scene3duskLockedLevel, GameData.scene3nightLockedLevel },
    };

    // After the names it is made of.
    private static readonly StoredValue<bool>[,] SceneValues = SceneFlags();

    /// <summary>The key of scene <paramref name="scene"/> at time of day <paramref name="weather"/>: "STR_SCENE2_DUSK".</summary>
    public static string SceneKey(int scene, int weather) => "STR_SCENE" + scene + "_" + TimeOfDayKeys[weather];

    /// <summary>Whether scene 0..3 at time of day 0..2 (day, dusk, night) is locked.</summary>
    public bool GetSceneLocked(int scene, int weather) => sceneLocked[scene, weather];

    /// <summary>The player level that unlocks scene 0..3 at time of day 0..2.</summary>
    public static int SceneUnlockLevel(int scene, int weather) => SceneLockedLevels[scene, weather];

    /// <summary>Stores the lock of scene 0..3 at time of day 0..2.</summary>
    public void SetSceneLocked(int scene, int weather, bool value)
    {
        sceneLocked[scene, weather] = value;
        SceneValues[scene, weather].Write(value);
    }

    // A flag never stored is locked while the level loaded at start is below its unlock level.
    private bool LockedByLevel(StoredValue<bool> flag, int unlockLevel) => flag.Read(curLevel < unlockLevel);

    private static StoredValue<bool>[,] SceneFlags()
    {
        var flags = new StoredValue<bool>[4, 3];
        for (var scene = 0; scene < 4; scene++)
            for (var time = 0; time < 3; time++)
                flags[scene, time] = Stored.Flag(SceneKey(scene, time));
        return flags;
    }
}
