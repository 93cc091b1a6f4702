/*
 * Starts an Xvfb process on an unused display number and supplies the environment that points a
 * child process at it. Callers consult Problem before building one, since the constructor needs
 * Xvfb to be installed.
 */
using System.Diagnostics;

namespace LaneRush.Tests.Desktop;

/// <summary>A private X server (Xvfb) at 1280 x 720 for one test, stopped when disposed.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // A number counts as taken if either its socket or its lock file exists, so with X91 in
        // use the search moves on to 92.
        var n = 91;
        while (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock"))
            n++;
        Name = ":" + n;
        server = Process.Start(new ProcessStartInfo("Xvfb", $"{Name} -screen 0 1280x720x24 -nolisten tcp")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // The error pipe is drained and discarded; if it filled up, the server would block on
        // writing.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // The socket file signals that the server accepts clients. The wait ends after ten
        // seconds, or at once if the process exits.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists($"/tmp/.X11-unix/X{n}") && DateTime.UtcNow < until && !server.HasExited)
            Thread.Sleep(50);
    }

    /// <summary>Why no virtual display can be had here, or null.</summary>
    public static string? Problem =>
        !OperatingSystem.IsLinux() ? "the window tests run on Linux only"
        : ChildApp.Which("Xvfb") == null ? "Xvfb is not installed (apt-get install xvfb)"
        : ChildApp.Dll == null ? "the game is not built next to the tests"
        : null;

    public string Name { get; }

    public Dictionary<string, string?> Environment(string dataDir) => new()
    {
        ["DISPLAY"] = Name,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_DATA_HOME"] = dataDir,
    };

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }
        server.Dispose();
    }
}
