namespace LaneRush.Traffic;

/// <summary>How a traffic car behaves: keeps its lane or changes lanes now and then.</summary>
internal enum AIType
{
    Vertical = 0,
    Chanage = 1,
}
