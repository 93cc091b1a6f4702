using System.Runtime.InteropServices;
using LaneRush.Platform.Host;

namespace LaneRush.App;

/// <summary>
/// A termination, hang-up or interrupt signal (Ctrl+C) asks the game to quit at the end of the frame, so the
/// normal way out saves the preferences and the process exits 0. The runtime ends the process on these signals
/// by itself otherwise, without saving. A second signal while the first is still being served ends it at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Engine engine;
    private readonly PosixSignalRegistration[] registrations;
    private int received;

    public QuitSignals(Engine engine)
    {
        this.engine = engine;
        registrations = new[]
        {
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        };
    }

    public void Dispose()
    {
        foreach (var r in registrations)
            r.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref received) > 1)
            return;
        context.Cancel = true;
        engine.Quit();
    }
}
