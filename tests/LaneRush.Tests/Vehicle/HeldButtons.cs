namespace LaneRush.Tests.Vehicle;

/// <summary>The race scene's held buttons and the control each one drives while held, as a case table.</summary>
internal static class HeldButtons
{
    public static TheoryData<string, string> All() => new()
    {
        { "btnSteerLeft", "left" },
        { "btnSteerRight", "right" },
        { "btnBrakeW", "brake" },
        { "btnBrakeG", "brake" },
        { "btnBrakeA1", "brake" },
        { "btnThrottleG", "throttle" },
        { "btnThrottleW", "throttle" },
        { "btnThrottleA", "throttle" },
        { "btnFull", "boost" },
    };
}
