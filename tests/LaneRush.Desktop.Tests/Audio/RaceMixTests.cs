/*
 * Runs the built game on a virtual display against a private null sink and measures what it plays.
 * The test calls Record four times on one sink and display: a full race first, then runs with the
 * effects volume at zero, the music volume at zero, and the music switched off. Record writes the
 * settings, captures the run in stereo and reduces the samples to a Mix of levels, which the test
 * compares with fixed limits and with each other. Each run gets its own temporary folder, kept in
 * a shared list until Dispose deletes them.
 */
using LaneRush.Desktop.Tests.Desktop;
using Xunit.Abstractions;

namespace LaneRush.Desktop.Tests.Audio;

/// <summary>Half a minute of a race recorded in stereo through a null sink: music, engine and effects, never clipping, and the sides apart.</summary>
public sealed class RaceMixTests : IDisposable
{
    /// <summary>-1 dBFS.</summary>
    private const double MinusOneDb = 0.891;

    private readonly List<string> dirs = new();
    private readonly ITestOutputHelper output;

    public RaceMixTests(ITestOutputHelper output) => this.output = output;

    public void Dispose()
    {
        foreach (var d in dirs)
            Directory.Delete(d, true);
    }

    [NeedsSoundFact]
    public void Thirty_seconds_of_a_race_carry_music_engine_and_effects_below_minus_one_dbfs_with_left_and_right_apart()
    {
        using var sink = new NullSink();
        Assert.True(sink.Ready, "the PulseAudio server did not start");
        using var display = new VirtualDisplay();

        var race = Record(sink, display, "", 40);
        // Seconds counts the whole recording, including the opening six seconds that the levels
        // leave out.
        Assert.True(race.Seconds >= 30, $"only {race.Seconds:F1} s recorded");
        output.WriteLine($"race: {race.Seconds:F1} s, peak {race.Peak:F3} ({Db(race.Peak):F1} dBFS), rms {race.Rms:F3}, left-right {Db(race.Side / race.Mid):F1} dB under the middle on the whole, {Db(race.LoudestSide):F1} dB at its most");
        Assert.True(race.Peak < MinusOneDb, $"peak {race.Peak:F3} ({Db(race.Peak):F1} dBFS)");
        Assert.True(race.Rms > 0.02, $"the race is nearly silent: rms {race.Rms:F3}");
        // Passing traffic, the overtakes and the police are heard on their side, not only in the middle.
        Assert.True(race.Side > race.Mid * 0.1, $"left and right differ by {Db(race.Side / race.Mid):F1} dB under the middle");
        // A ratio of 0.25 is about 12 dB under the middle, reached in at least one half-second
        // window; the average above needs only 0.1, or 20 dB under.
        Assert.True(race.LoudestSide > 0.25, $"no moment where a side stands out: at most {Db(race.LoudestSide):F1} dB under the middle");

        // Each part of the mix alone, in the same race: the music loop, and the engine with the effects.
        var music = Record(sink, display, "\"float\": { \"FLOAT_VOLUME_EFFECTS\": 0 }", 14);
        var effects = Record(sink, display, "\"float\": { \"FLOAT_VOLUME_MUSIC\": 0 }", 14);
        var silentMusic = Record(sink, display, "\"float\": { \"FLOAT_VOLUME_EFFECTS\": 0 }, \"string\": { \"STR_RACE_MUSIC\": \"false\" }", 14);
        output.WriteLine($"music alone rms {music.Rms:F3}, engine and effects alone rms {effects.Rms:F3}, music switched off rms {silentMusic.Rms:F4}");
        Assert.True(music.Rms > 0.01, $"no music in the race: rms {music.Rms:F3}");
        // Both runs share seed, scene and length, so their levels can be compared; a factor of 1.5
        // is about 3.5 dB.
        Assert.True(effects.Rms > music.Rms * 1.5, $"the engine and the effects ({effects.Rms:F3}) are not clear over the music ({music.Rms:F3})");
        Assert.True(silentMusic.Rms < music.Rms * 0.1, $"music switched off still plays: rms {silentMusic.Rms:F3}");
    }

    private sealed record Mix(double Seconds, double Peak, double Rms, double Mid, double Side, double LoudestSide);

    /// <summary>Records an endless race in the city with the bot driving, for <paramref name="seconds"/> of game time, with <paramref name="sections"/> in its prefs.json.</summary>
    private Mix Record(NullSink sink, VirtualDisplay display, string sections, int seconds)
    {
        var dir = Directory.CreateTempSubdirectory("lanerush-race-mix-").FullName;
        dirs.Add(dir);
        var data = Path.Combine(dir, "LaneRush");
        Directory.CreateDirectory(data);
        var prefs = "\"string\": { \"STR_KEY_HINT\": \"true\" }";
        // The key hint must join a "string" section that is already there, since a second one
        // would repeat the key in the JSON object. The match is on exact text, so callers must
        // keep the spacing after the brace.
        if (sections.Contains("\"string\""))
            prefs = sections.Replace("\"string\": { ", "\"string\": { \"STR_KEY_HINT\": \"true\", ");
        else if (sections.Length > 0)
            prefs = sections + ", " + prefs;
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ " + prefs + " }\n");
        var env = display.Environment(dir);
        env["PULSE_SERVER"] = sink.Server;
        // Starting the recording also empties the sink's buffer, so nothing from the previous run
        // is counted.
        sink.StartRecording(channelCount: 2);
        var (exit, log) = ChildApp.Run(
            new[] { "--mode", "endless", "--scene-id", "0", "--weather", "0", "--autopilot", "--seed", "7", "--seconds", seconds.ToString(), "--data-dir", data },
            env, TimeSpan.FromMinutes(4));
        // This must come before StopRecording, which ends the recorder and would cut off sound
        // still on its way.
        Assert.True(sink.CatchUp(), "the recording stopped");
        var samples = sink.StopRecording();
        Assert.True(exit == 0, log);
        Assert.DoesNotContain("No audio device", log);

        // The first seconds hold the start-up and the briefing, before the race is going.
        var frames = samples.Length / 2;
        var skip = Math.Min(frames, NullSink.Rate * 6);
        double peak = 0, sum = 0, mid = 0, side = 0, loudest = 0;
        var window = NullSink.Rate / 2;
        double windowMid = 0, windowSide = 0;
        for (var f = skip; f < frames; f++)
        {
            double l = samples[2 * f], r = samples[2 * f + 1];
            peak = Math.Max(peak, Math.Max(Math.Abs(l), Math.Abs(r)));
            // The mean power of the two channels, which equals m * m + s * s below.
            sum += (l * l + r * r) / 2;
            var m = (l + r) / 2;
            // Equal channels give a side of 0; sound on the left alone gives m = s = l / 2, a
            // ratio of 1 or 0 dB.
            var s = (l - r) / 2;
            mid += m * m;
            side += s * s;
            windowMid += m * m;
            windowSide += s * s;
            if ((f - skip + 1) % window == 0)
            {
                // Windows whose middle is at or below an rms of 0.01 are passed over, as a
                // near-zero divisor would inflate the ratio. An unfinished last window is not
                // judged.
                if (windowMid > 1e-4 * window)
                    loudest = Math.Max(loudest, Math.Sqrt(windowSide / windowMid));
                windowMid = windowSide = 0;
            }
        }
        // A recording no longer than the skipped part gives levels of 0 instead of dividing by
        // zero.
        var n = Math.Max(1, frames - skip);
        return new Mix(frames / (double)NullSink.Rate, peak, Math.Sqrt(sum / n), Math.Sqrt(mid / n), Math.Sqrt(side / n), loudest);
    }

    /// <summary>
    /// The floor keeps a ratio of 0 finite, at -180 dB.
    /// </summary>
    private static double Db(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-9));
}
