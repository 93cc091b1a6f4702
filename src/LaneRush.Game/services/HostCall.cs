namespace LaneRush.Services;

/// <summary>
/// Bridge to the host platform's store, sharing and game services. The desktop has none of them,
/// so each request is written to the log with the address it would open.
/// </summary>
public static class HostCall
{
    public const string ProductName = "LaneRush";
    public const string StoreDetailsUrl = "https://play.google.com/store/apps/details?id=";

    /// <summary>The maker's web page; empty in this build, so the menu hides its button.</summary>
    public const string MakerSiteUrl = "";

    /// <summary>No package manager to ask on the desktop: no sibling game counts as installed.</summary>
    public static bool ChecakPacakge(string pName) => false;

    public static void OpenGooglePlay(string pName) => Log.Info("Open store page " + StorePage(pName));

    public static void OpenDownload(string pName) => OpenGooglePlay(pName);

    /// <summary>No browser is started from the game: the address goes to the log for the player to open.</summary>
    public static void OpenUrl(string url) => Log.Info("Open web page " + url);

    public static void RateGame() => OpenGooglePlay(GameR.packageName);

    public static void ShareOther() =>
        Log.Info("Share Games: " + ProductName + " Great Game. Download Url " + StorePage(GameR.packageName));

    public static void ShowLeaderboardsRequested(int maxlevel, int type) =>
        Log.Info("Leaderboards requested at level " + maxlevel + ", type " + type + ": no games service on this platform");

    public static void ShowAchievementsRequested(int maxlevel) =>
        Log.Info("Achievements requested at level " + maxlevel + ": no games service on this platform");

    /// <summary>The store's web page for a package; the id is escaped since it can come from the ad configuration.</summary>
    public static string StorePage(string pName) => StoreDetailsUrl + Uri.EscapeDataString(pName);
}
