/*
 * OnDrag only stores the latest pointer delta in dir; Update moves the image by it every frame,
 * dragging or not, while shrinking it, which makes the glide.
 */
namespace LaneRush.Vehicle;

/// <summary>Drag-to-pan of an image, with inertia, kept inside a box of local positions.</summary>
internal sealed class InputMapTran : Behaviour, IPointerDownHandler, IDragHandler
{
    public float speed = 1f;
    public Vector3 dir;
    public Vector2 lastPos;
    public bool up;
    public float imgX;
    public float imgx;
    public float imgY;
    public float imgy;

    /// <summary>
    /// Without this, the first delta would span the jump from where the last drag ended.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => lastPos = eventData.position;

    public void OnDrag(PointerEventData eventData)
    {
        var d = eventData.position - lastPos;
        dir = new Vector3(d.X, d.Y, 0);
        lastPos = eventData.position;
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        // A 0.02 s frame keeps 98% of dir.
        dir = Vector3.Lerp(dir, Vector3.Zero, Mathf.Clamp01(dt));
        var t = transform;
        t.position += Vector3.Transform(dir * (dt * speed), t.rotation);
        var p = t.localPosition;
        // Clamped after the move, in parent space; imgx and imgy are the lower bounds.
        t.localPosition = new Vector3(Mathf.Clamp(p.X, imgx, imgX), Mathf.Clamp(p.Y, imgy, imgY), p.Z);
    }
}
