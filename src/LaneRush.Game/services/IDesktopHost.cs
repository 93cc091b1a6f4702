namespace LaneRush.Services;

/// <summary>What the desktop offers the host bridge: a browser for web addresses and the clipboard.</summary>
internal interface IDesktopHost
{
    /// <summary>Opens an absolute http or https address in the browser.</summary>
    void OpenUrl(Uri url);

    /// <summary>Puts text on the clipboard; false when there is none.</summary>
    bool CopyText(string text);
}
