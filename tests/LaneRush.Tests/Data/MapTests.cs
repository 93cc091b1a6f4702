/*
 * Checks how Map builds a career map from its table row and stored flags, and how MapManager sets
 * up the list and the free-choice map. The world comes first in each test, since the flags are
 * read from and written to its preference store. Flags are stored as the words true and false
 * under keys that end in the map's id.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class MapTests
{
    [Fact]
    public void A_new_map_list_opens_only_the_first_career_map_and_starts_on_it()
    {
        var f = new DataFixture();
        var m = new MapManager();
        Assert.Equal(70, m.mapList.Count);
        Assert.False(m.mapList[0].locked);
        Assert.All(m.mapList.Skip(1), map => Assert.True(map.locked));
        Assert.All(m.mapList, map => Assert.False(map.complete));
        Assert.Same(m.mapList[0], m.currentMap);
        // Opening the first map is written to the store as well, not only held in the list.
        Assert.Equal("false", f.Store.GetString("STR_MAPLOCKED0"));
    }

    [Fact]
    public void The_free_choice_map_starts_with_no_way_and_its_fixed_limits()
    {
        _ = new DataFixture();
        // The free-choice map has no table row behind it, so its time of 100 and traffic of 15 are
        // fixed values, and its way stays No until one is chosen.
        var temp = new MapManager().Temp;
        Assert.Equal(Map.GameWay.No, temp.gameWay);
        Assert.Equal(Map.GameMode.CAREER, temp.gameMode);
        Assert.Equal((100, 15), (temp.passTime, temp.aiNum));
        Assert.False(temp.locked || temp.complete);
    }

    [Fact]
    public void The_free_choice_map_never_writes_the_keys_of_career_map_zero()
    {
        var f = new DataFixture();
        var m = new MapManager();
        // Goes through the properties, whose setters write to the store for a career map. Here the
        // values may only stay in memory, or playing a free race would complete or lock the first
        // career map.
        m.Temp.Complete = true;
        m.Temp.Locked = true;
        Assert.False(f.Store.HasKey("STR_COMPLETE0"));
        Assert.Equal("false", f.Store.GetString("STR_MAPLOCKED0"));
        Assert.True(m.Temp.Complete);
    }

    [Theory]
    [InlineData(0, 0, "Play00")]
    [InlineData(3, 2, "Play32")]
    [InlineData(2, 1, "Play21")]
    public void The_race_scene_is_named_after_scene_and_time_of_day(int scene, int weather, string name)
    {
        _ = new DataFixture();
        Assert.Equal(name, new Map { sceneId = scene, weather = weather }.SceneName);
    }

    [Fact]
    public void A_career_map_copies_its_row_and_keeps_its_flags()
    {
        var f = new DataFixture();
        // Both flags are set against what a fresh map 2 would have, so the test shows that they
        // come from the store.
        f.Store.SetString("STR_COMPLETE2", "true");
        f.Store.SetString("STR_MAPLOCKED2", "false");
        var map = new Map(2);
        Assert.Equal((0, 0, Map.GameType.Miss, Map.GameWay.One), (map.sceneId, map.weather, map.gameType, map.gameWay));
        Assert.Equal((35, 8, 5, 175, 14), (map.passTime, map.aiNum, map.missNum, map.award, map.exp));
        Assert.Equal(Map.GameMode.CAREER, map.gameMode);
        Assert.Equal("Play00", map.SceneName);
        Assert.True(map.complete);
        Assert.False(map.locked);

        map.Complete = false;
        // Built only to be unlocked, which shows that the setter writes under the map's own id.
        new Map(3).Locked = false;
        Assert.Equal("false", f.Store.GetString("STR_COMPLETE2"));
        Assert.Equal("false", f.Store.GetString("STR_MAPLOCKED3"));
    }
}
