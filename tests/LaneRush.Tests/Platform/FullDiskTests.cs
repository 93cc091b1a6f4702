/*
 * Makes writes fail on demand and checks that the preference store and the log carry on. The store
 * gets an AtomicFile whose streams come from FillingDisk, which looks at the full flag at each
 * opening; the log sink is handed /dev/full directly. Each test's memory sink hangs on the shared
 * Log from constructor to Dispose, so errors reported there can be counted.
 */
namespace LaneRush.Tests.Platform;

/// <summary>Writes that fail as on a full disk: the writes go to /dev/full, which answers every one with "no space".</summary>
[Collection(ConsoleCollection.Name)]
public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder dir = new();
    private readonly MemoryLogSink log = new();
    /// <summary>
    /// Volatile because the test thread sets it while the store's background writer may be opening
    /// a file.
    /// </summary>
    private volatile bool full;

    public FullDiskTests()
    {
        Log.SetConsole(false);
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        dir.Dispose();
    }

    /// <summary>
    /// Opening the device works; it is the writing that fails.
    /// </summary>
    private static Stream DevFull() => new FileStream("/dev/full", FileMode.Open, FileAccess.Write);

    // The disk fills while the game runs, then room is made again.
    private AtomicFile FillingDisk() => new(p => full ? DevFull() : new FileStream(p, FileMode.CreateNew, FileAccess.Write));

    [Fact]
    public void A_failed_save_says_so_once_keeps_the_values_and_the_last_good_file_and_retries_by_itself()
    {
        using var s = new JsonPreferenceStore(dir.Path, TimeSpan.FromMilliseconds(20), FillingDisk());
        s.SetInt("N", 1);
        s.Save();
        // The bytes of the last save that worked, which the failed ones must leave untouched.
        var good = File.ReadAllBytes(dir.File("prefs.json"));

        full = true;
        for (var i = 2; i <= 5; i++)
        {
            s.SetInt("N", i);
            s.Save();
        }
        Assert.True(s.HasUnsavedChanges);
        Assert.Equal(5, s.GetInt("N"));
        Assert.Equal(good, File.ReadAllBytes(dir.File("prefs.json")));
        Assert.DoesNotContain(dir.Names(), n => n.Contains(AtomicFile.TempMark, StringComparison.Ordinal));
        // One error for the whole run of failures, though four saves were asked for.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);

        full = false;
        var deadline = DateTime.UtcNow.AddSeconds(30);
        // Nothing calls Save here, so only the store's own retry can clear the unsaved mark. The
        // deadline turns a missing retry into a failure instead of a hang.
        while (s.HasUnsavedChanges && DateTime.UtcNow < deadline)
            Thread.Sleep(10);
        Assert.False(s.HasUnsavedChanges);
        Assert.Equal(5, PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json")))!["N"].Int);
        // Still the same single error: neither the retries nor the recovery may add another.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public async Task A_log_on_a_full_disk_never_throws_and_says_so_once()
    {
        var stderr = Console.Error;
        var captured = new StringWriter();
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even if a task throws.
        Console.SetError(captured);
        using var sink = new FileLogSink(DevFull(), "/dev/full");
        Log.AddSink(sink);
        try
        {
            var writers = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
            {
                for (var i = 0; i < 50; i++)
                    Log.Error("line " + i);
            })).ToArray();
            // An exception out of Log.Error in any of the four tasks would surface here and fail
            // the test.
            await Task.WhenAll(writers);
        }
        finally
        {
            Log.RemoveSink(sink);
            Console.SetError(stderr);
        }
        // 4 writers times 50 lines all reach the memory sink, while the failing sink leaves one
        // line on stderr.
        Assert.Equal(200, log.Lines.Count);
        Assert.Contains("/dev/full", Assert.Single(captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_sink_that_throws_stops_neither_the_caller_nor_the_other_sinks()
    {
        var broken = new ThrowingSink();
        Log.AddSink(broken);
        try
        {
            // An exception escaping from this call would fail the test before the assertion is
            // reached.
            Log.Warning("still here");
        }
        finally
        {
            Log.RemoveSink(broken);
        }
        Assert.True(log.Contains("still here"));
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, string text) => throw new IOException("No space left on device");
    }
}
