using System.Reflection;
using LaneRush.Cameras;
using LaneRush.Race;
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.App;

/// <summary>
/// The static singletons the game's design names (the managers, the race controller, the panels and the ad
/// layer's fields). Everything else a run keeps lives on its engine; these are put back to their start values
/// here, once, whenever a new engine is made, so no run sees what another one left.
/// </summary>
internal static class GameSingletons
{
    // Every panel class has an Instance of its own; the list is read once from the assembly, so new panels need no entry.
    private static readonly PropertyInfo[] PanelInstances = FindPanelInstances();

    public static void Reset()
    {
        GameMgr.Instance = null!;
        GameMgr.bp = BackPanel.Normal;
        GamePlay.Instance = null!;
        PlayerManager.Instance = null!;
        CarManager.Instance = null!;
        SetManager.Instance = null!;
        MapManager.Instance = null!;
        SoundManager.Instance = null;
        PoolW.Instance = null;
        RoadSetting.Instance = null;
        PoolManager.Forget();
        InputSystem.Instance = null;
        CameraContiner.Instance = null;
        CamFollow.instance = null;
        MessageWindow.Instance = null!;
        UIAnimation.Instance = null!;
        GameContext.gameContext = null;
        GameInterface.Reset();
        ResManager.Instance = null;
        LoadLevelUnDestroy.Instance = null;
        // The ad layer's own singletons, its counters and ids, go back with it.
        GameR.Reset();
        foreach (var instance in PanelInstances)
            instance.SetValue(null, null);
    }

    private static PropertyInfo[] FindPanelInstances()
    {
        var found = new List<PropertyInfo>();
        foreach (var type in typeof(GameSingletons).Assembly.GetTypes())
            if (type.BaseType is { IsGenericType: true } panel && panel.GetGenericTypeDefinition() == typeof(PanelBase<>))
                found.Add(panel.GetProperty(nameof(PanelBase<GameView>.Instance))!);
        return found.ToArray();
    }
}
