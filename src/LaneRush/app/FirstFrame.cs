using System.Diagnostics;
using LaneRush.Platform.Core;

namespace LaneRush.App;

/// <summary>Logs once how long the process took from its start to its first drawn frame, for bug reports and start-up measures.</summary>
internal sealed class FirstFrame
{
    private bool done;

    public void Drawn()
    {
        if (done)
            return;
        done = true;
        using var self = Process.GetCurrentProcess();
        Log.Info($"First frame drawn {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after the start");
    }
}
