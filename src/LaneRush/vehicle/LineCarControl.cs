using LaneRush.Race;

namespace LaneRush.Vehicle;

/// <summary>The player's car controller.</summary>
public sealed class LineCarControl : Behaviour
{
    /// <summary>Forward speed in metres per second.</summary>
    public float speed;

    public TriggerStarFont? tsf;
}
