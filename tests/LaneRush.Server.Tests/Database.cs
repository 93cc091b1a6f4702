/*
 * Creates an empty database in the constructor and removes it in Dispose, so tests can't see each
 * other's rows. For SQLite it makes a temporary folder and a connection string to a file in it;
 * for PostgreSQL it connects with the string from the environment, creates a uniquely named
 * database and points a copy of the string at that. Whether folder is set tells Dispose which of
 * the two to remove.
 */
using Npgsql;

namespace LaneRush.Server.Tests;

/// <summary>
/// A database of its own for one test host: a new SQLite file, or a new PostgreSQL database made next to the one
/// LANERUSH_BOARD_POSTGRES names and dropped afterwards.
/// </summary>
public sealed class Database : IDisposable
{
    public const string PostgresVariable = "LANERUSH_BOARD_POSTGRES";

    private readonly string? folder;
    private readonly string? adminConnection;
    private readonly string? name;
    private bool disposed;

    public Database(string kind)
    {
        Kind = kind;
        if (kind == "sqlite")
        {
            folder = Directory.CreateTempSubdirectory("lanerush-board-").FullName;
            ConnectionString = $"Data Source={Path.Combine(folder, "board.db")}";
            return;
        }
        adminConnection = Environment.GetEnvironmentVariable(PostgresVariable)
            ?? throw new InvalidOperationException($"{PostgresVariable} is not set");
        // Letters, digits and underscores only, so the name can stand unquoted in the CREATE and
        // DROP statements, which take no parameter for it.
        name = "lanerush_test_" + Guid.NewGuid().ToString("N");
        using (var admin = new NpgsqlConnection(adminConnection))
        {
            admin.Open();
            using var create = new NpgsqlCommand($"CREATE DATABASE {name}", admin);
            create.ExecuteNonQuery();
        }
        ConnectionString = new NpgsqlConnectionStringBuilder(adminConnection) { Database = name }.ToString();
    }

    /// <summary>"sqlite", and "postgres" too when a server is given.</summary>
    public static TheoryData<string> Kinds
    {
        get
        {
            // An unset or empty variable leaves the PostgreSQL cases out instead of failing them.
            var kinds = new TheoryData<string> { "sqlite" };
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(PostgresVariable)))
                kinds.Add("postgres");
            return kinds;
        }
    }

    public string Kind { get; }

    public string ConnectionString { get; }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (folder != null)
        {
            // Pooled connections keep the file open after use, which can block deleting the
            // folder.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, true);
            return;
        }
        NpgsqlConnection.ClearAllPools();
        using var admin = new NpgsqlConnection(adminConnection);
        admin.Open();
        // FORCE ends sessions that are still connected; without it they would make the drop fail.
        using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS {name} WITH (FORCE)", admin);
        drop.ExecuteNonQuery();
    }
}
