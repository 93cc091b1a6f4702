using LaneRush.Assets;
using LaneRush.Traffic;

namespace LaneRush.Race;

/// <summary>
/// The second after a crash, before the results: the race holds still at the impact while the hit car is thrown
/// off its line, away from the player's car, spinning and tipping, and sparks burst from it, all in slow motion;
/// then normal time returns, the hit car goes back to the pool (upright again) and the results screen opens. The
/// outcome itself (coins, saving, the game-over report) has run at the impact.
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
    private Vector3 thrownFrom;
    private Quaternion uprightRotation;
    private float side;

    /// <summary>Metres a second the hit car is thrown sideways and forwards at the impact; it slows over the moment.</summary>
    public const float ThrowSide = 7f, ThrowAhead = 9f;

    /// <summary>Degrees a second the hit car spins about its upright axis at the impact.</summary>
    public const float Spin = 420f;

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
        if (car != null)
        {
            thrownFrom = car.transform.position;
            uprightRotation = car.transform.rotation;
            // Away from where the player's car struck it; a dead-centre hit goes to the wider side of the road.
            side = car.transform.position.X >= impact.X ? 1f : -1f;
        }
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
        Throw();
        if (sparks != null)
        {
            // The burst spreads and spins out in game time, so it runs slowly while the scale is low.
            sparks.transform.localScale = Vector3.One * (1f + burst * 4f);
            sparks.transform.localEulerAngles = new Vector3(0, burst * 300f, burst * 80f);
        }
        if (elapsed >= Hold)
            End();
    }

    // The hit car's flight in game time: fast at the impact, easing off, spinning and tipping onto one side.
    private void Throw()
    {
        if (hit == null || hit.IsDestroyed)
            return;
        var ease = MathF.Exp(-1.5f * burst);
        var travelled = (1f - ease) / 1.5f;
        hit.transform.position = thrownFrom + new Vector3(side * ThrowSide * travelled, 0.25f * MathF.Sin(MathF.Min(1f, burst) * MathF.PI), ThrowAhead * travelled);
        hit.transform.rotation = uprightRotation * Euler.FromDegrees(0f, side * Spin * travelled, -side * 25f * (1f - ease));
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
        // Upright again, so the pool hands the car out on its line next time.
        if (hit != null && !hit.IsDestroyed)
            hit.transform.rotation = uprightRotation;
        if (hit != null && PoolW.Instance != null)
            PoolW.Instance.HideAICar(hit);
        hit = null;
        Log.Info(OverLine);
        var action = then;
        then = null;
        action?.Invoke();
    }
}
