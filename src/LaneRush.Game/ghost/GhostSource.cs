using LaneRush.Data;
using LaneRush.Replays;

namespace LaneRush.Ghosts;

/// <summary>
/// Finds the run a race's ghost follows: the best recorded race on the same seed, mode, road, scene and time of day,
/// among the last race of this run and the replays folder's files.
/// </summary>
internal static class GhostSource
{
    /// <summary>True for the modes that have ghosts: time trial and endless, the daily challenge's two among them.</summary>
    public static bool HasGhosts(Map.GameMode mode) => mode is Map.GameMode.TIME or Map.GameMode.ENDLESS;

    /// <summary>True when <paramref name="run"/> was driven on the road that <paramref name="race"/> sets up.</summary>
    public static bool SameRoad(ReplayHeader race, ReplayHeader run) =>
        HasGhosts(race.Mode) && run.Seed == race.Seed && run.Mode == race.Mode && run.MapId < 0 && run.Way == race.Way
        && run.SceneId == race.SceneId && run.Weather == race.Weather;

    /// <summary>The best of <paramref name="last"/> and the files in <paramref name="folder"/> on <paramref name="race"/>'s road; none without one.</summary>
    public static Replay? Best(ReplayHeader race, Replay? last, string? folder)
    {
        var best = last is { Claim: not null } && SameRoad(race, last.Header) ? last : null;
        foreach (var path in Files(folder))
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue;
            }
            var (replay, _) = ReplayCodec.Read(bytes);
            if (replay?.Claim is { } claim && SameRoad(race, replay.Header) && (best == null || ReplayShelf.Beats(claim, best.Claim)))
                best = replay;
        }
        return best;
    }

    private static IEnumerable<string> Files(string? folder)
    {
        if (folder == null || !Directory.Exists(folder))
            return [];
        try
        {
            return Directory.GetFiles(folder, "*" + ReplayShelf.Extension);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
