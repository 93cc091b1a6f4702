namespace LaneRush.Scenes;

/// <summary>The trigger boxes that sensors, pickups and road markers are made of.</summary>
internal static class SceneryVolume
{
    /// <summary>Adds a trigger box to <paramref name="go"/>, placed and sized in its local space.</summary>
    public static BoxCollider Trigger(GameObject go, Vector3 center, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = center;
        box.size = size;
        return box;
    }
}
