namespace LaneRush.Ui;

/// <summary>Turns the garage's turntable about its own up axis.</summary>
internal sealed class CarContainerRotate : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed = 20f;

    protected override void Update() =>
        transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * Time.deltaTime * MathF.PI / 180f);
}
