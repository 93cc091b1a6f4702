namespace LaneRush.Scenes;

/// <summary>
/// Starts the race of the current map as soon as the menu is up, as the selection screen's Play does;
/// a race asked for on the command line is set up first, once per run.
/// </summary>
public sealed class GarageLauncher : Behaviour
{
    protected override void Start()
    {
        LaneRush.App.RaceStart.ApplyPending();
        var scene = MapManager.Instance.currentMap.SceneName;
        GameManager.LoadGame(() => Engine.Current.Scenes.LoadScene(scene));
    }
}
