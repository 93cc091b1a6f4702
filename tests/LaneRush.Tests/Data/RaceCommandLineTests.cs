/*
 * Checks how command-line text becomes race options and how those options reach the menu. The
 * first tests call CommandLine.Parse directly, for refused input and for accepted input. The
 * others skip the text, hand a RaceOptions to RaceStart.Configure and let RaceStart.ApplyPending
 * carry it into MapManager and CarManager. Those managers are reached through a shared Instance,
 * so a test builds the fixture and the managers before it applies anything.
 */
using LaneRush.App;
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class RaceCommandLineTests
{
    /// <summary>
    /// The args column is split on single spaces, so no value in a row can contain one. The numeric
    /// rows sit just outside the accepted range: 70 and -1 for a map of 0 to 69, 4 for a scene of 0
    /// to 3.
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
    [InlineData("report into a missing folder", "--report /no/such/folder/r.json", "--report must be - or a file in an existing folder, not /no/such/folder/r.json")]
    public void A_bad_value_prints_one_line_naming_the_option_and_exits_with_2(string name, string args, string line)
    {
        var error = new StringWriter();
        var old = Console.Error;
        // Console.Error belongs to the whole process, so it is swapped only around the parse and
        // put back in the finally block even when an assertion throws.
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
        // Only trailing white space is trimmed, so the comparison covers the complete output and a
        // second message would fail it.
        Assert.True(error.ToString().TrimEnd() == line, $"{name}: {error}");
    }

    [Fact]
    public void A_free_choice_race_reads_mode_way_scene_weather_and_car()
    {
        var (options, _) = CommandLine.Parse(new[] { "--mode", "time", "--way", "two", "--scene-id", "3", "--weather", "2", "--car", "10", "--report", "-" });
        var race = options!.Race;
        // The comparison is by value over the whole options object, so an option that was dropped
        // or put in the wrong property shows up here.
        Assert.Equal(new RaceOptions { Mode = Map.GameMode.TIME, Way = Map.GameWay.Two, SceneId = 3, Weather = 2, Car = 10, Report = "-" }, race);
        // No arguments at all is valid input and yields the default race, not null options.
        Assert.Equal(new RaceOptions(), CommandLine.Parse(Array.Empty<string>()).Options!.Race);
    }

    [Fact]
    public void A_locked_map_and_car_are_played_and_stay_locked()
    {
        var f = new DataFixture();
        _ = new CarManager(11);
        _ = new MapManager();
        RaceStart.Configure(new RaceOptions { Map = 40, Car = 9 });
        RaceStart.ApplyPending();
        Assert.Same(MapManager.Instance.mapList[40], MapManager.Instance.currentMap);
        Assert.Equal("Play30", MapManager.Instance.currentMap.SceneName);
        Assert.Equal(9, CarManager.Instance.currentCar.id);
        Assert.True(CarManager.Instance.currentCar.Locked);
        Assert.True(MapManager.Instance.currentMap.Locked);
        // The lock flags above live in memory. These two keys prove that playing map 40 with car 9
        // wrote no unlock to the store either, so the next start would not find them open.
        Assert.False(f.Store.HasKey("STR_MAPLOCKED40"));
        Assert.False(f.Store.HasKey("C.active9"));

        // Only the first menu of the run applies it; coming back from the race keeps what the race chose.
        MapManager.Instance.currentMap = MapManager.Instance.mapList[0];
        RaceStart.ApplyPending();
        Assert.Same(MapManager.Instance.mapList[0], MapManager.Instance.currentMap);
    }

    [Fact]
    public void A_locked_mode_is_played_on_the_free_choice_map_without_opening_it()
    {
        _ = new DataFixture();
        _ = new CarManager(11);
        _ = new MapManager();
        var player = new PlayerManager().player;
        RaceStart.Configure(new RaceOptions { Mode = Map.GameMode.ENDLESS, Way = Map.GameWay.Two, SceneId = 2, Weather = 1 });
        RaceStart.ApplyPending();
        var map = MapManager.Instance.currentMap;
        Assert.Same(MapManager.Instance.Temp, map);
        // SceneId 2 and Weather 1 together select the scene Play21.
        Assert.Equal((Map.GameMode.ENDLESS, Map.GameWay.Two, "Play21"), (map.gameMode, map.gameWay, map.SceneName));
        Assert.True(player.EndlessTwoWayLocked);
        Assert.True(player.Scene2DuskLocked);
    }
}
