/*
 * Runs a whole daily race without a screen, driven by the autopilot, into a temporary folder, then
 * looks for the replay named after the day. The file's bytes are raced again by
 * HeadlessRace.Check, which must reach the same score, and its seed must be the one DailyChallenge
 * gives for that day.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Tests.Platform;

namespace LaneRush.Tests.Ghosts;

/// <summary>A day's best run is kept under the day's own name, a file that anyone sent it can check, and the mode's best is left alone.</summary>
public sealed class DailyReplayTests
{
    public DailyReplayTests() => Log.SetConsole(false);

    [Fact]
    public async Task The_days_race_is_kept_as_its_days_replay_and_the_file_checks_out()
    {
        using var folder = new TempFolder();
        var day = new DateOnly(2027, 1, 1);
        var engine = GameSetup.NewEngine(EngineBackends.Headless());
        OverArgs? ended = null;
        // The handler keeps only the first record, which also ends the loop below.
        GameMgr.RaceEnded += (_, record) => ended ??= record;
        Assert.Null(GameSetup.Configure(engine,
            new GameOptions { Headless = true, Seed = 4, Autopilot = true, CruiseKmh = 30f, Race = new RaceOptions { Daily = day } }, folder.Path));
        for (var frame = 0; ended == null && frame < 60 * 400; frame++)
            engine.Frame(1f / 60f);
        Assert.NotNull(ended);
        // The race can end before its files are written, so the folder is read only after this
        // wait.
        ReplaySession.Current.WaitForFiles();

        var replays = Path.Combine(folder.Path, ReplayShelf.FolderName);
        var file = Path.Combine(replays, "daily-2027-01-01.lrr");
        Assert.True(File.Exists(file), "no day's replay in " + string.Join(", ", Directory.GetFiles(replays).Select(Path.GetFileName)));
        Assert.Empty(Directory.GetFiles(replays, "best-*"));
        var bytes = await File.ReadAllBytesAsync(file);
        // The check runs a race of its own, so it is given a separate task.
        var check = await Task.Run(() => HeadlessRace.Check(bytes));
        Assert.True(check.Verdict == ReplayVerdict.Matches, check.Reason);
        Assert.Equal(ended!.score, check.Replayed!.Score);
        Assert.Equal(DailyChallenge.For(day).Seed, ReplayCodec.Read(bytes).Replay!.Header.Seed);
    }
}
