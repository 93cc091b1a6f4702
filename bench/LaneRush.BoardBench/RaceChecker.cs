using LaneRush.App;
using LaneRush.Server.Checking;

namespace LaneRush.BoardBench;

/// <summary>
/// Checks as a replay check costs: a three-minute free ride (no crash ends it early) raced headless, its seed in
/// the job's bytes. The simulation is the check's work; reading a file's inputs adds little to it.
/// </summary>
public sealed class RaceChecker : IReplayChecker
{
    public const float RaceSeconds = 180f;

    public RunCheck Check(byte[] replay)
    {
        var result = HeadlessRace.Run(new RaceRequest { Mode = RaceMode.FreeRide, Seed = BitConverter.ToInt32(replay), MaxSeconds = RaceSeconds });
        var figures = new RunFigures(result.Outcome.ToString(), result.Score, result.Distance, result.Coins, result.Overtakes, result.Seconds);
        return new RunCheck(CheckVerdict.Replayed, BoardKey.Endless(false), 0, figures, figures);
    }
}
