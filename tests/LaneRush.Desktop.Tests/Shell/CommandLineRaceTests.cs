/*
 * Starts headless races in the built program with the bot driving, and checks the JSON report each
 * one writes. The first line of the report describes the race, and the tests parse or compare that
 * line. Each run has a temporary folder for its profile and report, so no saved state passes from
 * one run to another. The checks compare figures within the report or between two reports, because
 * the exact course of a race is not fixed here.
 */
using System.Text.Json;
using LaneRush.Desktop.Tests.Desktop;
using LaneRush.Tests.Platform;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>Races started from the command line, driven by the bot, in the built program.</summary>
public class CommandLineRaceTests
{
    [Fact]
    public void A_race_on_map_two_reports_coins_that_follow_from_its_own_figures()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        var path = folder.File("report.json");
        var args = new[] { "--headless", "--map", "2", "--car", "3", "--autopilot", "--report", path, "--seed", "5", "--seconds", "120", "--data-dir", folder.Path };
        var (exit, output) = ChildApp.Run(args, new Dictionary<string, string?>(), TimeSpan.FromMinutes(3));
        Assert.True(exit == 0, output);

        var lines = File.ReadAllLines(path);
        var race = JsonDocument.Parse(lines[0]).RootElement;
        // These helpers throw if the property is missing or is not a number that fits the type, so
        // a renamed figure fails the test.
        int Int(string name) => race.GetProperty(name).GetInt32();
        float Float(string name) => race.GetProperty(name).GetSingle();
        Assert.Equal(2, Int("mapId"));
        Assert.Equal(3, Int("car"));
        Assert.Equal("career", race.GetProperty("mode").GetString());
        Assert.Equal(Int("miss") * 15, Int("missCoins"));
        // The cast drops the fraction: a distance of 1234.5 gives 123 coins.
        Assert.Equal((int)(Float("dis") * 0.1f), Int("disCoins"));
        // The cast applies before the multiplication, so 7.9 gives 70 and not 79.
        Assert.Equal((int)Float("highSpeed") * 10, Int("highSpeedCoins"));
        // The bot need not finish within the time allowed, so the award is checked against
        // whichever outcome was reported.
        Assert.Equal(race.GetProperty("outcome").GetString() == "complete" ? 175 : 0, Int("awardCoins"));
        Assert.Equal(Int("missCoins") + Int("disCoins") + Int("highSpeedCoins") + Int("awardCoins"), Int("coins"));
        Assert.Contains("\"metrics\"", lines[^1]);
        // The car given on the command line is driven but stays locked.
        Assert.DoesNotContain("C.active3", File.ReadAllText(folder.File("prefs.json")));
    }

    [Fact]
    public void A_time_trial_on_an_empty_road_times_out_soon_after_its_100_seconds()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        var path = folder.File("report.json");
        // The limit of 200 seconds lies well above the accepted range, so the race's own clock has
        // to end it. With no traffic there is nothing to pass closely, and the misses must be 0.
        var args = new[] { "--headless", "--mode", "time", "--no-traffic", "--autopilot", "--report", path, "--seed", "3", "--seconds", "200", "--data-dir", folder.Path };
        var (exit, output) = ChildApp.Run(args, new Dictionary<string, string?>(), TimeSpan.FromMinutes(3));
        Assert.True(exit == 0, output);

        var race = JsonDocument.Parse(File.ReadAllLines(path)[0]).RootElement;
        Assert.Equal(("timeout", "time", 0), (race.GetProperty("outcome").GetString(), race.GetProperty("mode").GetString(), race.GetProperty("miss").GetInt32()));
        // Only the car's own passes through a time-bonus zone add to the clock
        Assert.InRange(race.GetProperty("seconds").GetSingle(), 100f, 130f);
    }

    [Fact]
    public void Two_runs_of_a_days_challenge_with_other_seeds_and_profiles_report_the_same_race_line()
    {
        Assert.NotNull(ChildApp.Dll);
        var lines = new List<string>();
        // The first player starts with an empty profile, the second with another seed and the
        // profile written below.
        foreach (var (seed, car) in new[] { ("5", "0"), ("81", "6") })
        {
            using var folder = new TempFolder();
            // The second player owns the day's car, at the top of its top-speed upgrades.
            if (car != "0")
                File.WriteAllText(folder.File("prefs.json"), $"{{\"int\":{{\"INT_SPEEDLEVEL{car}\":4}},\"string\":{{\"C.active{car}\":\"false\"}}}}");
            var path = folder.File("report.json");
            var args = new[] { "--headless", "--daily", "2027-01-01", "--autopilot", "--report", path, "--seed", seed, "--seconds", "400", "--data-dir", folder.Path };
            var (exit, output) = ChildApp.Run(args, new Dictionary<string, string?>(), TimeSpan.FromMinutes(3));
            Assert.True(exit == 0, output);
            // Read before the folder is deleted at the end of this turn of the loop. Only the race
            // line is kept, so the rest of the report may differ.
            lines.Add(File.ReadAllLines(path)[0]);
        }
        var race = JsonDocument.Parse(lines[0]).RootElement;
        Assert.Equal(("2027-01-01", "time", "one", 6), (race.GetProperty("daily").GetString(), race.GetProperty("mode").GetString(),
            race.GetProperty("way").GetString(), race.GetProperty("car").GetInt32()));
        // Compared as text, so the order of the properties and the form of the numbers must agree
        // as well.
        Assert.Equal(lines[0], lines[1]);
    }
}
