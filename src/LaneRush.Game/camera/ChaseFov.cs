using LaneRush.Race;
using LaneRush.Vehicle;

namespace LaneRush.Cameras;

/// <summary>
/// The race camera's field of view widens with the car's speed on the chase mounts, by the follow rigs' rule
/// (<see cref="minFov"/> plus a fifth of the speed in miles per hour, kept within the bounds); in the cockpit it
/// eases back to <see cref="cockpitFov"/>. Fed the controller's speed, since the car's body never moves by velocity.
/// Its top is wider than the rigs' 74 degrees, so the view keeps widening past 120 km/h, where the road starts to rush.
/// </summary>
internal sealed class ChaseFov : Behaviour
{
    /// <summary>The mount index of the cockpit view in the race's list of mounts.</summary>
    public const int CockpitMount = 3;

    public float minFov = 60f;
    public float maxFov = 84f;
    public float cockpitFov = 62f;
    public float speedDamp = 3f;
    public LineCarControl? car;

    private Camera? view;

    protected override void Awake() => view = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (view == null || car == null)
            return;
        var mgr = GameMgr.Instance;
        if (mgr != null && mgr.currentCameraParentIndex == CockpitMount)
        {
            view.fieldOfView = Mathf.Lerp(view.fieldOfView, cockpitFov, Mathf.Clamp01(Time.deltaTime * speedDamp));
            return;
        }
        CameraMath.WidenWithSpeed(view, MathF.Abs(car.speed) * CameraMath.MphPerMetrePerSecond, minFov, maxFov, speedDamp);
    }
}
