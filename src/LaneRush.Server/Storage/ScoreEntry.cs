namespace LaneRush.Server.Storage;

/// <summary>A checked run to keep: who drove it, on which board, what it came to.</summary>
public sealed record ScoreEntry(
    string Board,
    byte[] PublicKey,
    string Name,
    double Score,
    float Distance,
    int Coins,
    int Overtakes,
    float Seconds,
    string Outcome,
    byte[] ReplaySha256,
    DateTimeOffset Submitted);
