using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>Stops helper servers politely (SIGTERM) so they remove their lock files and sockets, then by force.</summary>
internal static class Signals
{
    public static void Stop(Process p)
    {
        if (p.HasExited)
            return;
        using (var kill = Process.Start(new ProcessStartInfo("kill", $"-TERM {p.Id}") { UseShellExecute = false }))
            kill?.WaitForExit(3000);
        if (!p.WaitForExit(3000))
        {
            p.Kill(true);
            p.WaitForExit(3000);
        }
    }
}
