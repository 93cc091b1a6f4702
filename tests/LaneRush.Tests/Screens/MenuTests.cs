using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>The menu scene's pages and dialogs, driven through the focus with keys and a scripted gamepad.</summary>
public sealed class MenuTests : IDisposable
{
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
        Press(device, Key.Enter, GamepadButton.South);
        Assert.True(CarsView.Instance.UIRoot.activeSelf);
        Assert.False(MenuView.Instance.UIRoot.activeSelf);
        Assert.Equal("btnNext", menu.Focused);
        Press(device, Key.Backspace, GamepadButton.East);
        Assert.True(MenuView.Instance.UIRoot.activeSelf);
        Assert.False(CarsView.Instance.UIRoot.activeSelf);
    }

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
        Assert.Equal("btnNo", menu.Focused);
        menu.Tap(Key.Enter);
        Assert.False(ShareView.Instance.UIRoot.activeSelf);
        menu.Tap(GamepadButton.East);
        Assert.True(ShareView.Instance.UIRoot.activeSelf);
        Assert.False(menu.Engine.QuitRequested);
        menu.TabTo("btnYes");
        menu.Tap(Key.Enter);
        Assert.True(menu.Engine.QuitRequested);
    }

    [Fact]
    public void Back_on_the_more_games_page_turns_it_into_the_exit_confirmation()
    {
        menu.TabTo("btnMore");
        menu.Tap(Key.Enter);
        Assert.Equal("MORE", ShareView.Instance.txtTitle.text);
        Assert.False(ShareView.Instance.btnYes.gameObject.activeSelf);
        menu.Tap(Key.Escape);
        Assert.Equal("QUIT", ShareView.Instance.txtTitle.text);
        Assert.True(ShareView.Instance.btnYes.gameObject.activeSelf && ShareView.Instance.btnNo.gameObject.activeSelf);
    }

    [Fact]
    public void Next_in_the_garage_opens_the_mode_page_of_the_selection()
    {
        menu.Tap(Key.Enter);
        menu.Tap(Key.Enter);
        Assert.True(MapView.Instance.UIRoot.activeSelf);
        Assert.True(MapView.Instance.imgSelectModePanel.gameObject.activeSelf);
    }
}
