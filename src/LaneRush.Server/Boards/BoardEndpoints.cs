/*
 * Maps the HTTP routes onto the services that do the work, which arrive by injection on each
 * request. A submission goes whole to SubmissionHandler, while a board read checks its address and
 * then queries the store directly.
 */
using LaneRush.Server.Checking;
using LaneRush.Server.Players;
using LaneRush.Server.Storage;
using LaneRush.Server.Submissions;

namespace LaneRush.Server.Boards;

/// <summary>The server's addresses: submitting a replay, reading a board, and the health check.</summary>
public static class BoardEndpoints
{
    public const int TopRows = 100;
    public const int AroundRows = 10;

    public static void Map(WebApplication app)
    {
        app.MapPost("/submissions", async (HttpContext context, SubmissionHandler handler) =>
        {
            // The handler picks the status as well as the body; RequestAborted lets it stop once
            // the client has gone.
            var (status, reply) = await handler.HandleAsync(context.Request, context.RequestAborted);
            return Results.Json(reply, statusCode: status);
        });

        // /boards/daily/2026-12-31, /boards/career/12, /boards/endless/one-way, /boards/time-trial/two-way;
        // ?around=NAME gives the rows around that player instead of the first ones.
        app.MapGet("/boards/{kind}/{id}", async (string kind, string id, string? around, IBoardStore store, CancellationToken cancel) =>
        {
            // Parse takes only the canonical spelling, so career/7 is a board but career/07 and
            // career/70 get 404, and board.ToString() below gives the one key for that board.
            if (BoardKey.Parse(kind, id) is not { } board)
                return Results.NotFound(new { reason = "no-such-board" });
            if (around != null && !DisplayName.IsValid(around))
                return Results.BadRequest(new { reason = "malformed", message = "not a display name" });
            var rows = around == null
                ? await store.TopAsync(board.ToString(), TopRows, cancel)
                : await store.AroundAsync(board.ToString(), around, AroundRows, cancel);
            return Results.Ok(new BoardReply(board.ToString(), rows));
        });

        app.MapGet("/health", async (IBoardStore store, CheckPool pool, CancellationToken cancel) =>
        {
            // If this throws, the ok reply is skipped and the app's exception handler answers 503.
            await store.PingAsync(cancel);
            return Results.Ok(new { status = "ok", checkWorkers = pool.Workers });
        });
    }
}
