using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Release;

/// <summary>
/// A test of the built release archives; skipped, with the reason, when none were built for this run (.ci/run builds
/// them), or when it needs a window and no X server can be had.
/// </summary>
public sealed class NeedsReleaseFactAttribute : FactAttribute
{
    public NeedsReleaseFactAttribute(bool window = false)
    {
        if (ReleaseArchives.Folder == null)
            Skip = $"No release archives to check: run packaging/release.sh and set {ReleaseArchives.Variable} to its folder";
        else if (window && VirtualDisplay.Problem is { } why)
            Skip = "No X server for the window test: " + why;
        else if (window && ChildApp.Which("identify") == null)
            Skip = "ImageMagick is not installed, so the test cannot look at the window";
    }
}
