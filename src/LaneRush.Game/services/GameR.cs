namespace LaneRush.Services;

/// <summary>What the ad layer knows of the game: its package id and the state last reported.</summary>
public static class GameR
{
    public const string DefaultPackageName = "test";

    public static string packageName = DefaultPackageName;
    public static GameStateDOD gameState = GameStateDOD.MENU;

    /// <summary>Back to the values of a fresh start (tests).</summary>
    public static void Reset()
    {
        packageName = DefaultPackageName;
        gameState = GameStateDOD.MENU;
    }
}
