using LaneRush.Data;

namespace LaneRush.Traffic;

/// <summary>Road type of the map being raced.</summary>
internal static class RoadType
{
    /// <summary>Lanes One and Two carry oncoming traffic.</summary>
    public static bool IsTwoWay => MapManager.Instance?.currentMap?.gameWay == Map.GameWay.Two;
}
