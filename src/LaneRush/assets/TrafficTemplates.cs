namespace LaneRush.Assets;

/// <summary>The traffic-car templates (none until the traffic models land).</summary>
public static class TrafficTemplates
{
    public static GameObject[] Build() => Array.Empty<GameObject>();
}
