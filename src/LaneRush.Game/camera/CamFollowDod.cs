/*
 * Places the camera behind a point offset from the player's car, with eased height, and widens the
 * view with speed. A coroutine looks the car up once, and Update does nothing until it has set
 * both target and body. Without a tagged player the camera stays where it is.
 */
using LaneRush.Vehicle;

namespace LaneRush.Cameras;

/// <summary>Chase camera with an offset whose yaw damping grows with the car's speed.</summary>
internal sealed class CamFollowDod : Behaviour
{
    private Camera? currentCamera;
    private LineCarControl? carControl;
    private float speed;

    public Transform? target;
    public float distance = 10f;
    public float height = 5f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public Vector3 offset;
    public Rigidbody? carRigidBody;
    public float minFov = 60f;
    public float maxFov = 74f;
    public float brakeFov = 44f;
    public bool isBraking;
    public float speedDamp = 30f;

    protected override void Start() => StartCoroutine(FindCar());

    private IEnumerator FindCar()
    {
        currentCamera = GetComponent<Camera>();
        yield return WaitForEndOfFrame.Instance;
        var car = GameObject.FindWithTag("Player");
        if (car == null)
            yield break;
        carRigidBody = car.GetComponent<Rigidbody>();
        carControl = car.GetComponent<LineCarControl>();
        target = car.transform.Find("Body/FollowPos");
    }

    protected override void Update()
    {
        if (target == null || carRigidBody == null)
            return;
        var dt = Time.deltaTime;
        var velocity = CameraMath.SpeedOf(carControl, carRigidBody);
        speed = velocity * CameraMath.MphPerMetrePerSecond;
        if (currentCamera != null)
            CameraMath.WidenWithSpeed(currentCamera, speed, minFov, maxFov, speedDamp);
        var wantedYaw = CameraMath.Yaw(target);
        // The offset turns with the target's yaw alone, so its pitch and roll do not swing the
        // camera.
        var wanted = target.position + Vector3.Transform(offset, Euler.FromDegrees(0, wantedYaw, 0));
        // Recomputed every frame, so a value set from outside does not last. At rest it is 0 and
        // the yaw holds; at 10 m/s it is 435, which times 1/60 s is 7.25, clamped to 1 in
        // LerpAngle, so the yaw catches up at once.
        rotationDamping = Mathf.Lerp(0f, 580f, velocity * 3f / 40f);
        var me = transform;
        var yaw = CameraMath.LerpAngle(CameraMath.Yaw(me), wantedYaw, rotationDamping * dt);
        var y = Mathf.Lerp(me.position.Y, wanted.Y + height, heightDamping * dt);
        var pos = wanted - CameraMath.Behind(yaw) * distance;
        me.position = new Vector3(pos.X, y, pos.Z);
        CameraMath.LookAt(me, wanted);
    }
}
