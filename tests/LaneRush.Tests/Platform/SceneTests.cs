/*
 * Checks scene loading, the root that persists across scenes, and the resource cache. In the scene
 * tests LoadScene files a request that w.Step carries out at the end of its frame, and the results
 * are read from the shared journal or from the engine's scene lists. The cache tests count how
 * often a registered loader runs.
 */
using LaneRush.Util;

namespace LaneRush.Tests.Platform;

public sealed class SceneTests
{
    private readonly List<string> journal = new();

    /// <summary>
    /// The counter is static and outlives the test instance, while xUnit makes a new instance for
    /// each test, so it is set back here.
    /// </summary>
    public SceneTests() => Part.Woken = 0;

    private TestWorld WorldWithScenes()
    {
        // Scenes are numbered in the order they are registered: Menu is 0 and Play00 is 1.
        var w = new TestWorld("Menu", () => Recorder.On(new GameObject("MenuThing"), "Menu", journal));
        w.Engine.Scenes.Register("Play00", () => Recorder.On(new GameObject("RaceThing"), "Race", journal));
        return w;
    }

    [Fact]
    public void A_load_happens_at_the_end_of_the_frame_and_keeps_only_the_kept_alive_objects()
    {
        var w = WorldWithScenes();
        var keeper = new GameObject("Keeper");
        Recorder.On(keeper, "Keeper", journal);
        GameObject.DontDestroyOnLoad(keeper);
        // Runs the first frame's callbacks now, so that clearing the journal leaves just what the
        // load causes.
        w.Step();
        journal.Clear();

        w.Engine.Scenes.LoadScene("Play00");
        // The request alone changes nothing; Menu stays active until the frame ends.
        Assert.Equal("Menu", w.Engine.Scenes.Active.name);
        w.Step();

        Assert.Equal("Play00", w.Engine.Scenes.Active.name);
        Assert.Equal(1, w.Engine.Scenes.Active.buildIndex);
        Assert.Null(GameObject.Find("MenuThing"));
        Assert.NotNull(GameObject.Find("RaceThing"));
        Assert.Same(keeper, GameObject.Find("Keeper"));
        // The old scene is torn down before the new one wakes. Race.Start is absent because the
        // load comes too late in the frame for it.
        Assert.Equal(new[] { "Menu.OnDisable", "Menu.OnDestroy", "Race.Awake", "Race.OnEnable" },
            journal.Where(j => !j.StartsWith("Keeper", StringComparison.Ordinal) && !j.Contains("Update")));
        w.Step();
        Assert.Contains("Keeper.Update", journal);
    }

    [Theory]
    [InlineData("by build index", 0)]
    [InlineData("by name", -1)]
    public void A_scene_loads_by_name_or_build_index(string what, int index)
    {
        var w = WorldWithScenes();
        // -1 marks the case that loads by name; the other one asks for index 0 + 1, which is
        // Play00.
        if (index >= 0)
            w.Engine.Scenes.LoadScene(index + 1);
        else
            w.Engine.Scenes.LoadScene("Play00");
        w.Step();
        Assert.True(w.Engine.Scenes.Active.name == "Play00", what);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_nothing_changes()
    {
        var w = WorldWithScenes();
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            w.Engine.Scenes.LoadScene("Play99");
            w.Engine.Scenes.LoadScene(42);
            w.Step();
            Assert.Equal("Menu", w.Engine.Scenes.Active.name);
            // One error for the unknown name and one for the unknown index.
            Assert.Equal(2, sink.Lines.Count(l => l.Level == LogLevel.Error));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void Loading_the_scene_of_the_persistent_root_again_leaves_exactly_one()
    {
        var w = new TestWorld("Garage", () =>
        {
            var root = new GameObject("Root");
            // The component goes on before the child exists. When the scene is built again, the
            // repeated root must be dealt with by then, or the child's Part would wake a second
            // time and raise the count above 1.
            root.AddComponent<LoadLevelUnDestroy>();
            new GameObject("Child", root.transform).AddComponent<Part>();
        });
        w.Engine.Scenes.Register("Play00", () => { });
        var first = LoadLevelUnDestroy.Instance;
        Assert.NotNull(first);

        // Garage is loaded again twice, once straight from itself and once by way of another
        // scene.
        w.Engine.Scenes.LoadScene("Garage");
        w.Step();
        w.Engine.Scenes.LoadScene("Play00");
        w.Step();
        w.Engine.Scenes.LoadScene("Garage");
        w.Step(2);

        Assert.Same(first, LoadLevelUnDestroy.Instance);
        Assert.False(first!.IsDestroyed);
        // The surviving root may be listed under the active scene or among the kept-alive objects,
        // so both are searched, leaving out destroyed ones.
        var roots = w.Engine.Scenes.Active.Roots.Concat(w.Engine.Scenes.KeptAliveRoots).Where(r => !r.IsDestroyed);
        Assert.Single(roots, r => r.name == "Root");
        Assert.Equal(1, Part.Woken);
    }

    private sealed class Part : Behaviour
    {
        public static int Woken;

        protected internal override void Awake() => Woken++;
    }

    [Fact]
    public void A_missing_resource_asked_for_twice_is_loaded_once_and_answers_nothing_both_times()
    {
        _ = new TestWorld();
        var calls = 0;
        Resources.Register("Audio/Broken", () =>
        {
            calls++;
            return null;
        });
        var cache = new ResManager();
        // Constructing the manager also makes it the shared instance.
        Assert.Same(cache, ResManager.Instance);

        // A failed load is remembered as an entry whose Asset is null, so the second request is
        // answered without calling the loader. The same goes for a name that was never registered.
        Assert.Null(cache.LoadAsset("Audio/Broken"));
        Assert.Null(cache.LoadAsset("Audio/Broken"));
        Assert.Null(cache.LoadAsset("Audio/Nowhere"));
        Assert.Null(cache.LoadAsset("Audio/Nowhere"));
        Assert.Null(cache.LoadAsset(""));
        Assert.Null(cache.LoadAsset(null));

        Assert.Equal(1, calls);
        // The empty and null names leave no entry. Keys are sorted because a dictionary promises
        // no order.
        Assert.Equal(new[] { "Audio/Broken", "Audio/Nowhere" }, cache.loadedAssetDict.Keys.Order(StringComparer.Ordinal));
        Assert.Null(cache.loadedAssetDict["Audio/Nowhere"].Asset);
        Assert.Equal("Audio/Nowhere", cache.loadedAssetDict["Audio/Nowhere"].AssetName);
    }

    [Fact]
    public void A_present_resource_is_made_once_and_the_same_asset_is_answered()
    {
        _ = new TestWorld();
        var calls = 0;
        Resources.Register("Audio/CC", () =>
        {
            calls++;
            return new AudioClip("CC", new float[10], 44100);
        });
        var cache = new ResManager();
        var a = cache.LoadAsset("Audio/CC");
        Assert.NotNull(a);
        // Same compares references, so an equal copy would not pass.
        Assert.Same(a, cache.LoadAsset("Audio/CC"));
        Assert.Equal(1, calls);
    }
}
