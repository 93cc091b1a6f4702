/*
 * Runs the built game as a child process on a temporary data folder, ends it from outside and
 * compares the profile left on disk with the races it had reported. GameProcess starts the game,
 * collects its report and log lines and sends the signals, while SavedProfile reads the profile
 * and works out what the reported races should have made of it. The order matters: wait for a race
 * or for the start, signal, wait for the exit, and only then read the profile and the races.
 * ChildApp.Run serves the short runs that end by themselves.
 */
using LaneRush.Desktop.Tests.Desktop;
using LaneRush.Tests.Platform;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>The built game ended from outside: by signals, by a kill, by a second copy on the same folder.</summary>
public sealed class ProcessEndTests
{
    /// <summary>
    /// Applies to each wait on its own, not to a whole test. Past it GameProcess.Exit kills the
    /// game, so a hang shows as a failed exit code rather than a stuck test run.
    /// </summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(3);

    [Theory]
    [InlineData("SIGTERM", GameProcess.SIGTERM)]
    [InlineData("SIGHUP", GameProcess.SIGHUP)]
    [InlineData("SIGINT", GameProcess.SIGINT)]
    public void A_signal_right_after_a_race_ends_quits_normally_with_the_whole_race_on_disk(string name, int signal)
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        using var game = new GameProcess(folder.Path, 11, "--map", "0");
        Assert.True(game.WaitForRaces(1, Deadline), name + ": no race ended\n" + game.Errors);
        game.Signal(signal);
        var exit = game.Exit(Deadline);

        Assert.True(exit == 0, $"{name}: exit {exit}\n{game.Errors}");
        var saved = SavedProfile.Read(folder.Path)!;
        // Read after Exit, which waits for the output readers too: a race that ended between the
        // wait and the signal is then counted on both sides.
        var races = game.Races;
        // 1000 coins, level 1 and no experience are what SavedProfile.Read assumes for an empty
        // folder. The saved values only fill the record's last member and take no part in the
        // comparison.
        var expected = new SavedProfile(1000, 1, 0f, saved.Values).After(races);
        Assert.Equal((expected.Coins, expected.Level, expected.Exp), (saved.Coins, saved.Level, saved.Exp));
        Assert.Null(saved.MissingFlags(races));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_in_one_line_and_exits_2_and_a_kill_frees_the_folder()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        using var first = new GameProcess(folder.Path, 1);
        Assert.True(first.WaitForStart(Deadline), first.Errors);
        // Taken while the first copy still runs and may go on logging, so the later check asks for
        // this text as a prefix, not for an equal file.
        var log = File.ReadAllText(folder.File("LaneRush.log"));

        var (exit, output) = ChildApp.Run(new[] { "--headless", "--frames", "5", "--data-dir", folder.Path }, new Dictionary<string, string?>(), Deadline);
        Assert.Equal(2, exit);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("already running", line);
        Assert.Contains(folder.Path, line);
        // The second copy touched nothing of the first one's.
        Assert.StartsWith(log, File.ReadAllText(folder.File("LaneRush.log")));
        Assert.False(File.Exists(folder.File("LaneRush.log.1")));

        // SIGKILL cannot be caught, so the game gets no chance to clean up: the folder has to come
        // free through the end of the process alone. Exit makes sure it has ended before the next
        // copy starts.
        first.Signal(GameProcess.SIGKILL);
        first.Exit(Deadline);
        var (again, restarted) = ChildApp.Run(new[] { "--headless", "--frames", "5", "--data-dir", folder.Path }, new Dictionary<string, string?>(), Deadline);
        Assert.True(again == 0, restarted);
    }

    [Fact]
    public void A_kill_campaign_at_random_moments_loses_nothing_reported_and_the_game_always_restarts()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        // The fixed seed repeats the same delays in each test run, though the point the game has
        // reached after a delay still depends on the machine.
        var random = new Random(2027);
        for (var round = 0; round < 16; round++)
        {
            var signal = round % 2 == 0 ? GameProcess.SIGKILL : GameProcess.SIGTERM;
            // Has to be read before the game starts. The rounds share one folder, so this is what
            // the previous round left, or the default profile in round 0.
            var before = SavedProfile.Read(folder.Path);
            Assert.True(before != null, $"round {round}: the profile does not parse");
            using var game = new GameProcess(folder.Path, round);
            Assert.True(game.WaitForStart(Deadline), $"round {round}: the game did not restart on the profile\n{game.Errors}");
            Assert.DoesNotContain("cannot be read", game.Errors);
            // A random moment of the run: in a race, at its end, between races.
            Thread.Sleep(random.Next(0, 2500));
            game.Signal(signal);
            var exit = game.Exit(Deadline);

            var saved = SavedProfile.Read(folder.Path);
            Assert.True(saved != null, $"round {round}: the profile does not parse after the signal");
            var races = game.Races;
            // With 1200 coins before and races paying 50 and 70, 1320 are expected: SIGTERM must
            // leave exactly that, SIGKILL at least that. With no race reported, the expected
            // profile is the one from before.
            var expected = before!.After(races);
            var what = $"round {round}, signal {signal}, {races.Count} races";
            if (signal == GameProcess.SIGTERM)
            {
                Assert.True(exit == 0, $"{what}: exit {exit}\n{game.Errors}");
                Assert.Equal((expected.Coins, expected.Level, expected.Exp), (saved!.Coins, saved.Level, saved.Exp));
            }
            else
            {
                // Every race reported is on disk: a result is written before it is reported. A kill between the
                // two can leave one race more on disk than was reported, never less.
                Assert.True(saved!.Coins >= expected.Coins && saved.Level >= expected.Level, $"{what}: {saved} on disk, {expected} reported");
            }
            Assert.Null(saved.MissingFlags(races));
            Assert.DoesNotContain(Directory.GetFileSystemEntries(folder.Path), e => e.Contains(".corrupt-", StringComparison.Ordinal));
        }
        // The rounds check the profile after each signal, but the last one is not followed by
        // another start, so this short run shows that the game accepts what it left.
        var (last, output) = ChildApp.Run(new[] { "--headless", "--frames", "30", "--data-dir", folder.Path }, new Dictionary<string, string?>(), Deadline);
        Assert.True(last == 0 && !output.Contains("cannot be read", StringComparison.Ordinal), output);
    }
}
