namespace LaneRush.Services;

/// <summary>What the local games service keeps on disk: the signed-in profile, the posted scores and the unlocked achievements.</summary>
internal sealed class GamesRecord
{
    public string player { get; set; } = "";
    public Dictionary<string, List<GamesScore>> leaderboards { get; set; } = new();
    public Dictionary<string, DateTime> unlocked { get; set; } = new();
}
