/*
 * Tests replay checking from end to end with the built game. Recorded has the bot play a race in
 * one child process and returns its report line and replay file; Check runs a file through a
 * second process and keeps exit code, output and errors apart. The tests pass the file on
 * untouched, with an altered claim, or damaged. Everything lives in a temporary folder that
 * Dispose deletes.
 */
using LaneRush.Desktop.Tests.Desktop;
using LaneRush.Replays;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>--replay FILE --headless from the shell: the recorded race's line and exit 0, 3 for a claim the race does not reach, 2 and one line for a bad file.</summary>
public sealed class ReplayCommandLineTests : IDisposable
{
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(3);
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-replay-cli-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    /// <summary>Races the bot once headless and returns its report line and the race's replay file.</summary>
    internal static (string Line, string File) Recorded(string dir, params string[] race)
    {
        // The race arguments become part of the folder name, "recorded---map2" for --map 2, so
        // different races recorded under one dir keep separate data.
        var data = Path.Combine(dir, "recorded-" + string.Join("", race));
        var (exit, output) = ChildApp.Run([.. race, "--headless", "--autopilot", "--seed", "7", "--report", "-", "--frames", "2400", "--data-dir", data],
            new Dictionary<string, string?>(), Deadline);
        Assert.True(exit == 0, output);
        // First throws if no race ended, so 2400 frames must be enough for the bot to finish one.
        var line = output.Split('\n').First(l => l.StartsWith("{\"outcome\"", StringComparison.Ordinal));
        return (line, Path.Combine(data, ReplayShelf.FolderName, "race-1.lrr"));
    }

    private (int Exit, string[] Out, string[] Err) Check(string file)
    {
        using var p = ChildApp.Start(["--headless", "--replay", file], new Dictionary<string, string?>());
        // Both pipes are drained while the child runs; a full one would block it, and the wait
        // below would run into the deadline.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(Deadline), "the check did not end");
        p.WaitForExit();
        static string[] Lines(string s) => s.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (p.ExitCode, Lines(stdout.Result), Lines(stderr.Result));
    }

    [Fact]
    public void A_recorded_race_gives_its_line_and_exit_0_and_an_altered_score_exit_3()
    {
        var (line, file) = Recorded(dir, "--map", "2");

        var (exit, output, errors) = Check(file);
        Assert.True(exit == 0, string.Join("\n", errors));
        Assert.Equal(line, output[0]);

        var (replay, _) = ReplayCodec.Read(File.ReadAllBytes(file));
        // Only the claim changes, not the recorded race, so the replay still gives the same line
        // and just the comparison fails. Doubling works because the bot's score is not zero.
        replay!.Claim = replay.Claim! with { Score = replay.Claim.Score * 2f };
        var altered = Path.Combine(dir, "altered.lrr");
        File.WriteAllBytes(altered, ReplayCodec.Write(replay));
        (exit, output, errors) = Check(altered);
        Assert.Equal(3, exit);
        Assert.Equal(line, output[0]);
        Assert.Contains("score", Assert.Single(errors));
    }

    /// <summary>
    /// Each entry turns a good file into a bad one. The second overwrites the byte at index 4 with
    /// 99, and the third inverts the eighth byte from the end; both keep the length. The noise is
    /// 104,857,600 bytes computed from the index, so it is the same on every run.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> BadFiles => new()
    {
        { "cut in half", f => f[..(f.Length / 2)] },
        { "a newer format", f => [.. f[..4], 99, .. f[5..]] },
        { "a flipped byte", f => [.. f[..^8], (byte)(f[^8] ^ 0xFF), .. f[^7..]] },
        { "100 MB of noise", _ => Enumerable.Range(0, 100 << 20).Select(i => (byte)(i * 2654435761u >> 24)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_gives_exit_2_and_one_line(string name, Func<byte[], byte[]> damage)
    {
        var (_, file) = Recorded(dir, "--map", "2");
        var bad = Path.Combine(dir, "bad.lrr");
        File.WriteAllBytes(bad, damage(File.ReadAllBytes(file)));

        var (exit, output, errors) = Check(bad);

        Assert.True(exit == 2, $"{name}: exit {exit}");
        // A refused file must not yield a race line; the single message belongs on the error
        // stream.
        Assert.Empty(output);
        Assert.StartsWith("--replay ", Assert.Single(errors));
    }
}
