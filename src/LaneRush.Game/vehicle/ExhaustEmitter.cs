namespace LaneRush.Vehicle;

/// <summary>
/// The motorbike's exhaust: puffs emitted at a constant rate that drift back, grow and vanish.
/// The puffs are made once when the emitter wakes and only recycled afterwards.
/// </summary>
internal sealed class ExhaustEmitter : Behaviour
{
    private const int PoolSize = 24;

    public float rateOverTime = 20f;
    public float lifetime = 0.5f;
    public Vector3 drift = new(0, 0.3f, -2.5f);
    public Mesh? puffMesh;
    public Material? puffMaterial;

    private Transform[] puffs = Array.Empty<Transform>();
    private MeshRenderer[] looks = Array.Empty<MeshRenderer>();
    private float[] ages = Array.Empty<float>();
    private int next;
    private float owed;

    protected override void Awake()
    {
        puffs = new Transform[PoolSize];
        looks = new MeshRenderer[PoolSize];
        ages = new float[PoolSize];
        for (var i = 0; i < PoolSize; i++)
        {
            var puff = new GameObject("Puff", transform);
            var r = puff.AddComponent<MeshRenderer>();
            r.mesh = puffMesh;
            r.material = puffMaterial;
            r.castShadows = false;
            // Hidden by its renderer, not by switching the object: that costs nothing per puff.
            r.enabled = false;
            looks[i] = r;
            puffs[i] = puff.transform;
            ages[i] = lifetime;
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        owed += rateOverTime * dt;
        while (owed >= 1f)
        {
            owed -= 1f;
            Emit();
        }
        for (var i = 0; i < puffs.Length; i++)
        {
            if (ages[i] >= lifetime)
                continue;
            ages[i] += dt;
            var puff = puffs[i];
            if (ages[i] >= lifetime)
            {
                looks[i].enabled = false;
                continue;
            }
            var k = ages[i] / lifetime;
            puff.localPosition += drift * dt;
            puff.localScale = Vector3.One * (0.2f + 0.5f * k);
        }
    }

    private void Emit()
    {
        var i = next;
        next = (next + 1) % puffs.Length;
        ages[i] = 0f;
        var puff = puffs[i];
        puff.localPosition = Vector3.Zero;
        puff.localScale = Vector3.One * 0.2f;
        looks[i].enabled = true;
    }
}
