using LaneRush.Platform.Core;
using LaneRush.Platform.Prefs;

namespace LaneRush.App;

/// <summary>
/// Runs the game in a window; on a machine without a display the player is told in one line to use --headless.
/// </summary>
internal static class DesktopRunner
{
    /// <summary>The exit code when no window can be opened.</summary>
    public const int NoDisplay = 2;

    public static int Run(GameOptions options)
    {
        if (options.ReplayFile is { } file)
            return ReplayCommand.Load(file) is { } replay ? Run(ReplayRun.Options(replay, options), ViewerProfile(options.DataDir)) : 2;
        using var prefs = new JsonPreferenceStore(options.DataDir);
        return Run(options, prefs);
    }

    // A replay plays in a profile of its own in memory, so it pays nothing into the player's; it takes the frame cap.
    private static MemoryPreferenceStore ViewerProfile(string dataDir)
    {
        var memory = new MemoryPreferenceStore();
        using var player = new JsonPreferenceStore(dataDir);
        if (player.HasKey(Data.DisplayOptions.INT_FRAME_CAP))
            memory.SetInt(Data.DisplayOptions.INT_FRAME_CAP, player.GetInt(Data.DisplayOptions.INT_FRAME_CAP));
        return memory;
    }

    private static int Run(GameOptions options, IPreferenceStore prefs)
    {
        using var window = DesktopLauncher.Open(options, prefs);
        if (window == null)
            return NoDisplay;
        LogHeader.Write(LogHeader.DisplayLines(window.Gl, window.Audio));
        foreach (var line in window.TakeStartLines())
            Log.Trace(line);
        var engine = GameSetup.NewEngine(window.Backends);
        window.ScreenshotSaved += ScreenshotToast.Show;
        // A Windows logoff or shutdown may end the process as soon as the window has heard of it: save at once.
        window.OnSessionEnd(() =>
        {
            engine.Quit();
            prefs.Save();
        });
        window.Describe(engine.Window);
        engine.Window.modeFromCommandLine = options.Fullscreen || options.Windowed;
        engine.Window.sizeFromCommandLine = options.Desktop.Size != null;
        var first = new FirstFrame();
        Action<float> frame = engine.Frame;
        if (options.Replay != null)
        {
            var viewer = new ReplayViewer(engine);
            frame = viewer.Frame;
        }
        return GameRunner.Play(engine, prefs, options, () =>
        {
            window.Frame(engine, frame);
            first.Drawn();
        });
    }
}
