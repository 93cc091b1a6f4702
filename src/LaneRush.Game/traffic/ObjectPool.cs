namespace LaneRush.Traffic;

/// <summary>One named pool of copies of a template, stored in the pool list asset; never more than <see cref="MaxCount"/> copies.</summary>
internal sealed class ObjectPool
{
    public string Name = "";
    public GameObject? Template;
    public int MaxCount = 1;
    public List<GameObject> InstanceList = new();

    /// <summary>An active instance: the oldest idle one, or a new one (the oldest is destroyed when the pool is full).</summary>
    public GameObject? GetObject()
    {
        // Copies destroyed behind the pool's back (a scene that died without a new race) are dropped
        InstanceList.RemoveAll(static go => go.IsDestroyed);
        foreach (var go in InstanceList)
        {
            if (!go.activeSelf)
            {
                go.SetActive(true);
                return go;
            }
        }
        if (Template == null)
            return null;
        if (InstanceList.Count >= MaxCount && InstanceList.Count > 0)
        {
            GameObject.Destroy(InstanceList[0]);
            InstanceList.RemoveAt(0);
        }
        var made = GameObject.Instantiate(Template);
        made.SetActive(true);
        InstanceList.Add(made);
        return made;
    }

    public void HideObject(GameObject go)
    {
        if (InstanceList.Contains(go))
            go.SetActive(false);
    }

    public void HideAllObject()
    {
        foreach (var go in InstanceList)
            if (go.activeSelf)
                HideObject(go);
    }

    /// <summary>Forgets the instances of an earlier race; they died with its scene.</summary>
    public void InitPool() => InstanceList = new List<GameObject>();

    public bool Contains(GameObject go) => InstanceList.Contains(go);
}
