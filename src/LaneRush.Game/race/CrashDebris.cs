using LaneRush.Scenes;

namespace LaneRush.Race;

/// <summary>
/// What the hit car loses in a crash: its bumper, a wheel, a door panel and the glass of a lamp break off, tumble
/// across the road and come to rest, in game time; and its body is crumpled at the struck end until it goes back to
/// the pool. Made hidden with the race scene and reused by every crash of it.
/// </summary>
internal sealed class CrashDebris : Behaviour
{
    /// <summary>How much of the hit car's length and height the crumple takes away.</summary>
    public const float CrumpleLength = 0.1f, CrumpleHeight = 0.06f;

    private const float Gravity = 9.8f;

    private readonly List<Transform> parts = new();
    private readonly List<Vector3> velocity = new();
    private readonly List<Vector3> spin = new();
    private readonly List<float> rest = new();
    private Transform? crumpled;
    private Vector3 uncrumpled, unmoved;
    private float ground;

    public static CrashDebris Build(Transform parent)
    {
        var root = new GameObject("CrashDebris", parent);
        var debris = root.AddComponent<CrashDebris>();
        var dark = new Color(0.12f, 0.12f, 0.13f);
        debris.Part(root.transform, "Bumper", m => m.Box(Vector3.Zero, new Vector3(1.5f, 0.22f, 0.16f), dark), 0.11f);
        debris.Part(root.transform, "Wheel", m => m.Wheel(Vector3.Zero, 0.33f, 0.22f, dark, new Color(0.7f, 0.7f, 0.72f)), 0.33f);
        debris.Part(root.transform, "Panel", m => m.Box(Vector3.Zero, new Vector3(0.05f, 0.55f, 0.9f), new Color(0.62f, 0.64f, 0.68f)), 0.03f);
        debris.Part(root.transform, "Lamp", m => m.Box(Vector3.Zero, new Vector3(0.3f, 0.12f, 0.06f), new Color(1f, 0.55f, 0.1f)), 0.03f);
        debris.Part(root.transform, "Trim", m => m.Box(Vector3.Zero, new Vector3(0.7f, 0.06f, 0.1f), dark), 0.03f);
        root.SetActive(false);
        return debris;
    }

    private void Part(Transform root, string name, Action<SceneryMesh> shape, float restHeight)
    {
        var mesh = new SceneryMesh();
        shape(mesh);
        var go = mesh.Attach(name, root, new Material(name, Color.white) { specular = 0.3f });
        parts.Add(go.transform);
        velocity.Add(Vector3.Zero);
        spin.Add(Vector3.Zero);
        rest.Add(restHeight);
    }

    /// <summary>Parts that are still moving.</summary>
    public int Moving { get; private set; }

    /// <summary>
    /// Breaks the parts off <paramref name="hit"/> at <paramref name="impact"/>, thrown toward <paramref name="away"/>
    /// (+1 right, -1 left) and ahead, and crumples the hit car's body (its first child) at the struck end.
    /// </summary>
    public void Break(GameObject hit, Vector3 impact, float groundY, float away)
    {
        ground = groundY;
        transform.position = Vector3.Zero;
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].position = impact + new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(0f, 0.4f), Rng.Range(-0.3f, 0.3f));
            parts[i].rotation = Euler.FromDegrees(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f));
            var side = (i % 3 == 0 ? -away : away) * Rng.Range(1.5f, 6f);
            velocity[i] = new Vector3(side, Rng.Range(2.5f, 5.5f), Rng.Range(3f, 10f));
            spin[i] = new Vector3(Rng.Range(-720f, 720f), Rng.Range(-540f, 540f), Rng.Range(-720f, 720f));
        }
        gameObject.SetActive(true);
        Crumple(hit, impact);
    }

    /// <summary>Puts the parts away and gives the hit car back its shape.</summary>
    public void Hide()
    {
        if (crumpled != null && !crumpled.gameObject.IsDestroyed)
        {
            crumpled.localScale = uncrumpled;
            crumpled.localPosition = unmoved;
        }
        crumpled = null;
        gameObject.SetActive(false);
    }

    // The body squashed along its length and a little in height, as a struck nose or tail folds in.
    private void Crumple(GameObject hit, Vector3 impact)
    {
        if (hit.transform.childCount == 0)
            return;
        crumpled = hit.transform.GetChild(0);
        uncrumpled = crumpled.localScale;
        unmoved = crumpled.localPosition;
        crumpled.localScale = new Vector3(uncrumpled.X * 1.03f, uncrumpled.Y * (1f - CrumpleHeight), uncrumpled.Z * (1f - CrumpleLength));
        // The far end stays where it was; the struck one folds in.
        var length = hit.GetComponent<BoxCollider>()?.size.Z ?? 4f;
        var struckRear = Vector3.Dot(impact - hit.transform.position, hit.transform.forward) < 0f;
        crumpled.localPosition = unmoved + new Vector3(0f, 0f, (struckRear ? 1f : -1f) * length * CrumpleLength * 0.5f);
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        var moving = 0;
        for (var i = 0; i < parts.Count; i++)
        {
            var v = velocity[i];
            var w = spin[i];
            if (v.LengthSquared() < 0.01f && w.LengthSquared() < 1f)
                continue;
            moving++;
            v.Y -= Gravity * dt;
            var part = parts[i];
            var p = part.position + v * dt;
            var floor = ground + rest[i];
            if (p.Y < floor)
            {
                p.Y = floor;
                // Each bounce loses most of the fall and some of the slide and the tumble.
                v = new Vector3(v.X * 0.7f, v.Y < -1f ? -v.Y * 0.3f : 0f, v.Z * 0.7f);
                w *= 0.6f;
                if (v.Y == 0f)
                {
                    v *= MathF.Max(0f, 1f - 3f * dt);
                    w *= MathF.Max(0f, 1f - 4f * dt);
                }
            }
            part.position = p;
            part.rotation = Euler.FromDegrees(w.X * dt, w.Y * dt, w.Z * dt) * part.rotation;
            velocity[i] = v;
            spin[i] = w;
        }
        Moving = moving;
    }
}
