namespace LaneRush.Server.Storage;

/// <summary>What keeping a run did: refused for its name, or the player's rank on the board after it.</summary>
/// <param name="NameTaken">Another key owns the name; nothing was kept.</param>
/// <param name="Rank">The player's rank with their best run, this one or an earlier better one.</param>
/// <param name="Best">This run is the player's best on the board.</param>
public sealed record RecordResult(bool NameTaken, long Rank, bool Best);
