
namespace LaneRush.Util;

/// <summary>The object tags by which the race code tells things apart.</summary>
internal static class Tag
{
    public const string Player = "Player";
    public const string AI = "AI";
    public const string Wall = "Wall";
    public const string AddTime = "AddTime";
    public const string Police = "Police";
    public const string Prop = "Prop";
}
