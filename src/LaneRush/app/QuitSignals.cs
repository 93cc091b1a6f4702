namespace LaneRush.App;

/// <summary>
/// Ctrl+C asks the game to quit at the end of the frame, so the normal way out saves the preferences;
/// a termination signal saves them before the process goes.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly Engine engine;
    private readonly IPreferenceStore prefs;

    public QuitSignals(Engine engine, IPreferenceStore prefs)
    {
        this.engine = engine;
        this.prefs = prefs;
        Console.CancelKeyPress += OnCancel;
        AppDomain.CurrentDomain.ProcessExit += OnExit;
    }

    public void Dispose()
    {
        Console.CancelKeyPress -= OnCancel;
        AppDomain.CurrentDomain.ProcessExit -= OnExit;
    }

    private void OnCancel(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        engine.Quit();
    }

    private void OnExit(object? sender, EventArgs e) => prefs.Save();
}
