/*
 * Drives the SQLite and PostgreSQL stores without the server, each test on a database of its own.
 * Open picks the store for the database's kind, and MigrateAsync has to run before a store can
 * record or list anything. BoardOf25 does both and fills a board on which player number and rank
 * agree, which lets the window and tie tests state their results as plain numbers.
 */
using LaneRush.Server.Storage;

namespace LaneRush.Server.Tests;

/// <summary>The two stores, straight: the schema's steps run once among racing copies, and a board's order and windows.</summary>
public sealed class StoreTests
{
    public static TheoryData<string> Kinds => Database.Kinds;

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task CopiesStartingTogetherRunEachSchemaStepOnce(string kind)
    {
        using var database = new Database(kind);
        var stores = Enumerable.Range(0, 6).Select(_ => Open(database)).ToArray();
        // Task.Run puts the copies on pool threads. SQLite's async calls do their work
        // synchronously, so without it the copies would migrate one after another and not race.
        await Task.WhenAll(stores.Select(store => Task.Run(() => store.MigrateAsync(CancellationToken.None))));
        // A late copy finds the steps done and must add nothing.
        await Open(database).MigrateAsync(CancellationToken.None);

        var steps = MigrationScripts.In(kind == "sqlite" ? "Sqlite" : "Postgres").Select(s => s.Name).ToList();
        Assert.NotEmpty(steps);
        // Comparing whole lists catches a step recorded twice as well as one left out.
        Assert.Equal(steps, await AppliedSteps(database));
        foreach (var store in stores.OfType<IDisposable>())
            store.Dispose();
    }

    /// <summary>
    /// Each case gives a rank on the board of 25 and the ten ranks expected around it. The window
    /// starts four above the player, held between 1 and 16: rank 12 gives 8 to 17, rank 3 would
    /// start at -1 and starts at 1, and rank 24 would start at 20 and starts at 16.
    /// </summary>
    public static TheoryData<string, int, long[]> Windows()
    {
        var cases = new TheoryData<string, int, long[]>();
        foreach (var kind in Database.Kinds)
        {
            cases.Add(kind, 1, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
            cases.Add(kind, 3, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
            cases.Add(kind, 12, [8, 9, 10, 11, 12, 13, 14, 15, 16, 17]);
            cases.Add(kind, 24, [16, 17, 18, 19, 20, 21, 22, 23, 24, 25]);
            cases.Add(kind, 25, [16, 17, 18, 19, 20, 21, 22, 23, 24, 25]);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public async Task TheRowsAroundAPlayerAreTenInRankOrderWithTheirs(string kind, int rank, long[] ranks)
    {
        using var database = new Database(kind);
        var store = await BoardOf25(database);
        var name = $"p{rank:00}";

        var rows = await store.AroundAsync("endless/one-way", name, 10, CancellationToken.None);

        Assert.Equal(ranks, rows.Select(r => r.Rank));
        // Names match the ranks because BoardOf25 puts p01 first and p25 last.
        Assert.Equal(ranks.Select(r => $"p{r:00}"), rows.Select(r => r.Name));
        (store as IDisposable)?.Dispose();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task TiesRankTheEarlierRunFirstAndOnlyABetterRunReplacesAPlayersBest(string kind)
    {
        using var database = new Database(kind);
        var store = await BoardOf25(database);
        var board = "endless/one-way";
        var start = new DateTimeOffset(2026, 12, 31, 0, 0, 0, TimeSpan.Zero);

        // p05's score again, later, by a new player: below p05. p10 improves to the top; p20 does worse.
        var tie = await store.RecordAsync(Entry(board, "late", 2000 - 5 * 10, start.AddHours(1)), CancellationToken.None);
        var better = await store.RecordAsync(Entry(board, "p10", 5000, start.AddHours(2), Key("p10")), CancellationToken.None);
        var worse = await store.RecordAsync(Entry(board, "p20", 1, start.AddHours(3), Key("p20")), CancellationToken.None);

        // late scores 1950 like p05, but an hour after the start against five minutes, so it comes
        // sixth.
        Assert.Equal((6L, true), (tie.Rank, tie.Best));
        Assert.Equal((1L, true), (better.Rank, better.Best));
        // A worse run reports the rank of the best that still stands: above p20 are late and the
        // 19 players p01 to p19, which makes it 21st.
        Assert.Equal((21L, false), (worse.Rank, worse.Best));
        var top = await store.TopAsync(board, 100, CancellationToken.None);
        // These are the 25 players and late; the second runs of p10 and p20 add no rows.
        Assert.Equal(26, top.Count);
        Assert.Equal(["p10", "p01", "p02", "p03", "p04", "p05", "late", "p06"], top.Take(8).Select(r => r.Name));
        Assert.Equal(Enumerable.Range(1, 26).Select(i => (long)i), top.Select(r => r.Rank));
        Assert.Empty(await store.TopAsync("endless/two-way", 100, CancellationToken.None));
        (store as IDisposable)?.Dispose();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task ANameBelongsToTheFirstKeyThatUsedItWhateverItsCase(string kind)
    {
        using var database = new Database(kind);
        var store = Open(database);
        await store.MigrateAsync(CancellationToken.None);
        var now = DateTimeOffset.UnixEpoch.AddYears(57);

        Assert.False((await store.RecordAsync(Entry("career/3", "Zed", 10, now, Key("first")), CancellationToken.None)).NameTaken);
        Assert.True((await store.RecordAsync(Entry("career/3", "ZED", 20, now, Key("second")), CancellationToken.None)).NameTaken);
        // This asks without recording anything: the name is taken for the second key and free for
        // its owner.
        Assert.True(await store.NameTakenAsync("ZED", Key("second"), CancellationToken.None));
        Assert.False(await store.NameTakenAsync("ZED", Key("first"), CancellationToken.None));
        // The refused run scored higher, 20 against 10, and still left no row.
        Assert.Equal(["Zed"], (await store.TopAsync("career/3", 100, CancellationToken.None)).Select(r => r.Name));
        (store as IDisposable)?.Dispose();
    }

    private static async Task<IBoardStore> BoardOf25(Database database)
    {
        var store = Open(database);
        await store.MigrateAsync(CancellationToken.None);
        var start = new DateTimeOffset(2026, 12, 31, 0, 0, 0, TimeSpan.Zero);
        // p01 gets 1990 points at minute 1 and p25 gets 1750 at minute 25, so no two runs tie.
        for (var i = 1; i <= 25; i++)
            await store.RecordAsync(Entry("endless/one-way", $"p{i:00}", 2000 - i * 10, start.AddMinutes(i), Key($"p{i:00}")), CancellationToken.None);
        return store;
    }

    /// <summary>
    /// The key follows from the name unless given, so entries with the same name then belong to the
    /// same player. The run's other figures are fixed.
    /// </summary>
    private static ScoreEntry Entry(string board, string name, double score, DateTimeOffset at, byte[]? key = null) =>
        new(board, key ?? Key(name), name, score, 100f, 3, 2, 30f, "Crash", new byte[32], at);

    private static byte[] Key(string seed) => System.Text.Encoding.UTF8.GetBytes("key of " + seed);

    private static IBoardStore Open(Database database) => database.Kind == "sqlite"
        ? new SqliteBoardStore(database.ConnectionString)
        : new PostgresBoardStore(database.ConnectionString);

    private static async Task<List<string>> AppliedSteps(Database database)
    {
        // Reads the table over a connection of its own, not through a store. The cast gives the
        // two branches a common type.
        using var connection = database.Kind == "sqlite"
            ? (System.Data.Common.DbConnection)new Microsoft.Data.Sqlite.SqliteConnection(database.ConnectionString)
            : new Npgsql.NpgsqlConnection(database.ConnectionString);
        await connection.OpenAsync();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM schema_migrations ORDER BY name";
        var names = new List<string>();
        using var reader = await command.ExecuteReaderAsync();
        while (await reader.ReadAsync())
            names.Add(reader.GetString(0));
        return names;
    }
}
