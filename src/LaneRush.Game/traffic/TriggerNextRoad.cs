using LaneRush.Util;

namespace LaneRush.Traffic;

/// <summary>A volume on a road piece: the player entering it moves the ring on by one piece.</summary>
internal sealed class TriggerNextRoad : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tag.Player))
            RoadSetting.Instance?.SetNextRoad();
    }
}
