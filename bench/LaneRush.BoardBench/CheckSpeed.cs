/*
 * Measures replay-check throughput by pushing generated races through a pool and timing until the
 * last is done. Run starts with a short single-worker round whose figures are labelled as warm-up,
 * then repeats the full load with one worker and with the requested number, so the per-worker
 * figures can be compared.
 */
using System.Diagnostics;
using LaneRush.Server;
using LaneRush.Server.Checking;
using Microsoft.Extensions.Logging.Abstractions;

namespace LaneRush.BoardBench;

/// <summary>Checks a second through the server's pool with one worker and with several, and per core.</summary>
public static class CheckSpeed
{
    public static void Run(int races, int workers)
    {
        Console.WriteLine($"{races} races of up to three minutes (60 frames a second) a round, {Environment.ProcessorCount} cores");
        Round(Math.Max(1, races / 4), 1, "warm-up");
        foreach (var count in new[] { 1, workers })
            Round(races, count, $"{count} worker{(count == 1 ? "" : "s")}");
    }

    private static void Round(int races, int workers, string label)
    {
        // The queue is as deep as the round because all races are handed in at once, before any is
        // awaited.
        using var pool = new CheckPool(new RaceChecker(), new BoardOptions { CheckWorkers = workers, CheckQueue = races },
            NullLogger<CheckPool>.Instance);
        var clock = Stopwatch.StartNew();
        var checks = Enumerable.Range(0, races).Select(i => pool.TryCheck(BitConverter.GetBytes(100 + i))!).ToArray();
        Task.WaitAll(checks);
        var seconds = clock.Elapsed.TotalSeconds;
        var frames = checks.Sum(c => (double)c.Result.Replayed!.Seconds) * 60;
        // Wall time times workers gives worker time: 12 races in 6 s on 4 workers are 2000 ms a
        // check.
        Console.WriteLine($"{label}: {races / seconds:0.00} checks/s, {races / seconds / workers:0.00} checks/s per worker, " +
            $"{seconds / races * workers * 1000:0} ms a check of {frames / races / 60:0} game s, {frames / seconds / workers / 1000:0.0}k frames/s per worker, " +
            $"so {frames / seconds / workers / (RaceChecker.RaceSeconds * 60):0.00} three-minute races/s per worker");
    }
}
