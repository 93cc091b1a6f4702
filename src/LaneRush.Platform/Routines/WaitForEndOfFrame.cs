namespace LaneRush.Platform.Routines;

/// <summary>Resumes after the frame has been drawn, before the next one starts.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>The one instance; yield it as often as needed.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
