/*
 * Times the benchmark road with a quick hand-written loop, or passes any other arguments on to
 * BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using LaneRush.Benchmarks;

// "probe" runs frames without the harness and prints the bytes allocated per frame: a quick check while working.
if (args.Length > 0 && args[0] == "probe")
{
    var engine = BenchWorld.Build();
    const int frames = 6000;
    // Rounds share one engine, so each starts where the last ended, 6000 / 60 = 100 seconds of
    // frame time on.
    for (var round = 1; round <= 3; round++)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
            engine.Frame(1f / 60f);
        // Read before printing, so formatting the line is not counted; allocations on other
        // threads are not either.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"round {round}: {frames} frames, {clock.Elapsed.TotalMilliseconds * 1000 / frames:F1} us and {(double)bytes / frames:F2} bytes per frame, {engine.Physics.ContactCount} contacts now");
    }
    var physics = System.Diagnostics.Stopwatch.StartNew();
    for (var i = 0; i < frames; i++)
        engine.Physics.Step(0.02f);
    // A total of 300 ms over 6000 steps prints as 50.0 us.
    Console.WriteLine($"physics step alone: {physics.Elapsed.TotalMilliseconds * 1000 / frames:F1} us, {engine.Physics.Colliders.Count} colliders");
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(FrameBenchmark).Assembly).Run(args);
