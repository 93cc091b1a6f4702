using System.Net;

namespace LaneRush.Server.Hosting;

/// <summary>
/// Plain HTTP only where no one else can listen in: other addresses are served over HTTPS with the configured
/// certificate, and the server says so in one line rather than bind them without it.
/// </summary>
public static class ListenPolicy
{
    public const string LoopbackDefault = "http://127.0.0.1:5080";
    public const string HttpsDefault = "https://0.0.0.0:5443";

    /// <summary>Why the addresses cannot be served as configured, or null when they can.</summary>
    public static string? Problem(IEnumerable<string> urls, bool certificate)
    {
        foreach (var url in urls)
        {
            if (!Uri.TryCreate(url.Replace("://*", "://0.0.0.0", StringComparison.Ordinal).Replace("://+", "://0.0.0.0", StringComparison.Ordinal),
                    UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                return $"cannot listen on {url}: not an http or https address";
            if (uri.Scheme == "https" && !certificate)
                return $"refusing to listen on {url}: HTTPS needs a certificate (Board:CertificatePath)";
            if (uri.Scheme == "http" && !IsLoopback(uri.Host))
                return $"refusing to listen on {url}: plain HTTP is for loopback only; use https:// with Board:CertificatePath, or 127.0.0.1 or [::1]";
        }
        return null;
    }

    private static bool IsLoopback(string host) =>
        host == "localhost" || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
