using LaneRush.Data;
using LaneRush.Services;

namespace LaneRush.Scenes;

/// <summary>
/// Starts the race asked for on the command line as soon as the managers are up, as the selection screen's Play does.
/// </summary>
internal sealed class GarageLauncher : Behaviour
{
    protected override void Start()
    {
        LaneRush.App.RaceStart.ApplyPending();
        var scene = MapManager.Instance.currentMap.SceneName;
        GameManager.LoadGame(() => Engine.Current.Scenes.LoadScene(scene));
    }
}
