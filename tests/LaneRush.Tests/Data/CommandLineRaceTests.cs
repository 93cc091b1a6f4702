/*
 * Runs one career race from command-line arguments to report file, headless, then recomputes the
 * coins from the other figures in the report. The parsed options go through GameSetup into the
 * engine, the wrapped step lets the report follow the race, and the file is parsed after the
 * writer is closed. Static state is reset before and after the run.
 */
using System.Text.Json;
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Tests.Platform;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Data;

/// <summary>A career race started from the command line, driven by the bot, through the real wiring.</summary>
public class CommandLineRaceTests
{
    [Fact]
    public void A_race_on_map_two_reports_coins_that_follow_from_its_own_figures()
    {
        using var folder = new TempFolder();
        var path = folder.File("report.json");
        var (options, _) = CommandLine.Parse(new[] { "--headless", "--map", "2", "--car", "3", "--autopilot", "--report", path, "--seed", "5" });
        DataFixture.ResetStatics();
        Log.SetConsole(false);
        try
        {
            var engine = new Engine(EngineBackends.Headless());
            GameSetup.Configure(engine, options!);
            var host = new HeadlessHost(engine);
            using (var report = ReportWriter.Open(path, engine)!)
            {
                var step = report.Wrap(() => host.Step());
                // Stops once an outcome is in the report, or after 120 seconds of engine time, so
                // a race without an end cannot hang the test.
                while (engine.Clock.Time < 120 && !File.ReadAllText(path).Contains("outcome", StringComparison.Ordinal))
                    step();
                Assert.StartsWith("Play00", engine.Scenes.Active.name);
                // The car is raced although it is still locked: choosing it on the command line
                // does not unlock it.
                Assert.True(CarManager.Instance.cars[3].Locked);
            }
            var lines = File.ReadAllLines(path);
            var race = JsonDocument.Parse(lines[0]).RootElement;
            int Int(string name) => race.GetProperty(name).GetInt32();
            float Float(string name) => race.GetProperty(name).GetSingle();
            Assert.Equal(2, Int("mapId"));
            Assert.Equal(3, Int("car"));
            Assert.Equal("career", race.GetProperty("mode").GetString());
            Assert.Equal(Int("miss") * 20, Int("missCoins"));
            Assert.Equal((int)(Float("dis") * 0.1f), Int("disCoins"));
            // The cast comes before the multiplication: 187.9 gives 187 * 10 = 1870, not 1879.
            Assert.Equal((int)Float("highSpeed") * 10, Int("highSpeedCoins"));
            Assert.Equal(race.GetProperty("outcome").GetString() == "complete" ? 175 : 0, Int("awardCoins"));
            Assert.Equal(Int("missCoins") + Int("disCoins") + Int("highSpeedCoins") + Int("awardCoins"), Int("coins"));
            Assert.Contains("\"metrics\"", lines[^1]);
        }
        finally
        {
            // Runs even after a failed assertion, so later tests do not inherit the bot or these
            // race options.
            Autopilot.Enabled = false;
            RaceStart.Configure(new RaceOptions());
            DataFixture.ResetStatics();
        }
    }
}
