using LaneRush.Traffic;

namespace LaneRush.Race;

/// <summary>
/// Where a race continued after a crash goes on: in the lane with the most free road ahead, with the traffic from
/// beside the car to 40 m ahead of it moved on by 40 m, so the car at full speed does not meet the car it hit again.
/// </summary>
internal static class ContinueLane
{
    public const float Clearance = 40f;

    /// <summary>Metres behind the car's nose that still count as beside it.</summary>
    public const float Beside = 6f;

    private const float LaneHalfWidth = 1.6f;

    /// <summary>Moves <paramref name="car"/> into the freest of the <paramref name="roadWay"/> lanes and the near traffic on.</summary>
    public static void Clear(Transform car, float[] roadWay, List<CarAI> traffic)
    {
        var pos = car.position;
        var best = 0;
        var bestGap = -1f;
        for (var lane = 0; lane < roadWay.Length; lane++)
        {
            var gap = float.MaxValue;
            foreach (var ai in traffic)
            {
                var p = ai.transform.position;
                if (MathF.Abs(p.X - roadWay[lane]) < LaneHalfWidth && p.Z > pos.Z - Beside)
                    gap = MathF.Min(gap, p.Z - pos.Z);
            }
            // On equal room the lane nearest the car wins, so it moves as little as it can.
            if (gap > bestGap || (gap == bestGap && MathF.Abs(roadWay[lane] - pos.X) < MathF.Abs(roadWay[best] - pos.X)))
            {
                best = lane;
                bestGap = gap;
            }
        }
        car.position = new Vector3(roadWay[best], pos.Y, pos.Z);
        foreach (var ai in traffic)
        {
            var t = ai.transform;
            var p = t.position;
            if (p.Z > pos.Z - Beside && p.Z < pos.Z + Clearance)
                t.position = new Vector3(p.X, p.Y, p.Z + Clearance);
        }
    }
}
