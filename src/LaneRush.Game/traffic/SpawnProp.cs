namespace LaneRush.Traffic;

/// <summary>A pickup spawn point: now and then it places a random card from the card pools.</summary>
internal sealed class SpawnProp : Behaviour
{
    public float restime;
    public float time;
    private readonly string[] templateName = { "Prop0", "Prop1", "Prop2" };

    protected override void Awake() => restime = Rng.Range(5f, 10f);

    public void Spwan()
    {
        time += Time.deltaTime;
        if (time <= restime)
            return;
        var i = Rng.Range(0, 2);
        var prop = PoolManager.Instance.GetObject(templateName[i]);
        prop?.transform.SetPositionAndRotation(transform.position, transform.rotation);
        restime = Rng.Range(0.3f, 10f);
        time = 0;
    }
}
