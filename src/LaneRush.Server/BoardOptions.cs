namespace LaneRush.Server;

/// <summary>The server's settings, read from the "Board" section of its configuration (appsettings, environment, command line).</summary>
public sealed class BoardOptions
{
    /// <summary>"sqlite" (the default, a file beside the server) or "postgres".</summary>
    public string Database { get; set; } = "sqlite";

    /// <summary>The database's connection string; none keeps the SQLite file lanerush-board.db in the working folder.</summary>
    public string? ConnectionString { get; set; }

    /// <summary>
    /// PostgreSQL connections one copy keeps at most; the copies together must stay under the server's
    /// max_connections (100 by default). Requests past it wait for a free connection.
    /// </summary>
    public int DatabaseConnections { get; set; } = 20;

    /// <summary>Threads that check replays; none takes half the machine's cores, at least one.</summary>
    public int CheckWorkers { get; set; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Replays waiting for a worker past which a submission is turned away as busy.</summary>
    public int CheckQueue { get; set; } = 64;

    /// <summary>Submissions one address may make a minute (counted by this copy of the server).</summary>
    public int SubmissionsPerAddressPerMinute { get; set; } = 30;

    /// <summary>Submissions one key may make a minute (counted by this copy of the server).</summary>
    public int SubmissionsPerKeyPerMinute { get; set; } = 6;

    /// <summary>Board reads one address may make a minute (counted by this copy of the server).</summary>
    public int ReadsPerAddressPerMinute { get; set; } = 600;

    /// <summary>How far a submission's signed time may be from the server's clock.</summary>
    public TimeSpan SignatureWindow { get; set; } = TimeSpan.FromMinutes(10);

    /// <summary>How long after midnight (UTC) the previous day's challenge is still taken, for races that crossed it.</summary>
    public TimeSpan DailyGrace { get; set; } = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Addresses of the load balancers in front of this copy: only their X-Forwarded-For is believed, so that the
    /// per-address limits count the players' addresses and not the balancer's. None believes no such header.
    /// </summary>
    public string[] TrustedProxies { get; set; } = [];

    /// <summary>A PEM or PKCS#12 certificate file; with one the server listens on HTTPS and may bind any address.</summary>
    public string? CertificatePath { get; set; }

    /// <summary>The certificate's password, for a PKCS#12 file; or the key file, for a PEM one.</summary>
    public string? CertificateKey { get; set; }
}
