/*
 * Walks the race selection as a player would, coming from the garage, and checks its locks,
 * purchases, career map and the scene that Play loads. Open builds a fresh menu, passes through
 * the garage and the promotion window, and returns the selection screen; it also sets the menu
 * field that the tests and Dispose use. The tests then call the screen's methods or send input,
 * and read the result from the widgets, the player's data and MapManager, whose Temp map holds the
 * choices made so far.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Screens;

/// <summary>The race selection's rules: locks, unlock purchases, the career map and its card, and what Play loads.</summary>
public sealed class SelectionTests : IDisposable
{
    /// <summary>
    /// Each test has to build it, through Open or by hand, because Dispose uses it without a null
    /// check.
    /// </summary>
    private MenuRig menu = null!;

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// The prepare action goes to the rig, so coins, levels and locks written by it are in the
    /// store when the player's data is read.
    /// </summary>
    private MapView Open(Action<IPreferenceStore>? prepare = null)
    {
        menu = new MenuRig(prepare);
        MenuView.Instance.Hide();
        CarsView.Instance.ShowPanel();
        menu.Step();
        CarsView.Instance.btnNext.Click();
        // The promotion comes up on the way to the selection and is hidden, so that it does not
        // stand in the way of the test.
        PopularizeView.Instance.Hide();
        menu.Step();
        return MapView.Instance;
    }

    /// <summary>
    /// Returns an action for Open and writes nothing yet. The extra action runs last, so it can add
    /// to the coins or override them.
    /// </summary>
    private static Action<IPreferenceStore> Coins(int coins, Action<IPreferenceStore>? more = null) => p =>
    {
        p.SetInt("STR_COINS", coins);
        more?.Invoke(p);
    };

    private static bool Shown(Component c) => c.gameObject.activeSelf;

    [Fact]
    public void A_locked_stored_road_type_turns_into_no_way_hides_the_best_score_and_disables_next()
    {
        var select = Open();
        // Plays the part of a choice left over from before while the road is locked. Choosing the
        // mode must turn it into No, and with no road chosen Next stays disabled.
        MapManager.Instance.Temp.gameWay = Map.GameWay.Two;
        select.SelectedMode((int)Map.GameMode.ENDLESS);
        Assert.Equal(Map.GameWay.No, MapManager.Instance.Temp.gameWay);
        Assert.False(select.btnNext.interactable);
        Assert.False(Shown(select.txtHighestScore));
        Assert.True(Shown(select.btnOneWayLocked) && Shown(select.btnTwoWayLocked));
        Assert.Equal("REACH LEVEL 2 OR PAY 5000 COINS", select.txtOneWayLocked.text);
        Assert.Equal("REACH LEVEL 20 OR PAY 5000 COINS", select.txtTwoWayLocked.text);
    }

    [Fact]
    public void A_lock_names_the_level_that_opens_it_and_opens_as_soon_as_the_badge_shows_that_level()
    {
        var select = Open();
        select.SelectedMode((int)Map.GameMode.ENDLESS);
        Assert.True(Shown(select.btnOneWayLocked));
        Assert.Equal("1", select.txtLevel.text);
        // The level the race outcome raises, in the same run.
        PlayerManager.Instance.player.CurLevel = GameData.endlessOneWayLockedLevel;
        // The level was changed in memory only, so the selection is left and entered again to make
        // it read the player anew.
        select.btnBack.Click();
        CarsView.Instance.btnNext.Click();
        PopularizeView.Instance.Hide();
        select.SelectedMode((int)Map.GameMode.ENDLESS);
        Assert.Equal(GameData.endlessOneWayLockedLevel.ToString(), select.txtLevel.text);
        Assert.False(Shown(select.btnOneWayLocked), "the badge shows the level the lock names and the road stays locked");
        Assert.True(Shown(select.btnTwoWayLocked));
        Assert.Equal("REACH LEVEL " + GameData.endlessTwoWayLockedLevel + " OR PAY 5000 COINS", select.txtTwoWayLocked.text);
    }

    [Fact]
    public void On_the_career_map_left_and_right_walk_the_path_and_tab_leaves_the_map_in_one_step()
    {
        var select = Open(p =>
        {
            // "false" under a level's key means that it is unlocked. Keys 1 to 12 open the path up
            // to level 12, which is why the map opens with the focus there.
            for (var i = 1; i <= 12; i++)
                p.SetString("STR_MAPLOCKED" + i, "false");
        });
        select.SelectedMode((int)Map.GameMode.CAREER);
        select.btnNext.Click();
        menu.Step();
        Assert.Equal("12", menu.Focused);
        // Left and right follow the path where it turns (11 heads its column, 10 lies under it); up and down keep to the screen.
        foreach (var (key, expected) in new[] { (Key.Left, "11"), (Key.Left, "10"), (Key.Up, "11"), (Key.Right, "12"), (Key.Right, "13"), (Key.Up, "12"), (Key.Right, "13") })
        {
            var from = menu.Focused;
            menu.Tap(key);
            Assert.True(expected == menu.Focused, key + " from " + from + " went to " + menu.Focused + ", not " + expected);
        }
        // Moves on from 13 to 14, the level that Shift+Tab must come back to at the end.
        menu.Tap(Key.Right);
        menu.Tap(Key.Tab);
        // Level pins are named by their number, so a focused name that parses as a number is still
        // on the map.
        Assert.False(int.TryParse(menu.Focused, out _), "Tab stayed on the map, on " + menu.Focused);
        // Starts at one to count the Tab that left the map. The limit of ten ends the loop if PLAY
        // is not reached.
        var steps = 1;
        for (; menu.Focused != "btnPlay" && steps < 10; steps++)
            menu.Tap(Key.Tab);
        Assert.Equal("btnPlay", menu.Focused);
        Assert.True(steps <= 3, steps + " steps of Tab from the map to PLAY");
        menu.Host.Input.Hold(Key.LeftShift);
        for (var i = 0; i < 10 && !int.TryParse(menu.Focused, out _); i++)
            menu.Tap(Key.Tab);
        menu.Host.Input.Release(Key.LeftShift);
        Assert.Equal("14", menu.Focused);
    }

    [Fact]
    public void The_focus_ring_round_the_chosen_level_leaves_its_you_tag_clear()
    {
        var select = Open();
        select.SelectedMode((int)Map.GameMode.CAREER);
        select.btnNext.Click();
        // The map opens with the focus on the chosen level, so the ring and the tag meet on the
        // same thumbnail.
        menu.Step(2);
        var ring = GameObject.Find("FocusRing")!;
        Assert.True(ring.activeInHierarchy);
        var pin = select.imgcar.transform.Find("Pin")!;
        var r = new Vector3[4];
        var p = new Vector3[4];
        ring.GetComponent<RectTransform>()!.GetWorldCorners(r);
        pin.GetComponent<RectTransform>()!.GetWorldCorners(p);
        // Corners run bottom-left, top-left, top-right, bottom-right with y up.
        Assert.True(p[0].Y >= r[1].Y, "the tag's foot " + p[0].Y + " is under the ring's top " + r[1].Y);
    }

    [Fact]
    public void Career_has_no_road_heading_and_the_other_modes_have_one()
    {
        var select = Open();
        select.SelectedMode((int)Map.GameMode.CAREER);
        Assert.False(Shown(select.txtRoad));
        // Switching over from career also shows that the heading comes back after it was hidden.
        select.SelectedMode((int)Map.GameMode.TIME);
        Assert.True(Shown(select.txtRoad));
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 5000 pays the price and leaves 0, while 4999
    /// is refused and stays untouched.
    /// </summary>
    [Theory]
    [InlineData("exactly the price", 5000, true, 0)]
    [InlineData("one coin short", 4999, false, 4999)]
    public void Buying_the_two_way_road_takes_5000_coins_and_selects_it(string name, int coins, bool bought, int left)
    {
        var select = Open(Coins(coins));
        select.SelectedMode((int)Map.GameMode.TIME);
        menu.Step();
        select.btnTwoWayLocked.Click();
        // A spend this large asks for a yes first; one the wallet cannot pay is refused at once.
        Assert.Equal(bought, ConfirmDialog.Instance.Shown);
        if (bought)
            ConfirmDialog.Instance.btnConfirm.Click();
        var temp = MapManager.Instance.Temp;
        Assert.True(left == PlayerManager.Instance.player.Coins, name);
        Assert.Equal(bought ? "Unlocked Succeed" : "NOT Enough Coins", MessageWindow.Instance.txt.text);
        // The flag says locked, so it is the opposite of bought, and the stored text for an opened
        // road is likewise "false".
        Assert.Equal(!bought, PlayerManager.Instance.player.TimeTwoWayLocked);
        Assert.Equal(bought ? Map.GameWay.Two : Map.GameWay.No, temp.gameWay);
        Assert.Equal(bought, select.btnNext.interactable);
        Assert.Equal(left.ToString(), select.txtPlayerCoin.text);
        if (bought)
            Assert.Equal("false", menu.Engine.Backends.Prefs.GetString("STR_TIME_TWO_WAY"));
    }

    [Fact]
    public void Buying_a_time_of_day_unlocks_it_for_the_scene_and_chooses_it()
    {
        // Level 2 opens the one-way road without a purchase, so Next can be used and the coins go
        // to the time of day alone: 6000 less 5000 leaves 1000.
        var select = Open(Coins(6000, p => p.SetInt("STR_LEVEL", 2)));
        select.SelectedMode((int)Map.GameMode.ENDLESS);
        select.SelectedWay((int)Map.GameWay.One);
        select.btnNext.Click();
        menu.Step();
        Assert.True(Shown(select.imgSelectScenePanel));
        Assert.True(Shown(select.btnWeatherDuskLocked));
        select.btnWeatherDuskLocked.Click();
        ConfirmDialog.Instance.btnConfirm.Click();
        // The lock is kept per scene and time of day: scene 0 with weather 1, which is dusk.
        Assert.False(PlayerManager.Instance.player.GetSceneLocked(0, 1));
        Assert.Equal(1, MapManager.Instance.Temp.weather);
        Assert.False(Shown(select.btnWeatherDuskLocked));
        Assert.Equal("DUSK", select.txtWeather.text);
        Assert.Equal(1000, PlayerManager.Instance.player.Coins);
    }

    [Fact]
    public void The_career_map_opens_on_the_last_unlocked_level_enlarged_with_later_levels_locked()
    {
        // Keys 1 to 4 are opened and level 0 needs none, so index 4 is the last open level and
        // becomes the current one.
        var select = Open(p =>
        {
            for (var i = 1; i <= 4; i++)
                p.SetString("STR_MAPLOCKED" + i, "false");
        });
        // No mode is chosen first: a fresh selection stands on career, so Next leads straight to
        // the map.
        select.btnNext.Click();
        Assert.True(Shown(select.imgMaps) && Shown(select.btnPlay) && !Shown(select.btnNext));
        Assert.Same(MapManager.Instance.mapList[4], MapManager.Instance.currentMap);
        var thumbs = select.selectMapImgs;
        Assert.Same(select.currentMap, thumbs[4].sprite);
        Assert.Equal(new Vector3(1.5f), thumbs[4].transform.localScale);
        // Levels before the current one carry the passed picture and those after it the locked
        // one. The current level has a picture of its own.
        Assert.All(thumbs[..4], t => Assert.Same(select.ok, t.sprite));
        Assert.All(thumbs[5..], t => Assert.Same(select.locked, t.sprite));
        // Locked levels carry the lock mark and a dim number; the reached ones and the current one neither.
        Assert.All(Enumerable.Range(0, thumbs.Length), i => Assert.Equal(i > 4, select.mapLocks[i].activeSelf));
        Assert.All(Enumerable.Range(0, thumbs.Length), i => Assert.Equal(i > 4 ? MapView.LockedNumber : UiTheme.TextColor, select.mapNumbers[i].color));
        // The same level appears as "5" to the player and as "4" in the name of its pin, because
        // indexes count from zero.
        Assert.Equal("5", select.txtMapID.text);
        Assert.Equal("4", menu.Focused);
    }

    [Fact]
    public void A_locked_level_can_be_looked_at_but_not_played_and_says_what_opens_it()
    {
        var select = Open();
        select.btnNext.Click();
        // Index 7 is the eighth level, and the one before it is shown as level 7, which is the
        // number that the message names.
        select.SelectedMap(7);
        Assert.False(select.btnPlay.interactable);
        Assert.Equal("LOCKED: PASS LEVEL 7 TO OPEN IT", select.txtMapLocked.text);
        select.SelectedMap(0);
        Assert.True(select.btnPlay.interactable);
        Assert.False(Shown(select.txtMapLocked));
    }

    [Fact]
    public void An_overtake_level_shows_the_two_numbers_in_green()
    {
        var select = Open();
        // The level is edited in place, so the test does not hang on what the level data says
        // about it.
        var map = MapManager.Instance.mapList[3];
        (map.gameType, map.missNum, map.passTime) = (Map.GameType.Miss, 20, 60);
        select.ShowMap(map);
        Assert.Equal("OverTake <color=#28ff00ff>20</color> Cars In <color=#28ff00ff>60</color> Seconds", select.txtMiss.text);
        Assert.True(Shown(select.imgGameTypeMiss));
        Assert.False(Shown(select.imgGameTypeProp) || Shown(select.imgGameTypeDistance));
    }

    [Fact]
    public void Dragging_the_career_map_past_a_bound_stops_exactly_at_it()
    {
        var select = Open();
        select.btnNext.Click();
        var map = select.imgMaps.transform;
        // The drag is measured from where the pointer went down. Moving 300 to the right would
        // pull the map past its near bound, and the 20 upwards must not move it at all.
        var pointer = new PointerEventData { position = new Vector2(600, 300) };
        select.Down(pointer);
        pointer.position = new Vector2(900, 320);
        select.Drag(pointer);
        Assert.Equal(new Vector3(select.imgX, select.imgY, 0f), map.localPosition);
        // Far beyond the width of the map, so the far bound has to stop it. imgX and imgx are two
        // separate members, the near bound and the far one.
        pointer.position = new Vector2(-9000, 300);
        select.Drag(pointer);
        Assert.Equal(select.imgx, map.localPosition.X);
        // The far bound leaves the map's right end at the view's right edge.
        Assert.Equal(select.mapView.width - select.imgMaps.rect.width, select.imgx, 0.01f);
        // A negative far bound shows that the map is wider than the view, so there was room to
        // drag.
        Assert.True(select.imgx < 0f);
    }

    [Fact]
    public void Focusing_a_level_out_of_view_scrolls_the_map_to_it()
    {
        var select = Open();
        select.btnNext.Click();
        var map = select.imgMaps.transform;
        // Starts unscrolled, so a negative position at the end can only come from the focus
        // moving.
        Assert.Equal(0f, map.localPosition.X);
        // Right walks the path a level at a time: level 40 lies some columns past the right edge.
        for (var i = 0; i < 40; i++)
            menu.Tap(Key.Right);
        var focused = menu.Focus.Focused!;
        Assert.Equal("40", focused.name);
        // A pin's place in the view is the map's offset plus its own: with the map at -500, a pin
        // at 900 stands at 400.
        var at = map.localPosition.X + focused.transform.localPosition.X;
        Assert.True(map.localPosition.X < 0f, "the map did not move");
        Assert.InRange(at, select.mapView.xMin, select.mapView.xMax);
    }

    /// <summary>
    /// The scene name is "Play" followed by the scene number and the time of day, so scene 2 with
    /// weather 1 gives "Play21".
    /// </summary>
    [Theory]
    [InlineData(2, 1, "Play21")]
    [InlineData(0, 0, "Play00")]
    [InlineData(3, 2, "Play32")]
    public void Play_loads_the_scene_of_the_chosen_scene_and_time_of_day(int scene, int weather, string expected)
    {
        // A high stored level, so that the one-way road, the scenes and the times of day used here
        // are open without buying.
        var select = Open(p => p.SetInt("STR_LEVEL", 40));
        select.SelectedMode((int)Map.GameMode.FREE);
        select.SelectedWay((int)Map.GameWay.One);
        select.btnNext.Click();
        select.SelectedScene(scene);
        select.SelectedWeather(weather);
        menu.Step();
        select.btnPlay.Click();
        menu.Step(2);
        Assert.Equal(expected, menu.Engine.Scenes.Active.name);
        Assert.True(menu.Lines.Contains("DOD++LoadGame"));
    }

    [Fact]
    public void The_fourth_pass_to_the_selection_shows_no_promotion_but_still_counts()
    {
        // The rig is built by hand because Open makes a pass of its own and hides the promotion
        // before it could be seen.
        menu = new MenuRig();
        MenuView.Instance.Hide();
        var shown = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            CarsView.Instance.ShowPanel();
            menu.Step();
            CarsView.Instance.btnNext.Click();
            // Read before the window is hidden in the next line, which is also needed so that the
            // following pass starts without it.
            shown.Add(PopularizeView.Instance.UIRoot.activeSelf);
            PopularizeView.Instance.Hide();
            menu.Step();
            MapView.Instance.btnBack.Click();
        }
        Assert.Equal(new[] { true, true, true, false }, shown);
        // The count goes on after the promotion has stopped showing, so it stands at 4 after three
        // showings.
        Assert.Equal(4, GameMgr.Instance.tgcount);
    }

    [Fact]
    public void Back_from_the_career_map_returns_to_the_mode_page_in_career_and_back_again_to_the_garage()
    {
        var select = Open();
        select.btnNext.Click();
        // Leaving the map page must also put Temp back as the current map in place of the career
        // level, with the career mode kept.
        menu.Tap(Key.Backspace);
        Assert.True(Shown(select.imgSelectModePanel));
        Assert.Same(MapManager.Instance.Temp, MapManager.Instance.currentMap);
        Assert.Equal(Map.GameMode.CAREER, MapManager.Instance.Temp.gameMode);
        // The second step back uses the pad's East button, so both devices are covered. From the
        // mode page it leaves the selection for the garage.
        menu.Tap(GamepadButton.East);
        Assert.False(select.UIRoot.activeSelf);
        Assert.True(CarsView.Instance.UIRoot.activeSelf);
    }
}
