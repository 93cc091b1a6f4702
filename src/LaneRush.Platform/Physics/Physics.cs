using System.Numerics;
using LaneRush.Platform.Core;

namespace LaneRush.Platform.Physics;

/// <summary>Ray tests against the running engine's colliders.</summary>
public static class Physics
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    /// <summary>True when the ray hits a collider on the layers of <paramref name="layerMask"/> within <paramref name="maxDistance"/>; a ray that starts inside a box does not see that box.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        RunContext.Part<PhysicsWorld>().Raycast(origin, direction, maxDistance, layerMask, out _);

    /// <summary>As the other overload, with the nearest hit: distance, point, normal and object.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        RunContext.Part<PhysicsWorld>().Raycast(origin, direction, maxDistance, layerMask, out hit);
}
