namespace LaneRush.Server.Storage;

/// <summary>
/// Where the boards live; all the server's state is here, so any number of copies can share one. Every method may
/// be called from many requests at once.
/// </summary>
public interface IBoardStore
{
    /// <summary>Runs the schema steps not yet run, in order, once, even with other copies starting at the same time.</summary>
    Task MigrateAsync(CancellationToken cancel);

    /// <summary>Another key than <paramref name="publicKey"/> owns the name.</summary>
    Task<bool> NameTakenAsync(string nameKey, byte[] publicKey, CancellationToken cancel);

    /// <summary>Notes a signature's use; false when it was used before. Forgets uses older than <paramref name="forgetBefore"/>.</summary>
    Task<bool> UseSignatureAsync(byte[] useKey, DateTimeOffset now, DateTimeOffset forgetBefore, CancellationToken cancel);

    /// <summary>Claims the name for the key if it is free and keeps the run if it is the player's best on its board.</summary>
    Task<RecordResult> RecordAsync(ScoreEntry entry, CancellationToken cancel);

    /// <summary>The board's first <paramref name="count"/> rows.</summary>
    Task<IReadOnlyList<BoardRow>> TopAsync(string board, int count, CancellationToken cancel);

    /// <summary>Up to <paramref name="count"/> rows around the player who shows <paramref name="name"/>, theirs among them; none when they have no row.</summary>
    Task<IReadOnlyList<BoardRow>> AroundAsync(string board, string name, int count, CancellationToken cancel);

    /// <summary>The database answers.</summary>
    Task PingAsync(CancellationToken cancel);
}
