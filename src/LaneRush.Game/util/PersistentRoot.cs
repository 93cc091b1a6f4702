namespace LaneRush.Util;

/// <summary>The keep-alive rule shared by the persistent roots: the first live one stays, a later copy removes itself.</summary>
internal static class PersistentRoot
{
    /// <summary>The object that now holds the place: <paramref name="go"/> kept alive, or the live <paramref name="current"/> after <paramref name="go"/> removed itself.</summary>
    public static GameObject Claim(GameObject? current, GameObject go)
    {
        if (current != null && !current.IsDestroyed)
        {
            GameObject.DestroyImmediate(go);
            return current;
        }
        GameObject.DontDestroyOnLoad(go);
        return go;
    }
}
