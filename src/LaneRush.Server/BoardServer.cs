using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Serialization;
using LaneRush.Server.Boards;
using LaneRush.Server.Checking;
using LaneRush.Server.Hosting;
using LaneRush.Server.Storage;
using LaneRush.Server.Submissions;
using Microsoft.AspNetCore.HttpOverrides;
using Npgsql;

namespace LaneRush.Server;

/// <summary>Puts the server together from its configuration: storage, the checking pool, limits, logs and addresses.</summary>
public static class BoardServer
{
    /// <summary>The server ready to run, or null after one line on the error stream saying why it cannot.</summary>
    public static WebApplication? Build(string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        var options = builder.Configuration.GetSection("Board").Get<BoardOptions>() ?? new BoardOptions();
        var certificate = options.CertificatePath is { Length: > 0 } path ? LoadCertificate(path, options.CertificateKey) : null;
        var urls = (builder.Configuration["urls"] ?? (certificate != null ? ListenPolicy.HttpsDefault : ListenPolicy.LoopbackDefault))
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (ListenPolicy.Problem(urls, certificate != null) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return null;
        }
        builder.WebHost.UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = SubmissionHandler.MaxReplayBytes;
            kestrel.AddServerHeader = false;
            if (certificate != null)
                kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });

        builder.Logging.ClearProviders();
        builder.Logging.AddJsonConsole(json => json.JsonWriterOptions = new System.Text.Json.JsonWriterOptions { Indented = false });
        // The request log's own line is the one line per request.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        var services = builder.Services;
        // Read again when first needed, so that settings added after this point (a test host's) count.
        services.AddSingleton(provider => provider.GetRequiredService<IConfiguration>().GetSection("Board").Get<BoardOptions>() ?? new BoardOptions());
        services.AddSingleton(TimeProvider.System);
        services.AddSingleton(provider => Store(provider.GetRequiredService<BoardOptions>()));
        services.AddSingleton<IReplayChecker, UnreadableReplays>();
        services.AddSingleton<IDailySeeds, UnknownDailySeeds>();
        services.AddSingleton<CheckPool>();
        services.AddSingleton<KeyLimiter>();
        services.AddSingleton<SubmissionHandler>();
        services.AddHostedService<SchemaMigration>();
        RateLimits.Add(services);
        services.ConfigureHttpJsonOptions(json => json.SerializerOptions.DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull);

        services.Configure<ForwardedHeadersOptions>(forwarded =>
        {
            forwarded.ForwardedHeaders = ForwardedHeaders.XForwardedFor;
            forwarded.KnownProxies.Clear();
            forwarded.KnownIPNetworks.Clear();
            foreach (var proxy in options.TrustedProxies)
                forwarded.KnownProxies.Add(IPAddress.Parse(proxy));
        });

        var app = builder.Build();
        // With no proxy named the middleware would believe any sender's header, so it is left out altogether.
        if (options.TrustedProxies.Length > 0)
            app.UseForwardedHeaders();
        app.UseMiddleware<RequestLog>();
        // A fault (the database gone, say) is logged by the handler and answered in the replies' own form.
        app.UseExceptionHandler(failed => failed.Run(context => Results.Json(
            new SubmissionReply(false, "unavailable", "the board is not available: try again later"),
            statusCode: StatusCodes.Status503ServiceUnavailable).ExecuteAsync(context)));
        app.UseRateLimiter();
        BoardEndpoints.Map(app);
        return app;
    }

    private static IBoardStore Store(BoardOptions options) => options.Database.ToLowerInvariant() switch
    {
        "postgres" or "postgresql" => new PostgresBoardStore(new NpgsqlConnectionStringBuilder(options.ConnectionString
            ?? throw new InvalidOperationException("Board:ConnectionString is needed for PostgreSQL"))
        { MaxPoolSize = Math.Max(1, options.DatabaseConnections) }.ToString()),
        "sqlite" => new SqliteBoardStore(options.ConnectionString ?? "Data Source=lanerush-board.db"),
        var other => throw new InvalidOperationException($"Board:Database must be sqlite or postgres, not {other}"),
    };

    private static X509Certificate2 LoadCertificate(string path, string? key) =>
        path.EndsWith(".pem", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".crt", StringComparison.OrdinalIgnoreCase)
            ? X509Certificate2.CreateFromPemFile(path, key)
            : X509CertificateLoader.LoadPkcs12FromFile(path, key);
}
