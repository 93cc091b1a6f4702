using System.Threading.RateLimiting;
using LaneRush.Server.Submissions;

namespace LaneRush.Server.Hosting;

/// <summary>
/// Per-address limits on submissions and on reads, in fixed windows of a minute, before a request is read (the
/// per-key limit waits for the signature: see <see cref="KeyLimiter"/>). Each copy of the server counts on its own,
/// so behind a load balancer a client gets up to the limit times the copies.
/// </summary>
public static class RateLimits
{
    public static void Add(IServiceCollection services)
    {
        services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.GlobalLimiter = PartitionedRateLimiter.CreateChained(
                PartitionedRateLimiter.Create<HttpContext, string>(context => IsSubmission(context)
                    ? Window("address " + Address(context), Options(context).SubmissionsPerAddressPerMinute)
                    : RateLimitPartition.GetNoLimiter("")),
                PartitionedRateLimiter.Create<HttpContext, string>(context => context.Request.Path.StartsWithSegments("/boards")
                    ? Window("reads " + Address(context), Options(context).ReadsPerAddressPerMinute)
                    : RateLimitPartition.GetNoLimiter("")));
            limiter.OnRejected = async (rejected, cancel) =>
            {
                var response = rejected.HttpContext.Response;
                response.Headers.RetryAfter = "60";
                if (IsSubmission(rejected.HttpContext))
                    await response.WriteAsJsonAsync(SubmissionReply.Refused(Refusal.TooManySubmissions), cancel);
                else
                    await response.WriteAsJsonAsync(new { reason = "too-many-requests" }, cancel);
            };
        });
    }

    private static BoardOptions Options(HttpContext context) => context.RequestServices.GetRequiredService<BoardOptions>();

    private static bool IsSubmission(HttpContext context) => context.Request.Path.StartsWithSegments("/submissions");

    private static string Address(HttpContext context) => context.Connection.RemoteIpAddress?.ToString() ?? "unknown";

    private static RateLimitPartition<string> Window(string partition, int perMinute) =>
        RateLimitPartition.GetFixedWindowLimiter(partition, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = Math.Max(1, perMinute),
            Window = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        });
}
