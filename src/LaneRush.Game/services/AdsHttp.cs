using System.Net;
using System.Text;

namespace LaneRush.Services;

/// <summary>
/// The ad layer's HTTP client: a connect time-out, a total time-out per request and a cap on the bytes read,
/// checked as they arrive (a reply that says it is larger is refused before its body is read).
/// </summary>
internal sealed class AdsHttp : IDisposable
{
    public const int MaxReplyBytes = 256 * 1024;
    public const int MaxPictureBytes = 2 * 1024 * 1024;
    public static readonly TimeSpan DefaultConnectTimeout = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan DefaultTotalTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient client;
    private readonly TimeSpan total;

    public AdsHttp(TimeSpan? connectTimeout = null, TimeSpan? totalTimeout = null)
    {
        total = totalTimeout ?? DefaultTotalTimeout;
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = connectTimeout ?? DefaultConnectTimeout,
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 3,
            AutomaticDecompression = DecompressionMethods.None,
            UseCookies = false,
        };
        client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>POSTs <paramref name="json"/> and reads at most <see cref="MaxReplyBytes"/> of the reply.</summary>
    public Task<HttpReply> Post(Uri uri, string json) =>
        Send(new HttpRequestMessage(HttpMethod.Post, uri) { Content = new StringContent(json, Encoding.UTF8, "application/json") }, MaxReplyBytes);

    /// <summary>GETs <paramref name="uri"/> and reads at most <paramref name="cap"/> bytes.</summary>
    public Task<HttpReply> Get(Uri uri, int cap) => Send(new HttpRequestMessage(HttpMethod.Get, uri), cap);

    private async Task<HttpReply> Send(HttpRequestMessage request, int cap)
    {
        using var cts = new CancellationTokenSource(total);
        try
        {
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
                return new HttpReply(null, "HTTP " + (int)reply.StatusCode);
            if (reply.Content.Headers.ContentLength > cap)
                return new HttpReply(null, "the reply is larger than " + cap + " bytes");
            await using var body = await reply.Content.ReadAsStreamAsync(cts.Token).ConfigureAwait(false);
            var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int n;
            while ((n = await body.ReadAsync(chunk, cts.Token).ConfigureAwait(false)) > 0)
            {
                if (buffer.Length + n > cap)
                    return new HttpReply(null, "the reply is larger than " + cap + " bytes");
                buffer.Write(chunk, 0, n);
            }
            return new HttpReply(buffer.ToArray(), null);
        }
        catch (OperationCanceledException)
        {
            return new HttpReply(null, "no reply within " + total.TotalSeconds + " s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return new HttpReply(null, e.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    public void Dispose() => client.Dispose();
}
