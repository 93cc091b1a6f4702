/*
 * Records races headless through RecordedRace, hands the file bytes to HeadlessRace.Check and
 * compares the result it reaches with the one the race gave when it was recorded. The races come
 * from the bot, from scripted keys that stand for a player, and from two files checked at the same
 * time. One test also rewrites the claim inside a file, to show that a match depends on the claim
 * and not merely on the file being readable.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Replays;

namespace LaneRush.Tests.Replays;

/// <summary>A recorded race run again from its file reaches the same result, and a file that claims another is caught.</summary>
public sealed class ReplayCheckTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so this runs before every race.
    /// </summary>
    public ReplayCheckTests() => Log.SetConsole(false);

    public static TheoryData<string, RaceOptions, int> Races => new()
    {
        { "career overtake level", new RaceOptions { Map = 2 }, 7 },
        { "endless", new RaceOptions { Mode = Map.GameMode.ENDLESS }, 1 },
        { "free ride at dusk in the desert", new RaceOptions { Mode = Map.GameMode.FREE, SceneId = 2, Weather = 1 }, 7 },
        { "two-way free ride on a motorbike", new RaceOptions { Mode = Map.GameMode.FREE, Way = Map.GameWay.Two, Car = 4 }, 2 },
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void The_bots_race_checks_out_from_its_file_and_an_altered_score_does_not(string name, RaceOptions race, int seed)
    {
        var (result, file) = RecordedRace.Bot(race, seed);

        var check = HeadlessRace.Check(file);
        Assert.True(check.Verdict == ReplayVerdict.Matches, $"{name}: {check.Reason}");
        Assert.Equal((0, result, result), (check.ExitCode, check.Claimed, check.Replayed));

        var (replay, _) = ReplayCodec.Read(file);
        // Only the claimed score moves, by one point; the recorded frames stay as they were. The
        // rerun therefore still reaches the original result, and the verdict has to come from
        // comparing it with the claim.
        replay!.Claim = replay.Claim! with { Score = replay.Claim.Score + 1f };
        var altered = HeadlessRace.Check(ReplayCodec.Write(replay));
        Assert.Equal((ReplayVerdict.Differs, 3), (altered.Verdict, altered.ExitCode));
        Assert.Contains("score", altered.Reason);
        Assert.Equal(result, altered.Replayed);
    }

    [Fact]
    public void A_players_race_with_the_first_race_note_lane_steps_boost_a_pause_and_a_resume_checks_out()
    {
        // Keys as a player taps them: Escape closes the note of the keys that holds the first race, then lanes both
        // ways, a pause and its resume a second later, and a boost held; the free ride's clock ends it.
        (Key Key, int From, int Frames)[] taps =
        [
            (Key.Escape, 60, 3), (Key.Left, 300, 20), (Key.Right, 600, 20), (Key.Escape, 800, 3), (Key.Escape, 860, 3),
            (Key.Left, 900, 20), (Key.Space, 1000, 200), (Key.Right, 1200, 20),
        ];
        var (result, file) = RecordedRace.Run(new GameOptions { Seed = 5, Race = new RaceOptions { Mode = Map.GameMode.FREE } }, (keys, frame) =>
        {
            keys.Hold(Key.Up);
            // The loop goes over distinct keys, not over taps. Left has taps at 300 and 900: taken
            // tap by tap, frame 310 would hold it for the first and release it again for the
            // second.
            foreach (var key in taps.Select(t => t.Key).Distinct())
                if (taps.Any(t => t.Key == key && frame >= t.From && frame < t.From + t.Frames))
                    keys.Hold(key);
                else
                    keys.Release(key);
        });
        var (replay, _) = ReplayCodec.Read(file);

        var kinds = replay!.Events.Select(e => e.Kind).ToArray();
        Assert.Equal([ReplayEventKind.HintHeld, ReplayEventKind.HintDismissed, ReplayEventKind.Pause, ReplayEventKind.Resume], kinds);
        // The columns are sliced to the frame count so that only recorded frames are searched, not
        // any spare room behind them.
        Assert.Contains(replay.Frames.LaneStep[..replay.Frames.Count], s => s != 0);
        Assert.Contains(replay.Frames.Flags[..replay.Frames.Count], f => f.HasFlag(ReplayFlags.Boost));
        var check = HeadlessRace.Check(file);
        Assert.True(check.Verdict == ReplayVerdict.Matches, check.Reason);
        Assert.Equal(result, check.Replayed);
    }

    [Fact]
    public async Task Two_checks_run_at_once_on_two_threads_and_both_match()
    {
        // Both races are recorded one after the other before any check starts, so only the checks
        // overlap.
        var files = new[] { RecordedRace.Bot(new RaceOptions { Map = 2 }, 7).File, RecordedRace.Bot(new RaceOptions { Map = 0 }, 3).File };

        var checks = await Task.WhenAll(files.Select(f => Task.Run(() => HeadlessRace.Check(f))));

        Assert.All(checks, c => Assert.True(c.Verdict == ReplayVerdict.Matches, c.Reason));
        // The results must differ, or two checks that mixed up their races could still both seem
        // to match.
        Assert.NotEqual(checks[0].Replayed, checks[1].Replayed);
    }
}
