/*
 * Checks how CommandLine.Parse turns race options into RaceOptions, in process and without
 * starting a game. A bad value must give null options, code 2 and one exact line on Console.Error.
 * Good values are compared with a whole RaceOptions, so an option the test does not give must have
 * left its default.
 */
using LaneRush.App;
using LaneRush.Data;

namespace LaneRush.Desktop.Tests.Shell;

[Collection(ConsoleCollection.Name)]
public class RaceCommandLineTests
{
    /// <summary>
    /// The first string only labels a failure. Numeric cases sit just outside the range, such as 70
    /// for 0 to 69, and others join options that exclude or need each other. 2026-02-30 has the
    /// right shape but is no date, and 05.01.2026 has the wrong shape; both get the same message.
    /// The last case shows that --daily does not count as the race --no-traffic needs.
    /// </summary>
    [Theory]
    [InlineData("map above the career", "--map 70", "--map must be a whole number from 0 to 69")]
    [InlineData("negative map", "--map -1", "--map must be a whole number from 0 to 69")]
    [InlineData("map not a number", "--map two", "--map must be a whole number from 0 to 69")]
    [InlineData("unknown mode", "--mode career", "--mode must be endless, time or free")]
    [InlineData("unknown way", "--mode time --way three", "--way must be one or two")]
    [InlineData("scene beyond 3", "--mode free --scene-id 4", "--scene-id must be a whole number from 0 to 3")]
    [InlineData("weather beyond 2", "--mode free --weather 3", "--weather must be a whole number from 0 to 2")]
    [InlineData("car beyond 10", "--car 11", "--car must be a whole number from 0 to 10")]
    [InlineData("map and mode", "--map 1 --mode endless", "--map and --mode cannot both be given")]
    [InlineData("way without mode", "--way two", "--way, --scene-id and --weather go with --mode")]
    [InlineData("empty road without a race", "--car 3 --no-traffic", "--no-traffic goes with --mode or --map")]
    [InlineData("a day that is not in the calendar", "--daily 2026-02-30", "--daily must be today or a date written YYYY-MM-DD, not 2026-02-30")]
    [InlineData("a day written another way", "--daily 05.01.2026", "--daily must be today or a date written YYYY-MM-DD, not 05.01.2026")]
    [InlineData("a daily race in a car of one's own", "--daily today --car 3", "--daily cannot be given with --map, --mode or --car: the date chooses the race")]
    [InlineData("a daily race on a chosen map", "--daily 2027-01-01 --map 3", "--daily cannot be given with --map, --mode or --car: the date chooses the race")]
    [InlineData("a daily race on an empty road", "--daily today --no-traffic", "--no-traffic goes with --mode or --map")]
    public void A_bad_value_prints_one_line_naming_the_option_and_exits_with_2(string name, string args, string line)
    {
        var error = new StringWriter();
        var old = Console.Error;
        Console.SetError(error);
        try
        {
            // The arguments are cut at each space, so no value in the cases may contain one.
            var (options, code) = CommandLine.Parse(args.Split(' '));
            Assert.Null(options);
            Assert.Equal(2, code);
        }
        finally
        {
            Console.SetError(old);
        }
        // TrimEnd takes off the closing line break only; a second line of text would remain and
        // break the equality.
        Assert.True(error.ToString().TrimEnd() == line, $"{name}: {error}");
    }

    [Fact]
    public void A_free_choice_race_reads_mode_way_scene_weather_and_car()
    {
        var (options, _) = CommandLine.Parse(new[] { "--mode", "time", "--way", "two", "--scene-id", "3", "--weather", "2", "--no-traffic", "--car", "10", "--report", "-" });
        var race = options!.Race;
        Assert.Equal(new RaceOptions { Mode = Map.GameMode.TIME, Way = Map.GameWay.Two, SceneId = 3, Weather = 2, NoTraffic = true, Car = 10, Report = "-" }, race);
        // With no arguments the race must equal a default RaceOptions, so parsing adds nothing of
        // its own.
        Assert.Equal(new RaceOptions(), CommandLine.Parse(Array.Empty<string>()).Options!.Race);
    }

    [Fact]
    public void A_daily_race_reads_its_date_and_today_is_the_utc_day()
    {
        Assert.Equal(new RaceOptions { Daily = new DateOnly(2027, 1, 1) }, CommandLine.Parse(new[] { "--daily", "2027-01-01" }).Options!.Race);
        // The UTC day is read before and after the parse, and either is accepted. If midnight
        // falls between, before may be the 1st while today is already the 2nd, which the second
        // reading matches.
        var before = DateOnly.FromDateTime(DateTime.UtcNow);
        var today = CommandLine.Parse(new[] { "--daily", "today" }).Options!.Race.Daily;
        Assert.True(today == before || today == DateOnly.FromDateTime(DateTime.UtcNow), $"today read as {today}");
    }
}
