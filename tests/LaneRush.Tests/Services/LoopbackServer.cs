/*
 * Serves canned HTTP replies over a real loopback socket, so that code under test can make genuine
 * requests. The constructor binds the port and starts the accept loop in the background; each
 * connection then gets a task that reads one request, records its body, looks up the reply by path
 * and closes. Tests call Set before the request they want answered and read Bodies afterwards. The
 * reply table and the body list are shared between the test and those tasks, so each is used under
 * its own lock. One cancellation source ends accepting, reading, delaying and writing together.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LaneRush.Tests.Services;

/// <summary>
/// A small HTTP server on a free 127.0.0.1 port for the ad-configuration tests: each path answers with the
/// reply set for it (status, bytes, an optional delay). It keeps the request bodies it got, and stops by itself
/// after a minute if a test forgets it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// The minute runs from construction, and its token goes into every wait below, so a forgotten
    /// server also drops connections that are stuck half-way.
    /// </summary>
    private readonly CancellationTokenSource stop = new(TimeSpan.FromSeconds(60));
    private readonly Dictionary<string, Reply> replies = new();
    private readonly List<string> bodies = new();

    public LoopbackServer()
    {
        // Port 0 asks the system for a free port, so the real number can be read from
        // LocalEndpoint only after Start has bound the socket.
        listener.Start();
        Url = "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Serve);
    }

    /// <summary>Scheme, host and port, as the ad settings name a server.</summary>
    public string Url { get; }

    /// <summary>The bodies of the requests so far.</summary>
    public List<string> Bodies
    {
        get
        {
            // Returns a copy, so a test can walk through it while further requests are still being
            // added.
            lock (bodies)
                return new List<string>(bodies);
        }
    }

    /// <summary>
    /// Delay defaults to zero, which Answer takes as no wait.
    /// </summary>
    public sealed record Reply(byte[] Body, int Status = 200, TimeSpan Delay = default, string Type = "application/octet-stream");

    public void Set(string path, Reply reply)
    {
        // A later Set for the same path replaces the earlier reply, so a test can change an answer
        // between requests.
        lock (replies)
            replies[path] = reply;
    }

    public void Set(string path, string text, int status = 200) => Set(path, new Reply(Encoding.UTF8.GetBytes(text), status, default, "application/json"));

    private async Task Serve()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                // Not awaited, so a reply with a long Delay does not hold up the next connection.
                _ = Task.Run(() => Answer(client));
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var (path, body) = await ReadRequest(stream);
            // Recorded before the lookup and the delay, so a request counts even if it ends in a
            // 404 or the client gives up waiting.
            lock (bodies)
                bodies.Add(body);
            Reply? reply;
            lock (replies)
                replies.TryGetValue(path, out reply);
            reply ??= new Reply(Encoding.UTF8.GetBytes("not found"), 404);
            if (reply.Delay > TimeSpan.Zero)
                await Task.Delay(reply.Delay, stop.Token);
            // Content-Length counts the bytes of the body, not characters, and has to match what
            // is written next.
            var head = $"HTTP/1.1 {reply.Status} X\r\nContent-Type: {reply.Type}\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
            await stream.WriteAsync(reply.Body, stop.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The client gave up (a time-out or a size cap): nothing to answer.
        }
    }

    private async Task<(string Path, string Body)> ReadRequest(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        // Reading single bytes stops exactly at the blank line, so no byte of the body is
        // swallowed with the head. The size limit ends a head that never finishes.
        while (!EndsWithBlankLine(buffer) && buffer.Count < 64 * 1024)
        {
            if (await stream.ReadAsync(one, stop.Token) == 0)
                break;
            buffer.Add(one[0]);
        }
        var head = Encoding.ASCII.GetString(buffer.ToArray());
        var lines = head.Split("\r\n");
        // "POST /ads HTTP/1.1" splits into three parts and gives "/ads". A query string stays in
        // the path, so Set must name it too. An empty request line falls back to "/".
        var path = lines[0].Split(' ') is { Length: > 1 } parts ? parts[1] : "/";
        // Stays 0 without a Content-Length header, which gives an empty body and skips the read
        // loop.
        var length = 0;
        foreach (var line in lines)
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                length = int.Parse(line["Content-Length:".Length..].Trim());
        var body = new byte[Math.Min(length, 1024 * 1024)];
        var read = 0;
        // One read may return only part of the body, so it goes on until the announced length is
        // in or the client closes; only the bytes really read are decoded.
        while (read < body.Length)
        {
            var n = await stream.ReadAsync(body.AsMemory(read), stop.Token);
            if (n == 0)
                break;
            read += n;
        }
        return (path, Encoding.UTF8.GetString(body, 0, read));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        // Cancelled before the listener stops, so the pending accept ends in an exception that
        // Serve catches as a normal stop.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}
