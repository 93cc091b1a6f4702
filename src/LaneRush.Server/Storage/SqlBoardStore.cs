/*
 * Keeps players, the names they hold, their best run per board and the used signatures in SQL
 * tables, and ranks runs from them. Each public method opens its own connection through the
 * derived class's OpenAsync and disposes it before returning, so calls share no state in memory.
 * MigrateAsync has to run before the methods that touch the tables. Ranking rests on one order:
 * higher score, then earlier submission, then lower player id. TopAsync, AroundAsync and
 * PlaceAsync each spell that order out in their SQL, so a change to it must reach all three.
 */
using System.Data.Common;

namespace LaneRush.Server.Storage;

/// <summary>
/// The boards in a SQL database: the queries are the same for SQLite and PostgreSQL, and every value goes in as a
/// parameter. The two databases differ in how they connect, how copies starting together take turns at the schema,
/// and the schema's own steps.
/// </summary>
public abstract class SqlBoardStore : IBoardStore
{
    /// <summary>
    /// RowsAsync reads these by position, so reordering them means changing its indexes too. A
    /// query using them must alias scores as s and players as p.
    /// </summary>
    private const string RowColumns = "p.name, s.score, s.distance, s.overtakes, s.seconds, s.submitted_ms, s.player_id";

    /// <summary>The folder of this database's schema steps among the embedded resources.</summary>
    protected abstract string MigrationFolder { get; }

    /// <summary>
    /// Gives an open connection that the caller owns and disposes.
    /// </summary>
    protected abstract ValueTask<DbConnection> OpenAsync(CancellationToken cancel);

    /// <summary>
    /// Makes the migration's transaction wait until no other copy's migration runs: every step pending is run in
    /// it, so a copy sees either none of another's steps or all of them.
    /// </summary>
    protected abstract Task LockForMigrationAsync(DbConnection connection, DbTransaction transaction, CancellationToken cancel);

    /// <summary>
    /// The pending steps and their records share one transaction: if a step fails, the earlier ones
    /// are undone with it and the next start begins again from the same point.
    /// </summary>
    public async Task MigrateAsync(CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        // The lock comes before the applied names are read; otherwise two copies could both see a
        // step as pending and both run it.
        await LockForMigrationAsync(connection, transaction, cancel);
        await ExecuteAsync(connection, transaction,
            "CREATE TABLE IF NOT EXISTS schema_migrations (name text PRIMARY KEY, applied_ms bigint NOT NULL)", cancel);
        var applied = new HashSet<string>();
        await using (var read = Command(connection, transaction, "SELECT name FROM schema_migrations"))
        await using (var rows = await read.ExecuteReaderAsync(cancel))
        {
            while (await rows.ReadAsync(cancel))
                applied.Add(rows.GetString(0));
        }
        // Steps are matched by exact file name: renaming an applied script makes it run again, and
        // editing one has no effect on a database that already has it.
        foreach (var (name, sql) in MigrationScripts.In(MigrationFolder).Where(step => !applied.Contains(step.Name)))
        {
            await ExecuteAsync(connection, transaction, sql, cancel);
            await ExecuteAsync(connection, transaction, "INSERT INTO schema_migrations (name, applied_ms) VALUES (@name, @now)", cancel,
                ("name", name), ("now", DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()));
        }
        await transaction.CommitAsync(cancel);
    }

    /// <summary>
    /// A free name gives no row, so the scalar is not a byte array and the answer is false. This
    /// only looks and reserves nothing; RecordAsync decides again inside its transaction. The name
    /// must be in the form DisplayName.Key gives, as that is what RecordAsync stores.
    /// </summary>
    public async Task<bool> NameTakenAsync(string nameKey, byte[] publicKey, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null,
            "SELECT p.public_key FROM names n JOIN players p ON p.id = n.player_id WHERE n.name_key = @name", ("name", nameKey));
        return await command.ExecuteScalarAsync(cancel) is byte[] owner && !owner.AsSpan().SequenceEqual(publicKey);
    }

    public async Task<bool> UseSignatureAsync(byte[] useKey, DateTimeOffset now, DateTimeOffset forgetBefore, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        // Runs before the insert, so a use older than the limit counts as new again, while one
        // exactly at the limit is still remembered.
        await ExecuteAsync(connection, null, "DELETE FROM used_signatures WHERE used_ms < @before", cancel,
            ("before", forgetBefore.ToUnixTimeMilliseconds()));
        // The insert itself is the test: it affects 1 row for a new key and 0 for a known one, so
        // of two simultaneous requests with the same key only one gets true.
        return await ExecuteAsync(connection, null,
            "INSERT INTO used_signatures (use_key, used_ms) VALUES (@key, @now) ON CONFLICT (use_key) DO NOTHING", cancel,
            ("key", useKey), ("now", now.ToUnixTimeMilliseconds())) == 1;
    }

    public async Task<RecordResult> RecordAsync(ScoreEntry entry, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        var submitted = entry.Submitted.ToUnixTimeMilliseconds();
        long player;
        // The conflict branch updates instead of doing nothing because RETURNING yields no id for
        // a skipped row. A known key keeps its id and created_ms and takes the newly submitted
        // name.
        await using (var upsert = Command(connection, transaction,
            "INSERT INTO players (public_key, name, created_ms) VALUES (@key, @name, @now) " +
            "ON CONFLICT (public_key) DO UPDATE SET name = excluded.name RETURNING id",
            ("key", entry.PublicKey), ("name", entry.Name), ("now", submitted)))
            player = Convert.ToInt64(await upsert.ExecuteScalarAsync(cancel));
        var nameKey = Players.DisplayName.Key(entry.Name);
        // Claims the name only if nobody holds it. Names the player claimed earlier are not
        // released here.
        await ExecuteAsync(connection, transaction,
            "INSERT INTO names (name_key, player_id) VALUES (@name, @player) ON CONFLICT (name_key) DO NOTHING", cancel,
            ("name", nameKey), ("player", player));
        // Reading the owner back covers every case: just claimed, already the player's own, or
        // held by another.
        await using (var owner = Command(connection, transaction, "SELECT player_id FROM names WHERE name_key = @name", ("name", nameKey)))
        {
            if (Convert.ToInt64(await owner.ExecuteScalarAsync(cancel)) != player)
            {
                // Also undoes the player row or the rename made above, so a refused run leaves
                // nothing behind.
                await transaction.RollbackAsync(cancel);
                return new RecordResult(true, 0, false);
            }
        }
        // Only a strictly higher score replaces the stored run. With 1200 stored, another 1200
        // affects 0 rows and keeps the earlier run and its time, while 1250 affects 1 row; a first
        // run also affects 1.
        var kept = await ExecuteAsync(connection, transaction,
            "INSERT INTO scores (board, player_id, score, distance, coins, overtakes, seconds, outcome, replay_sha256, submitted_ms) " +
            "VALUES (@board, @player, @score, @distance, @coins, @overtakes, @seconds, @outcome, @sha, @now) " +
            "ON CONFLICT (board, player_id) DO UPDATE SET score = excluded.score, distance = excluded.distance, " +
            "coins = excluded.coins, overtakes = excluded.overtakes, seconds = excluded.seconds, outcome = excluded.outcome, " +
            "replay_sha256 = excluded.replay_sha256, submitted_ms = excluded.submitted_ms WHERE excluded.score > scores.score", cancel,
            ("board", entry.Board), ("player", player), ("score", entry.Score), ("distance", entry.Distance), ("coins", entry.Coins),
            ("overtakes", entry.Overtakes), ("seconds", entry.Seconds), ("outcome", entry.Outcome), ("sha", entry.ReplaySha256),
            ("now", submitted));
        // Asked within the transaction, so the rank takes in the run just written. If the run was
        // not kept, it is the rank of the earlier, better one.
        var place = await PlaceAsync(connection, transaction, entry.Board, player, cancel);
        await transaction.CommitAsync(cancel);
        return new RecordResult(false, place.Rank, kept == 1);
    }

    public async Task<IReadOnlyList<BoardRow>> TopAsync(string board, int count, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null,
            $"SELECT {RowColumns} FROM scores s JOIN players p ON p.id = s.player_id WHERE s.board = @board " +
            "ORDER BY s.score DESC, s.submitted_ms, s.player_id LIMIT @count",
            ("board", board), ("count", count));
        // The rows come best first, so ranks are simply counted from 1; equal scores still get
        // different ranks.
        return await RowsAsync(command, 1, 1, cancel);
    }

    /// <summary>
    /// Any name the player holds finds them, in any letter case, but the rows show their current
    /// name.
    /// </summary>
    public async Task<IReadOnlyList<BoardRow>> AroundAsync(string board, string name, int count, CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        long player;
        await using (var find = Command(connection, null,
            "SELECT n.player_id FROM names n JOIN scores s ON s.player_id = n.player_id AND s.board = @board WHERE n.name_key = @name",
            ("board", board), ("name", Players.DisplayName.Key(name))))
        {
            // Null means either that nobody holds the name or that its holder has no run on this
            // board.
            if (await find.ExecuteScalarAsync(cancel) is not { } found)
                return [];
            player = Convert.ToInt64(found);
        }
        var me = await PlaceAsync(connection, null, board, player, cancel);
        // Both sides walk the rank index outwards from the player's score, so they cost only the rows they return
        // (and those of equal score).
        await using var before = Command(connection, null,
            $"SELECT {RowColumns} FROM scores s JOIN players p ON p.id = s.player_id WHERE s.board = @board AND s.score >= @score " +
            "AND (s.score > @score OR s.submitted_ms < @submitted OR (s.submitted_ms = @submitted AND s.player_id < @player)) " +
            "ORDER BY s.score, s.submitted_ms DESC, s.player_id DESC LIMIT @count",
            ("board", board), ("score", me.Score), ("submitted", me.Submitted), ("player", player), ("count", count - 1));
        // These rows come nearest first, so the rank counts down from the one just above the
        // player.
        var above = await RowsAsync(before, me.Rank - 1, -1, cancel);
        await using var after = Command(connection, null,
            $"SELECT {RowColumns} FROM scores s JOIN players p ON p.id = s.player_id WHERE s.board = @board AND s.score <= @score " +
            "AND (s.score < @score OR s.submitted_ms > @submitted OR (s.submitted_ms = @submitted AND s.player_id >= @player)) " +
            "ORDER BY s.score DESC, s.submitted_ms, s.player_id LIMIT @count",
            ("board", board), ("score", me.Score), ("submitted", me.Submitted), ("player", player), ("count", count));
        // The query's >= on the player id includes the player's own row, which therefore comes
        // first and takes their rank.
        var below = await RowsAsync(after, me.Rank, 1, cancel);
        // The player sits just above the middle, unless an end of the board is near.
        var takeAbove = Math.Min(above.Count, Math.Max((count - 1) / 2, count - below.Count));
        // With count 5, rank 10 of 100 takes 2 above and shows 8 to 12; rank 2 has only 1 above
        // and shows 1 to 5; rank 10 of 10 has 1 row below, takes 4 above and shows 6 to 10.
        // Reversing puts the nearest-first rows into board order.
        var rows = above.Take(takeAbove).Reverse().ToList();
        rows.AddRange(below.Take(count - takeAbove));
        return rows;
    }

    /// <summary>
    /// There is no result to inspect: a database that does not answer shows as an exception.
    /// </summary>
    public async Task PingAsync(CancellationToken cancel)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = Command(connection, null, "SELECT 1");
        await command.ExecuteScalarAsync(cancel);
    }

    /// <summary>
    /// The player's score, time and rank on the board. The rank counts the rows above theirs on the rank index
    /// (index-only once vacuumed), so it costs in proportion to the rank.
    /// </summary>
    private static async Task<(double Score, long Submitted, long Rank)> PlaceAsync(DbConnection connection, DbTransaction? transaction,
        string board, long player, CancellationToken cancel)
    {
        double score;
        long submitted;
        await using (var mine = Command(connection, transaction, "SELECT score, submitted_ms FROM scores WHERE board = @board AND player_id = @player",
            ("board", board), ("player", player)))
        await using (var row = await mine.ExecuteReaderAsync(cancel))
        {
            // The player must already have a run on the board. RecordAsync has just written or
            // found one, and AroundAsync's lookup joins on scores.
            await row.ReadAsync(cancel);
            (score, submitted) = (row.GetDouble(0), row.GetInt64(1));
        }
        // The outer score test does not change the count; it gives the index a range to start
        // from. For a player with 400 at time 20, rows of 500 and of 400 at time 10 count as
        // above, giving rank 3.
        await using var count = Command(connection, transaction,
            "SELECT COUNT(*) + 1 FROM scores WHERE board = @board AND score >= @score " +
            "AND (score > @score OR submitted_ms < @submitted OR (submitted_ms = @submitted AND player_id < @player))",
            ("board", board), ("score", score), ("submitted", submitted), ("player", player));
        return (score, submitted, Convert.ToInt64(await count.ExecuteScalarAsync(cancel)));
    }

    /// <summary>
    /// Numbers the rows as they arrive instead of asking the database, so the command must return
    /// neighbouring places in order: first 7 with step -1 gives 7, 6, 5.
    /// </summary>
    private static async Task<List<BoardRow>> RowsAsync(DbCommand command, long first, int step, CancellationToken cancel)
    {
        var rows = new List<BoardRow>();
        await using var reader = await command.ExecuteReaderAsync(cancel);
        for (var rank = first; await reader.ReadAsync(cancel); rank += step)
        {
            // Distance and seconds go through Convert because the databases may hand them back as
            // double or as float.
            rows.Add(new BoardRow(rank, reader.GetString(0), reader.GetDouble(1), Convert.ToSingle(reader.GetValue(2)),
                reader.GetInt32(3), Convert.ToSingle(reader.GetValue(4)), DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(5))));
        }
        return rows;
    }

    /// <summary>
    /// Returns the number of affected rows, which UseSignatureAsync and RecordAsync compare with 1.
    /// </summary>
    private static async Task<int> ExecuteAsync(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken cancel,
        params (string Name, object Value)[] parameters)
    {
        await using var command = Command(connection, transaction, sql, parameters);
        return await command.ExecuteNonQueryAsync(cancel);
    }

    /// <summary>
    /// The caller disposes the command. Parameter names are passed without the '@' they carry in
    /// the SQL.
    /// </summary>
    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Must be the open transaction when the connection has one, as the SQLite provider refuses
        // to run a command without it.
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
