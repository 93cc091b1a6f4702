using System.Numerics;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// The phone's accelerometer on a desktop: Left, A or Q tilt the "phone" left, Right, D or E tilt it right,
/// easing to a sideways 0.2 g in about 0.15 s and back to level when released; a gamepad's left stick tilts it
/// in proportion (outside a small dead zone). Gravity stays (x, -1, 0).
/// </summary>
internal sealed class TiltStandIn
{
    public const float MaxTilt = 0.2f;
    private const float Rate = MaxTilt / 0.15f;
    private float x;

    public Vector3 Step(InputState s, float dt)
    {
        var left = s.GetKey(Key.Left) || s.GetKey(Key.A) || s.GetKey(Key.Q);
        var right = s.GetKey(Key.Right) || s.GetKey(Key.D) || s.GetKey(Key.E);
        var stick = s.GetGamepadAxis(GamepadAxis.LeftX);
        var target = left == right ? 0f : left ? -MaxTilt : MaxTilt;
        if (MathF.Abs(stick) > 0.15f && left == right)
            target = stick * MaxTilt;
        var step = Rate * dt;
        x = MathF.Abs(target - x) <= step ? target : x + MathF.Sign(target - x) * step;
        return new Vector3(x, -1f, 0f);
    }
}
