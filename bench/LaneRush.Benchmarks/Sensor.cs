/*
 * Keeps a live count and a running total of trigger contacts: an enter raises both, an exit lowers
 * only the live one.
 */
using LaneRush.Platform;
using LaneRush.Platform.Physics;
using LaneRush.Platform.Scene;

namespace LaneRush.Benchmarks;

/// <summary>Counts the cars that pass through its volume.</summary>
public sealed class Sensor : Behaviour
{
    public int inside;
    public int seen;

    protected override void OnTriggerEnter(Collider other)
    {
        inside++;
        seen++;
    }

    protected override void OnTriggerExit(Collider other) => inside--;
}
