/*
 * Covers a race requested through RaceOptions. Configure only records the request, and
 * ApplyPending later selects the map and car on the manager singletons. The tests therefore build
 * the fixture first, then the managers, and only then apply the request. They check the selection
 * and that locks in memory and in the store are left alone.
 */
using LaneRush.App;
using LaneRush.Data;

namespace LaneRush.Tests.Data;

/// <summary>A race asked for on the command line is applied once, when the menu comes up, and locks nothing.</summary>
public class RaceStartTests
{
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
        // A missing key shows that playing the locked map did not record any lock state for it;
        // the same goes for the car below.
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
        // With a mode and no map number, the request is written into the shared Temp map and not
        // into a career map. Scene 2 with weather 1 gives the scene name "Play21".
        RaceStart.Configure(new RaceOptions { Mode = Map.GameMode.ENDLESS, Way = Map.GameWay.Two, SceneId = 2, Weather = 1 });
        RaceStart.ApplyPending();
        var map = MapManager.Instance.currentMap;
        Assert.Same(MapManager.Instance.Temp, map);
        Assert.Equal((Map.GameMode.ENDLESS, Map.GameWay.Two, "Play21"), (map.gameMode, map.gameWay, map.SceneName));
        Assert.True(player.EndlessTwoWayLocked);
        Assert.True(player.Scene2DuskLocked);
    }

    [Fact]
    public void A_career_map_asked_for_on_an_empty_road_has_no_traffic_and_the_other_maps_keep_theirs()
    {
        _ = new DataFixture();
        _ = new CarManager(11);
        _ = new MapManager();
        RaceStart.Configure(new RaceOptions { Map = 0, NoTraffic = true });
        RaceStart.ApplyPending();
        var maps = MapManager.Instance;
        Assert.Same(maps.mapList[0], maps.currentMap);
        Assert.Equal(0, maps.currentMap.RoadCars);
        // Ordinary traffic is the table entry for the map plus 2, so the empty road applies to the
        // requested map and does not spread to map 1.
        Assert.Equal(GameData.aiNum[1] + 2, maps.mapList[1].RoadCars);
    }
}
