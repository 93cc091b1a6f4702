namespace LaneRush.Data;

/// <summary>One playable map: mode, road type, scene and targets.</summary>
public sealed class Map
{
    public enum GameMode { CAREER, ENDLESS, TIME, FREE }

    public enum GameWay { One, Two, No }

    public enum GameType { Prop, Distance, Miss, Nothing }

    public GameMode gameMode;
    public GameWay gameWay;
    public GameType gameType;
    public int aiNum;
    public int sceneId;
    public int weather;
}
