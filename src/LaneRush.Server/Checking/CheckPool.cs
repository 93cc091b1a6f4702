using System.Threading.Channels;

namespace LaneRush.Server.Checking;

/// <summary>
/// Checks replays on a fixed number of threads of its own, with a bounded queue in front: a check is racing at
/// thousands of frames a second, so it must not run on the request threads that serve the boards' reads, and a
/// burst past the queue is turned away at once instead of waiting.
/// </summary>
public sealed class CheckPool : IDisposable
{
    private readonly Channel<CheckJob> queue;
    private readonly Thread[] workers;
    private readonly IReplayChecker checker;
    private readonly ILogger<CheckPool> log;

    public CheckPool(IReplayChecker checker, BoardOptions options, ILogger<CheckPool> log)
    {
        this.checker = checker;
        this.log = log;
        queue = Channel.CreateBounded<CheckJob>(new BoundedChannelOptions(Math.Max(1, options.CheckQueue))
        {
            FullMode = BoundedChannelFullMode.Wait,
            SingleWriter = false,
            SingleReader = false,
        });
        workers = new Thread[Math.Max(1, options.CheckWorkers)];
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Name = $"replay check {i}" };
            workers[i].Start();
        }
    }

    public int Workers => workers.Length;

    /// <summary>The check of <paramref name="replay"/>, or null at once when the queue is full.</summary>
    public Task<RunCheck>? TryCheck(byte[] replay)
    {
        var job = new CheckJob(replay);
        return queue.Writer.TryWrite(job) ? job.Done.Task : null;
    }

    public void Dispose()
    {
        queue.Writer.TryComplete();
        foreach (var worker in workers)
            worker.Join(TimeSpan.FromSeconds(30));
    }

    private void Work()
    {
        var reader = queue.Reader;
        while (reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (reader.TryRead(out var job))
            {
                try
                {
                    job.Done.SetResult(checker.Check(job.Replay));
                }
                catch (Exception fault)
                {
                    // A replay that trips the game is the file's fault as far as its sender is concerned; the log
                    // keeps the fault for us.
                    log.LogError(fault, "A replay check failed");
                    job.Done.SetResult(new RunCheck(CheckVerdict.Malformed, Problem: "the replay could not be raced"));
                }
            }
        }
    }
}
