/*
 * Records the game's output under different volume settings and compares the peak and RMS level of
 * each run. Record does the work for both tests: it writes a profile, starts the child game,
 * captures the sink and reduces the samples to two numbers. The runs within a test go one after
 * another through one sink and one display, so their levels can be compared.
 */
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Audio;

/// <summary>The loudest mixes the game makes, recorded through a null sink: never clipping, and scaled by the volume options.</summary>
public sealed class MixTests : IDisposable
{
    /// <summary>-1 dBFS.</summary>
    private const double MinusOneDb = 0.891;

    /// <summary>
    /// Holds one directory per recording; they stay until Dispose, which also runs after a failed
    /// assertion.
    /// </summary>
    private readonly List<string> dirs = new();

    public void Dispose()
    {
        foreach (var d in dirs)
            Directory.Delete(d, true);
    }

    [NeedsSoundFact]
    public void The_busy_mix_peaks_below_minus_one_dbfs_and_the_volumes_scale_what_is_recorded()
    {
        using var sink = new NullSink();
        Assert.True(sink.Ready, "the PulseAudio server did not start");
        using var display = new VirtualDisplay();
        // An empty string leaves the profile without volume entries, so this run uses the game's
        // own defaults.
        var full = Record(sink, display, "");
        var music = Record(sink, display, "\"FLOAT_VOLUME_EFFECTS\": 0");
        var halfMusic = Record(sink, display, "\"FLOAT_VOLUME_EFFECTS\": 0, \"FLOAT_VOLUME_MUSIC\": 0.5");
        var effects = Record(sink, display, "\"FLOAT_VOLUME_MUSIC\": 0");
        var quietEffects = Record(sink, display, "\"FLOAT_VOLUME_MUSIC\": 0, \"FLOAT_VOLUME_EFFECTS\": 0.1");

        foreach (var (name, r) in new[] { ("full", full), ("music", music), ("half music", halfMusic), ("effects", effects), ("quiet effects", quietEffects) })
            Assert.True(r.Peak < MinusOneDb, $"{name}: peak {r.Peak:F3} ({Db(r.Peak):F1} dBFS)");
        // Lower bounds on RMS matter because a silent recording would pass the peak check.
        Assert.True(full.Rms > 0.05, $"the busy mix is nearly silent: rms {full.Rms:F3}");
        Assert.True(music.Rms > 0.01 && music.Rms < full.Rms, $"music alone: rms {music.Rms:F3} against {full.Rms:F3}");
        // Half the volume should halve the amplitude; the range allows 0.1 either way, since two
        // runs are not sample-identical.
        Assert.InRange(halfMusic.Rms / music.Rms, 0.4, 0.6);
        Assert.True(effects.Rms > music.Rms, $"effects alone: rms {effects.Rms:F3} against music alone {music.Rms:F3}");
        // A tenth of the volume must land below half the level, a loose bound that still proves
        // the setting takes effect.
        Assert.True(quietEffects.Rms < effects.Rms * 0.5, $"effects at 0.1: rms {quietEffects.Rms:F3} against {effects.Rms:F3}");
    }

    [NeedsSoundFact]
    public void A_race_with_police_traffic_and_overtakes_peaks_below_minus_one_dbfs()
    {
        using var sink = new NullSink();
        Assert.True(sink.Ready, "the PulseAudio server did not start");
        using var display = new VirtualDisplay();
        // Passing arguments replaces the DemoMix defaults, so the scene and duration have to be
        // given here.
        var r = Record(sink, display, "", "--mode", "endless", "--scene-id", "0", "--autopilot", "--seconds", "20");
        Assert.True(r.Rms > 0.01, $"the race is nearly silent: rms {r.Rms:F3}");
        Assert.True(r.Peak < MinusOneDb, $"peak {r.Peak:F3} ({Db(r.Peak):F1} dBFS)");
    }

    /// <summary>Records a run whose profile holds <paramref name="volumes"/> (float entries of prefs.json); DemoMix unless <paramref name="args"/> say otherwise.</summary>
    private (double Peak, double Rms) Record(NullSink sink, VirtualDisplay display, string volumes, params string[] args)
    {
        var dir = Directory.CreateTempSubdirectory("lanerush-mix-").FullName;
        dirs.Add(dir);
        var data = Path.Combine(dir, "LaneRush");
        Directory.CreateDirectory(data);
        // The profile must exist before the child starts. With "\"FLOAT_VOLUME_MUSIC\": 0.5" the
        // file reads { "float": { "FLOAT_VOLUME_MUSIC": 0.5 } }.
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ \"float\": { " + volumes + " } }\n");
        var env = display.Environment(dir);
        env["PULSE_SERVER"] = sink.Server;
        if (args.Length == 0)
            args = new[] { "--scene", "DemoMix", "--seconds", "8" };
        sink.StartRecording();
        var (exit, output) = ChildApp.Run(args.Concat(new[] { "--data-dir", data }), env, TimeSpan.FromMinutes(3));
        Assert.True(sink.CatchUp(), "the recording stopped");
        var samples = sink.StopRecording();
        // Checked after the recording has stopped; on failure the child's output becomes the
        // assertion message.
        Assert.True(exit == 0, output);
        Assert.DoesNotContain("No audio device", output);
        // The first second holds the start-up, before every loop is going.
        var body = samples.AsSpan(Math.Min(samples.Length, NullSink.Rate));
        // A recording no longer than the skipped part leaves the span empty, so both values stay
        // 0.
        double peak = 0, sum = 0;
        foreach (var s in body)
        {
            peak = Math.Max(peak, Math.Abs(s));
            sum += s * s;
        }
        // RMS is the root of the mean square; the empty case returns 0 because 0 / 0 would give
        // NaN.
        return (peak, body.Length == 0 ? 0 : Math.Sqrt(sum / body.Length));
    }

    /// <summary>
    /// The floor keeps the logarithm finite: silence reads as -180 dB, and a peak of 0.891 as about
    /// -1.
    /// </summary>
    private static double Db(double peak) => 20 * Math.Log10(Math.Max(peak, 1e-9));
}
