namespace LaneRush.Services;

/// <summary>What the ad layer knows of the game: its package id and the state last reported.</summary>
internal static class GameR
{
    public const string DefaultPackageName = "test";

    public static string packageName { get => AdLayerState.Current.PackageName; set => AdLayerState.Current.PackageName = value; }
    public static GameStateDOD gameState { get => AdLayerState.Current.GameState; set => AdLayerState.Current.GameState = value; }
}
