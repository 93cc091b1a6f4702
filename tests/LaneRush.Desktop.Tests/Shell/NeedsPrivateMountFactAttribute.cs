using System.Diagnostics;
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>
/// A test that gives the game a tiny file system of its own (a tmpfs mounted in a private mount namespace, gone
/// with the process); skipped, with the reason, where namespaces or mounts are not allowed.
/// </summary>
public sealed class NeedsPrivateMountFactAttribute : FactAttribute
{
    public NeedsPrivateMountFactAttribute()
    {
        if (ChildApp.Dll == null)
            Skip = "the game is not built next to the tests";
        else if (!OperatingSystem.IsLinux() || ChildApp.Which("unshare") == null)
            Skip = "unshare is not installed";
        else if (!CanMount())
            Skip = "a private mount namespace with a tmpfs cannot be made here (needs root or user namespaces)";
    }

    private static bool CanMount()
    {
        var info = new ProcessStartInfo("unshare", ["-m", "--propagation", "private", "sh", "-c", "mount -t tmpfs -o size=64k tmpfs /mnt"])
        {
            UseShellExecute = false,
            RedirectStandardError = true,
        };
        using var p = Process.Start(info)!;
        p.StandardError.ReadToEnd();
        return p.WaitForExit(10000) && p.ExitCode == 0;
    }
}
