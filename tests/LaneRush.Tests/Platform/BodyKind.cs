namespace LaneRush.Tests.Platform;

/// <summary>What moves a test box: nothing, the game only, or the physics.</summary>
public enum BodyKind
{
    Static,
    Kinematic,
    Dynamic,
}
