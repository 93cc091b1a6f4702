using LaneRush.App;
using LaneRush.Data;

namespace LaneRush.Desktop.Tests.Shell;

[Collection(ConsoleCollection.Name)]
public class RaceCommandLineTests
{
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
    public void A_bad_value_prints_one_line_naming_the_option_and_exits_with_2(string name, string args, string line)
    {
        var error = new StringWriter();
        var old = Console.Error;
        Console.SetError(error);
        try
        {
            var (options, code) = CommandLine.Parse(args.Split(' '));
            Assert.Null(options);
            Assert.Equal(2, code);
        }
        finally
        {
            Console.SetError(old);
        }
        Assert.True(error.ToString().TrimEnd() == line, $"{name}: {error}");
    }

    [Fact]
    public void A_free_choice_race_reads_mode_way_scene_weather_and_car()
    {
        var (options, _) = CommandLine.Parse(new[] { "--mode", "time", "--way", "two", "--scene-id", "3", "--weather", "2", "--no-traffic", "--car", "10", "--report", "-" });
        var race = options!.Race;
        Assert.Equal(new RaceOptions { Mode = Map.GameMode.TIME, Way = Map.GameWay.Two, SceneId = 3, Weather = 2, NoTraffic = true, Car = 10, Report = "-" }, race);
        Assert.Equal(new RaceOptions(), CommandLine.Parse(Array.Empty<string>()).Options!.Race);
    }
}
