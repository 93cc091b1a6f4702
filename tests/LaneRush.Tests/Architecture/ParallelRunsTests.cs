using LaneRush.App;
using LaneRush.Race;

namespace LaneRush.Tests.Architecture;

/// <summary>Engines on two threads at once each keep their own run: the same report as each one alone.</summary>
public sealed class ParallelRunsTests
{
    // Two different races, so a run that read the other's state would show it in its report.
    private static readonly GameOptions[] Races =
    {
        new() { Seed = 11, Autopilot = true, Race = new RaceOptions { Map = 2 } },
        new() { Seed = 5, Autopilot = true, Race = new RaceOptions { Map = 4 } },
    };

    [Fact]
    public void Two_seeded_races_on_two_threads_report_what_each_reports_alone()
    {
        var alone = Races.Select(RaceReport).ToArray();
        Assert.NotEqual(alone[0], alone[1]);

        var together = new string?[Races.Length];
        var faults = new Exception?[Races.Length];
        using var start = new Barrier(Races.Length);
        var threads = Races.Select((options, i) => new Thread(() =>
        {
            try
            {
                start.SignalAndWait();
                together[i] = RaceReport(options);
            }
            catch (Exception e)
            {
                faults[i] = e;
            }
        })).ToArray();
        foreach (var t in threads)
            t.Start();
        foreach (var t in threads)
            Assert.True(t.Join(TimeSpan.FromMinutes(5)), "a race thread did not finish");

        Assert.Equal(new Exception?[Races.Length], faults);
        Assert.Equal(alone, together);
    }

    /// <summary>The report line of the first race the bot finishes in a fresh run of <paramref name="options"/>.</summary>
    private static string RaceReport(GameOptions options)
    {
        var host = TestWorld.Game(options);
        var output = new StringWriter();
        var report = ReportWriter.Open("-", host.Engine, output)!;
        var endings = 0;
        GameMgr.RaceEnded += (_, _) => endings++;
        for (var frame = 0; frame < 60 * 300 && endings == 0; frame++)
            host.Step();
        report.Dispose();
        Assert.Equal(1, endings);
        return output.ToString().Split('\n')[0];
    }
}
