namespace LaneRush.Platform;

public enum FontStyle
{
    Normal,
    Bold,
}
