namespace LaneRush.Services;

/// <summary>One achievement of the games service: its id, what it is called and the progress it must exceed.</summary>
internal sealed record GamesAchievement(string Id, string Title, string Description, int Threshold);
