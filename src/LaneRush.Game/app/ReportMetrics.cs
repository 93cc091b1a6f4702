using System.Diagnostics;

// It measures the program itself, so it reads the wall clock the game never sees.
#pragma warning disable RS0030
using System.Text.Json;

namespace LaneRush.App;

/// <summary>
/// Frame figures of a run: frames, game and wall seconds, the longest frame, and the bytes allocated per
/// frame once a scene has settled (from the 61st frame after each scene load on), and again from each scene's
/// tenth game second on, past a race's start briefing, count-down and first sightings; the frame rate and the
/// processor time a frame takes (all of the program's threads, the renderer's included) from the first settled frame.
/// </summary>
internal sealed class ReportMetrics
{
    public const int SettleFrames = 60;

    /// <summary>Game seconds into a scene after which its frames count as running steadily.</summary>
    public const float RunningSeconds = 10f;

    private readonly Engine engine;
    private readonly long startTicks = Stopwatch.GetTimestamp();
    private Scene? lastScene;
    private int framesInScene;
    private double sceneStart;
    private long settledTicks;
    private TimeSpan settledCpu;

    public ReportMetrics(Engine engine) => this.engine = engine;

    public int Frames { get; private set; }
    public double LongestFrameSeconds { get; private set; }
    public int SteadyFrames { get; private set; }
    public long SteadyBytes { get; private set; }
    public int RunningFrames { get; private set; }
    public long RunningBytes { get; private set; }

    public double WallSeconds => Stopwatch.GetElapsedTime(startTicks).TotalSeconds;

    public double BytesPerSteadyFrame => SteadyFrames == 0 ? 0 : (double)SteadyBytes / SteadyFrames;

    public double BytesPerRunningFrame => RunningFrames == 0 ? 0 : (double)RunningBytes / RunningFrames;

    /// <summary>Runs one frame and measures it.</summary>
    public void Frame(Action step)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var t0 = Stopwatch.GetTimestamp();
        step();
        var seconds = Stopwatch.GetElapsedTime(t0).TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Frames++;
        if (seconds > LongestFrameSeconds)
            LongestFrameSeconds = seconds;
        var scene = engine.Scenes.Active;
        if (scene != lastScene)
        {
            lastScene = scene;
            framesInScene = 0;
            sceneStart = engine.Clock.Time;
            return;
        }
        if (++framesInScene > SettleFrames)
        {
            if (SteadyFrames == 0)
            {
                settledTicks = t0;
                settledCpu = ProcessorTime();
            }
            SteadyFrames++;
            SteadyBytes += bytes;
        }
        if (engine.Clock.Time - sceneStart >= RunningSeconds)
        {
            RunningFrames++;
            RunningBytes += bytes;
        }
    }

    private static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    public void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteStartObject("metrics");
        json.WriteNumber("frames", Frames);
        json.WriteNumber("gameSeconds", Math.Round(engine.Clock.Time, 3));
        json.WriteNumber("wallSeconds", Math.Round(WallSeconds, 3));
        json.WriteNumber("longestFrameMs", Math.Round(LongestFrameSeconds * 1000, 3));
        json.WriteNumber("steadyFrames", SteadyFrames);
        json.WriteNumber("allocatedBytesPerFrame", Math.Round(BytesPerSteadyFrame, 1));
        if (SteadyFrames > 0)
        {
            var seconds = Stopwatch.GetElapsedTime(settledTicks).TotalSeconds;
            json.WriteNumber("steadyFps", Math.Round(SteadyFrames / seconds, 1));
            json.WriteNumber("steadyCpuMsPerFrame", Math.Round((ProcessorTime() - settledCpu).TotalMilliseconds / SteadyFrames, 2));
        }
        json.WriteNumber("runningFrames", RunningFrames);
        json.WriteNumber("allocatedBytesPerRunningFrame", Math.Round(BytesPerRunningFrame, 1));
        json.WriteEndObject();
        json.WriteEndObject();
    }
}
