namespace LaneRush.Platform.Physics;

/// <summary>What a contact call says.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
