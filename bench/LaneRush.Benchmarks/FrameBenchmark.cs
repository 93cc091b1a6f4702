using BenchmarkDotNet.Attributes;
using LaneRush.Platform;
using LaneRush.Platform.Host;

namespace LaneRush.Benchmarks;

/// <summary>One engine frame of 1/60 s on the benchmark road.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private Engine engine = null!;

    [GlobalSetup]
    public void Setup() => engine = BenchWorld.Build();

    [Benchmark]
    public void Frame() => engine.Frame(1f / 60f);
}
