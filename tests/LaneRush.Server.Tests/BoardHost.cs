/*
 * Runs the board server in memory for a test and swaps its database, checker, daily seeds and
 * clock for ones the test controls. The constructor makes the database at once; the server is
 * built later, when a client is first asked for, and ConfigureWebHost then reads the stored
 * fields. Disposal goes the other way, server first.
 */
using LaneRush.Server.Checking;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;

namespace LaneRush.Server.Tests;

/// <summary>The server in the test's process, on a database of its own, with the bot's replays and a clock the test sets.</summary>
public sealed class BoardHost : WebApplicationFactory<Program>
{
    private readonly Database database;
    private readonly IReplayChecker checker;
    private readonly Dictionary<string, string?> settings;

    public BoardHost(string databaseKind, IReplayChecker? checker = null, Dictionary<string, string?>? settings = null)
    {
        database = new Database(databaseKind);
        this.checker = checker ?? new BotReplays();
        this.settings = settings ?? [];
    }

    public TestClock Clock { get; } = new(new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.Zero));

    public DateOnly Today => DateOnly.FromDateTime(Clock.Now.UtcDateTime);

    protected override void ConfigureWebHost(IWebHostBuilder builder)
    {
        builder.UseSetting("Board:Database", database.Kind);
        builder.UseSetting("Board:ConnectionString", database.ConnectionString);
        // Limits generous enough for the tests that are not about them.
        builder.UseSetting("Board:SubmissionsPerAddressPerMinute", "100000");
        builder.UseSetting("Board:SubmissionsPerKeyPerMinute", "100000");
        builder.UseSetting("Board:ReadsPerAddressPerMinute", "100000");
        // Applied after the defaults above, so a test's own value for the same key wins.
        foreach (var (key, value) in settings)
            builder.UseSetting(key, value);
        builder.ConfigureTestServices(services =>
        {
            // Test registrations run after the server's own, and the last one registered for a
            // type is the one resolved.
            services.AddSingleton(checker);
            services.AddSingleton<IDailySeeds, TestDailySeeds>();
            services.AddSingleton<TimeProvider>(Clock);
        });
    }

    protected override void Dispose(bool disposing)
    {
        // The server must stop before its database is removed under it.
        base.Dispose(disposing);
        if (disposing)
            database.Dispose();
    }
}
