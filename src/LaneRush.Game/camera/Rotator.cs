namespace LaneRush.Cameras;

/// <summary>Spins its object about <see cref="dir"/> in its own frame, <see cref="speed"/> degrees a second along each weighted axis.</summary>
internal sealed class Rotator : Behaviour
{
    public Vector3 dir;
    public float speed = 100f;
    private Transform? target;

    protected override void Start() => target = transform;

    protected override void Update()
    {
        if (target == null)
            return;
        var turn = dir * speed * Time.deltaTime;
        target.localRotation *= Euler.FromDegrees(turn);
    }
}
