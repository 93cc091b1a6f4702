
namespace LaneRush.Traffic;

/// <summary>
/// Collision layers. The traffic and police ray tests see only the three vehicle layers, so trigger
/// volumes, walls, road and scenery never block a lane.
/// </summary>
internal static class Layers
{
    /// <summary>Road, walls, scenery and every trigger volume (sensors, spawn points, recycling, score).</summary>
    public const int Default = 0;

    /// <summary>The police car's solid body.</summary>
    public const int Police = 2;

    /// <summary>The solid bodies of the traffic cars (tag "AI").</summary>
    public const int Traffic = 10;

    /// <summary>The player's car; the vehicle templates put their solid body here.</summary>
    public const int Player = 13;

    /// <summary>What the traffic and police rays look for: layers 2, 10 and 13, that is 9220.</summary>
    public const int RayMask = (1 << Police) | (1 << Traffic) | (1 << Player);
}
