using LaneRush.Traffic;

namespace LaneRush.Race;

/// <summary>
/// The second after a crash, before the results: the race holds still at the impact while the hit car is thrown
/// off its line, away from the player's car, spinning and tipping, crumpled and shedding parts, glowing sparks
/// burst from it and the close cameras jolt, all in slow motion; then normal time returns, the hit car goes back
/// to the pool (upright and whole again) and the results screen opens. The outcome itself (coins, saving, the
/// game-over report) has run at the impact.
/// </summary>
internal sealed class CrashMoment : Behaviour
{
    /// <summary>The log line written when the moment ends and the results may open.</summary>
    public const string OverLine = "Crash moment over";

    /// <summary>How long the moment holds, in real seconds.</summary>
    public const float Hold = 1.1f;

    /// <summary>The time scale at the impact; it eases back to 1 over the moment's last third.</summary>
    public const float SlowScale = 0.25f;

    /// <summary>The largest jolt of the camera at the impact, in degrees of pitch, yaw and roll; it dies out over the moment.</summary>
    public static readonly Vector3 Kick = new(2.5f, 2f, 6f);

    private const float KickStep = 0.045f;

    private GameObject? hit;
    private CrashSparks? sparks;
    private CrashDebris? debris;
    private Transform? camera;
    private Quaternion cameraRest;
    private Vector3 kickFrom, kickTo;
    private float kickClock;
    private Action? then;
    private float elapsed;
    private float burst;
    private Vector3 thrownFrom;
    private Quaternion uprightRotation;
    private float side;

    /// <summary>Metres a second the hit car is thrown sideways and forwards at the impact; it slows over the moment.</summary>
    public const float ThrowSide = 10f, ThrowAhead = 11f;

    /// <summary>Degrees a second the hit car spins about its upright axis at the impact.</summary>
    public const float Spin = 420f;

    /// <summary>True while the moment holds.</summary>
    public bool Holding { get; private set; }

    /// <summary>
    /// Starts the moment on the race's root; <paramref name="hit"/> (a traffic car, or null for a wall) stays drawn
    /// until it ends; <paramref name="jolted"/>, the camera, if any, jolts with the impact.
    /// </summary>
    public static CrashMoment Begin(GameObject root, GameObject? hit, Vector3 impact, Transform? jolted = null)
    {
        var moment = root.GetComponent<CrashMoment>() ?? root.AddComponent<CrashMoment>();
        moment.sparks ??= root.GetComponentInChildren<CrashSparks>(true) ?? CrashSparks.Build(root.transform);
        moment.debris ??= root.GetComponentInChildren<CrashDebris>(true) ?? CrashDebris.Build(root.transform);
        moment.Run(hit, impact, jolted);
        return moment;
    }

    /// <summary>The burst of this race's crashes.</summary>
    public CrashSparks? Sparks => sparks;

    /// <summary>The parts this race's crashes break off.</summary>
    public CrashDebris? Debris => debris;

    /// <summary>Runs <paramref name="action"/> when the moment is over (at once if it already is).</summary>
    public void WhenDone(Action action)
    {
        if (Holding)
            then = action;
        else
            action();
    }

    private void Run(GameObject? car, Vector3 impact, Transform? jolted)
    {
        hit = car;
        then = null;
        elapsed = 0f;
        burst = 0f;
        Holding = true;
        enabled = true;
        Time.timeScale = SlowScale;
        side = 1f;
        var ground = impact.Y - 0.6f;
        if (car != null)
        {
            thrownFrom = car.transform.position;
            uprightRotation = car.transform.rotation;
            ground = car.transform.position.Y;
            // Away from where the player's car struck it; a dead-centre hit goes to the wider side of the road.
            side = car.transform.position.X >= impact.X ? 1f : -1f;
            debris!.Break(car, impact, ground, side);
        }
        sparks!.Burst(impact, ground, side);
        camera = jolted;
        if (camera != null)
        {
            cameraRest = camera.localRotation;
            kickFrom = Vector3.Zero;
            kickTo = new Vector3(-Kick.X, side * Kick.Y, -side * Kick.Z);
            kickClock = 0f;
        }
    }

    protected override void Update()
    {
        if (!Holding)
            return;
        elapsed += Time.unscaledDeltaTime;
        burst += Time.deltaTime;
        Time.timeScale = Mathf.Lerp(SlowScale, 1f, Mathf.InverseLerp(0.66f, 1f, elapsed / Hold));
        Throw();
        Jolt();
        if (elapsed >= Hold)
            End();
    }

    // The hit car's flight in game time: fast at the impact, easing off, spinning and tipping onto one side.
    private void Throw()
    {
        if (hit == null || hit.IsDestroyed)
            return;
        var ease = DetMath.Exp(-1.5f * burst);
        var travelled = (1f - ease) / 1.5f;
        hit.transform.position = thrownFrom + new Vector3(side * ThrowSide * travelled, 0.25f * DetMath.Sin(MathF.Min(1f, burst) * MathF.PI), ThrowAhead * travelled);
        hit.transform.rotation = uprightRotation * Euler.FromDegrees(0f, side * Spin * travelled, -side * 25f * (1f - ease));
    }

    // The camera jolts in real time, so it reads as a hit even in slow motion: a new aim every few hundredths of a
    // second, each smaller than the last, eased into.
    private void Jolt()
    {
        if (camera == null || camera.gameObject.IsDestroyed)
            return;
        kickClock += Time.unscaledDeltaTime;
        if (kickClock >= KickStep)
        {
            kickClock -= KickStep;
            kickFrom = kickTo;
            var left = 1f - Mathf.Clamp01(elapsed / Hold);
            var size = left * MathF.Sqrt(left);
            kickTo = new Vector3(Rng.Range(-1f, 1f) * Kick.X, Rng.Range(-1f, 1f) * Kick.Y, Rng.Range(-1f, 1f) * Kick.Z) * size;
        }
        var k = Vector3.Lerp(kickFrom, kickTo, Mathf.Clamp01(kickClock / KickStep));
        camera.localRotation = cameraRest * Euler.FromDegrees(k.X, k.Y, k.Z);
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
        sparks?.Hide();
        debris?.Hide();
        if (camera != null && !camera.gameObject.IsDestroyed)
            camera.localRotation = cameraRest;
        camera = null;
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
