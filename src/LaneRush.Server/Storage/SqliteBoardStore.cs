using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace LaneRush.Server.Storage;

/// <summary>The boards in one SQLite file: the default, which needs nothing installed. One copy of the server per file.</summary>
public sealed class SqliteBoardStore : SqlBoardStore
{
    private readonly string connectionString;

    public SqliteBoardStore(string connectionString)
    {
        // Writers wait for each other instead of failing at once.
        this.connectionString = new SqliteConnectionStringBuilder(connectionString) { DefaultTimeout = 30, Pooling = true }.ToString();
    }

    protected override string MigrationFolder => "Sqlite";

    protected override async ValueTask<DbConnection> OpenAsync(CancellationToken cancel)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(cancel);
        await using var pragmas = connection.CreateCommand();
        pragmas.CommandText = "PRAGMA journal_mode = WAL; PRAGMA busy_timeout = 30000; PRAGMA foreign_keys = ON";
        await pragmas.ExecuteNonQueryAsync(cancel);
        return connection;
    }

    // A SQLite transaction here begins IMMEDIATE: it holds the file's write lock from its start, so a second
    // process starting at the same time waits its turn.
    protected override Task LockForMigrationAsync(DbConnection connection, DbTransaction transaction, CancellationToken cancel) =>
        Task.CompletedTask;
}
