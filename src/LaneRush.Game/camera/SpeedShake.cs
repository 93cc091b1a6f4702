using LaneRush.Race;
using LaneRush.Vehicle;

namespace LaneRush.Cameras;

/// <summary>
/// The car camera's tremble at speed: nothing below <see cref="FromKmh"/>, then a fast, small shiver of pitch and
/// roll whose pitch grows to <see cref="MaxDegrees"/> at <see cref="FullKmh"/> (the roll to most of that), as a
/// stiff car on a real road gives. Off
/// once the race is over (the crash has its own jolt) and on a motorbike, whose rider sways the camera already.
/// </summary>
internal sealed class SpeedShake : Behaviour
{
    public const float FromKmh = 90f;
    public const float FullKmh = 220f;
    public const float MaxDegrees = 0.6f;

    public LineCarControl? car;

    private Quaternion rest;
    private float clock;

    /// <summary>How far the camera is turned off its rest this frame, in degrees.</summary>
    public float Degrees { get; private set; }

    protected override void Awake() => rest = transform.localRotation;

    /// <summary>How strong the tremble is at a speed, 0 to 1.</summary>
    public static float Strength(float kmh) => Mathf.Clamp01((kmh - FromKmh) / (FullKmh - FromKmh));

    protected override void LateUpdate()
    {
        var mgr = GameMgr.Instance;
        if (car == null || car.isMoto || mgr == null || mgr.over)
            return;
        var size = MaxDegrees * Strength(car.CurrentSpeed);
        clock += Time.deltaTime;
        // Unrelated frequencies, so the shiver never settles into a visible rhythm.
        var pitch = size * (0.6f * MathF.Sin(clock * 31f) + 0.4f * MathF.Sin(clock * 53.3f + 1.3f));
        var roll = size * 0.7f * (0.55f * MathF.Sin(clock * 23.7f + 0.4f) + 0.45f * MathF.Sin(clock * 41.9f + 2.1f));
        transform.localRotation = rest * Euler.FromDegrees(pitch, 0f, roll);
        Degrees = MathF.Sqrt(pitch * pitch + roll * roll);
    }
}
