using LaneRush.Race;

namespace LaneRush.Tests.Race;

/// <summary>The lines a window test waits on: one per change of the nearest lane, one per 100 m driven.</summary>
public class RaceTraceTests
{
    private static readonly float[] Lanes = { -5.25f, -1.75f, 1.75f, 5.25f };

    [Fact]
    public void A_drive_across_lanes_logs_each_lane_once_and_every_hundred_metres_even_when_a_frame_skips_some()
    {
        var lines = Drive(Lanes,
            (1.75f, 0f), (1.9f, 40f), (1.2f, 60f),
            // Past the midline to the right, then far past the outermost lane, which stays lane 4.
            (3.6f, 99f), (5.2f, 100f), (9f, 150f),
            (-0.1f, 350f), (-0.05f, 399.9f), (0.2f, 400f));
        Assert.Equal(new[] { "Car in lane 3", "Car in lane 4", "Driven 100 m", "Car in lane 2", "Driven 200 m", "Driven 300 m", "Car in lane 3", "Driven 400 m" }, lines);
    }

    [Fact]
    public void A_road_without_lanes_logs_only_the_distance()
    {
        Assert.Equal(new[] { "Driven 100 m" }, Drive(Array.Empty<float>(), (0f, 0f), (3f, 120f)));
    }

    private static string[] Drive(float[] roadWay, params (float X, float Distance)[] frames)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var trace = new RaceTrace();
            foreach (var (x, distance) in frames)
                trace.Watch(x, roadWay, distance);
        }
        finally
        {
            Log.RemoveSink(log);
        }
        return log.Lines.Select(l => l.Text).ToArray();
    }
}
