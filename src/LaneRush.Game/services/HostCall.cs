using System.Text.RegularExpressions;

namespace LaneRush.Services;

/// <summary>
/// Bridge to the host: store pages and web addresses open in the browser (checked first: package ids by their
/// pattern, addresses only as absolute http or https), sharing puts its text on the clipboard with a toast,
/// and the leaderboard and achievement screens come from the local games service.
/// </summary>
internal static partial class HostCall
{
    public const string ProductName = "LaneRush";
    public const string StoreDetailsUrl = "https://play.google.com/store/apps/details?id=";

    /// <summary>The maker's web page; empty in this build, so the menu hides its button.</summary>
    public const string MakerSiteUrl = "";

    /// <summary>No package manager to ask on the desktop: no sibling game counts as installed.</summary>
    public static bool ChecakPacakge(string pName) => false;

    /// <summary>The package's web details page, when <paramref name="pName"/> is a package id.</summary>
    public static void OpenGooglePlay(string pName)
    {
        if (!IsPackageId(pName))
        {
            Log.Warning("Not a package id, no store page opened: " + Printable(pName));
            return;
        }
        Host.OpenUrl(new Uri(StorePage(pName)));
    }

    public static void OpenDownload(string pName) => OpenGooglePlay(pName);

    public static void RateGame() => OpenGooglePlay(GameR.packageName);

    /// <summary>Opens a web address, when it is an absolute http or https one.</summary>
    public static void OpenUrl(string url)
    {
        if (WebAddress(url) is { } uri)
            Host.OpenUrl(uri);
        else
            Log.Warning("Not a web address, nothing opened: " + Printable(url));
    }

    /// <summary>The share text goes to the clipboard, and a toast says so.</summary>
    public static void ShareOther()
    {
        var text = ShareText();
        if (Host.CopyText(text))
            Data.Toast.Show("Share text copied to the clipboard");
        else
            Data.Toast.Show(text);
    }

    public static string ShareText() => ProductName + " Great Game. Download Url " + StorePage(GameR.packageName);

    public static void ShowLeaderboardsRequested(int maxlevel, int type) => SocialAndroid.socialAndroid?.ShowLeaderboardsRequested(maxlevel, type);

    public static void ShowAchievementsRequested(int maxlevel) => SocialAndroid.socialAndroid?.ShowAchievementsRequested(maxlevel);

    /// <summary>The store's web page for a package.</summary>
    public static string StorePage(string pName) => StoreDetailsUrl + Uri.EscapeDataString(pName);

    /// <summary>A package id: two or more dot-separated parts, each a letter followed by letters, digits or underscores.</summary>
    public static bool IsPackageId(string? pName) => pName is { Length: > 0 and <= 150 } && PackagePattern().IsMatch(pName);

    /// <summary>The address as an absolute http or https URI without user information, or null.</summary>
    public static Uri? WebAddress(string? url)
    {
        if (url == null || url.Length > 2000 || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
            return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            return null;
        return uri.UserInfo.Length == 0 && uri.Host.Length > 0 ? uri : null;
    }

    /// <summary>Whether a promotion target can be opened: a web address when it starts with "http", else a package id.</summary>
    public static bool CanOpen(string target) =>
        target.StartsWith("http", StringComparison.Ordinal) ? WebAddress(target) != null : IsPackageId(target);

    private static IDesktopHost Host => DODAds.dodAds?.host ?? Fallback;

    private static readonly IDesktopHost Fallback = new LogOnlyHost();

    // Outside text goes to the log without its control characters and at a bounded length.
    private static string Printable(string? s)
    {
        if (string.IsNullOrEmpty(s))
            return "(empty)";
        var t = s.Length > 120 ? s[..120] : s;
        return string.Create(t.Length, t, (span, src) =>
        {
            for (var i = 0; i < src.Length; i++)
                span[i] = char.IsControl(src[i]) ? '?' : src[i];
        });
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*(\\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackagePattern();
}
