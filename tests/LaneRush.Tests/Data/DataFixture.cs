using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Util;

namespace LaneRush.Tests.Data;

/// <summary>A fresh engine with an empty profile store and none of the game's managers created yet.</summary>
public sealed class DataFixture
{
    public DataFixture(string sceneName = "TestScene", Action? build = null)
    {
        ResetStatics();
        World = new TestWorld(sceneName, build);
    }

    public TestWorld World { get; }

    public MemoryPreferenceStore Store => (MemoryPreferenceStore)World.Engine.Backends.Prefs;

    /// <summary>Forgets every singleton of the data layer, so each test starts like a new run of the program.</summary>
    public static void ResetStatics()
    {
        PlayerManager.Instance = null!;
        CarManager.Instance = null!;
        SetManager.Instance = null!;
        MapManager.Instance = null!;
        GameContext.gameContext = null;
        SoundManager.Instance = null;
        GameInterface.Reset();
        LoadLevelUnDestroy.Instance = null;
        ResManager.Instance = null;
        LaneRush.Services.GameR.Reset();
    }
}
