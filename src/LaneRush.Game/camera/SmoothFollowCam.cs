/*
 * Trails a mount point on the player's car, closing a fraction of the yaw and height gaps each
 * late update while the distance behind stays fixed. The car is looked up once, at the end of the
 * first frame, and the camera rests until both mount and body are found.
 */
using LaneRush.Vehicle;

namespace LaneRush.Cameras;

/// <summary>Classic chase camera: damped yaw and height at a fixed distance behind, wider view with speed.</summary>
internal sealed class SmoothFollowCam : Behaviour
{
    private Rigidbody? carRigidBody;
    private Camera? currentCamera;
    private LineCarControl? carControl;

    public float distance = 7f;
    public float height = 3f;
    public float heightDamping = 1f;
    public float maxFov = 75f;
    public float minFov = 40f;
    public float rotationDamping = 1f;
    public float speedDamp = 3f;
    public Transform? target;

    protected override void Awake() => currentCamera = GetComponent<Camera>();

    protected override void Start() => StartCoroutine(FindCar());

    private IEnumerator FindCar()
    {
        yield return WaitForEndOfFrame.Instance;
        var car = GameObject.FindWithTag("Player");
        if (car == null)
            yield break;
        target = car.transform.Find("Camera/CameraBack");
        carRigidBody = car.GetComponent<Rigidbody>();
        carControl = car.GetComponent<LineCarControl>();
    }

    protected override void LateUpdate()
    {
        if (target == null || carRigidBody == null)
            return;
        var dt = Time.deltaTime;
        // The view eases toward minFov plus a fifth of the mph, so with these defaults it tops out
        // at 175 mph (40 + 35 = 75).
        if (currentCamera != null)
            CameraMath.WidenWithSpeed(currentCamera, CameraMath.SpeedOf(carControl, carRigidBody) * CameraMath.MphPerMetrePerSecond, minFov, maxFov, speedDamp);
        var me = transform;
        var wantedYaw = CameraMath.Yaw(target);
        var wantedHeight = target.position.Y + height;
        // With damping 1 at 60 frames a second, a 30 degree gap closes by half a degree this
        // frame, so the camera swings wide in turns.
        var yaw = CameraMath.LerpAngle(CameraMath.Yaw(me), wantedYaw, rotationDamping * dt);
        var y = Mathf.Lerp(me.position.Y, wantedHeight, heightDamping * dt);
        var pos = target.position - CameraMath.Behind(yaw) * distance;
        me.position = new Vector3(pos.X, y, pos.Z);
        // Must follow the move, since the look direction is taken from the camera's new position.
        CameraMath.LookAt(me, target.position);
    }
}
