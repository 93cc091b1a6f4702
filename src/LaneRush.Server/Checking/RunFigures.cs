namespace LaneRush.Server.Checking;

/// <summary>The figures a run ends with, as the replay claims them or as the race came to when driven again.</summary>
public sealed record RunFigures(string Outcome, float Score, float Distance, int Coins, int Overtakes, float Seconds);
