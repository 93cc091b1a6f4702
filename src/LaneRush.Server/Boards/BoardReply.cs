using LaneRush.Server.Storage;

namespace LaneRush.Server.Boards;

/// <summary>A board's rows as the server answers them: the first 100, or the 10 around a player.</summary>
public sealed record BoardReply(string Board, IReadOnlyList<BoardRow> Rows);
