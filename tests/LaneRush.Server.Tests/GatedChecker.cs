using LaneRush.Server.Checking;

namespace LaneRush.Server.Tests;

/// <summary>Holds every check until the test opens the gate, so the pool's queue can be seen full.</summary>
public sealed class GatedChecker(IReplayChecker inner) : IReplayChecker, IDisposable
{
    private readonly ManualResetEventSlim gate = new(false);
    private int started;

    /// <summary>Checks that reached a worker, held or done.</summary>
    public int Started => Volatile.Read(ref started);

    public void Open() => gate.Set();

    public RunCheck Check(byte[] replay)
    {
        Interlocked.Increment(ref started);
        gate.Wait(TimeSpan.FromMinutes(2));
        return inner.Check(replay);
    }

    public void Dispose() => gate.Dispose();
}
