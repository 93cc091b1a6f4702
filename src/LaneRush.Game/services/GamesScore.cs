namespace LaneRush.Services;

/// <summary>One posted leaderboard value with the local date and time it was posted.</summary>
internal sealed record GamesScore(long value, DateTime date);
