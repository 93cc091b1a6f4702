namespace LaneRush.Platform;

public enum LightType
{
    Directional,
    Point,
    Spot,
}
