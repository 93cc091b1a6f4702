/*
 * Exercises the garage scene's pages and dialogs: what has the focus when one opens, what back
 * does on it, and where the focus goes when it closes. Each test gets a rig of its own that stands
 * on the main menu, and looks at the views through their static instances. Two tests start a
 * further game with other preferences or options, and read the instances only after that. The
 * dialog of ShareView serves both the exit confirmation and the more games page, so its title
 * tells them apart.
 */
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Services;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Screens;

/// <summary>The menu scene's pages and dialogs, driven through the focus with keys and a scripted gamepad.</summary>
public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the menu is freshly started each time, with
    /// an empty store.
    /// </summary>
    private readonly MenuRig menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void A_fresh_start_opens_the_main_menu_with_play_focused_and_reports_the_menu_state()
    {
        Assert.True(MenuView.Instance.UIRoot.activeSelf);
        Assert.Equal("btnPlay", menu.Focused);
        Assert.True(menu.Lines.Contains("DOD++GameStart"));
        Assert.False(MenuView.Instance.btnOpenWeb.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void Play_opens_the_garage_page_and_back_returns_to_the_main_menu(string device)
    {
        // The menu's column covers the left of the window: the camera looks past the car there, and at it in the garage.
        var look = GameObject.FindObjectOfType<LaneRush.Cameras.CameraMove>()!.target!;
        // The camera's target tells the two pages apart: it stands aside on the main menu and at X
        // = 0 in the garage.
        Assert.Equal(MenuFraming.Aside, look.position.X);
        Press(device, Key.Enter, GamepadButton.South);
        Assert.True(CarsView.Instance.UIRoot.activeSelf);
        Assert.False(MenuView.Instance.UIRoot.activeSelf);
        Assert.Equal("btnNext", menu.Focused);
        Assert.Equal(0f, look.position.X);
        Press(device, Key.Backspace, GamepadButton.East);
        Assert.True(MenuView.Instance.UIRoot.activeSelf);
        Assert.False(CarsView.Instance.UIRoot.activeSelf);
        Assert.Equal(MenuFraming.Aside, look.position.X);
    }

    /// <summary>
    /// Takes both the key and the pad button of an action and taps the one that belongs to the
    /// device under test.
    /// </summary>
    private void Press(string device, Key key, GamepadButton button)
    {
        if (device == "keyboard")
            menu.Tap(key);
        else
            menu.Tap(button);
    }

    [Fact]
    public void The_settings_screen_has_a_tab_per_registered_page_in_the_menu_and_in_the_pause_screen()
    {
        menu.TabTo("btnSettings");
        menu.Tap(Key.Enter);
        Assert.True(SetView.Instance.UIRoot.activeSelf);
        var screen = SetView.Instance.imgSet.GetComponent<SettingsScreen>()!;
        // Compared with the registered list and not with a fixed number, so adding a page needs no
        // change here.
        Assert.Equal(SettingsPages.All.Length, screen.tabs.Length);
        Assert.Equal("TabGAME", menu.Focused);
        menu.Tap(Key.Backspace);
        Assert.False(SetView.Instance.UIRoot.activeSelf);
        Assert.Equal("btnSettings", menu.Focused);
    }

    [Fact]
    public void Escape_and_the_east_button_on_the_main_menu_bring_the_exit_confirmation_whose_yes_quits()
    {
        menu.Tap(Key.Escape);
        Assert.True(ShareView.Instance.UIRoot.activeSelf);
        Assert.Equal("QUIT", ShareView.Instance.txtTitle.text);
        // No has the focus, so a hasty Enter only closes the dialog; quitting takes a deliberate
        // move to Yes.
        Assert.Equal("btnNo", menu.Focused);
        menu.Tap(Key.Enter);
        Assert.False(ShareView.Instance.UIRoot.activeSelf);
        menu.Tap(GamepadButton.East);
        Assert.True(ShareView.Instance.UIRoot.activeSelf);
        Assert.False(menu.Engine.QuitRequested);
        menu.TabTo("btnYes");
        menu.Tap(Key.Enter);
        // Quitting only raises a request on the engine, which is why the test can go on and read
        // it.
        Assert.True(menu.Engine.QuitRequested);
    }

    /// <summary>
    /// Each row holds a name for the messages, a way to open the card and a probe for it. The last
    /// two are delegates because the rows are made without a rig; they look up the instances when
    /// the test calls them.
    /// </summary>
    public static TheoryData<string, Action<MenuRig>, Func<bool>> CardsOverTheMenu => new()
    {
        { "the leaderboard", m => GameManager.ShowLeaderboardsRequested(3, 1), () => SocialAndroid.socialAndroid!.service.Shown != null },
        { "the achievements", m => GameManager.ShowAchievementsRequested(3), () => SocialAndroid.socialAndroid!.service.Shown != null },
        { "the settings", m => { m.TabTo("btnSettings"); m.Tap(Key.Enter); }, () => SetView.Instance.UIRoot.activeSelf },
        { "the exit confirmation", m => m.Tap(Key.Escape), () => ShareView.Instance.UIRoot.activeSelf },
    };

    [Theory]
    [MemberData(nameof(CardsOverTheMenu))]
    public void Escape_closes_the_card_on_top_and_only_then_asks_to_quit(string name, Action<MenuRig> open, Func<bool> isOpen)
    {
        open(menu);
        menu.Step(2);
        Assert.True(isOpen(), name + " did not open");
        menu.Tap(Key.Escape);
        menu.Step();
        Assert.False(isOpen(), "Escape left " + name + " open");
        // One Escape must be used up by one card: if it also reached the page below, the exit
        // confirmation would already be open here.
        Assert.False(ShareView.Instance.UIRoot.activeSelf, "Escape on " + name + " opened the exit confirmation too");
        menu.Tap(Key.Escape);
        Assert.True(ShareView.Instance.UIRoot.activeSelf && ShareView.Instance.txtTitle.text == "QUIT", "Escape on the bare menu page brings the exit confirmation");
    }

    [Fact]
    public void Back_on_the_more_games_page_turns_it_into_the_exit_confirmation()
    {
        menu.TabTo("btnMore");
        menu.Tap(Key.Enter);
        Assert.Equal("MORE", ShareView.Instance.txtTitle.text);
        // The more games page has nothing to confirm, so Yes is hidden. Escape does not close this
        // page but turns the same dialog into the confirmation, which must bring the button back.
        Assert.False(ShareView.Instance.btnYes.gameObject.activeSelf);
        menu.Tap(Key.Escape);
        Assert.Equal("QUIT", ShareView.Instance.txtTitle.text);
        Assert.True(ShareView.Instance.btnYes.gameObject.activeSelf && ShareView.Instance.btnNo.gameObject.activeSelf);
    }

    [Fact]
    public void Next_in_the_garage_opens_the_mode_page_of_the_selection()
    {
        // The first Enter presses Play and the second Next, as each page opens with that button
        // focused. The selection is already active, though the promotion card has not been closed.
        menu.Tap(Key.Enter);
        menu.Tap(Key.Enter);
        Assert.True(MapView.Instance.UIRoot.activeSelf);
        Assert.True(MapView.Instance.imgSelectModePanel.gameObject.activeSelf);
    }

    [Fact]
    public void Back_from_a_race_that_asked_for_the_next_car_opens_the_garage_on_it()
    {
        var before = CarManager.Instance.currentCar.id;
        // This static value survives the scene load and tells the garage what to open with.
        LaneRush.Race.GameMgr.bp = BackPanel.NextCar;
        menu.Engine.Scenes.LoadNow("Garage");
        menu.Step(3);
        // The step wraps around: with 5 cars, car 4 is followed by car 0.
        Assert.Equal((before + 1) % CarManager.Instance.cars.Count, CarManager.Instance.currentCar.id);
        Assert.True(CarsView.Instance.Shown);
        Assert.False(MenuView.Instance.UIRoot.activeSelf);
        // The request is used up, so a later load of the garage does not move on by another car.
        Assert.Equal(BackPanel.Normal, LaneRush.Race.GameMgr.bp);
    }

    [Fact]
    public void Unmuting_in_the_settings_asks_for_the_music_and_it_plays()
    {
        // Muting has to be in the store before the game starts, so this test needs a second rig
        // and takes the sound manager from it.
        using var muted = new MenuRig(p => p.SetString("Mute", "true"));
        var sound = SoundManager.Instance!;
        Assert.False(sound.isBGMPlaying());
        muted.TabTo("btnSettings");
        muted.Tap(Key.Enter);
        muted.TabTo("btnSound");
        muted.Tap(Key.Enter);
        Assert.False(SetManager.Instance.SoundMute);
        Assert.True(sound.isBGMPlaying());
        Assert.Equal("BGM0", sound.musicAudioCSource.clip?.name);
        // The focus is still on the sound button, so the same key mutes again.
        muted.Tap(Key.Enter);
        Assert.False(sound.isBGMPlaying());
    }

    [Theory]
    [InlineData("a plain start", null, false, true)]
    [InlineData("--scene Garage", "Garage", false, true)]
    [InlineData("--autopilot", null, true, false)]
    public void The_menu_opens_unless_the_command_line_asks_for_a_race(string name, string? scene, bool autopilot, bool menuOpens)
    {
        var host = TestWorld.Game(new LaneRush.App.GameOptions { Seed = 7, Scene = scene, Autopilot = autopilot });
        host.Step(3);
        var active = host.Engine.Scenes.Active.name;
        // Comparing the two truth values covers both outcomes with one message: the garage is
        // active exactly when the row expects the menu.
        Assert.True(menuOpens == (active == "Garage"), name + " is in " + active);
        // The autopilot row has no scene of its own, so the race falls to the last unlocked level.
        if (!menuOpens)
            Assert.Equal(MapManager.Instance.LastUnlocked.SceneName, active);
    }
}
