namespace LaneRush.Services;

/// <summary>How a video of the video-ad network ended.</summary>
internal enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
