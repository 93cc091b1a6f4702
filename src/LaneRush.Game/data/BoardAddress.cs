using System.Net;

namespace LaneRush.Data;

/// <summary>
/// Which online board addresses the game talks to. Empty is no board: nothing leaves the machine. Otherwise the
/// address is http or https with a host; plain http only to this machine (a loopback host), since the player's name
/// and signed runs go over it and anyone on the way could read or change them.
/// </summary>
internal static class BoardAddress
{
    /// <summary>Null when <paramref name="url"/> may be used (empty included), else the one line that says why not.</summary>
    public static string? Problem(string url)
    {
        if (url.Length == 0)
            return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return "The board's address must start with https:// (or http:// to this machine)";
        if (uri.Host.Length == 0)
            return "The board's address has no host";
        if (uri.Scheme == "http" && !IsLoopback(uri))
            return "Plain http only reaches this machine: use https for " + uri.Host;
        return null;
    }

    /// <summary>True for localhost and the loopback addresses (127.0.0.0/8, ::1).</summary>
    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>The characters an address may hold; anything else (a space, a quote) cannot be typed or pasted into the field.</summary>
    public static bool Allowed(char c) =>
        char.IsAsciiLetterOrDigit(c) || "-._~:/?#[]@!$&'()*+,;=%".Contains(c);
}
