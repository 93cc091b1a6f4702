namespace LaneRush.Services;

/// <summary>
/// The facade through which the screens report the game state and ask for full-screen ads.
/// Every continuation runs once: after the ad, or at once when none is shown.
/// </summary>
internal static class GameManager
{
    public static void GameStart() => Report(GameStateDOD.MENU, "DOD++GameStart");

    public static void LoadGame(Action action)
    {
        Report(GameStateDOD.GAMEPLAY, "DOD++LoadGame");
        AdsManager.ShowFullAds(action);
        AdsManager.HideBanner();
    }

    public static void GamePause(Action action)
    {
        Report(GameStateDOD.PAUSE, "DOD++GamePause");
        AdsManager.ShowFullAds(action);
    }

    public static void GameOver(Action action)
    {
        Report(GameStateDOD.GAMEOVER, "DOD++GameOver");
        AdsManager.ShowFullAds(action);
    }

    /// <summary>Leaving a race from the pause screen shows no ad.</summary>
    public static void ExitMenu(Action action)
    {
        Report(GameStateDOD.MENU, "DOD++ExitMenu");
        action();
    }

    public static void ExitGame(Action action)
    {
        Report(GameStateDOD.EXIT, "DOD++ExitGame");
        AdsManager.ShowFullAds(action);
    }

    /// <summary>A rewarded video; the state stays as it is. False when no network had one ready.</summary>
    public static bool GetFreeCoint()
    {
        Log.Trace("DOD++GetFreeCoint");
        return AdsManager.GetFreeCoins();
    }

    public static void SetGameState(GameStateDOD gs) => GameR.gameState = gs;

    public static void SetPackage(string pn) => GameR.packageName = pn;

    public static void RateGame() => HostCall.RateGame();

    public static void ShareOther() => HostCall.ShareOther();

    public static void OpenDownload(string pName) => HostCall.OpenDownload(pName);

    public static void ShowLeaderboardsRequested(int maxlevel, int type) => HostCall.ShowLeaderboardsRequested(maxlevel, type);

    public static void ShowAchievementsRequested(int maxlevel) => HostCall.ShowAchievementsRequested(maxlevel);

    private static void Report(GameStateDOD state, string line)
    {
        GameR.gameState = state;
        Log.Trace(line);
    }
}
