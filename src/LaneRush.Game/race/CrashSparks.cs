using LaneRush.Assets;
using LaneRush.Scenes;

namespace LaneRush.Race;

/// <summary>
/// The burst of a crash: a flash of light at the impact and glowing sparks that fly out, fall, cool from white
/// through orange to red and fade, all in game time, so the slow motion slows them too. Made hidden with the race
/// scene and reused by every crash of it, so a crash makes nothing new.
/// </summary>
internal sealed class CrashSparks : Behaviour
{
    public const int Count = 64;

    /// <summary>Longest a spark lives, in game seconds: the slow motion stretches it over most of the moment.</summary>
    public const float MaxLife = 0.42f;

    private const float FlashSeconds = 0.12f;
    private const float Gravity = 9.8f;

    private readonly Transform[] sparks = new Transform[Count];
    private readonly Material[] looks = new Material[Count];
    private readonly Vector3[] velocity = new Vector3[Count];
    private readonly float[] life = new float[Count];
    private Transform flash = null!;
    private Material flashLook = null!;
    private Light glow = null!;
    private float age;
    private float ground;

    /// <summary>Sparks still glowing.</summary>
    public int Alive { get; private set; }

    /// <summary>How bright the brightest spark is now, 0 to 1.</summary>
    public float Brightest { get; private set; }

    public static CrashSparks Build(Transform parent)
    {
        var root = new GameObject("CrashSparks", parent);
        var burst = root.AddComponent<CrashSparks>();
        var streak = new SceneryMesh();
        streak.Box(new Vector3(0, 0, -0.2f), new Vector3(0.08f, 0.08f, 0.45f), Color.white);
        var mesh = streak.Build("Spark");
        for (var i = 0; i < Count; i++)
        {
            var spark = new GameObject("Spark", root.transform);
            var r = spark.AddComponent<MeshRenderer>();
            r.mesh = mesh;
            r.material = burst.looks[i] = Glow("Spark");
            r.castShadows = false;
            burst.sparks[i] = spark.transform;
        }
        var disc = new MeshBuilder();
        var halo = new SceneryMesh(disc);
        SoftShapes.Halo(disc, Vector3.Zero, 2.4f, Color.white, forward: false);
        var flash = halo.Attach("Flash", root.transform, burst.flashLook = Glow("Flash"));
        flash.GetComponent<MeshRenderer>()!.castShadows = false;
        burst.flash = flash.transform;
        var lamp = new GameObject("Glow", root.transform);
        burst.glow = lamp.AddComponent<Light>();
        burst.glow.range = 14f;
        burst.glow.color = new Color(1f, 0.6f, 0.25f);
        root.SetActive(false);
        return burst;
    }

    private static Material Glow(string name) => new(name, Color.white) { unlit = true, transparent = true, additive = true, lampLit = false };

    /// <summary>Bursts at <paramref name="impact"/> on the ground at <paramref name="groundY"/>, thrown mostly toward <paramref name="away"/> and ahead.</summary>
    public void Burst(Vector3 impact, float groundY, float away)
    {
        transform.position = impact;
        ground = groundY;
        age = 0f;
        for (var i = 0; i < Count; i++)
        {
            var side = (Rng.Range(0f, 1f) < 0.7f ? away : -away) * Rng.Range(1f, 11f);
            velocity[i] = new Vector3(side, Rng.Range(1.5f, 8f), Rng.Range(-2f, 13f));
            life[i] = Rng.Range(0.12f, MaxLife);
            sparks[i].localPosition = new Vector3(Rng.Range(-0.4f, 0.4f), Rng.Range(-0.2f, 0.3f), Rng.Range(-0.3f, 0.3f));
            sparks[i].gameObject.SetActive(true);
        }
        gameObject.SetActive(true);
        Step(0f);
    }

    /// <summary>Puts the burst away at once.</summary>
    public void Hide() => gameObject.SetActive(false);

    protected override void Update() => Step(Time.deltaTime);

    private void Step(float dt)
    {
        age += dt;
        var alive = 0;
        var brightest = 0f;
        for (var i = 0; i < Count; i++)
        {
            var spark = sparks[i];
            var left = 1f - age / life[i];
            if (left <= 0f)
            {
                if (spark.gameObject.activeSelf)
                    spark.gameObject.SetActive(false);
                continue;
            }
            alive++;
            ref var v = ref velocity[i];
            v.Y -= Gravity * dt;
            var p = spark.position + v * dt;
            // Sparks skip along the road instead of sinking into it.
            if (p.Y < ground + 0.02f && v.Y < 0f)
            {
                p.Y = ground + 0.02f;
                v = new Vector3(v.X * 0.6f, -v.Y * 0.35f, v.Z * 0.6f);
            }
            spark.position = p;
            if (v.LengthSquared() > 1e-4f)
                spark.rotation = Rotation.LookRotation(v);
            // Stretched by speed, as a hot streak looks to the eye.
            spark.localScale = new Vector3(1f, 1f, 0.4f + MathF.Min(2.5f, v.Length() * 0.18f));
            var heat = left * left;
            looks[i].color = new Color(1f, 0.35f + 0.6f * heat, 0.08f + 0.6f * heat * heat, MathF.Min(1f, left * 1.6f));
            brightest = MathF.Max(brightest, left);
        }
        var flashLeft = Mathf.Clamp01(1f - age / FlashSeconds);
        flash.localScale = Vector3.One * (0.6f + 0.8f * (1f - flashLeft));
        flashLook.color = new Color(1f, 0.85f, 0.55f, flashLeft);
        glow.intensity = 3f * MathF.Max(flashLeft, brightest * 0.4f);
        Alive = alive;
        Brightest = brightest;
    }
}
