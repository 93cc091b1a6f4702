/*
 * Sends replays through the server's HTTP interface and checks both the reply and what the boards
 * show afterwards. Each test builds its own BoardHost, so boards and limits start empty, while the
 * bot's replays come from one fixture shared by the class, since they have to be raced first. A
 * TestPlayer signs and sends; the helpers at the end alter a replay or send two requests in a row.
 * The case tables repeat their scenarios for each database kind, and the test bodies choose what
 * to do from the scenario's text.
 */
using System.Net;
using System.Net.Http.Json;
using LaneRush.Server.Boards;
using LaneRush.Server.Submissions;

namespace LaneRush.Server.Tests;

/// <summary>Replays submitted over HTTP: the bot's runs are ranked, and every kind of bad submission is refused with its reason.</summary>
public sealed class SubmissionTests(BotRunsFixture runs) : IClassFixture<BotRunsFixture>
{
    public static TheoryData<string> Kinds => Database.Kinds;

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task BotRunsSubmittedOverHttpAreRankedBestFirst(string kind)
    {
        using var host = new BoardHost(kind);
        using var client = host.CreateClient();
        var players = new[] { new TestPlayer("Ada"), new TestPlayer("Bo_7"), new TestPlayer("cyd-rush") };
        var scores = new Dictionary<string, double>();
        // Player i sends replay i; the search for the worst run below relies on this pairing.
        for (var i = 0; i < players.Length; i++)
        {
            var (status, reply) = await players[i].SubmitAsync(client, runs.Endless[i], host.Clock.Now);
            Assert.Equal(200, status);
            Assert.True(reply.Accepted, reply.Message);
            Assert.Equal("endless/one-way", reply.Board);
            Assert.Equal(BotReplays.Read(runs.Endless[i]).Claimed!.Score, reply.Score!.Value, 3);
            scores[players[i].Name] = reply.Score.Value;
        }

        var board = await client.GetFromJsonAsync<BoardReply>("/boards/endless/one-way");
        Assert.Equal(scores.OrderByDescending(s => s.Value).Select(s => s.Key), board!.Rows.Select(r => r.Name));
        Assert.Equal([1L, 2L, 3L], board.Rows.Select(r => r.Rank));

        // A worse run later is taken but leaves the best on the board.
        var best = scores.MaxBy(s => s.Value).Key;
        // The lowest scorer's replay, now sent by the top player; a replay isn't tied to the
        // player who first sent it.
        var worse = runs.Endless[Array.FindIndex(players, p => p.Name == scores.MinBy(s => s.Value).Key)];
        var (_, again) = await players.Single(p => p.Name == best).SubmitAsync(client, worse, host.Clock.Now);
        Assert.True(again.Accepted);
        Assert.False(again.Best);
        // The rank given is that of the best run that still stands, not of the one just sent.
        Assert.Equal(1, again.Rank);
        // The name is found whatever its case, and three rows fit in one window, so the answer
        // equals the whole board.
        var around = await client.GetFromJsonAsync<BoardReply>($"/boards/endless/one-way?around={best.ToUpperInvariant()}");
        Assert.Equal(board.Rows, around!.Rows);
        foreach (var player in players)
            player.Dispose();
    }

    public static TheoryData<string, string, string> Refusals()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var kind in Database.Kinds)
        {
            // These names are the keys of the switch in BadSubmissionsAreRefusedWithTheirReason; a
            // name with no branch there throws.
            foreach (var (name, reason) in new[]
            {
                ("score raised by one point", "result-mismatch"),
                ("truncated", "malformed"),
                ("noise", "malformed"),
                ("newer version", "wrong-version"),
                ("over 512 KB", "too-large"),
                ("daily on another day's seed", "wrong-day"),
                ("yesterday's daily at noon", "wrong-day"),
                ("signed over another replay", "bad-signature"),
                ("signed an hour ago", "bad-signature"),
                ("signature reused", "signature-reused"),
                ("name of another key", "name-taken"),
                ("name of another key in another case", "name-taken"),
                ("name too short", "malformed"),
            })
                cases.Add(kind, name, reason);
        }
        return cases;
    }

    /// <summary>
    /// A valid run by Owner goes in first; it gives the name cases something to collide with and
    /// shows that a refusal leaves the board as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task BadSubmissionsAreRefusedWithTheirReason(string kind, string submission, string reason)
    {
        using var host = new BoardHost(kind);
        using var client = host.CreateClient();
        using var owner = new TestPlayer("Owner");
        using var player = new TestPlayer("Rider");
        var now = host.Clock.Now;
        var replay = runs.Endless[0];
        // The name's owner is on the board first.
        Assert.True((await owner.SubmitAsync(client, runs.Endless[1], now)).Reply.Accepted);

        // Each branch spoils one thing about a submission that would otherwise pass. The truncated
        // and noise cases fail to parse as JSON, and version 99 differs from BotReplays.Version.
        // The oversized replay is one byte over the limit and all zeros, which would not parse
        // either, so the too-large reply shows that size is judged before content. The daily case
        // carries today's date with yesterday's seed.
        var (status, reply) = submission switch
        {
            "score raised by one point" => await player.SubmitAsync(client, RaisedScore(replay), now),
            "truncated" => await player.SubmitAsync(client, replay[..(replay.Length * 2 / 3)], now),
            "noise" => await player.SubmitAsync(client, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 % 251))], now),
            "newer version" => await player.SubmitAsync(client, BotReplays.Write(BotReplays.Read(replay) with { Version = 99 }), now),
            "over 512 KB" => await player.SubmitAsync(client, new byte[SubmissionHandler.MaxReplayBytes + 1], now),
            "daily on another day's seed" => await player.SubmitAsync(client, runs.DailyOtherSeed, now),
            "yesterday's daily at noon" => await player.SubmitAsync(client, runs.DailyYesterday, now),
            "signed over another replay" => await TestPlayer.Send(client, player.Submission(replay, now, signed: runs.Endless[2])),
            "signed an hour ago" => await TestPlayer.Send(client, player.Submission(replay, now.AddHours(-1))),
            "signature reused" => await Twice(client, player.Submission(replay, now, nonce: "the-same-nonce-16"),
                player.Submission(replay, now, nonce: "the-same-nonce-16")),
            "name of another key" => await TestPlayer.Send(client, player.Submission(replay, now, asName: "Owner")),
            "name of another key in another case" => await TestPlayer.Send(client, player.Submission(replay, now, asName: "oWNER")),
            "name too short" => await TestPlayer.Send(client, player.Submission(replay, now, asName: "Al")),
            _ => throw new ArgumentException(submission),
        };

        Assert.False(reply.Accepted);
        Assert.Equal(reason, reply.Reason);
        Assert.False(string.IsNullOrWhiteSpace(reply.Message));
        // A refusal is the client's error; a 5xx status would mean the server failed on the input.
        Assert.InRange(status, 400, 499);
        // Nothing refused reaches a board; the reused signature's first use did.
        var board = await client.GetFromJsonAsync<BoardReply>("/boards/endless/one-way");
        // Order sorts by name, so the result doesn't depend on which run scored higher.
        Assert.Equal(submission == "signature reused" ? ["Owner", "Rider"] : ["Owner"], board!.Rows.Select(r => r.Name).Order());
        Assert.Empty((await client.GetFromJsonAsync<BoardReply>($"/boards/daily/{host.Today:yyyy-MM-dd}"))!.Rows);
    }

    /// <summary>
    /// The number is the minutes after midnight at which the run is sent. Yesterday's challenge is
    /// still taken at 5 and refused at 20, so the grace ends somewhere between.
    /// </summary>
    public static TheoryData<string, string, int, string?> DailyCases()
    {
        var cases = new TheoryData<string, string, int, string?>();
        foreach (var kind in Database.Kinds)
        {
            cases.Add(kind, "today's at noon", 12 * 60, null);
            cases.Add(kind, "yesterday's at 00:05", 5, null);
            cases.Add(kind, "yesterday's at 00:20", 20, "wrong-day");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(DailyCases))]
    public async Task TheDailyBoardTakesTheDaysOwnChallengeAndAShortGraceAfterMidnight(string kind, string run, int minutesIntoToday, string? reason)
    {
        using var host = new BoardHost(kind);
        using var client = host.CreateClient();
        using var player = new TestPlayer("Daily1");
        // This moves the server's time too, since BoardHost registers this clock. The run is
        // submitted with the same time, so only its day can be out of date.
        host.Clock.Now = new DateTimeOffset(BotRunsFixture.Today.ToDateTime(TimeOnly.MinValue), TimeSpan.Zero).AddMinutes(minutesIntoToday);
        var (_, reply) = await player.SubmitAsync(client, run.StartsWith("today", StringComparison.Ordinal) ? runs.DailyToday : runs.DailyYesterday, host.Clock.Now);

        Assert.Equal(reason, reply.Reason);
        if (reason == null)
        {
            Assert.StartsWith("daily/", reply.Board);
            var board = await client.GetFromJsonAsync<BoardReply>("/boards/" + reply.Board);
            Assert.Equal(["Daily1"], board!.Rows.Select(r => r.Name));
        }
    }

    /// <summary>
    /// The flag says whether a second player can still submit once the first has hit the limit: yes
    /// when the count is per key, no when it is per address, as both use one client.
    /// </summary>
    public static TheoryData<string, string, bool> Limits()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var kind in Database.Kinds)
        {
            cases.Add(kind, "Board:SubmissionsPerKeyPerMinute", true);
            cases.Add(kind, "Board:SubmissionsPerAddressPerMinute", false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Limits))]
    public async Task TooManySubmissionsAreTurnedAwayAndForgedOnesUseUpNoOnesLimit(string kind, string limit, bool othersGoOn)
    {
        using var host = new BoardHost(kind, settings: new() { [limit] = "2" });
        using var client = host.CreateClient();
        using var player = new TestPlayer("Eager");
        using var other = new TestPlayer("Patient");
        // Left out for the address limit, where the forged requests would themselves count and use
        // it up before the player's turn.
        if (othersGoOn)
        {
            // Anyone can send a player's public key; without the player's signature it counts for nothing.
            for (var i = 0; i < 3; i++)
            {
                // Signed by other but sent with player's key, so it can't verify. Three of these
                // exceed the limit of 2, so player's first two runs would be refused if they
                // counted.
                using var forged = other.Submission(runs.Endless[0], host.Clock.Now);
                forged.Headers.Remove(SubmissionHeaders.Key);
                forged.Headers.Add(SubmissionHeaders.Key, player.PublicKey);
                Assert.Equal("bad-signature", (await TestPlayer.Send(client, forged)).Reply.Reason);
            }
        }
        var replies = new List<(int Status, SubmissionReply Reply)>();
        for (var i = 0; i < 3; i++)
            replies.Add(await player.SubmitAsync(client, runs.Endless[i], host.Clock.Now));

        Assert.All(replies.Take(2), r => Assert.True(r.Reply.Accepted, r.Reply.Message));
        Assert.Equal((429, "too-many-submissions"), (replies[2].Status, replies[2].Reply.Reason));
        Assert.Equal(othersGoOn, (await other.SubmitAsync(client, runs.Endless[0], host.Clock.Now)).Reply.Accepted);
    }

    /// <summary>
    /// Near misses of real paths, such as a zero-padded number or month 13, must give 404 and not
    /// the empty board that a valid path without runs gives.
    /// </summary>
    [Theory]
    [InlineData("/boards/career/70")]
    [InlineData("/boards/career/07")]
    [InlineData("/boards/endless/three-way")]
    [InlineData("/boards/daily/2026-13-01")]
    [InlineData("/boards/free/one-way")]
    public async Task BoardsTheGameDoesNotHaveAreNotFound(string path)
    {
        using var host = new BoardHost("sqlite");
        using var client = host.CreateClient();
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync(path)).StatusCode);
    }

    /// <summary>
    /// Changes the claim and leaves the race request alone, so racing it again gives the old score
    /// and the two differ by one point.
    /// </summary>
    private static byte[] RaisedScore(byte[] replay)
    {
        var run = BotReplays.Read(replay);
        return BotReplays.Write(run with { Claimed = run.Claimed! with { Score = run.Claimed.Score + 1f } });
    }

    /// <summary>
    /// The first request has to be accepted, or the second one's refusal would not show that reuse
    /// was the cause. Two messages are needed because HttpClient won't send the same one twice.
    /// </summary>
    private static async Task<(int, SubmissionReply)> Twice(HttpClient client, HttpRequestMessage first, HttpRequestMessage second)
    {
        var (status, reply) = await TestPlayer.Send(client, first);
        Assert.True(reply.Accepted, reply.Message);
        return await TestPlayer.Send(client, second);
    }
}
