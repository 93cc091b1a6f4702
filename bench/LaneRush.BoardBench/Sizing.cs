/*
 * Builds a synthetic leaderboard in PostgreSQL and prints how much space it takes and how its
 * queries are executed. RunAsync migrates the schema, fills it with one SQL batch and vacuums, in
 * that order, because the sizes and plans that follow depend on the filled and analysed tables. It
 * then picks the largest board and its median player, and writes their values into the ranking
 * queries. Scalar and Column fetch results over the one shared connection, and Plan prints what
 * the server reports for a query.
 */
using System.Diagnostics;
using LaneRush.Server.Storage;
using Npgsql;

namespace LaneRush.BoardBench;

/// <summary>
/// Fills the boards of a fresh PostgreSQL database with generated players and reports what it holds: rows and
/// bytes per table and index, and the plans and times of the queries the server runs (their values written in,
/// all of them the tool's own, so that the plans are those of the server's parameters).
/// </summary>
public static class Sizing
{
    // Each player: career levels 0 to a random last one, endless and time trial on one road or both, and a fifth
    // of the last 30 days' challenges.
    private const string Generate = """
        INSERT INTO players (id, public_key, name, created_ms)
        SELECT i, sha256(int8send(i)) || sha256(int8send(-i)) || substr(sha256(int8send(i + 7)), 1, 27), 'player' || i, 1798675200000 + i
        FROM generate_series(1, @players) i;
        INSERT INTO names (name_key, player_id) SELECT upper(name), id FROM players;
        SELECT setval('players_id_seq', @players);
        INSERT INTO scores (board, player_id, score, distance, coins, overtakes, seconds, outcome, replay_sha256, submitted_ms)
        SELECT b.board, p.id, round((random() * 40000)::numeric, 1), random() * 9000, (random() * 900)::int, (random() * 200)::int,
               random() * 300, 'Crash', sha256(int8send(p.id * 100 + b.n)), 1798675200000 + (random() * 2592000000)::bigint
        FROM players p
        CROSS JOIN LATERAL (
            SELECT 'career/' || l AS board, l AS n FROM generate_series(0, (hashint8(p.id) & 65535) % 70) l
            UNION ALL SELECT 'endless/one-way', 100 WHERE p.id % 5 <> 0
            UNION ALL SELECT 'endless/two-way', 101 WHERE p.id % 5 < 2
            UNION ALL SELECT 'time-trial/one-way', 102 WHERE p.id % 5 < 3
            UNION ALL SELECT 'time-trial/two-way', 103 WHERE p.id % 10 < 3
            UNION ALL SELECT 'daily/' || to_char(date '2026-12-01' + d, 'YYYY-MM-DD'), 200 + d
                FROM generate_series(0, 29) d WHERE (hashint8(p.id * 31 + d) & 65535) % 5 = 0
        ) b;
        -- Twenty minutes of submissions at a thousand a minute.
        INSERT INTO used_signatures (use_key, used_ms)
        SELECT sha256(int8send(i)), 1798675200000 + i * 60 FROM generate_series(1, 20000) i;
        """;

    /// <summary>
    /// Expects a database without players, since the fill inserts ids from 1 upward and would
    /// collide with existing ones.
    /// </summary>
    public static async Task RunAsync(string connection, int players)
    {
        // The tables must exist before the fill; the store is needed only for this and is disposed
        // before the tool opens its own connection.
        using (var store = new PostgresBoardStore(connection))
            await store.MigrateAsync(CancellationToken.None);
        await using var source = NpgsqlDataSource.Create(connection);
        await using var db = await source.OpenConnectionAsync();
        var clock = Stopwatch.StartNew();
        // An hour's timeout replaces the driver's much shorter default, which a large fill would
        // exceed.
        await using (var fill = new NpgsqlCommand(Generate, db) { CommandTimeout = 3600 })
        {
            // Sent as a long so that the generated series, and with it each player id, is a
            // bigint.
            fill.Parameters.AddWithValue("players", (long)players);
            await fill.ExecuteNonQueryAsync();
        }
        // Autovacuum's steady state: the visibility map set, so the rank counts read the index alone.
        await using (var vacuum = new NpgsqlCommand("VACUUM ANALYZE", db) { CommandTimeout = 3600 })
            await vacuum.ExecuteNonQueryAsync();
        Console.WriteLine($"{players} players generated and vacuumed in {clock.Elapsed.TotalSeconds:0} s");

        Console.WriteLine("relation | rows | bytes | bytes a row");
        // Each pair names what is measured and the table whose rows divide it: an index has no row
        // count of its own to select, so it borrows its table's.
        foreach (var (relation, table) in new[]
        {
            ("players", "players"), ("players_pkey", "players"), ("players_public_key_key", "players"),
            ("names", "names"), ("names_pkey", "names"),
            ("scores", "scores"), ("scores_pkey", "scores"), ("scores_rank", "scores"),
            ("used_signatures", "used_signatures"), ("used_signatures_pkey", "used_signatures"),
            ("used_signatures_age", "used_signatures"),
        })
        {
            var rows = await Scalar<long>(db, $"SELECT count(*) FROM {table}");
            // This counts the main fork alone, so a table's figure leaves out its indexes, its
            // TOAST data and its visibility map.
            var bytes = await Scalar<long>(db, $"SELECT pg_relation_size('{relation}')");
            Console.WriteLine($"{relation} | {rows} | {bytes} | {(rows == 0 ? 0 : bytes / (double)rows):0.0}");
        }
        Console.WriteLine($"database | | {await Scalar<long>(db, "SELECT pg_database_size(current_database())")} |");
        // The query yields one board at most, so the body runs once, or not at all when there are
        // no scores.
        foreach (var board in await Column(db, "SELECT board FROM scores GROUP BY board ORDER BY count(*) DESC LIMIT 1"))
        {
            var size = await Scalar<long>(db, $"SELECT count(*) FROM scores WHERE board = '{board}'");
            // The sort is the ranking order: higher score, then earlier submission, then lower id.
            // With 5 rows the offset is 5 / 2 = 2, which picks the third.
            var median = await Scalar<long>(db,
                $"SELECT player_id FROM scores WHERE board = '{board}' ORDER BY score DESC, submitted_ms, player_id OFFSET {size / 2} LIMIT 1");
            var score = await Scalar<double>(db, $"SELECT score FROM scores WHERE board = '{board}' AND player_id = {median}");
            var submitted = await Scalar<long>(db, $"SELECT submitted_ms FROM scores WHERE board = '{board}' AND player_id = {median}");
            // Selects the rows ranked strictly above the median player. For score 500, submitted
            // 1000, id 7, a row (500, 1000, 3) matches but the player's own does not. The leading
            // score bound is implied by the rest and removes no row; it gives the planner a plain
            // range to search. Changing the tie order here means changing it in the sorts as well.
            var at = $"board = '{board}' AND score >= {score} AND (score > {score} OR submitted_ms < {submitted} " +
                $"OR (submitted_ms = {submitted} AND player_id < {median}))";
            Console.WriteLine($"largest board {board}: {size} rows; median player {median}");
            await Plan(db, "top 100", $"""
                SELECT p.name, s.score FROM scores s JOIN players p ON p.id = s.player_id WHERE s.board = '{board}'
                ORDER BY s.score DESC, s.submitted_ms, s.player_id LIMIT 100
                """);
            // Rank is the number of rows above plus one, so the leader, with none above, gets 1.
            await Plan(db, "rank of the median player", $"SELECT COUNT(*) + 1 FROM scores WHERE {at}");
            // Generated scores are spread evenly from 0 to 40000, so this bound keeps about one
            // row in 400, a short range next to the median's half of the board.
            await Plan(db, "rank of a player in the top 100", $"SELECT COUNT(*) + 1 FROM scores WHERE board = '{board}' AND score >= 39900");
            // The ranking order is reversed so that the limit keeps the nine nearest rows above
            // the player; they come out nearest first, from the bottom up.
            await Plan(db, "9 rows above the median player", $"""
                SELECT p.name, s.score FROM scores s JOIN players p ON p.id = s.player_id WHERE {at}
                ORDER BY s.score, s.submitted_ms DESC, s.player_id DESC LIMIT 9
                """);
            // The complement of the condition above: the id comparison includes equality, so the
            // median player is the first of the ten rows.
            await Plan(db, "10 rows from the median player down", $"""
                SELECT p.name, s.score FROM scores s JOIN players p ON p.id = s.player_id WHERE s.board = '{board}' AND s.score <= {score}
                AND (s.score < {score} OR s.submitted_ms > {submitted} OR (s.submitted_ms = {submitted} AND s.player_id >= {median}))
                ORDER BY s.score DESC, s.submitted_ms, s.player_id LIMIT 10
                """);
            await Plan(db, "a player's best on a board (the upsert's conflict check)",
                $"SELECT score FROM scores WHERE board = '{board}' AND player_id = {median}");
        }
    }

    /// <summary>
    /// ANALYZE really executes the statement, so the times are measured and a writing statement
    /// would take effect; those passed here only read. The plan arrives as one text row per line,
    /// which is why Column can fetch it.
    /// </summary>
    private static async Task Plan(NpgsqlConnection db, string what, string sql)
    {
        Console.WriteLine($"-- {what}");
        foreach (var line in await Column(db, "EXPLAIN (ANALYZE, BUFFERS, COSTS OFF) " + sql))
            Console.WriteLine("   " + line);
    }

    /// <summary>
    /// The driver returns a boxed value of the column's own type, which can be unboxed only to
    /// exactly that type; ChangeType converts it instead. A query without a row gives null, which
    /// throws for the number types used here.
    /// </summary>
    private static async Task<T> Scalar<T>(NpgsqlConnection db, string sql)
    {
        await using var command = new NpgsqlCommand(sql, db);
        return (T)Convert.ChangeType((await command.ExecuteScalarAsync())!, typeof(T));
    }

    /// <summary>
    /// Reads the first column, which must be text, fully into memory. The reader is closed before
    /// returning, so callers can run further queries on the same connection while looping over the
    /// list.
    /// </summary>
    private static async Task<List<string>> Column(NpgsqlConnection db, string sql)
    {
        await using var command = new NpgsqlCommand(sql, db);
        await using var reader = await command.ExecuteReaderAsync();
        var values = new List<string>();
        while (await reader.ReadAsync())
            values.Add(reader.GetString(0));
        return values;
    }
}
