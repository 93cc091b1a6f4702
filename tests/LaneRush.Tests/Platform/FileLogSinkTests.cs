/*
 * Writes lines through a FileLogSink into a temporary folder of its own, then checks the bytes
 * that reached the file and the memory the writes took.
 */
namespace LaneRush.Tests.Platform;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-log-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Lines_of_any_length_and_script_come_out_whole_and_in_order()
    {
        // Short, longer than the kept buffer, many-byte characters, empty: the buffer grows and keeps no old bytes.
        string[] lines = ["Car in lane 2", new string('x', 700), "Ünïcödé — ✓ 車", "", "Driven 300 m"];
        var path = Path.Combine(dir, "LaneRush.log");
        using (var sink = new FileLogSink(path))
            foreach (var line in lines)
                sink.Write(LogLevel.Trace, line);
        // Read after the using block has closed the sink; the empty line still has to leave its
        // own line break.
        Assert.Equal(string.Concat(lines.Select(l => l + "\n")), File.ReadAllText(path));
    }

    [Fact]
    public void A_line_written_once_the_buffer_is_big_enough_allocates_nothing()
    {
        using var sink = new FileLogSink(Path.Combine(dir, "LaneRush.log"));
        // The first write may allocate; the later lines are just as long, so the buffer need not
        // grow.
        sink.Write(LogLevel.Trace, "Driven 100 m");
        // Counts this thread's allocations only, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            sink.Write(LogLevel.Trace, "Driven 200 m");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
