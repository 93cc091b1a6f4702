namespace LaneRush.Platform.Host;

/// <summary>The part of a frame the engine is in.</summary>
public enum FramePhase
{
    /// <summary>Between frames.</summary>
    Idle,
    /// <summary>Input poll and early updates.</summary>
    Early,
    /// <summary>Physics steps.</summary>
    Fixed,
    /// <summary>Updates and routines.</summary>
    Update,
    /// <summary>Late updates.</summary>
    Late,
    /// <summary>Audio and drawing, end-of-frame routines and what the frame queued.</summary>
    Present,
}
