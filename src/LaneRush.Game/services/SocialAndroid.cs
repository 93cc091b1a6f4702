
namespace LaneRush.Services;

/// <summary>
/// The leaderboard and achievement client over the local games service: each request signs the player in if
/// needed, then posts the career progress and opens the leaderboard, or reports the achievements it passed and
/// opens the achievement screen.
/// </summary>
internal sealed class SocialAndroid : Behaviour
{
    public const string FilePrefix = "games";

    public static SocialAndroid? socialAndroid { get => AdLayerState.Current.Social; set => AdLayerState.Current.Social = value; }

    public string leaderboardId = "CgkIlrLeaderboard1";

    public GamesAchievement[] achievements =
    {
        new("CgkIlrAchievement1", "ROOKIE", "Unlock more than 5 career levels", 5),
        new("CgkIlrAchievement2", "STREET RACER", "Unlock more than 15 career levels", 15),
        new("CgkIlrAchievement3", "HIGHWAY PRO", "Unlock more than 30 career levels", 30),
        new("CgkIlrAchievement4", "LANE MASTER", "Unlock more than 40 career levels", 40),
        new("CgkIlrAchievement5", "LEGEND", "Unlock more than 50 career levels", 50),
    };

    /// <summary>The run's data folder, set by the scene.</summary>
    public string? folder;

    public int tmpscore;
    public int tmptype;
    public int cjmaxLevel;
    public int showType;

    public LocalGamesService service { get; private set; } = null!;

    protected override void Start()
    {
        socialAndroid = this;
        service = new LocalGamesService(folder, achievements);
        Log.Info("Games service started for " + (service.IsAuthenticated ? service.Player : "no signed-in player"));
    }

    public void ShowLeaderboardsRequested(int maxlevel, int type)
    {
        showType = 0;
        tmpscore = maxlevel;
        tmptype = type;
        if (service.IsAuthenticated)
            Submit();
        else
            service.Authenticate(SignInCallback);
    }

    public void ShowAchievementsRequested(int maxLevel)
    {
        cjmaxLevel = maxLevel;
        showType = 1;
        if (service.IsAuthenticated)
            Check();
        else
            service.Authenticate(SignInCallback);
    }

    public void SignIn()
    {
        Log.Info("clicked:SignIn");
        service.Authenticate(SignInCallback);
    }

    private void SignInCallback(bool success)
    {
        if (!success)
            return;
        if (showType == 1)
            Check();
        else
            Submit();
    }

    private void Submit()
    {
        if (tmptype != 1)
            return;
        // The screen opens whether the post was kept or not.
        service.ReportScore(tmpscore, leaderboardId, _ => service.ShowLeaderboardUI(leaderboardId));
    }

    private void Check()
    {
        foreach (var a in achievements)
        {
            if (cjmaxLevel <= a.Threshold)
                break;
            service.ReportProgress(a.Id, cjmaxLevel, _ => { });
        }
        service.ShowAchievementsUI();
    }

    protected override void OnDestroy()
    {
        if (socialAndroid == this)
            socialAndroid = null;
    }
}
