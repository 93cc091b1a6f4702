namespace LaneRush.Vehicle;

/// <summary>
/// The draggable on-screen steering wheel. Pointer positions are screen pixels with y up; the wheel
/// turns by the change of the pointer's angle around its centre and springs back when let go.
/// </summary>
internal sealed class SteeringWheel : Behaviour
{
    public const float DeadZonePixels = 20f;

    public Transform? UI_Element;
    public RectTransform? rectT;
    public Vector2 centerPoint;
    public float maximumSteeringAngle = 200f;
    public float wheelReleasedSpeed = 200f;
    public float wheelAngle;
    public float wheelPrevAngle;
    public bool wheelBeingHeld;
    public float f = 1f;

    private readonly Vector3[] corners = new Vector3[4];

    protected override void Start()
    {
        if (UI_Element == null)
            return;
        rectT = UI_Element.gameObject.GetComponent<RectTransform>();
        var trigger = UI_Element.gameObject.GetComponent<EventTrigger>() ?? UI_Element.gameObject.AddComponent<EventTrigger>();
        trigger.AddListener(EventTriggerType.PointerDown, e => PressEvent(Pointer(e)));
        trigger.AddListener(EventTriggerType.Drag, e => DragEvent(Pointer(e)));
        trigger.AddListener(EventTriggerType.PointerUp, e => ReleaseEvent(Pointer(e)));
        UpdateRect();
    }

    /// <summary>Takes the wheel's centre from its rectangle on the screen.</summary>
    public void UpdateRect()
    {
        if (rectT == null)
            return;
        rectT.GetWorldCorners(corners);
        UpdateRect(RectTransformUtility.WorldToScreenPoint(null, corners[0]), RectTransformUtility.WorldToScreenPoint(null, corners[2]));
    }

    private Vector2 Pointer(BaseEventData e) => e is PointerEventData p ? p.position : centerPoint;

    public float GetClampedValue() => wheelAngle * f / maximumSteeringAngle;

    public float GetAngle() => wheelAngle;

    /// <summary>Centre of the wheel from its bottom-left and top-right screen corners.</summary>
    public void UpdateRect(Vector2 c0, Vector2 c2) =>
        centerPoint = new Vector2(c0.X + (c2.X - c0.X) / 2f, c2.Y - (c2.Y - c0.Y) / 2f);

    public void PressEvent(Vector2 pointer)
    {
        // The interface may have been resized or rescaled since the wheel was laid out.
        UpdateRect();
        wheelBeingHeld = true;
        wheelPrevAngle = AngleFromUp(pointer);
        // A trace a test dragging the wheel waits for before it moves the pointer: the grip is where it pressed.
        Log.Trace("Steering wheel held");
    }

    public void DragEvent(Vector2 pointer)
    {
        var a = AngleFromUp(pointer);
        if (Vector2.Distance(pointer, centerPoint) > DeadZonePixels)
        {
            if (pointer.X > centerPoint.X)
                wheelAngle += a - wheelPrevAngle;
            else
                wheelAngle -= a - wheelPrevAngle;
        }
        wheelAngle = Mathf.Clamp(wheelAngle, -maximumSteeringAngle, maximumSteeringAngle);
        wheelPrevAngle = a;
    }

    public void ReleaseEvent(Vector2 pointer)
    {
        DragEvent(pointer);
        wheelBeingHeld = false;
    }

    protected override void Update()
    {
        if (!wheelBeingHeld && !Mathf.Approximately(0f, wheelAngle))
        {
            var d = wheelReleasedSpeed * Time.deltaTime;
            if (MathF.Abs(d) > MathF.Abs(wheelAngle))
                wheelAngle = 0f;
            else
                wheelAngle = Mathf.MoveTowards(wheelAngle, 0f, d);
        }
        if (UI_Element != null)
            UI_Element.localEulerAngles = new Vector3(0, 0, -wheelAngle);
    }

    private float AngleFromUp(Vector2 pointer)
    {
        var d = pointer - centerPoint;
        return Rotation.Angle(Vector3.UnitY, new Vector3(d.X, d.Y, 0));
    }
}
