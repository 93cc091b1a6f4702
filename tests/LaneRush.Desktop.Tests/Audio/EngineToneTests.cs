/*
 * Runs the game's DemoTone scene as a child process, records its sound through a null sink and
 * looks for two pitches in the samples. The sink has to be ready and recording before the child
 * starts, and the child needs the sink's address in its environment.
 */
using LaneRush.Assets;
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Audio;

public sealed class EngineToneTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-tone-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsSoundFact]
    public void The_engine_tone_is_heard_at_its_pitch_and_an_octave_up_when_the_pitch_doubles()
    {
        using var sink = new NullSink();
        Assert.True(sink.Ready, "the PulseAudio server did not start");
        using var display = new VirtualDisplay();
        var env = display.Environment(dir);
        env["PULSE_SERVER"] = sink.Server;
        sink.StartRecording();

        var (exit, output) = ChildApp.Run(new[] { "--scene", "DemoTone", "--seconds", "20", "--data-dir", dir }, env, TimeSpan.FromMinutes(3));
        // Wait for the recorder to catch up before stopping it, or the end of the sound could be
        // missing.
        Assert.True(sink.CatchUp(), "the recording stopped");
        var samples = sink.StopRecording();

        Assert.True(exit == 0, output);
        Assert.DoesNotContain("No audio device", output);
        var found = new List<float>();
        const int window = 4096;
        // Windows do not overlap, an incomplete last one is dropped, and those without a
        // detectable pitch are skipped.
        for (var i = 0; i + window <= samples.Length; i += window)
            if (Pitch.Of(samples.AsSpan(i, window), NullSink.Rate) is { } hz)
                found.Add(hz);
        var low = AudioClipsEffects.EngineHz;
        // Three windows within 4 percent are enough, as other windows may hold the other pitch.
        // For a base of 100 Hz that means 96 to 104 here and 192 to 208 below.
        Assert.True(found.Count(f => Math.Abs(f / low - 1) < 0.04) >= 3, $"pitch 1 not heard; windows: {string.Join(", ", found.Select(f => f.ToString("F0")))}");
        Assert.True(found.Count(f => Math.Abs(f / (2 * low) - 1) < 0.04) >= 3, $"pitch 2 not heard; windows: {string.Join(", ", found.Select(f => f.ToString("F0")))}");
    }
}
