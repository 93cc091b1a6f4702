using LaneRush.Util;

namespace LaneRush.Cameras;

/// <summary>
/// An orbit camera round a target: dragging the mouse (the one touch) turns it, the wheel zooms it (standing in
/// for a pinch, which a desktop has no second finger for). It moves only while <see cref="canDrag"/> is set.
/// </summary>
internal sealed class CameraMove : Behaviour
{
    public const float WheelAxis = 0.1f;

    public Transform? target;
    public float distance = 1.5f;
    public int cameraSpeed = 5;
    public float xSpeed = 175f;
    public float ySpeed = 75f;
    public int yMinLimit = 10;
    public int yMaxLimit = 80;
    public float minDistance = 0.5f;
    public float maxDistance = 1.5f;
    public bool canDrag;
    public bool isGarage;
    public float newXValue = -15f;
    public float yOffset;

    private float x;
    private float y;
    private Camera? cam;

    /// <summary>Current yaw and pitch in degrees.</summary>
    public (float Yaw, float Pitch) Angles => (x, y);

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        StartCoroutine(Begin());
    }

    private IEnumerator Begin()
    {
        var angles = transform.eulerAngles;
        (x, y) = (angles.Y, angles.X);
        // A body of this engine never turns by itself, so there is no rotation to freeze.
        yield return new WaitForSeconds(0.3f);
        if (!isGarage)
            target = GameObject.FindWithTag(Tag.Player)?.transform;
        x = newXValue;
    }

    protected override void Update()
    {
        if (!canDrag || target == null || cam == null)
            return;
        // A wheel notch is a tenth, as a phone engine's scroll axis gives it.
        distance = Math.Clamp(distance + Input.mouseScrollDelta * WheelAxis * distance, minDistance, maxDistance);
        if (Input.touchCount == 1 && Input.GetTouch(0) is { phase: TouchPhase.Moved } touch)
        {
            x += touch.deltaPosition.X * xSpeed * 0.02f;
            y -= touch.deltaPosition.Y * ySpeed * 0.02f;
        }
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        var rotation = Euler.FromDegrees(new Vector3(y, x, 0f));
        var t = target.position;
        var wanted = Vector3.Transform(new Vector3(0f, 0f, -distance), rotation) + new Vector3(t.X, t.Y + yOffset, t.Z);
        transform.position = Vector3.Lerp(transform.position, wanted, Mathf.Clamp01(cameraSpeed));
        transform.rotation = rotation;
    }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Math.Clamp(angle, min, max);
    }
}
