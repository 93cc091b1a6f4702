using LaneRush.Assets;
using LaneRush.Traffic;

namespace LaneRush.Race;

/// <summary>
/// The second after a crash, before the results: the race holds still at the impact, the hit car where it was,
/// while sparks burst from it in slow motion; then normal time returns, the hit car goes back to the pool and
/// the results screen opens. The outcome itself (coins, saving, the game-over report) has run at the impact.
/// </summary>
public sealed class CrashMoment : Behaviour
{
    /// <summary>The log line written when the moment ends and the results may open.</summary>
    public const string OverLine = "Crash moment over";

    /// <summary>How long the moment holds, in real seconds.</summary>
    public const float Hold = 1.1f;

    /// <summary>The time scale at the impact; it eases back to 1 over the moment's last third.</summary>
    public const float SlowScale = 0.25f;

    private GameObject? hit;
    private GameObject? sparks;
    private Action? then;
    private float elapsed;
    private float burst;

    /// <summary>True while the moment holds.</summary>
    public bool Holding { get; private set; }

    /// <summary>Starts the moment on the race's root; <paramref name="hit"/> (a traffic car, or null for a wall) stays drawn until it ends.</summary>
    public static CrashMoment Begin(GameObject root, GameObject? hit, Vector3 impact)
    {
        var moment = root.GetComponent<CrashMoment>() ?? root.AddComponent<CrashMoment>();
        moment.Run(hit, impact);
        return moment;
    }

    /// <summary>Runs <paramref name="action"/> when the moment is over (at once if it already is).</summary>
    public void WhenDone(Action action)
    {
        if (Holding)
            then = action;
        else
            action();
    }

    private void Run(GameObject? car, Vector3 impact)
    {
        hit = car;
        then = null;
        elapsed = 0f;
        burst = 0f;
        Holding = true;
        enabled = true;
        Time.timeScale = SlowScale;
        sparks ??= GameObject.Instantiate(Engine.Current.Cache.Get("vehicle/sparks", PropTemplates.StarEffect), transform);
        sparks.transform.position = impact;
        sparks.transform.localScale = Vector3.One;
        sparks.SetActive(true);
    }

    protected override void Update()
    {
        if (!Holding)
            return;
        elapsed += Time.unscaledDeltaTime;
        burst += Time.deltaTime;
        Time.timeScale = Mathf.Lerp(SlowScale, 1f, Mathf.InverseLerp(0.66f, 1f, elapsed / Hold));
        if (sparks != null)
        {
            // The burst spreads and spins out in game time, so it runs slowly while the scale is low.
            sparks.transform.localScale = Vector3.One * (1f + burst * 4f);
            sparks.transform.localEulerAngles = new Vector3(0, burst * 300f, burst * 80f);
        }
        if (elapsed >= Hold)
            End();
    }

    // A race left during the moment (a restart) must not leave the next one in slow motion.
    protected override void OnDestroy()
    {
        if (Holding)
            Time.timeScale = 1f;
    }

    private void End()
    {
        Holding = false;
        Time.timeScale = 1f;
        sparks?.SetActive(false);
        if (hit != null && PoolW.Instance != null)
            PoolW.Instance.HideAICar(hit);
        hit = null;
        Log.Info(OverLine);
        var action = then;
        then = null;
        action?.Invoke();
    }
}
