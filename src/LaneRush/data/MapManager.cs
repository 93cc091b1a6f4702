namespace LaneRush.Data;

/// <summary>The maps and the one being raced.</summary>
public sealed class MapManager
{
    public MapManager()
    {
        Instance = this;
    }

    public static MapManager Instance { get; private set; } = null!;

    public Map currentMap = new();
}
