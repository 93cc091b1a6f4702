namespace LaneRush.Race;

/// <summary>
/// Trace lines a test driving the window waits for, since nothing else outside the picture says where the car
/// is: the lane it is nearest to (1 at the left) each time that changes, and every 100 m it has driven. The lines
/// are made once, so the frame loop allocates nothing for them.
/// </summary>
internal sealed class RaceTrace
{
    public const float Step = 100f;

    private static readonly string[] LaneLines = { "Car in lane 1", "Car in lane 2", "Car in lane 3", "Car in lane 4", "Car in lane 5", "Car in lane 6" };
    private static readonly string[] DistanceLines = Enumerable.Range(1, 100).Select(i => $"Driven {i * (int)Step} m").ToArray();

    private int lane = -1;
    private int steps;

    /// <summary>Logs what changed since the last frame of this race.</summary>
    public void Watch(float x, float[] roadWay, float distance)
    {
        var nearest = roadWay.Length == 0 ? lane : Nearest(x, roadWay);
        if (nearest != lane && nearest < LaneLines.Length)
        {
            lane = nearest;
            Log.Trace(LaneLines[nearest]);
        }
        while (steps < DistanceLines.Length && distance >= (steps + 1) * Step)
            Log.Trace(DistanceLines[steps++]);
    }

    private static int Nearest(float x, float[] roadWay)
    {
        var best = 0;
        for (var i = 1; i < roadWay.Length; i++)
            if (MathF.Abs(roadWay[i] - x) < MathF.Abs(roadWay[best] - x))
                best = i;
        return best;
    }
}
