/*
 * Supplies root-relative defaults in metres and degrees, which VehicleRig.Surroundings reads once
 * to place its nodes; a vehicle overrides only what differs.
 */
namespace LaneRush.Assets;

/// <summary>Where a vehicle carries its camera mounts, mirror camera, shadow and front volume.</summary>
internal sealed record VehicleMounts
{
    public Vector3 FollowTarget { get; init; } = new(0, 1.1f, 0);
    public Vector3 Near { get; init; } = new(0, 2.0f, -5.4f);
    public Vector3 NearAngles { get; init; } = new(9, 0, 0);
    public Vector3 Far { get; init; } = new(0, 3.4f, -8.6f);
    public Vector3 FarAngles { get; init; } = new(14, 0, 0);
    public Vector3 Cockpit { get; init; } = new(-0.36f, 1.2f, -0.2f);
    public Vector3 CockpitAngles { get; init; } = new(6, 0, 0);
    public Vector3 Mirror { get; init; } = new(0, 1.3f, -0.6f);
    /// <summary>
    /// X is width and Y length; the side spark trigger is sized from it too, here 2.2 wide and 3.22
    /// long.
    /// </summary>
    public Vector2 ShadowSize { get; init; } = new(2.1f, 4.6f);
    public Vector3 FrontVolumeCenter { get; init; } = new(0, 0.6f, 3.5f);
    /// <summary>
    /// Around the default centre this reaches from z 2.1 to 4.9.
    /// </summary>
    public Vector3 FrontVolumeSize { get; init; } = new(1.6f, 1.2f, 2.8f);
}
