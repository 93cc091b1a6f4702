/*
 * Opens the daily page of the map selection in a headless menu and checks which race comes out of
 * it. Each test first calls Open, which builds the rig, may seed the stored preferences and the
 * clock, and walks from the garage to the selection; the other helpers read that rig and need it
 * to exist. One test moves on with a single input device, while the others click buttons or call
 * the selection directly. The expected daily races are computed with DailyChallenge.For and
 * compared with the labels on the page and with GameRun.Current once the race scene is loaded.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>The DAILY page of the selection: reached, left and played with the keys alone or the pad alone, and following midnight UTC.</summary>
public sealed class DailyPageTests : IDisposable
{
    /// <summary>
    /// Filled by Open instead of a field initializer, because the preferences have to be prepared
    /// before the rig starts the game.
    /// </summary>
    private MenuRig menu = null!;

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// The clock can only be set once the rig exists, since it belongs to the engine's backends,
    /// and it is set before the walk so that the selection opens on the wanted day.
    /// </summary>
    private MapView Open(Action<IPreferenceStore>? prepare = null, DateTime? utc = null)
    {
        menu = new MenuRig(prepare);
        if (utc is { } now)
            Calendar.Now = now;
        MenuView.Instance.Hide();
        CarsView.Instance.ShowPanel();
        menu.Step();
        CarsView.Instance.btnNext.Click();
        // Next in the garage also brings up the promotion card, which has to go before the
        // selection can be used.
        PopularizeView.Instance.Hide();
        menu.Step();
        return MapView.Instance;
    }

    private SettableCalendarClock Calendar => (SettableCalendarClock)menu.Engine.Backends.Calendar;

    private static bool Shown(Component c) => c.gameObject.activeInHierarchy;

    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    [InlineData("mouse")]
    public void The_page_opens_leaves_by_back_and_by_its_button_and_plays_the_days_race_with_one_device_alone(string device)
    {
        var (pad, mouse) = (device == "pad", device == "mouse");
        var select = Open();
        var challenge = DailyChallenge.For(DailyChallenge.Today(Calendar));
        // The mouse clicks a control wherever the focus is; keys and pad must first bring the
        // focus there and then press it.
        void Use(string name)
        {
            if (mouse)
            {
                menu.Click(name);
                return;
            }
            menu.MoveTo(name, pad);
            menu.Press(pad);
        }
        void Enter()
        {
            Use("btnDAILY");
            Assert.True(Shown(select.imgDailyPanel) && !Shown(select.imgSelectModePanel));
            if (!mouse)
                Assert.Equal("btnPlay", menu.Focused);
        }

        Enter();
        Assert.Equal(select.SceneName[challenge.SceneId], select.txtDailyConditions[2].text);
        // The mouse has no back key, so it skips this round trip and leaves the page open from the
        // first Enter; keys and pad open it again, so btnBack below is on the screen for all three
        // devices.
        if (!mouse)
        {
            if (pad)
                menu.Tap(GamepadButton.East);
            else
                menu.Tap(Key.Backspace);
            Assert.True(Shown(select.imgSelectModePanel) && !Shown(select.imgDailyPanel));
            Assert.Equal("btnDAILY", menu.Focused);
            Enter();
        }
        Use("btnBack");
        Assert.True(Shown(select.imgSelectModePanel) && !Shown(select.imgDailyPanel));
        Assert.True(select.UIRoot.activeSelf, "back from the daily page stays in the selection");
        Enter();
        Use("btnPlay");
        menu.Step(3);
        // Scene id and weather are joined without a separator: scene 2 in weather 1 is "Play21".
        Assert.Equal("Play" + challenge.SceneId + challenge.Weather, menu.Engine.Scenes.Active.name);
        Assert.Equal(challenge, GameRun.Current.Daily?.Challenge);
        Assert.Equal(challenge.Mode, MapManager.Instance.currentMap.gameMode);
        Assert.Equal(challenge.Way, MapManager.Instance.currentMap.gameWay);
        // The top speed shows which car is really driven: it comes from the challenge car's row,
        // although the garage's car is another object.
        Assert.Equal(GameData.carSpeed[challenge.Car][0], GameMgr.Instance.lineCarControl.MaxSpeed);
        // The player's own car stays the one the garage shows.
        Assert.Equal(0, CarManager.Instance.currentCar.id);
    }

    [Fact]
    public void Midnight_utc_while_the_page_is_open_brings_the_new_days_race_and_keeps_yesterdays_row()
    {
        // The stored row is the day and its score joined by a bar. The clock starts ten seconds
        // before midnight, so yesterday's 900 is still today's best when the page opens.
        var select = Open(p => p.SetString(DailyBoard.STR_DAILY_BOARD, "2026-03-01|900"), new DateTime(2026, 3, 1, 23, 59, 50));
        select.btnDAILY.Click();
        menu.Step();
        Assert.Contains("2026-03-01", select.txtDailyDate.text);
        Assert.Equal("BEST TODAY 900", select.txtDailyBest.text);

        // Fifteen seconds lead from 23:59:50 to 00:00:05 on 2 March; the page must notice this by
        // itself, as nothing reopens it.
        Calendar.Advance(TimeSpan.FromSeconds(15));
        menu.Step();
        var next = DailyChallenge.For(new DateOnly(2026, 3, 2));
        Assert.Contains("2026-03-02", select.txtDailyDate.text);
        Assert.Equal("NOT RACED TODAY YET", select.txtDailyBest.text);
        Assert.Equal(select.WeatherName[next.Weather], select.txtDailyConditions[3].text);
        Assert.Equal(CarManager.Instance.cars[next.Car].name.ToUpperInvariant(), select.txtDailyConditions[4].text);
        // The 900 has left the "best today" line and fills the first row of the board; the second
        // row stays hidden.
        Assert.Equal(("2026-03-01", "900"), (select.txtBoardDays[0].text, select.txtBoardBests[0].text));
        Assert.True(Shown(select.txtBoardDays[0]) && !Shown(select.txtBoardDays[1]) && !Shown(select.txtBoardEmpty));
        select.btnPlay.Click();
        menu.Step(2);
        Assert.Equal(next, GameRun.Current.Daily?.Challenge);
    }

    [Fact]
    public void A_race_chosen_on_the_mode_pages_after_a_look_at_the_daily_page_is_no_daily_race()
    {
        var select = Open(p => p.SetInt("STR_LEVEL", 40));
        select.btnDAILY.Click();
        menu.Tap(Key.Backspace);
        select.SelectedMode((int)Map.GameMode.FREE);
        select.SelectedWay((int)Map.GameWay.Two);
        select.btnNext.Click();
        select.SelectedScene(3);
        select.btnPlay.Click();
        menu.Step(2);
        // The test picks no weather, so the expected name takes it from the selection's working
        // map.
        Assert.Equal("Play3" + MapManager.Instance.Temp.weather, menu.Engine.Scenes.Active.name);
        Assert.Null(GameRun.Current.Daily);
        Assert.Same(CarManager.Instance.currentCar, CarManager.Instance.RaceCar);
    }
}
