/*
 * Judges a posted replay in stages, each of which can end the request with a Refusal: read the
 * body under a cap, check the signed headers, take from the key's allowance, ask the store about
 * name and signature, then wait for the pool to drive the replay again. Verdict turns that check
 * into a refusal or lets it through, and only then is a score recorded. One clock reading, taken
 * before the signature check, serves all the time rules and the stored entry.
 */
using System.Globalization;
using System.Security.Cryptography;
using LaneRush.Server.Checking;
using LaneRush.Server.Players;
using LaneRush.Server.Storage;

namespace LaneRush.Server.Submissions;

/// <summary>
/// Takes one submission from its request to its verdict. The cheap refusals come first (size, fields, signature,
/// name, reuse), so a flood of bad requests costs no replay check.
/// </summary>
public sealed class SubmissionHandler(IBoardStore store, CheckPool pool, KeyLimiter keys, IDailySeeds daily, BoardOptions options, TimeProvider clock)
{
    /// <summary>The largest replay file taken.</summary>
    public const int MaxReplayBytes = 512 * 1024;

    public async Task<(int Status, SubmissionReply Reply)> HandleAsync(HttpRequest request, CancellationToken cancel)
    {
        // Exactly one of the pair is set on every path of DecideAsync, which is why the reply can
        // be taken as present when there is no refusal.
        var (refusal, reply) = await DecideAsync(request, cancel);
        return refusal == null ? (StatusCodes.Status200OK, reply!) : (refusal.Status, SubmissionReply.Refused(refusal));
    }

    private async Task<(Refusal?, SubmissionReply?)> DecideAsync(HttpRequest request, CancellationToken cancel)
    {
        if (request.ContentLength > MaxReplayBytes)
            return (Refusal.TooLarge(MaxReplayBytes), null);
        // A request without a Content-Length passes the test above, since comparing null is false,
        // so here it gets the full limit as its cap. The cast cannot overflow because larger
        // lengths are already refused.
        var replay = await ReadCappedAsync(request.Body, (int)(request.ContentLength ?? MaxReplayBytes), cancel);
        if (replay == null)
            return (Refusal.TooLarge(MaxReplayBytes), null);
        if (replay.Length == 0)
            return (Refusal.Malformed("the body must be the replay file"), null);

        var headers = request.Headers;
        var signed = SignedSubmission.Read(headers[SubmissionHeaders.Name], headers[SubmissionHeaders.Key], headers[SubmissionHeaders.Time],
            headers[SubmissionHeaders.Nonce], headers[SubmissionHeaders.Signature], out var problem);
        if (signed == null)
            return (Refusal.Malformed(problem), null);
        var now = clock.GetUtcNow();
        // The difference is absolute, so a client clock running ahead is held to the same window
        // as one running behind.
        if (Math.Abs(now.ToUnixTimeSeconds() - signed.UnixSeconds) > options.SignatureWindow.TotalSeconds)
            return (Refusal.BadSignature($"the signed time must be within {options.SignatureWindow.TotalMinutes:0} minutes of the server's clock"), null);
        if (!signed.Verifies(replay))
            return (Refusal.BadSignature("the signature is not the key's over this replay and these fields"), null);
        // The submission counts from here on, even if a later step refuses it.
        if (!keys.TryTake(signed.PublicKey))
            return (Refusal.TooManySubmissions, null);
        // An early look that spares a replay check; RecordAsync reports on the name again at the
        // end, as another key may take it while the replay is being checked.
        if (await store.NameTakenAsync(DisplayName.Key(signed.Name), signed.PublicKey, cancel))
            return (Refusal.NameTaken, null);
        // Kept twice the window: a signature older than that is refused by its time before it is looked up.
        if (!await store.UseSignatureAsync(signed.UseKey, now, now - 2 * options.SignatureWindow, cancel))
            return (Refusal.SignatureReused, null);

        if (pool.TryCheck(replay) is not { } checking)
            return (Refusal.Busy, null);
        // Cancelling ends only this wait: the token is not handed to the pool.
        var check = await checking.WaitAsync(cancel);
        if (Verdict(check, now) is { } refused)
            return (refused, null);

        // The score comes from what the server drove, not from what the replay claims. Verdict has
        // already refused a check that lacks either of these values.
        var figures = check.Replayed!;
        var board = check.Board!.ToString();
        var kept = await store.RecordAsync(new ScoreEntry(board, signed.PublicKey, signed.Name, figures.Score, figures.Distance, figures.Coins,
            figures.Overtakes, figures.Seconds, figures.Outcome, SHA256.HashData(replay), now), cancel);
        return kept.NameTaken
            ? (Refusal.NameTaken, null)
            : (null, new SubmissionReply(true, Board: board, Rank: kept.Rank, Best: kept.Best, Score: figures.Score));
    }

    /// <summary>
    /// Returns null when the run may be ranked. The time passed in is from before the check, so a
    /// replay that waits in the pool past midnight is still judged by the day it arrived.
    /// </summary>
    private Refusal? Verdict(RunCheck check, DateTimeOffset now)
    {
        switch (check.Verdict)
        {
            case CheckVerdict.Malformed:
                return Refusal.Malformed(check.Problem ?? "the replay cannot be read");
            case CheckVerdict.WrongVersion:
                return Refusal.WrongVersion(check.Problem ?? "this server does not race replays of that version");
        }
        // Guards the steps below, which read all three values, for any verdict the switch let
        // through.
        if (check.Board == null || check.Claimed == null || check.Replayed == null)
            return Refusal.Malformed(check.Problem ?? "the replay names no board or no result");
        if (!check.Matches)
            return Refusal.ResultMismatch($"the replay claims {Describe(check.Claimed)} but drove to {Describe(check.Replayed)}");
        if (check.Board.Kind != BoardKind.Daily)
            return null;
        var today = DateOnly.FromDateTime(now.UtcDateTime);
        var day = DateOnly.ParseExact(check.Board.Id, "yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Yesterday's board stays open for the grace after midnight UTC. With a grace of 10
        // minutes, a run for 1 May is taken at 00:09 on 2 May and refused at 00:10.
        var open = day == today || (day == today.AddDays(-1) && now.UtcDateTime.TimeOfDay < options.DailyGrace);
        if (!open)
            return Refusal.WrongDay($"the daily challenge of {check.Board.Id} is closed: today's is {today:yyyy-MM-dd}");
        return check.Seed == daily.SeedFor(day) ? null : Refusal.WrongDay($"the replay's seed is not the daily challenge's of {check.Board.Id}");
    }

    private static string Describe(RunFigures run) => string.Create(CultureInfo.InvariantCulture,
        $"{run.Outcome}, score {run.Score}, {run.Distance} m, {run.Coins} coins, {run.Overtakes} overtakes, {run.Seconds} s");

    /// <summary>The body, or null when it runs past its announced length or the limit: never more than that and one byte is read.</summary>
    private static async Task<byte[]?> ReadCappedAsync(Stream body, int announced, CancellationToken cancel)
    {
        // The spare byte tells a full body from an overlong one: with 100 announced the buffer
        // holds 101, and only a longer body can fill it.
        var buffer = new byte[announced + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = await body.ReadAsync(buffer.AsMemory(length), cancel)) > 0)
            length += read;
        return length == buffer.Length ? null : buffer[..length];
    }
}
