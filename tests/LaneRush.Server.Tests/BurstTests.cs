/*
 * Shows that slow replay checks hold up neither the boards nor the health endpoint, and that the
 * overflow is refused promptly. A GatedChecker blocks both workers while 200 players submit at
 * once, so 2 submissions are being checked, 8 wait and 190 are answered busy. Only then are the
 * reads sent; the gate opens afterwards and the ten held submissions must all reach the board.
 */
using System.Net;
using System.Net.Http.Json;
using LaneRush.Server.Boards;
using LaneRush.Server.Submissions;

namespace LaneRush.Server.Tests;

/// <summary>A burst of submissions fills the checking queue; the boards go on answering and the rest are told to come back.</summary>
public sealed class BurstTests(BotRunsFixture runs) : IClassFixture<BotRunsFixture>
{
    private const int Workers = 2;
    private const int Queue = 8;
    private const int Burst = 200;
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);

    public static TheoryData<string> Kinds => Database.Kinds;

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task ABurstOf200SubmissionsKeepsTheBoardsReadsAnswering(string kind)
    {
        using var checker = new GatedChecker(new BotReplays());
        using var host = new BoardHost(kind, checker, new()
        {
            ["Board:CheckWorkers"] = Workers.ToString(),
            ["Board:CheckQueue"] = Queue.ToString(),
        });
        using var client = host.CreateClient();
        // Held submissions stay open through two waits of up to Deadline each, one for the queue
        // and one for the read.
        client.Timeout = Deadline * 2;
        var players = Enumerable.Range(0, Burst).Select(i => new TestPlayer($"burst{i:000}")).ToArray();
        var busy = 0;
        // ToArray starts every submission now; a lazy query would send nothing before the wait
        // below.
        var submissions = players.Select(async player =>
        {
            var answer = await player.SubmitAsync(client, runs.Endless[0], host.Clock.Now);
            if (answer.Reply.Reason == "busy")
                Interlocked.Increment(ref busy);
            return answer;
        }).ToArray();

        // With the workers held, the queue fills and every other submission is turned away at once.
        await Until(() => checker.Started == Workers && Volatile.Read(ref busy) == Burst - Workers - Queue, "the queue to fill and the rest to be busy");
        var read = client.GetAsync("/boards/endless/one-way");
        var health = client.GetAsync("/health");
        // The gate is still shut here, so racing the read against a delay turns a blocked board
        // into a failure after 60 seconds.
        Assert.Same(read, await Task.WhenAny(read, Task.Delay(Deadline)));
        Assert.Equal(HttpStatusCode.OK, (await read).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await health).StatusCode);

        checker.Open();
        var answers = await Task.WhenAll(submissions);
        var accepted = answers.Count(a => a.Reply.Accepted);
        Assert.All(answers, a => Assert.True(a.Reply.Accepted || (a.Status, a.Reply.Reason) == (429, "busy"), $"{a.Status} {a.Reply.Reason}"));
        Assert.Equal(Workers + Queue, accepted);
        var board = await client.GetFromJsonAsync<BoardReply>("/boards/endless/one-way");
        // Each player has a different name, so the ten accepted runs take ten rows although they
        // all send the same replay.
        Assert.Equal(accepted, board!.Rows.Count);
        foreach (var player in players)
            player.Dispose();
    }

    /// <summary>
    /// Polls every 20 ms and fails the test, naming what it waited for, once Deadline has passed.
    /// </summary>
    private static async Task Until(Func<bool> condition, string what)
    {
        var end = DateTime.UtcNow + Deadline;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, $"gave up waiting for {what}");
            await Task.Delay(20);
        }
    }
}
