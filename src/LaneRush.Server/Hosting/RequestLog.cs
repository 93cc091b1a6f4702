using System.Diagnostics;

namespace LaneRush.Server.Hosting;

/// <summary>
/// One log line per request: method, path, status, milliseconds and the client's address. Headers and bodies are
/// left out, so a key, a signature or a replay never reaches the log.
/// </summary>
public sealed class RequestLog(RequestDelegate next, ILogger<RequestLog> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            await next(context);
        }
        finally
        {
            log.LogInformation("{Method} {Path} {Status} {Milliseconds:0.0} {Client}", context.Request.Method, context.Request.Path.Value,
                context.Response.StatusCode, Stopwatch.GetElapsedTime(started).TotalMilliseconds, context.Connection.RemoteIpAddress?.ToString());
        }
    }
}
