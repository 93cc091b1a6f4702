/*
 * Starts the services over a folder prepared with a chosen games or ad file, then checks the
 * scores that survive, the lines logged and the names left on disk. AdRig's prepare callback puts
 * the file in place before the services read it. A games file with some bad entries is mended
 * under its own name, while content that is no games file is moved to a ".corrupt-" name and the
 * board starts empty. The pipe tests run the start on a worker task with a time limit, because a
 * wrong read would hang. The last test watches the folder to catch the short-lived names used
 * while writing.
 */
using System.Diagnostics;
using LaneRush.Services;
using LaneRush.Tests.Platform;
using LaneRush.Ui;

namespace LaneRush.Tests.Services;

/// <summary>The games service's file as a damaged or hostile folder holds it, and the service files' one atomic writer.</summary>
public sealed class GamesFileTests
{
    /// <summary>
    /// Looked up on each use, so it gives the instance of the rig a test has just made; a rig has
    /// to exist before it is read.
    /// </summary>
    private static SocialAndroid Social => SocialAndroid.socialAndroid!;

    private const string Board = "CgkIlrLeaderboard1";

    private static string GamesPath(string folder) => Path.Combine(folder, LocalGamesService.FileName);

    /// <summary>
    /// Keeps only lines that begin with the games file's name, so other services' messages do not
    /// upset the one-line checks. The query is lazy and scans the log again on each use.
    /// </summary>
    private static IEnumerable<string> Lines(AdRig rig) =>
        rig.Log.Lines.Where(l => l.Text.StartsWith(LocalGamesService.FileName, StringComparison.Ordinal)).Select(l => l.Text);

    /// <summary>
    /// Each row ends with the board expected once 8 has been added: the surviving scores and 8,
    /// highest first. In the third row only the entry of 5 has both a numeric value and a date,
    /// which gives 8, 5. In the last row the 9 survives although the player's name is unusable.
    /// </summary>
    public static TheoryData<string, string, long[]> DamagedEntries => new()
    {
        { "a board that is null", "{\"player\":\"Player\",\"leaderboards\":{\"" + Board + "\":null}}", new long[] { 8 } },
        { "a board of nulls", "{\"player\":\"Player\",\"leaderboards\":{\"" + Board + "\":[null,null]}}", new long[] { 8 } },
        { "scores with a text value, no date and a bare number", "{\"player\":\"Player\",\"leaderboards\":{\"" + Board
            + "\":[{\"value\":\"x\",\"date\":\"2026-01-01T10:00:00\"},{\"value\":12},7,{\"value\":5,\"date\":\"2026-01-01T10:00:00\"}]}}", new long[] { 8, 5 } },
        { "an unlock without a date", "{\"player\":\"Player\",\"unlocked\":{\"CgkIlrAchievement1\":null}}", new long[] { 8 } },
        { "a player that is a number", "{\"player\":5,\"leaderboards\":{\"" + Board + "\":[{\"value\":9,\"date\":\"2026-01-01T10:00:00\"}]}}", new long[] { 9, 8 } },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void Entries_that_cannot_be_read_are_dropped_with_one_line_the_board_opens_and_the_file_is_mended(string what, string json, long[] board)
    {
        using var rig = new AdRig(prepare: f => File.WriteAllText(GamesPath(f), json));
        // The line count does not follow the number of bad entries: the third row loses three and
        // still logs once.
        Assert.True(Lines(rig).Count() == 1 && Lines(rig).Single().Contains("dropped", StringComparison.Ordinal), what + ": " + string.Join(" | ", Lines(rig)));
        // Asking for the leaderboard also records the progress passed in, which is how 8 gets onto
        // the expected board.
        GameManager.ShowLeaderboardsRequested(8, 1);
        rig.World.Step();
        Assert.Equal(board, Social.service.Scores(Board).Select(s => s.value));
        Assert.Equal(GamesScreen.LeaderboardTitle, Social.service.Shown?.txtTitle.text);
        // Reading the saved bytes again with nothing dropped shows that the bad entries are gone
        // from the disk, not merely skipped in memory.
        Assert.NotNull(GamesFile.Read(File.ReadAllBytes(GamesPath(rig.Folder)), out var dropped));
        Assert.Equal(0, dropped);
        Assert.DoesNotContain(Directory.GetFiles(rig.Folder), f => f.Contains(".corrupt-", StringComparison.Ordinal));
    }

    /// <summary>
    /// Content that fails as a whole, by its JSON shape, its encoding or its size. In the last row
    /// the name alone fills MaxBytes, and the 13 bytes of JSON around it take the file over the
    /// cap.
    /// </summary>
    public static TheoryData<string, byte[]> Hostile => new()
    {
        { "an array of nulls", "[null, null]"u8.ToArray() },
        { "broken JSON", "{ \"leaderboards\": { "u8.ToArray() },
        { "a bare string", "\"games\""u8.ToArray() },
        { "an empty file", Array.Empty<byte>() },
        { "invalid UTF-8", new byte[] { (byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'1', (byte)'}' } },
        { "more than the cap", System.Text.Encoding.UTF8.GetBytes("{\"player\":\"" + new string('x', LocalGamesService.MaxBytes) + "\"}") },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_file_that_is_no_games_file_is_set_aside_in_one_line_not_overwritten(string what, byte[] content)
    {
        using var rig = new AdRig(prepare: f => File.WriteAllBytes(GamesPath(f), content));
        Assert.True(Lines(rig).Count() == 1, what + ": " + string.Join(" | ", Lines(rig)));
        var aside = Assert.Single(Directory.GetFiles(rig.Folder), f => Path.GetFileName(f).StartsWith(LocalGamesService.FileName + ".corrupt-", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllBytes(aside));
        GameManager.ShowLeaderboardsRequested(3, 1);
        Assert.Equal(new long[] { 3 }, Social.service.Scores(Board).Select(s => s.value));
        // Compared a second time because a score has been recorded since, and that save must not
        // touch the file set aside.
        Assert.Equal(content, File.ReadAllBytes(aside));
    }

    [Fact]
    public async Task A_pipe_named_games_json_is_set_aside_in_one_line_without_waiting_for_a_writer()
    {
        using var folder = new TempFolder();
        // Opening a pipe to read normally blocks until something opens it to write, and nothing
        // here does, so a start that simply opened the file would never return.
        using (var mkfifo = Process.Start("mkfifo", GamesPath(folder.Path)))
            mkfifo.WaitForExit();
        var start = Task.Run(() =>
        {
            using var rig = new AdRig(prepare: f => File.Move(GamesPath(folder.Path), GamesPath(f)));
            // Both results become arrays here because the rig is disposed as the lambda returns,
            // and a lazy query would run only after that.
            return (Lines(rig).ToArray(), Directory.GetFileSystemEntries(rig.Folder).Select(Path.GetFileName).ToArray());
        });
        // WhenAny gives back the task that ends first; getting the start itself means it finished
        // before the 60 seconds ran out.
        Assert.Same(start, await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(60))));
        var (lines, names) = await start;
        Assert.Contains("pipe", Assert.Single(lines));
        Assert.Contains(names, n => n!.StartsWith(LocalGamesService.FileName + ".corrupt-", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers the same hang for two ad files. Only the single line that mentions a pipe is checked
    /// here, not whether the pipe is moved.
    /// </summary>
    [Theory]
    [InlineData(AdsSettings.FileName)]
    [InlineData(AdsWL.CacheFile)]
    public async Task A_pipe_in_place_of_an_ad_file_is_passed_over_in_one_line_without_waiting_for_a_writer(string name)
    {
        using var folder = new TempFolder();
        using (var mkfifo = Process.Start("mkfifo", folder.File(name)))
            mkfifo.WaitForExit();
        var start = Task.Run(() =>
        {
            using var rig = new AdRig(prepare: f => File.Move(folder.File(name), Path.Combine(f, name)));
            return rig.Log.Lines.Where(l => l.Text.StartsWith(name, StringComparison.Ordinal)).Select(l => l.Text).ToArray();
        });
        Assert.Same(start, await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(60))));
        Assert.Contains("pipe", Assert.Single(await start));
    }

    [Fact]
    public void Opening_the_board_again_with_the_same_progress_adds_no_row()
    {
        using var rig = new AdRig();
        // Three openings at 6 must leave one row; the 7 that follows goes above it, so the board
        // reads 7, 6.
        for (var i = 0; i < 3; i++)
        {
            GameManager.ShowLeaderboardsRequested(6, 1);
            rig.World.Step();
        }
        GameManager.ShowLeaderboardsRequested(7, 1);
        rig.World.Step();
        Assert.Equal(new long[] { 7, 6 }, Social.service.Scores(Board).Select(s => s.value));
        var rows = Social.service.Shown!.rows;
        Assert.StartsWith("2.   6", rows[1].text);
        // The third row stays blank, which shows that the repeats are missing from the screen as
        // well as from the stored scores.
        Assert.Equal("", rows[2].text);
    }

    [Fact]
    public void Rows_an_earlier_run_repeated_are_read_as_one_with_their_first_date()
    {
        // The score 6 is listed under 3, 1 and 2 January. The earliest date is neither first nor
        // last in the list, so keeping the first or the last row read would fail the test.
        var json = "{\"player\":\"Player\",\"leaderboards\":{\"" + Board + "\":["
            + "{\"value\":6,\"date\":\"2026-01-03T10:00:00\"},{\"value\":6,\"date\":\"2026-01-01T10:00:00\"},"
            + "{\"value\":4,\"date\":\"2025-12-30T10:00:00\"},{\"value\":6,\"date\":\"2026-01-02T10:00:00\"}]}}";
        using var rig = new AdRig(prepare: f => File.WriteAllText(GamesPath(f), json));
        var scores = Social.service.Scores(Board);
        Assert.Equal(new long[] { 6, 4 }, scores.Select(s => s.value));
        Assert.Equal(new DateTime(2026, 1, 1, 10, 0, 0), scores[0].date);
        // Merging repeated rows is not treated as damage, so nothing is logged.
        Assert.Empty(Lines(rig));
    }

    [Fact]
    public void The_service_files_are_written_under_the_temporary_names_the_leftover_clean_up_removes()
    {
        // The watcher adds names from another thread, so the list is read and written under its
        // own lock.
        var created = new List<string>();
        FileSystemWatcher? watcher = null;
        string[] finals = { AdsSettings.FileName, LocalGamesService.FileName, AdsWL.CacheFile };
        // Copies the names out while the lock is held, so callers can go through them as the
        // watcher keeps adding more.
        string[] Temporaries()
        {
            lock (created)
                return created.Where(n => !finals.Contains(n)).ToArray();
        }
        try
        {
            using var rig = new AdRig(prepare: f =>
            {
                // Started inside prepare, ahead of the services, so that names used during their
                // start are caught too.
                watcher = new FileSystemWatcher(f) { EnableRaisingEvents = true };
                watcher.Created += (_, e) =>
                {
                    lock (created)
                        created.Add(e.Name!);
                };
            });
            GameManager.ShowLeaderboardsRequested(4, 1);
            Assert.True(new FileManager(rig.Folder).SaveNativeFile(new byte[] { 1, 2, 3 }, Path.Combine(rig.Folder, AdsWL.CacheFile)));
            var deadline = DateTime.UtcNow.AddSeconds(30);
            // File events arrive some time after the write, hence the polling. When the deadline
            // passes the loop just ends, and the assertion below names the file that had no
            // temporary.
            while (!finals.All(f => Temporaries().Any(t => t.StartsWith(f, StringComparison.Ordinal))) && DateTime.UtcNow < deadline)
                Thread.Sleep(10);
            Assert.All(finals, f => Assert.Contains(Temporaries(), t => t.StartsWith(f, StringComparison.Ordinal)));
            Assert.All(Temporaries(), t => Assert.Contains(AtomicFile.TempMark, t));
            // Only the three final names remain, so no temporary outlives its write.
            Assert.Equal(finals.Order(StringComparer.Ordinal), Directory.GetFiles(rig.Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
        finally
        {
            watcher?.Dispose();
        }
    }
}
