using System.ComponentModel;
using System.Diagnostics;

namespace LaneRush.Services;

/// <summary>
/// The machine's browser and the window's clipboard. The browser is started with the address as its one
/// argument, never through a shell, and only for addresses the bridge has checked.
/// </summary>
internal sealed class SystemDesktopHost : IDesktopHost
{
    public void OpenUrl(Uri url)
    {
        Log.Info("Open " + url.AbsoluteUri);
        var start = Opener();
        start.ArgumentList.Add(url.AbsoluteUri);
        try
        {
            using var p = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning("No browser could be started for " + url.AbsoluteUri + ": " + e.Message);
        }
    }

    public bool CopyText(string text)
    {
        if (Engine.Current.Backends.Clipboard is not { } clipboard)
            return false;
        clipboard(text);
        return true;
    }

    private static ProcessStartInfo Opener()
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            start = new ProcessStartInfo("rundll32.exe");
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        // No shell, and no pipes that nobody would read: a browser that writes a lot must not stall on a full one.
        start.UseShellExecute = false;
        return start;
    }
}
