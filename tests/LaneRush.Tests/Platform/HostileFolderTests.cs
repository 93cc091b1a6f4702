/*
 * Opens the preference store, the log and the lock on folders where something wrong sits under a
 * name they use. A test plants the bytes, pipe, folder or link, opens the store and then looks at
 * three things: the value of N, the names left in the folder and the lines in the log. What cannot
 * be used as a profile is set aside under a new name or replaced, and the backup is read if there
 * is one.
 */
using System.Diagnostics;
using System.Text;

namespace LaneRush.Tests.Platform;

/// <summary>What a hostile or damaged data folder holds: broken bytes, pipes, folders and links where files belong.</summary>
public sealed class HostileFolderTests : IDisposable
{
    private readonly TempFolder dir = new();
    /// <summary>
    /// Stands for the world beyond the data folder; link targets are placed here so a write that
    /// escapes can be seen.
    /// </summary>
    private readonly TempFolder outside = new();
    private readonly MemoryLogSink log = new();

    public HostileFolderTests()
    {
        Log.SetConsole(false);
        // The log is global, so Dispose must remove this sink before the next test runs.
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        dir.Dispose();
        outside.Dispose();
    }

    /// <summary>
    /// A valid profile with the single key N. Tests give each file a different number, so the value
    /// read back tells which file it came from.
    /// </summary>
    private static byte[] Good(int n) => PrefsJson.Write(new Dictionary<string, PrefValue> { ["N"] = PrefValue.Of(n) });

    private JsonPreferenceStore Open() => new(dir.Path, autoSaveDelay: TimeSpan.Zero);

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read_not_set_aside()
    {
        // EF BB BF is the UTF-8 byte order mark; the profile behind it must load with no log line
        // and no renamed file.
        File.WriteAllBytes(dir.File("prefs.json"), [0xEF, 0xBB, 0xBF, .. Good(4)]);
        using var s = Open();
        Assert.Equal(4, s.GetInt("N"));
        Assert.Equal(new[] { "prefs.json" }, dir.Names());
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// C3 opens a two-byte sequence that 28 cannot continue, and FF does not occur in UTF-8. The
    /// last case has no JSON behind the mark.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "an invalid UTF-8 byte in a string value", Encoding.UTF8.GetBytes("{ \"string\": { \"NAME\": \"a") .Concat(new byte[] { 0xC3, 0x28 }).Concat("\" } }"u8.ToArray()).ToArray() },
        { "an invalid UTF-8 byte in a key", new byte[] { (byte)'{', (byte)'"', 0xFF, (byte)'"', (byte)':', (byte)'{', (byte)'}', (byte)'}' } },
        { "a lone byte-order mark", new byte[] { 0xEF, 0xBB, 0xBF } },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void Any_unreadable_profile_is_set_aside_and_the_backup_used(string what, byte[] content)
    {
        File.WriteAllBytes(dir.File("prefs.json.bak"), Good(3));
        File.WriteAllBytes(dir.File("prefs.json"), content);
        using var s = Open();
        Assert.True(3 == s.GetInt("N"), what);
        var aside = Assert.Single(dir.Names(), n => n.StartsWith("prefs.json.corrupt-", StringComparison.Ordinal));
        // The rejected file is kept byte for byte, so its content can still be examined.
        Assert.Equal(content, File.ReadAllBytes(dir.File(aside)));
        Assert.Contains("backup", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public async Task A_pipe_named_prefs_json_is_set_aside_in_one_line_without_waiting_for_a_writer()
    {
        Assert.Equal(0, Run("mkfifo", dir.File("prefs.json")));
        File.WriteAllBytes(dir.File("prefs.json.bak"), Good(6));
        // Opening runs in a task because reading a pipe with no writer would block for good;
        // WhenAny turns that into a failure after 30 s.
        var open = Task.Run(() =>
        {
            using var s = Open();
            return s.GetInt("N");
        });
        Assert.Same(open, await Task.WhenAny(open, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.Equal(6, await open);
        Assert.Single(log.Lines);
        Assert.Contains(Directory.GetFileSystemEntries(dir.Path), e => Path.GetFileName(e).StartsWith("prefs.json.corrupt-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_named_prefs_json_is_set_aside_and_saves_work()
    {
        Directory.CreateDirectory(dir.File("prefs.json"));
        using (var s = Open())
        {
            s.SetInt("N", 8);
            s.Save();
            Assert.False(s.HasUnsavedChanges);
        }
        Assert.Equal(8, PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json")))!["N"].Int);
        Assert.Contains("folder", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void A_folder_named_like_the_old_temporary_file_does_not_stop_saving()
    {
        // Temporary names differ for each write, so a folder under this fixed name is not in the
        // way and nothing is logged.
        Directory.CreateDirectory(dir.File("prefs.json.tmp"));
        using var s = Open();
        s.SetInt("N", 2);
        s.Save();
        Assert.False(s.HasUnsavedChanges);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Links_in_the_folder_never_get_a_file_outside_it_written()
    {
        var victim = outside.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        // All the links lead to one file, so a write through any of them would change its text.
        foreach (var name in new[] { "prefs.json.tmp", "prefs.json.bak", "LaneRush.log", "LaneRush.log.1", DataFolderLock.FileName })
            File.CreateSymbolicLink(dir.File(name), victim);
        File.WriteAllBytes(dir.File("prefs.json"), Good(1));

        using (DataFolderLock.Take(dir.Path))
        using (var sink = new FileLogSink(dir.File("LaneRush.log")))
        using (var s = Open())
        {
            sink.Write(LogLevel.Info, "a line");
            s.SetInt("N", 2);
            s.Save();
            // Two saves are needed to see the backup move on: it takes 1 at the first and 2 at the
            // second, while prefs.json ends with 3.
            s.SetInt("N", 3);
            s.Save();
        }
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(3, PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json")))!["N"].Int);
        Assert.Equal(2, PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json.bak")))!["N"].Int);
        // The log is a plain new file now; had the link been followed, the line would be in the
        // victim.
        Assert.Equal("a line\n", File.ReadAllText(dir.File("LaneRush.log")));
    }

    [Fact]
    public void A_linked_profile_is_set_aside_instead_of_read()
    {
        var victim = outside.File("secret.json");
        File.WriteAllBytes(victim, Good(9));
        File.CreateSymbolicLink(dir.File("prefs.json"), victim);
        using var s = Open();
        // 0 is what a missing key gives. There is no backup here, so a 9 could only have come
        // through the link.
        Assert.Equal(0, s.GetInt("N"));
        Assert.Single(log.Lines);
        Assert.Equal(Good(9), File.ReadAllBytes(victim));
    }

    /// <summary>
    /// Passes the arguments separately and without a shell, so a path with spaces stays whole, and
    /// waits for the exit code.
    /// </summary>
    private static int Run(string program, params string[] args)
    {
        using var p = Process.Start(new ProcessStartInfo(program, args) { UseShellExecute = false })!;
        p.WaitForExit();
        return p.ExitCode;
    }
}
