namespace LaneRush.Server.Storage;

/// <summary>One row of a board: a player's best run there and its place.</summary>
public sealed record BoardRow(long Rank, string Name, double Score, float Distance, int Overtakes, float Seconds, DateTimeOffset Submitted);
