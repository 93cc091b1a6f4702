using LaneRush.App;

namespace LaneRush.Data;

/// <summary>The 70 career maps, the free-choice map of the other modes, and the map of the next race.</summary>
internal sealed class MapManager
{
    public const int CareerMapCount = 70;

    public MapManager()
    {
        Instance = this;
        for (var id = 0; id < CareerMapCount; id++)
            mapList.Add(new Map(id));
        Temp = FreeChoice();
        // Career level 1 is always open.
        mapList[0].Locked = false;
        currentMap = mapList[0];
    }

    /// <summary>A new free-choice map with no road chosen: the clock and the traffic of the modes outside the career.</summary>
    public static Map FreeChoice() => new() { gameWay = Map.GameWay.No, passTime = 100, aiNum = 15 };

    public static MapManager Instance { get => RunSingletons.Current.MapManager!; set => RunSingletons.Current.MapManager = value; }

    public List<Map> mapList { get; } = new();

    /// <summary>The free-choice map used by the endless, time-trial and free-ride modes.</summary>
    public Map Temp { get; }

    public Map currentMap { get; set; }

    /// <summary>The unlocked career map furthest down the list (map 0 at least); a locked map before it does not stop the search.</summary>
    public Map LastUnlocked
    {
        get
        {
            for (var i = mapList.Count - 1; i > 0; i--)
                if (!mapList[i].locked)
                    return mapList[i];
            return mapList[0];
        }
    }
}
