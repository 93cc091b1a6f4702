using LaneRush.Data;
using LaneRush.Replays;

namespace LaneRush.App;

/// <summary>How a run plays a replay back: the options that set its race up, and whether what it reached is what the file claims.</summary>
internal static class ReplayRun
{
    /// <summary>The Δt of the menu's frames before the replay's race is built, as a headless run has them.</summary>
    public const float IdleDt = 1f / 60f;

    /// <summary>Frames the menu may take to start the replay's race before the file is taken for one that never starts.</summary>
    public const int StartFrames = 600;

    public static GameOptions Options(Replay replay, GameOptions? basis = null) => (basis ?? new GameOptions()) with
    {
        Seed = replay.Header.Seed,
        Autopilot = false,
        Scene = null,
        Replay = replay,
        Race = new RaceOptions
        {
            Map = replay.Header.MapId >= 0 ? replay.Header.MapId : null,
            Mode = replay.Header.MapId >= 0 ? null : replay.Header.Mode,
            Way = replay.Header.Way,
            SceneId = replay.Header.SceneId,
            Weather = replay.Header.Weather,
            Car = replay.Header.Car,
            Report = basis?.Race.Report,
        },
    };

    /// <summary>The file's claim against what the race reached, the exact bits of every figure.</summary>
    public static ReplayCheck Verdict(Replay replay, ReplayClaim? reached)
    {
        var claimed = RaceResult.Of(replay.Claim!);
        var replayed = reached != null ? RaceResult.Of(reached) : Unfinished();
        var differs = Differences(claimed, replayed);
        return differs == null
            ? new ReplayCheck(ReplayVerdict.Matches, claimed, replayed, null)
            : new ReplayCheck(ReplayVerdict.Differs, claimed, replayed, differs);
    }

    private static RaceResult Unfinished()
    {
        var race = Race.GameMgr.Instance;
        return race == null
            ? new RaceResult(RaceOutcome.Unfinished, 0f, 0f, 0, 0, 0f)
            : new RaceResult(RaceOutcome.Unfinished, race.score, race.distance, 0, race.miss, (float)Time.timeSinceLevelLoad);
    }

    private static string? Differences(RaceResult a, RaceResult b)
    {
        var diffs = new List<string>();
        if (a.Outcome != b.Outcome)
            diffs.Add($"outcome {a.Outcome} against {b.Outcome}");
        Compare(diffs, "score", a.Score, b.Score);
        Compare(diffs, "distance", a.Distance, b.Distance);
        if (a.Coins != b.Coins)
            diffs.Add($"coins {a.Coins} against {b.Coins}");
        if (a.Overtakes != b.Overtakes)
            diffs.Add($"overtakes {a.Overtakes} against {b.Overtakes}");
        Compare(diffs, "seconds", a.Seconds, b.Seconds);
        return diffs.Count == 0 ? null : "the file claims " + string.Join(", ", diffs) + " replayed";
    }

    private static void Compare(List<string> diffs, string what, float claimed, float replayed)
    {
        if (BitConverter.SingleToInt32Bits(claimed) != BitConverter.SingleToInt32Bits(replayed))
            diffs.Add(FormattableString.Invariant($"{what} {claimed:R} against {replayed:R}"));
    }
}
