using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A private X server (Xvfb) at 1280 x 720 for one test, stopped when disposed.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // Other test runs on the machine start servers too: pick numbers at random and retry when one is taken.
        for (var attempt = 0; ; attempt++)
        {
            var n = Random.Shared.Next(300, 30000);
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
                continue;
            var p = Process.Start(new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x720x24 -nolisten tcp -noreset")
            {
                UseShellExecute = false,
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            p.ErrorDataReceived += (_, _) => { };
            p.OutputDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            // The socket appears before the server takes clients; a server that lost the number to another one quits
            var answers = ChildApp.WaitFor(() => p.HasExited || Answers(n), TimeSpan.FromSeconds(60)) && !p.HasExited;
            if (answers || attempt >= 10)
            {
                server = p;
                Name = ":" + n;
                return;
            }
            Signals.Stop(p);
            p.Dispose();
        }
    }

    private static bool Answers(int n) =>
        File.Exists($"/tmp/.X11-unix/X{n}") && ChildApp.ToolRun("xdpyinfo", TimeSpan.FromSeconds(30), "-display", $":{n}").Exit == 0;

    /// <summary>Why no virtual display can be had here, or null.</summary>
    public static string? Problem =>
        !OperatingSystem.IsLinux() ? "the window tests run on Linux only"
        : ChildApp.Which("Xvfb") == null ? "Xvfb is not installed (apt-get install xvfb)"
        : ChildApp.Which("xdpyinfo") == null ? "xdpyinfo, which tells when the server is up, is not installed (apt-get install x11-utils)"
        : ChildApp.Dll == null ? "the game is not built next to the tests"
        : null;

    public string Name { get; }

    /// <summary>
    /// A game's environment on this display with its data in <paramref name="dataDir"/>. Its sound server is one of
    /// its own, none unless the test sets up one: a desktop's own server would be shared by every game at once.
    /// </summary>
    public Dictionary<string, string?> Environment(string dataDir) => new()
    {
        ["DISPLAY"] = Name,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_DATA_HOME"] = dataDir,
        ["PULSE_SERVER"] = "unix:" + Path.Combine(dataDir, "no-sound-server"),
    };

    public void Dispose()
    {
        Signals.Stop(server);
        server.Dispose();
    }
}
