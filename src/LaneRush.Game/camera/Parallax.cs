namespace LaneRush.Cameras;

/// <summary>Scrolls the texture of the UI image on its object sideways, for a moving background.</summary>
internal sealed class Parallax : Behaviour
{
    public float speed = 0.5f;
    public float start;
    private Vector2 offset;
    private RawImage? image;

    protected override void Start() => image = GetComponent<RawImage>();

    protected override void Update()
    {
        offset.X = start + Time.time * speed;
        if (image != null)
            image.uvRect = new Rect(offset.X, offset.Y, image.uvRect.width, image.uvRect.height);
    }
}
