namespace LaneRush.Traffic;

/// <summary>Marks a behaviour that drives a traffic vehicle.</summary>
internal class AI : Behaviour
{
}
