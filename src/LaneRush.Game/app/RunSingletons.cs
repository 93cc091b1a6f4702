using LaneRush.Audio;
using LaneRush.Cameras;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Traffic;
using LaneRush.Ui.Framework;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.App;

/// <summary>
/// What the game's named singletons (the managers, the race controller, the panels) point at in one run. Each
/// singleton's static property forwards here through the running engine, so a new engine starts with none of them
/// and two engines in one process never share one.
/// </summary>
internal sealed class RunSingletons
{
    public GameMgr? GameMgr;
    public BackPanel BackPanel = BackPanel.Normal;
    public GamePlay? GamePlay;
    public PlayerManager? PlayerManager;
    public CarManager? CarManager;
    public SetManager? SetManager;
    public MapManager? MapManager;
    public SoundManager? SoundManager;
    public PoolW? PoolW;
    public RoadSetting? RoadSetting;
    public PoolManager? PoolManager;
    public InputSystem? InputSystem;
    public CameraContiner? CameraContiner;
    public CamFollow? CamFollow;
    public MessageWindow? MessageWindow;
    public UIAnimation? UIAnimation;
    public GameContext? GameContext;
    public GameInterface? GameInterface;
    public ResManager? ResManager;
    public GameObject? LoadLevelUnDestroy;

    /// <summary>The live panel of each panel class.</summary>
    public readonly Dictionary<Type, Behaviour> Panels = new();

    /// <summary>The running engine's singletons.</summary>
    public static RunSingletons Current => GameRun.Current.Singletons;
}
