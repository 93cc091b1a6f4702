/*
 * Runs the daily race in headless games and checks that its course depends on the date alone and
 * that its score is kept apart from the ordinary bests. DriveDaily plays one autopilot race on a
 * fresh in-memory store and condenses it into a Drive, so two installs can be compared as values.
 * The restart test uses a store on disk instead, opened twice on one folder, and the last test
 * replays the race within a single game.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Tests.Platform;
using LaneRush.Ui;

namespace LaneRush.Tests.Race;

/// <summary>
/// The day's race is the same race on every install: its seed, conditions and car come from the date, not from
/// the run, the profile or the car the player owns; its result goes to the day's row and survives a restart.
/// </summary>
public sealed class DailyRaceTests
{
    /// <summary>
    /// Being a record, two drives are equal only if each field is, floats included, so the
    /// slightest drift between the runs shows.
    /// </summary>
    private sealed record Drive(string Scene, int Car, float MaxSpeed, float Score, float Distance, int Overtakes, float X, string Endings);

    private static Drive DriveDaily(DateOnly day, int runSeed, Action<IPreferenceStore>? prepare = null)
    {
        var prefs = new MemoryPreferenceStore();
        // The store is filled before the game is created, so the game starts with these
        // preferences already in place.
        prepare?.Invoke(prefs);
        var host = TestWorld.Game(new GameOptions { Headless = true, Seed = runSeed, Autopilot = true, Race = new RaceOptions { Daily = day } }, prefs);
        var endings = new List<string>();
        GameMgr.RaceEnded += (outcome, record) => endings.Add($"{outcome} {record.score} {record.dis} {record.miss} {record.Daily}");
        host.RunFor(45f);
        var mgr = GameMgr.Instance;
        // The endings are joined into one string because a list inside the record would be
        // compared by reference and never match.
        return new Drive(host.Engine.Scenes.Active.name, CarManager.Instance.RaceCar.id, mgr.lineCarControl.MaxSpeed, mgr.score, mgr.distance, mgr.miss,
            mgr.lineCarControl.transform.position.X, string.Join("; ", endings));
    }

    [Theory]
    [InlineData("2026-01-05")]
    [InlineData("2027-01-01")]
    public void Two_installs_drive_the_same_race_on_the_same_day_whatever_their_seed_and_their_own_upgrades(string date)
    {
        var day = DateOnly.ParseExact(date, "yyyy-MM-dd");
        var challenge = DailyChallenge.For(day);
        var fresh = DriveDaily(day, runSeed: 1);
        // Another player: another run seed, the day's car owned and raised to the top of every upgrade.
        var seasoned = DriveDaily(day, runSeed: 987, p =>
        {
            p.SetString(Car.C_ACTIVE + challenge.Car, "false");
            foreach (var key in new[] { Car.INT_SPEEDLEVEL, Car.INT_BRAKELEVEL, Car.INT_FUELLEVEL, Car.INT_ACCLEVEL })
                p.SetInt(key + challenge.Car, Car.MaxLevel);
        });
        Assert.Equal("Play" + challenge.SceneId + challenge.Weather, fresh.Scene);
        Assert.Equal(challenge.Car, fresh.Car);
        // The first entry of the car's speed table is expected in both runs, so the raised upgrade
        // levels of the second player must have no effect here.
        Assert.Equal(GameData.carSpeed[challenge.Car][0], fresh.MaxSpeed);
        // Two cars that never got going would also be equal, so the comparison below means
        // something only after a real drive.
        Assert.True(fresh.Distance > 100f, "the bot drove only " + fresh.Distance + " m");
        Assert.Equal(fresh, seasoned);
    }

    [Fact]
    public void A_daily_race_keeps_its_score_on_the_days_row_not_the_modes_best_and_the_row_is_there_after_a_restart()
    {
        using var folder = new TempFolder();
        var day = DateOnly.FromDateTime(EngineBackends.HeadlessDate);
        var challenge = DailyChallenge.For(day);
        OverArgs? result = null;
        // The block disposes the first store before the second one opens the same folder, which
        // plays the part of closing the game and starting it again.
        using (var prefs = new JsonPreferenceStore(folder.Path))
        {
            var host = TestWorld.Game(new GameOptions { Headless = true, Seed = 1, Race = new RaceOptions { Daily = day } }, prefs);
            host.Step(5);
            GameMgr.RaceEnded += (_, record) => result = record;
            // Score and ending are set by hand so that the result is known exactly; no driving is
            // needed.
            var mgr = GameMgr.Instance;
            (mgr.score, mgr.over) = (1234.5f, true);
            // Null stands for a crash in which no traffic car was hit.
            mgr.CarCollisionOver(null);
        }
        Assert.NotNull(result);
        Assert.True(result!.Daily && result.newBest);
        Assert.Equal(1234.5f, result.best);
        // The card shows the score without its fraction, while the record and the stored row keep
        // 1234.5.
        Assert.Equal("BEST TODAY 1234", OverView.Instance.txtBest.text);

        using (var prefs = new JsonPreferenceStore(folder.Path))
        {
            // This game is started without a daily race, so the row can only come from the store.
            TestWorld.Game(new GameOptions { Headless = true, Seed = 1 }, prefs);
            Assert.Equal([new DailyRow(day, 1234.5f)], DailyBoard.Rows());
            var player = PlayerManager.Instance.player;
            // Picks the one best that an ordinary race of the same mode and way would have raised:
            // a one-way TIME challenge looks at TimeOneScore, for example. Zero there shows that
            // the daily score did not leak into it.
            var modeBest = challenge.Mode == Map.GameMode.TIME
                ? challenge.Way == Map.GameWay.One ? player.TimeOneScore : player.TimeTwoScore
                : challenge.Way == Map.GameWay.One ? player.EndLessOneScore : player.EndLessTwoScore;
            Assert.Equal(0f, modeBest);
        }
    }

    [Fact]
    public void A_restarted_daily_race_meets_the_same_traffic_and_the_menu_ends_the_daily_race()
    {
        var day = new DateOnly(2026, 1, 5);
        var host = TestWorld.Game(new GameOptions { Headless = true, Seed = 3, Autopilot = true, Race = new RaceOptions { Daily = day } });
        // The traffic met: the bot's road and passes (the score of a restart is not looked at here).
        (float, int, float) Lap()
        {
            // Both laps run for the same 30 s, so equal distance, passes and sideways position
            // mean the bot met the same cars at the same moments.
            host.RunFor(30f);
            var mgr = GameMgr.Instance;
            return (mgr.distance, mgr.miss, mgr.lineCarControl.transform.position.X);
        }

        var first = Lap();
        GameMgr.Instance.ReStartGame();
        // One step lets the restart take effect before the second lap is timed.
        host.Step();
        Assert.Equal(first, Lap());
        // Loading the garage must clear the daily day from the current run; RaceCar then falls
        // back to the player's own chosen car.
        host.Engine.Scenes.LoadNow("Garage");
        Assert.Null(GameRun.Current.Daily);
        Assert.Same(CarManager.Instance.currentCar, CarManager.Instance.RaceCar);
    }
}
