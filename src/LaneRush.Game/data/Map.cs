namespace LaneRush.Data;

/// <summary>The race the next race scene runs: mode, road, scene, time of day, objective, limits and rewards.</summary>
public sealed class Map
{
    public const string STR_MAPLOCKED = "STR_MAPLOCKED";
    public const string STR_COMPLETE = "STR_COMPLETE";

    /// <summary>The id of the free-choice map; outside the career ids so its setters never touch a career map's keys.</summary>
    public const int FreeChoiceId = -1;

    public enum GameMode
    {
        CAREER = 0,
        ENDLESS = 1,
        TIME = 2,
        FREE = 3,
    }

    public enum GameWay
    {
        One = 0,
        Two = 1,
        No = 2,
    }

    public enum GameType
    {
        Prop = 0,
        Distance = 1,
        Miss = 2,
        Nothing = 3,
    }

    public readonly int id;
    public bool complete;
    public bool locked;
    public int sceneId;
    public int weather;
    public GameMode gameMode;
    public GameWay gameWay;
    public GameType gameType;
    public int passTime;
    public int yellowCard;
    public int greenCard;
    public int blueCard;
    public float distance;
    public int missNum;
    public int award;
    public int exp;
    public int aiNum;

    /// <summary>The traffic cars a race on this map allows on the road at once: its count plus two; none is an empty road.</summary>
    public int RoadCars => aiNum + 2;
    public string name = "";
    public float useTime;

    // A career map's part of the profile; the free-choice map has no keys of its own.
    private readonly StoredValue<bool>? lockedValue, completeValue;

    /// <summary>Career map <paramref name="id"/>, from its row of the career table and its stored flags.</summary>
    public Map(int id)
    {
        this.id = id;
        lockedValue = Stored.Flag(STR_MAPLOCKED + id, true);
        completeValue = Stored.Flag(STR_COMPLETE + id);
        locked = lockedValue.Read();
        complete = completeValue.Read();
        sceneId = GameData.sceneID[id];
        weather = GameData.weather[id];
        gameWay = (GameWay)GameData.roadType[id];
        gameType = (GameType)GameData.gameType[id];
        passTime = GameData.passTimes[id];
        yellowCard = GameData.yellowCard[id];
        greenCard = GameData.greenCard[id];
        blueCard = GameData.blueCard[id];
        distance = GameData.distance[id];
        missNum = GameData.missNum[id];
        aiNum = GameData.aiNum[id];
        exp = GameData.exp[id];
        award = GameData.award[id];
        gameMode = GameMode.CAREER;
    }

    /// <summary>The free-choice map of the endless, time-trial and free-ride modes.</summary>
    public Map()
    {
        id = FreeChoiceId;
    }

    public int Id => id;

    public bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            lockedValue?.Write(value);
        }
    }

    public bool Complete
    {
        get => complete;
        set
        {
            complete = value;
            completeValue?.Write(value);
        }
    }

    /// <summary>The race scene of this map: "Play" + scene + time of day, Play00 to Play32.</summary>
    public string SceneName =>
        sceneId is >= 0 and < 4 && weather is >= 0 and < 3 ? SceneNames[sceneId * 3 + weather] : "Play" + sceneId + weather;

    private static readonly string[] SceneNames = BuildSceneNames();

    private static string[] BuildSceneNames()
    {
        var names = new string[12];
        for (var i = 0; i < names.Length; i++)
            names[i] = "Play" + i / 3 + i % 3;
        return names;
    }
}
