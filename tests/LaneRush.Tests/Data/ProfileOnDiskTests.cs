/*
 * Checks that progress survives on disk by running the whole game over a temporary profile folder.
 * Run opens the JSON store, builds a game on it, executes the given body against the manager
 * singletons and closes the store again. One test writes in a first run and reads in a second. The
 * other two tie the format to a saved reference profile, in both directions: loading it must give
 * the known values, and repeating MakeProgress must produce the same file. The values asserted
 * after loading therefore have to match the steps in MakeProgress.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Tests.Platform;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Data;

/// <summary>Two runs of the program over one profile folder: what the first leaves, the second shows.</summary>
public class ProfileOnDiskTests
{
    [Fact]
    public void Progress_of_one_run_is_there_at_the_next_start()
    {
        using var folder = new TempFolder();
        // The managers are fetched inside the body because each Run builds a new game; references
        // kept from the first run would show its memory and not what was loaded.
        Run(folder.Path, () =>
        {
            var player = PlayerManager.Instance.player;
            PlayerManager.Instance.AddCoins(250);
            PlayerManager.Instance.AddTickets(7);
            player.CurrentExp = 5;
            player.CurLevel = 12;
            player.TimeTwoScore = 987.5f;
            MapManager.Instance.mapList[0].Complete = true;
            MapManager.Instance.mapList[1].Locked = false;
            CarManager.Instance.cars[3].Locked = false;
            CarManager.Instance.cars[3].SpeedLevel = 2;
            CarManager.Instance.cars[3].Color = new Color(0.5f, 0.25f, 0.125f, 1f);
            SetManager.Instance.CameraType = 2;
        });
        Run(folder.Path, () =>
        {
            var player = PlayerManager.Instance.player;
            // The wallet starts at 1000, so adding 250 gives 1250, and level 12 needs 12 times 11,
            // or 132 experience.
            Assert.Equal((1250, 7, 5f, 12, 132f), (player.Coins, player.Tickets, player.CurrentExp, player.CurLevel, player.needExp));
            Assert.Equal(987.5f, player.TimeTwoScore);
            Assert.False(player.Scene1DayLocked);
            Assert.True(MapManager.Instance.mapList[0].complete);
            // One completed map is enough to bring MapLevel to 2.
            Assert.Equal(2, PlayerManager.Instance.MapLevel);
            var car = CarManager.Instance.cars[3];
            Assert.Equal((false, 2, 0), (car.locked, car.speedLevel, car.accLevel));
            Assert.Equal(new Color(0.5f, 0.25f, 0.125f, 1f), car.color);
            Assert.Equal(2, SetManager.Instance.CameraType);
            // Unlocking, upgrading and painting car 3 does not select it, so car 0 is still the
            // current one.
            Assert.Same(CarManager.Instance.cars[0], CarManager.Instance.currentCar);
        });
    }

    // Saved by the build before the profile and the settings became typed values, from the changes of MakeProgress.
    private static readonly string SavedProfile = Path.Combine(AppContext.BaseDirectory, "Data", "Profiles", "saved-profile.json");

    [Fact]
    public void A_profile_saved_by_an_earlier_build_loads_as_it_was_saved_and_stays_as_it_is()
    {
        using var folder = new TempFolder();
        // The profile must lie under the store's own file name before Run opens the folder.
        // Working on a copy keeps the reference file out of reach of the run.
        File.Copy(SavedProfile, folder.File(JsonPreferenceStore.FileName));
        Run(folder.Path, () =>
        {
            var player = PlayerManager.Instance.player;
            // The coins are 1000 more than the starting 1000 plus the 3321 that MakeProgress adds
            // directly, so another of its steps pays into the wallet as well.
            Assert.Equal((5321, 17, 12.5f, 7, 77f), (player.Coins, player.Tickets, player.CurrentExp, player.CurLevel, player.needExp));
            Assert.Equal((987.5f, 1234.25f, 0f), (player.TimeTwoScore, player.EndLessOneScore, player.TimeOneScore));
            Assert.Equal((false, true, true, false), (player.Gift0, player.Gift1, player.RemoveAds, player.Scene2NightLocked));
            // Level 7 opens the one-way endless road by itself; the two-way one was bought.
            Assert.Equal((false, false, true), (player.EndlessOneWayLocked, player.EndlessTwoWayLocked, player.TimeTwoWayLocked));
            // Map 2 is not touched by MakeProgress and shows that opening map 1 leaves the next
            // one locked.
            Assert.Equal((true, false, true), (MapManager.Instance.mapList[0].complete, MapManager.Instance.mapList[1].locked, MapManager.Instance.mapList[2].locked));
            var car = CarManager.Instance.cars[3];
            Assert.Equal((false, 2, 0, 1), (car.locked, car.speedLevel, car.brakeLevel, car.accLevel));
            Assert.Equal(new Color(0.5f, 0.25f, 0.125f, 1f), car.color);

            var settings = SetManager.Instance;
            Assert.Equal((true, true, 2, Set.Wheel), (settings.SoundMute, settings.UseMirrors, settings.CameraType, settings.ControlType));
            Assert.Equal((0.5f, 0.25f, 1f), (settings.sound.Master, settings.sound.Music, settings.sound.Effects));
            var controls = settings.controls;
            Assert.Equal((1.25f, 0.2f, false, true, 1), (controls.SteerSensitivity, controls.StickDeadZone, controls.AutoThrottle, controls.LaneSteering, controls.TouchButtons));
            // Slot 0 still holds the left arrow key, because MakeProgress binds J to slot 1 only.
            Assert.Equal((Key.Left, Key.J, GamepadButton.East), (controls.bindings.KeyOf(DriveAction.SteerLeft, 0), controls.bindings.KeyOf(DriveAction.SteerLeft, 1), controls.bindings.ButtonOf(DriveAction.Boost)));
            Assert.Equal((1.25f, false, true), (settings.ui.UiScale, settings.ui.PauseOnFocusLoss, settings.ui.SpeedEffect));
            Assert.Equal((false, 1, 2, 1), (settings.display.VSync, settings.display.FrameCap, settings.display.WindowSize, settings.display.RenderScale));
            // The stored render scale is a choice number, not a factor: choice 1 reaches the
            // renderer as 0.75.
            Assert.Equal((2, 0.75f), (RenderSettings.qualityLevel, RenderSettings.renderScale));
            Assert.True(Settings.IsOn(GraphicsPrefs.Ambient));
            Assert.True(KeyHint.Dismissed);

            var sign = SignRecord.Load();
            Assert.Equal((1, new DateTime(2025, 12, 30, 8, 15, 42)), (sign.signNum, sign.lastSign));
            // Exactly 24 hours after the daily spin was taken at 9:00 on the 30th. One hour
            // earlier, at 8:00, it must not be ready yet, although the calendar day has already
            // changed.
            var dayAfter = new DateTime(2025, 12, 31, 9, 0, 0);
            Assert.Equal((1, 2, true), (BeltSpins.Banked, BeltSpins.Races, BeltSpins.DailyReady(dayAfter)));
            Assert.False(BeltSpins.DailyReady(dayAfter.AddHours(-1)));
        });
        // Compared after Run has closed the store, so anything written during loading, play or
        // closing would show up here.
        Assert.Equal(File.ReadAllBytes(SavedProfile), File.ReadAllBytes(folder.File(JsonPreferenceStore.FileName)));
    }

    [Fact]
    public void The_same_progress_is_saved_byte_for_byte_as_the_earlier_build_saved_it()
    {
        using var folder = new TempFolder();
        // A difference in key names, number format or layout fails here, even if the resulting
        // file would still load.
        Run(folder.Path, MakeProgress);
        Assert.Equal(File.ReadAllText(SavedProfile), File.ReadAllText(folder.File(JsonPreferenceStore.FileName)));
    }

    // A profile with a value of every kind: ints, floats, flags, switches, texts, a colour, per-car and per-map keys.
    private static void MakeProgress()
    {
        var wallet = PlayerManager.Instance;
        var player = wallet.player;
        wallet.AddCoins(3321);
        wallet.AddTickets(17);
        player.CurrentExp = 12.5f;
        player.CurLevel = 7;
        player.TimeTwoScore = 987.5f;
        player.EndLessOneScore = 1234.25f;
        player.Gift1 = true;
        player.RemoveAds = true;
        player.Scene2NightLocked = false;
        player.EndlessTwoWayLocked = false;
        MapManager.Instance.mapList[0].Complete = true;
        MapManager.Instance.mapList[1].Locked = false;
        var car = CarManager.Instance.cars[3];
        car.Locked = false;
        car.SpeedLevel = 2;
        car.AccLevel = 1;
        car.Color = new Color(0.5f, 0.25f, 0.125f, 1f);
        var settings = SetManager.Instance;
        settings.SoundMute = true;
        settings.CameraType = 2;
        settings.ControlType = Set.Wheel;
        settings.UseMirrors = true;
        settings.sound.Master = 0.5f;
        settings.sound.Music = 0.25f;
        settings.controls.SteerSensitivity = 1.25f;
        settings.controls.StickDeadZone = 0.2f;
        settings.controls.AutoThrottle = false;
        settings.controls.TouchButtons = 1;
        // The binding calls report success through their result, so a refused binding stops the
        // test here and not later as a puzzling difference between files.
        Assert.True(settings.controls.bindings.TryBindKey(DriveAction.SteerLeft, 1, Key.J, out _));
        Assert.True(settings.controls.bindings.TryBindButton(DriveAction.Boost, GamepadButton.East, out _));
        settings.ui.UiScale = 1.25f;
        settings.ui.PauseOnFocusLoss = false;
        settings.display.VSync = false;
        settings.display.FrameCap = 1;
        settings.display.WindowSize = 2;
        settings.display.RenderScale = 1;
        GraphicsPrefs.Quality.Write(2);
        GraphicsPrefs.Ambient.Write(Settings.On);
        Stored.Int("CarID").Write(3);
        Stored.Int("CarColor3").Write(5);
        Stored.Flag(KeyHint.STR_KEY_HINT).Write(true);
        // Claim and Take get fixed times instead of the clock; the claim time is stored and read
        // back to the second, so the file comes out the same on each run.
        Assert.NotNull(SignRecord.Load().Claim(new DateTime(2025, 12, 30, 8, 15, 42)));
        Assert.True(BeltSpins.Take(new DateTime(2025, 12, 30, 9, 0, 0)));
        // Seven races leave one spin banked and two races counted, which fits five races to a
        // spin.
        for (var i = 0; i < 7; i++)
            BeltSpins.RaceFinished();
        // Some setters, such as the one for tickets, do not flush by themselves, so the profile is
        // saved explicitly once all changes are made.
        Stored.Save();
    }

    /// <summary>
    /// The store is opened before the game is built, because the managers load from it. It is
    /// disposed when the method returns, even if an assertion in body throws, so callers read or
    /// reopen the file only afterwards. The fixed seed keeps runs repeatable.
    /// </summary>
    private static void Run(string folder, Action body)
    {
        using var prefs = new JsonPreferenceStore(folder);
        TestWorld.Game(new GameOptions { Seed = 1, DataDir = folder }, prefs);
        body();
    }
}
