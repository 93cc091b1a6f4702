/*
 * Checks the race report from two sides. The first test drives ReportWriter through a real file:
 * open, wrapped steps, one race, dispose, then reading the lines back. The second feeds
 * ReportMetrics alone with a known allocation pattern and checks which frames its averages
 * include.
 */
using System.Text.Json;
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;

namespace LaneRush.Tests.Data;

public class ReportWriterTests
{
    [Fact]
    public void A_finished_race_is_one_json_line_with_every_result_field_and_the_run_ends_with_its_figures()
    {
        var f = new DataFixture();
        _ = new CarManager(11);
        _ = new MapManager();
        // The Guid gives each run its own file, so test runs side by side cannot read or delete
        // each other's report.
        var path = Path.Combine(Path.GetTempPath(), "lanerush-report-" + Guid.NewGuid() + ".json");
        try
        {
            var report = ReportWriter.Open(path, f.World.Engine, TextWriter.Null)!;
            // Wrap returns a step that also measures the frame, so frames count only when they go
            // through this delegate.
            var step = report.Wrap(() => f.World.Step());
            for (var i = 0; i < 70; i++)
                step();
            report.WriteRace("crash", new OverArgs { score = 12.5f, coins = 131, dis = 1234.5f, miss = 3, highSpeed = 2.75f, missCoins = 60, disCoins = 123, currentMapID = 0 });
            // The metrics line belongs to the end of the run, so the writer is disposed before the
            // file is read.
            report.Dispose();

            var lines = File.ReadAllLines(path);
            Assert.Equal(2, lines.Length);
            var race = JsonDocument.Parse(lines[0]).RootElement;
            Assert.Equal("crash", race.GetProperty("outcome").GetString());
            Assert.Equal("career", race.GetProperty("mode").GetString());
            Assert.Equal("one", race.GetProperty("way").GetString());
            Assert.Equal(0, race.GetProperty("mapId").GetInt32());
            Assert.Equal(0, race.GetProperty("car").GetInt32());
            Assert.True(race.TryGetProperty("seconds", out _));
            // Reflection walks the public fields of OverArgs, so a field added there without a
            // matching JSON property of the same name fails here.
            foreach (var field in typeof(OverArgs).GetFields())
                Assert.True(race.TryGetProperty(field.Name, out _), field.Name);
            Assert.Equal(1234.5f, race.GetProperty("dis").GetSingle());

            var metrics = JsonDocument.Parse(lines[1]).RootElement.GetProperty("metrics");
            Assert.Equal(70, metrics.GetProperty("frames").GetInt32());
            // Of the 70 frames the first 61 are treated as warm-up, which leaves 9 steady ones.
            Assert.Equal(9, metrics.GetProperty("steadyFrames").GetInt32());
            foreach (var name in new[] { "gameSeconds", "wallSeconds", "longestFrameMs", "allocatedBytesPerFrame", "runningFrames", "allocatedBytesPerRunningFrame" })
                Assert.True(metrics.TryGetProperty(name, out _), name);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void What_a_race_allocates_only_in_its_first_seconds_is_left_out_of_the_running_figure()
    {
        var world = new TestWorld();
        var metrics = new ReportMetrics(world.Engine);
        var kept = new List<byte[]>();
        // 20 game seconds; the first five allocate a kilobyte a frame.
        var perSecond = (int)MathF.Round(1f / world.Host.FrameTime);
        for (var i = 0; i < 20 * perSecond; i++)
            metrics.Frame(() =>
            {
                // The clock is read before the step, so the allocation depends on the time at
                // which the frame begins.
                if (world.Engine.Clock.Time < 5)
                    kept.Add(new byte[1024]);
                world.Step();
            });

        // About a quarter of the frames allocate 1024 bytes, which averages to at most 256 bytes a
        // frame. Leaving out the warm-up frames lowers that a little, hence the bound of 200.
        Assert.True(metrics.BytesPerSteadyFrame > 200, $"{metrics.BytesPerSteadyFrame}");
        Assert.Equal(0, metrics.BytesPerRunningFrame);
        // Running frames cover about the last 10 of the 20 seconds, well after the allocations
        // stop. The slack of two frames absorbs rounding of the clock.
        Assert.InRange(metrics.RunningFrames, 10 * perSecond - 2, 10 * perSecond + 2);
    }
}
