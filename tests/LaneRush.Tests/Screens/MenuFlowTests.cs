/*
 * Plays whole trips from the main menu into races and back, moving the focus with one device and
 * checking after the steps which page, scene and map are current. The fresh profile meets the
 * promotion card and the note of the keys on its way; the prepared one has levels unlocked and the
 * note already dismissed, and goes round the garage, the selection and a race once per mode. RunTo
 * covers the waits whose length is not fixed, such as the start of a race.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>
/// Whole trips through the menu with the keyboard alone or the gamepad alone, through the UI's focus: a fresh
/// profile's way to its first race and back, and a prepared profile visiting every choice and racing every mode.
/// </summary>
public sealed class MenuFlowTests
{
    /// <summary>
    /// Steps one frame at a time until the condition holds, for about 1200 frames at the default 20
    /// seconds. The condition is tested before each step and once more at the end, so it must have
    /// no side effects.
    /// </summary>
    private static void RunTo(MenuRig menu, Func<bool> done, string what, float seconds = 20f)
    {
        for (var t = 0f; t < seconds && !done(); t += 1f / 60f)
            menu.Step();
        Assert.True(done(), what);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void A_fresh_profile_goes_from_the_main_menu_to_its_first_race_and_back_to_the_garage(string device)
    {
        var pad = device == "gamepad";
        using var menu = new MenuRig();
        Assert.True(MenuView.Instance.UIRoot.activeSelf);
        Assert.Equal("btnPlay", menu.Focused);
        menu.Press(pad);
        Assert.True(CarsView.Instance.Shown);

        menu.MoveTo("btnNext", pad);
        menu.Press(pad);
        // The promotion card lies over the selection with its close button focused, so one more
        // press uncovers the mode page.
        Assert.True(PopularizeView.Instance.UIRoot.activeSelf);
        Assert.Equal("btnClose", menu.Focused);
        menu.Press(pad);
        var select = MapView.Instance;
        Assert.True(select.UIRoot.activeSelf && select.imgSelectModePanel.gameObject.activeSelf);

        menu.MoveTo("btnNext", pad);
        menu.Press(pad);
        Assert.True(select.imgMaps.gameObject.activeSelf);
        // Level buttons are named by their index, and a fresh profile starts on the first one.
        Assert.Equal("0", menu.Focused);
        menu.MoveTo("btnPlay", pad);
        menu.Press(pad);
        menu.Step(2);
        var first = MapManager.Instance.mapList[0];
        Assert.Equal(first.SceneName, menu.Engine.Scenes.Active.name);
        // Same and not Equal: the race has to run on the very object in the list.
        Assert.Same(first, MapManager.Instance.currentMap);

        // The first race waits under the note of the keys until GOT IT.
        menu.Step(30);
        Assert.False(GameMgr.Instance.start);
        Assert.Equal("btnClose", menu.Focused);
        menu.Press(pad);
        RunTo(menu, () => GameMgr.Instance.start, "the race never started");
        // Ends the race without driving it. The results make their menu button usable only after a
        // while, hence the wait that follows.
        GameMgr.Instance.GameComplete();
        RunTo(menu, () => OverView.Instance.btnMenu.IsInteractable(), "the results never offered the menu");
        menu.MoveTo("btnMenu", pad);
        menu.Press(pad);
        menu.Step(3);
        Assert.Equal("Garage", menu.Engine.Scenes.Active.name);
        Assert.True(CarsView.Instance.Shown, "the results' menu opens the garage");
        Assert.False(MenuView.Instance.UIRoot.activeSelf);
        Assert.True(menu.Lines.Contains("Menu opens Cars"));
    }

    [Fact]
    public void The_first_trip_takes_few_keys_from_the_main_menu_to_the_first_race()
    {
        using var menu = new MenuRig();
        // Each pair is a key to tap and the control that must have the focus afterwards. With the
        // last Enter on btnPlay the trip takes eleven keys, so an extra stop anywhere on the way
        // fails the test.
        var route = new (Key Key, string? Focus)[]
        {
            (Key.Enter, "btnNext"), (Key.Enter, "btnClose"), (Key.Enter, "btnCAREER"), (Key.Down, "btnBack"), (Key.Right, "btnNext"),
            (Key.Enter, "0"), (Key.Down, "1"), (Key.Down, "2"), (Key.Down, "btnBack"), (Key.Right, "btnPlay"),
        };
        foreach (var (key, focus) in route)
        {
            menu.Tap(key);
            Assert.Equal(focus, menu.Focused);
        }
        menu.Tap(Key.Enter);
        menu.Step(2);
        Assert.Equal(MapManager.Instance.mapList[0].SceneName, menu.Engine.Scenes.Active.name);
    }

    /// <summary>
    /// Runs on the store before the game starts. Unlocking maps 1 to 6 makes the career page open
    /// on level 6, and the stored key hint keeps the note from holding up the races.
    /// </summary>
    private static void Prepared(IPreferenceStore p)
    {
        p.SetInt("STR_LEVEL", 40);
        p.SetInt("STR_COINS", 50000);
        for (var i = 1; i <= 6; i++)
            p.SetString("STR_MAPLOCKED" + i, "false");
        p.SetString("STR_KEY_HINT", "true");
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void A_prepared_profile_visits_every_choice_and_races_once_in_each_mode(string device)
    {
        var pad = device == "gamepad";
        using var menu = new MenuRig(Prepared);
        menu.Press(pad);
        var modes = new[] { ("btnCAREER", Map.GameMode.CAREER), ("btnENDLESS", Map.GameMode.ENDLESS), ("btnTIMETRIAL", Map.GameMode.TIME), ("btnFREERIDE", Map.GameMode.FREE) };
        var seen = new HashSet<string>();
        foreach (var (button, mode) in modes)
        {
            // Each pass begins in the garage and ends there through the pause menu, so the modes
            // can follow one another in one session.
            Assert.True(CarsView.Instance.Shown, "not back in the garage before " + mode);
            menu.MoveTo("btnNext", pad);
            menu.Press(pad);
            // The card does not have to appear on each visit; an unconditional press would hit a
            // control of the selection instead.
            if (PopularizeView.Instance.UIRoot.activeSelf)
                menu.Press(pad);
            var select = MapView.Instance;
            menu.MoveTo(button, pad);
            menu.Press(pad);
            Assert.Equal(mode, MapManager.Instance.Temp.gameMode);
            // The ways are offered outside career only. One way is pressed last and so is the one
            // raced.
            if (mode != Map.GameMode.CAREER)
                foreach (var way in new[] { "btnTwoWay", "btnOneWay" })
                {
                    menu.MoveTo(way, pad);
                    menu.Press(pad);
                    seen.Add(way);
                    Assert.True(select.imgType.gameObject.activeSelf);
                }
            menu.MoveTo("btnNext", pad);
            menu.Press(pad);
            if (mode == Map.GameMode.CAREER)
                Assert.Equal("6", menu.Focused);
            else
                foreach (var choice in new[] { "btnSecne0", "btnSecne1", "btnSecne2", "btnSecne3", "btnWeatherDay", "btnWeatherDusk", "btnWeatherNight" })
                {
                    menu.MoveTo(choice, pad);
                    menu.Press(pad);
                    seen.Add(choice);
                }
            // Taken before Play is pressed, so that the loaded scene is compared with what the
            // selection had settled on.
            var map = MapManager.Instance.currentMap;
            menu.MoveTo("btnPlay", pad);
            menu.Press(pad);
            menu.Step(2);
            Assert.Equal("Play" + map.sceneId + map.weather, menu.Engine.Scenes.Active.name);
            Assert.Equal(mode, MapManager.Instance.currentMap.gameMode);
            RunTo(menu, () => GameMgr.Instance.start, mode + ": the race never started");

            if (pad)
                menu.Tap(GamepadButton.Start);
            else
                menu.Tap(Key.Escape);
            Assert.True(PauseView.Instance.UIRoot.activeSelf);
            menu.MoveTo("btnMenu", pad);
            menu.Press(pad);
            menu.Step(3);
            Assert.Equal("Garage", menu.Engine.Scenes.Active.name);
        }
        // Two ways, four scenes and three weathers make nine; the set counts a choice once
        // although three modes visit it.
        Assert.Equal(9, seen.Count);
        // The coins still equal the prepared amount, so choosing and leaving races neither costs
        // nor earns any.
        Assert.Equal(50000, PlayerManager.Instance.player.Coins);
    }
}
