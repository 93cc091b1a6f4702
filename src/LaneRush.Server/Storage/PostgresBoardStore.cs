using System.Data.Common;
using Npgsql;

namespace LaneRush.Server.Storage;

/// <summary>The boards in PostgreSQL, shared by every copy of the server.</summary>
public sealed class PostgresBoardStore(string connectionString) : SqlBoardStore, IDisposable
{
    // Any fixed number of our own: every copy asks for the same lock.
    private const long MigrationLock = 0x4C616E6552757368;

    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    protected override string MigrationFolder => "Postgres";

    protected override async ValueTask<DbConnection> OpenAsync(CancellationToken cancel) => await source.OpenConnectionAsync(cancel);

    protected override async Task LockForMigrationAsync(DbConnection connection, DbTransaction transaction, CancellationToken cancel)
    {
        await using var command = new NpgsqlCommand("SELECT pg_advisory_xact_lock(@key)", (NpgsqlConnection)connection, (NpgsqlTransaction)transaction);
        command.Parameters.AddWithValue("key", MigrationLock);
        await command.ExecuteNonQueryAsync(cancel);
    }

    public void Dispose() => source.Dispose();
}
