
namespace LaneRush.Tests.Data;

/// <summary>A fresh engine with an empty profile store and none of the game's managers created yet.</summary>
internal sealed class DataFixture
{
    public DataFixture(string sceneName = "TestScene", Action? build = null) => World = new TestWorld(sceneName, build);

    public TestWorld World { get; }

    public MemoryPreferenceStore Store => (MemoryPreferenceStore)World.Engine.Backends.Prefs;
}
