namespace LaneRush.Services;

/// <summary>The host of a run without a window: addresses go to the log, and there is no clipboard.</summary>
internal sealed class LogOnlyHost : IDesktopHost
{
    public void OpenUrl(Uri url) => Log.Info("Open " + url.AbsoluteUri);

    public bool CopyText(string text) => false;
}
