namespace LaneRush.Services;

/// <summary>What the ad layer knows of the game: its package id and the state last reported.</summary>
public static class GameR
{
    public const string DefaultPackageName = "test";

    public static string packageName = DefaultPackageName;
    public static GameStateDOD gameState = GameStateDOD.MENU;

    /// <summary>Back to the values of a fresh start: the whole ad layer forgets its instances and counters.</summary>
    public static void Reset()
    {
        packageName = DefaultPackageName;
        gameState = GameStateDOD.MENU;
        Ads.Reset();
        AdmobAds.Reset();
        ChartboostAds.Reset();
        VideoAds.Reset();
        LoadLevelUnDestroyDOD.Reset();
        DODAds.Reset();
        SocialAndroid.Reset();
        AdsIds.Apply(new AdsIdSettings());
    }
}
