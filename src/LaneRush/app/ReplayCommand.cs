using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Prefs;
using LaneRush.Replays;

namespace LaneRush.App;

/// <summary>--replay from the command line: the file read with its size capped, and the headless check.</summary>
internal static class ReplayCommand
{
    /// <summary>The replay in <paramref name="path"/>, or null after one line on standard error.</summary>
    public static Replay? Load(string path)
    {
        var problem = "";
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                problem = "there is no such file";
            else if (info.Length > ReplayCodec.MaxFileBytes)
                problem = $"the file is {info.Length} bytes, more than a replay's {ReplayCodec.MaxFileBytes}";
            else
            {
                var (replay, bad) = ReplayCodec.Read(File.ReadAllBytes(path));
                if (replay?.Claim != null)
                    return replay;
                problem = bad ?? "the replay holds no result";
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        Console.Error.WriteLine($"--replay {path}: {problem}");
        return null;
    }

    /// <summary>Runs the file's race again headless, writes its report line to <paramref name="report"/>; the exit code of the verdict.</summary>
    public static int Check(string path, string report)
    {
        if (Load(path) is not { } replay)
            return 2;
        var engine = GameSetup.NewEngine(EngineBackends.Headless(new MemoryPreferenceStore()));
        ReplayClaim? reached = null;
        GameRun.Current.RaceEnded += (outcome, record) => reached = RaceResult.Claim(outcome, record);
        GameSetup.Configure(engine, ReplayRun.Options(replay, new GameOptions { Headless = true }));
        ReplayCheck check;
        using (var writer = ReportWriter.Open(report, engine, Console.Out))
            check = HeadlessRace.Play(engine, replay) ?? ReplayRun.Verdict(replay, reached);
        if (check.Reason != null)
            Console.Error.WriteLine($"--replay {path}: {check.Reason}");
        return check.ExitCode;
    }
}
