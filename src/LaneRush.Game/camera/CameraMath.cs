using LaneRush.Vehicle;

namespace LaneRush.Cameras;

/// <summary>The follow rigs' shared arithmetic.</summary>
internal static class CameraMath
{
    /// <summary>Metres per second to miles per hour, the unit the rigs' field of view is tuned in.</summary>
    public const float MphPerMetrePerSecond = 2.2369363f;

    /// <summary>Blends toward <paramref name="b"/> along the shorter arc; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static float LerpAngle(float a, float b, float t) => a + Mathf.DeltaAngle(a, b) * Mathf.Clamp01(t);

    public static float Yaw(Transform t) => t.eulerAngles.Y;

    /// <summary>The forward direction of a camera turned to <paramref name="yaw"/> about the vertical.</summary>
    public static Vector3 Behind(float yaw) => Vector3.Transform(Vector3.UnitZ, Euler.FromDegrees(0, yaw, 0));

    /// <summary>
    /// The player's speed in metres per second. The car moves by position, so its body's velocity stays 0: the
    /// controller's speed stands in for it, and the body's velocity counts only where there is no controller.
    /// </summary>
    public static float SpeedOf(LineCarControl? car, Rigidbody body) => car != null ? MathF.Abs(car.speed) : body.velocity.Length();

    public static void WidenWithSpeed(Camera camera, float mph, float minFov, float maxFov, float damp)
    {
        var fov = Mathf.Lerp(camera.fieldOfView, minFov + MathF.Abs(mph / 5f), Time.deltaTime * damp);
        camera.fieldOfView = Mathf.Clamp(fov, minFov, maxFov);
    }

    public static void LookAt(Transform camera, Vector3 point)
    {
        var d = point - camera.position;
        if (d.LengthSquared() > 1e-8f)
            camera.rotation = Rotation.LookRotation(d, Vector3.UnitY);
    }
}
