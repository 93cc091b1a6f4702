namespace LaneRush.Services;

/// <summary>How a video of the video-ad network ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
