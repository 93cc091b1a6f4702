using System.Numerics;
using LaneRush.Platform;
using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Benchmarks;

/// <summary>Scenery that turns every frame and follows up in the late update, as signs and wheels do.</summary>
public sealed class Spinner : Behaviour
{
    public float degreesPerSecond = 90f;
    private float angle;

    protected override void Update()
    {
        angle += degreesPerSecond * Time.deltaTime;
        transform.localRotation = Quaternion.CreateFromYawPitchRoll(angle * MathF.PI / 180f, 0, 0);
    }

    protected override void LateUpdate() => transform.localScale = Vector3.One;
}
