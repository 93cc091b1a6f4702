using System.Numerics;
using LaneRush.Platform;
using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Benchmarks;

/// <summary>A traffic car: drives its lane in the physics step and wraps round to the start of the road.</summary>
public sealed class Driver : Behaviour
{
    public float speed = 20f;
    public float drift;
    public float roadLength = 240f;

    protected override void FixedUpdate()
    {
        var p = transform.position + new Vector3(drift, 0, speed) * Time.deltaTime;
        if (p.Z > roadLength)
            p.Z -= roadLength;
        transform.position = p;
    }
}
