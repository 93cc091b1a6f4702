/*
 * Covers what surrounds a run in its data folder: the lock held by one owner at a time, the
 * temporary files of atomic writes, and the log with its predecessor. The tests use real files in
 * a TempFolder.
 */
namespace LaneRush.Tests.Platform;

public sealed class DataFolderLockTests
{
    [Fact]
    public void A_second_lock_on_one_folder_is_refused_until_the_first_goes()
    {
        using var dir = new TempFolder();
        var first = DataFolderLock.Take(dir.Path);
        Assert.NotNull(first);
        // Refusal is a null result and not an exception, so a caller has to check for it.
        Assert.Null(DataFolderLock.Take(dir.Path));
        first!.Dispose();
        using var again = DataFolderLock.Take(dir.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void Taking_the_lock_removes_temporary_files_a_killed_run_left()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("prefs.json" + AtomicFile.TempMark + "123-abc"), "half");
        File.WriteAllText(dir.File("prefs.json"), "{}");
        // The names are read while the lock is held, so its own file is in the list.
        using (DataFolderLock.Take(dir.Path))
            Assert.Equal(new[] { DataFolderLock.FileName, "prefs.json" }, dir.Names());
    }

    [Fact]
    public void Temporary_names_differ_for_every_write()
    {
        // Same path and same process, so the process id alone is not enough to tell two names
        // apart.
        Assert.NotEqual(AtomicFile.TempName("/d/prefs.json"), AtomicFile.TempName("/d/prefs.json"));
        Assert.Contains(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), AtomicFile.TempName("/d/prefs.json"));
    }

    [Fact]
    public void The_log_of_the_previous_run_is_kept_as_dot_one()
    {
        using var dir = new TempFolder();
        var path = dir.File("LaneRush.log");
        using (var first = new FileLogSink(path))
            first.Write(LogLevel.Error, "the first run failed");
        // Opened on the same path after the first sink is disposed; the old text must move to .1
        // and not be appended to.
        using (var second = new FileLogSink(path))
            second.Write(LogLevel.Info, "second run");
        Assert.Equal("the first run failed\n", File.ReadAllText(path + ".1"));
        Assert.Equal("second run\n", File.ReadAllText(path));
    }
}
