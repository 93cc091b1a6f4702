namespace LaneRush.Scenes;

/// <summary>An empty scene with a camera, for starting the engine before the race scenes exist.</summary>
internal static class TestScene
{
    public const string Name = "Test";

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 2, -6);
    }
}
