namespace LaneRush.Server.Storage;

/// <summary>Brings the schema up to date when the server starts, before it takes requests.</summary>
public sealed class SchemaMigration(IBoardStore store, ILogger<SchemaMigration> log) : IHostedService
{
    public async Task StartAsync(CancellationToken cancellationToken)
    {
        await store.MigrateAsync(cancellationToken);
        log.LogInformation("The board's schema is up to date");
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
