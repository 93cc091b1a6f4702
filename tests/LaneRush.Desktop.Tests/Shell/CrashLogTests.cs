/*
 * Checks what a CrashLog leaves behind when the game stops on an exception and when a background
 * task fails with nobody waiting. Both tests give it a FileLogSink over a MemoryStream, so Text
 * can read the log back, and both use an exception from Thrown. The terminal side is caught by
 * swapping Console.Error or by adding a MemoryLogSink to the shared Log, and the finally blocks
 * undo this so that later tests are not affected.
 */
using LaneRush.App;

namespace LaneRush.Desktop.Tests.Shell;

[Collection(ConsoleCollection.Name)]
public sealed class CrashLogTests
{
    private static string Text(MemoryStream stream) => System.Text.Encoding.UTF8.GetString(stream.ToArray());

    [Fact]
    public void A_stop_writes_the_stack_to_the_log_file_and_one_line_naming_it_to_the_terminal()
    {
        var stream = new MemoryStream();
        using var file = new FileLogSink(stream, "test.log");
        var before = Console.Error;
        var terminal = new StringWriter();
        Console.SetError(terminal);
        try
        {
            using var crashes = new CrashLog(file, "/data/LaneRush.log");
            crashes.Stopped(Thrown());
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Contains("the road ran out", Text(stream));
        Assert.Contains(nameof(Thrown), Text(stream));
        var line = Assert.Single(terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("LaneRush stopped: the road ran out (the details are in /data/LaneRush.log)", line);
    }

    [Fact]
    public void A_failed_task_nobody_waited_for_is_logged_with_its_stack_and_the_game_goes_on()
    {
        var stream = new MemoryStream();
        using var file = new FileLogSink(stream, "test.log");
        var memory = new MemoryLogSink();
        Log.AddSink(memory);
        try
        {
            using var crashes = new CrashLog(file, "/data/LaneRush.log");
            Forget();
            // The runtime reports an unobserved task exception only when the failed task is
            // finalized, so collections are forced, at most 20 times, until the text shows up.
            for (var i = 0; i < 20 && !Text(stream).Contains("the road ran out"); i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        }
        finally
        {
            Log.RemoveSink(memory);
        }
        Assert.Contains("A background task failed", Text(stream));
        Assert.Contains("the road ran out", Text(stream));
        Assert.Contains("   at ", Text(stream));
        Assert.Contains(memory.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("/data/LaneRush.log"));
    }

    /// <summary>
    /// Kept out of line so that no reference to the failed task stays in the caller's frame and
    /// holds off its collection. The continuation ends normally without reading the exception,
    /// which leaves it unobserved; waiting on the task itself would observe it and throw here.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Forget() => Task.Run(() => throw Thrown()).ContinueWith(_ => { }).Wait();

    /// <summary>
    /// Throws and catches the exception because a stack trace is filled in only by a throw; one
    /// merely constructed would have none to log.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("the road ran out");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}
