using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Input;
using LaneRush.Platform.Prefs;
using LaneRush.Platform.Rendering;

/// <summary>
/// The game's window and the backends that live in it: a resizable window (vsync on), the renderer, the
/// sound device and the keyboard, mouse and gamepad. The engine's <see cref="WindowRequests"/> (mode, size, vsync,
/// frame cap) are applied at the start of each frame; F11 switches between a window and full screen; the close
/// button asks the engine to quit. Disposing saves the screenshot, if one was asked for,
/// from the last frame drawn, and closes everything.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private readonly DesktopSettings settings;
    private readonly RaylibRenderer renderer;
    private readonly RaylibAudio audio;
    private readonly RaylibInput input = new();
    private readonly IntPtr display;
    private readonly ScreenshotKey screenshots;
    private WindowMode mode;
    private (int Width, int Height) size;
    private bool vsync = true;
    private int frameCap;

    private DesktopWindow(DesktopSettings settings, IPreferenceStore prefs, IntPtr display, ScreenshotKey screenshots)
    {
        this.settings = settings;
        this.display = display;
        this.screenshots = screenshots;
        WindowIcon.Set();
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(480, 270);
        frameCap = settings.TargetFps;
        if (frameCap > 0)
            RL.SetTargetFPS(frameCap);
        size = (settings.Width, settings.Height);
        SetMode(settings.Fullscreen ? WindowMode.Borderless : WindowMode.Windowed);
        renderer = new RaylibRenderer(settings.FontPath);
        audio = new RaylibAudio();
        RaylibLog.Settle();
        Backends = new EngineBackends(renderer, audio, input, prefs)
        {
            TextMetrics = renderer.TextMetrics,
            Clipboard = RL.SetClipboardText,
            ReadClipboard = RL.GetClipboardText_,
        };
    }

    public EngineBackends Backends { get; }

    /// <summary>Runs <paramref name="ending"/> (quit and save) when a Windows logoff or shutdown ends the session under the window.</summary>
    public void OnSessionEnd(Action ending) => WindowsSession.Watch(ending);

    /// <summary>Told the full path of each screenshot F12 saved, after its log line.</summary>
    public event Action<string>? ScreenshotSaved;

    public RaylibRenderer Renderer => renderer;

    /// <summary>The window's GL renderer and version, as the library reported them at the start.</summary>
    public string Gl => RaylibLog.Gl ?? "not reported";

    /// <summary>What the library said while the window and the sound device started, for the log after its header.</summary>
    public string[] TakeStartLines() => RaylibLog.TakeStartLines();

    /// <summary>The sound backend in use, or "no audio device".</summary>
    public string Audio => !audio.DeviceReady ? "no audio device" : RaylibLog.AudioBackend ?? "a device (backend not reported)";

    /// <summary>Whether the window fills the monitor now.</summary>
    public bool FullScreen => mode != WindowMode.Windowed;

    /// <summary>Starts the engine's window requests from the window as it is, so nothing changes until the game asks.</summary>
    public void Describe(WindowRequests requests)
    {
        requests.mode = mode;
        requests.size = size;
        requests.vsync = vsync;
        requests.frameCap = frameCap;
    }

    /// <summary>Opens the window, or returns null with the reason when there is no display to open it on.</summary>
    public static DesktopWindow? Open(DesktopSettings settings, IPreferenceStore prefs, out string? problem)
    {
        problem = DisplayProbe.Problem(out var display);
        if (problem != null)
            return null;
        HeapTuning.KeepFreedMemory();
        RaylibLog.Start();
        RL.SetConfigFlags(WindowFlags.For(RunningOs.Current, DisplayProbe.HasGpu(display)));
        var screenshots = new ScreenshotKey(settings.ScreenshotFolder);
        if (screenshots.StartIn(() =>
            {
                RL.InitWindow(settings.Width, settings.Height, settings.Title);
                return RL.IsWindowReady();
            }))
            return new DesktopWindow(settings, prefs, display, screenshots);
        // Nothing else may touch the library after a failed start: its calls would reach a window that is not there.
        screenshots.Dispose();
        DisplayProbe.Release(display);
        problem = "the window could not be opened on this display";
        return null;
    }

    /// <summary>Runs one engine frame of the time the last one took, unless the window was closed.</summary>
    public void Frame(Engine engine) => Frame(engine, engine.Frame);

    /// <summary>Runs <paramref name="frame"/> with the time the last drawn frame took, unless the window was closed: a viewer simulates and draws as it likes.</summary>
    public void Frame(Engine engine, Action<float> frame)
    {
        if (RL.WindowShouldClose())
        {
            engine.Quit();
            return;
        }
        Apply(engine.Window);
        frame(RL.GetFrameTime());
        // The input of the frame just run, taps included, as the game saw it; the switch shows from the next frame.
        if (input.State.GetKeyDown(Key.F11))
            engine.Window.fullScreen = !engine.Window.fullScreen;
        // Taken after the frame was shown, so the picture is whole.
        if (screenshots.Enabled && input.State.GetKeyDown(Key.F12))
            screenshots.Take();
        while (screenshots.TakeSaved() is { } saved)
            ScreenshotSaved?.Invoke(saved);
    }

    public void Dispose()
    {
        if (settings.ScreenshotPath is { } path)
            ScreenshotFile.Save(path);
        renderer.Dispose();
        audio.Dispose();
        input.Dispose();
        RL.CloseWindow();
        screenshots.Dispose();
        DisplayProbe.Release(display);
    }

    private void Apply(WindowRequests w)
    {
        if (w.mode != mode)
            SetMode(w.mode);
        if (w.size != size && w.size.Width > 0 && w.size.Height > 0)
        {
            size = w.size;
            if (mode == WindowMode.Windowed)
                RL.SetWindowSize(size.Width, size.Height);
            Log.Info($"Window size {size.Width} x {size.Height}");
        }
        if (w.vsync != vsync)
        {
            vsync = w.vsync;
            if (vsync)
                RL.SetWindowState(ConfigFlags.VSyncHint);
            else
                RL.ClearWindowState(ConfigFlags.VSyncHint);
            Log.Info(vsync ? "Vsync on" : "Vsync off");
        }
        if (w.frameCap != frameCap)
        {
            frameCap = Math.Max(0, w.frameCap);
            RL.SetTargetFPS(frameCap);
            Log.Info(frameCap > 0 ? $"Frame cap {frameCap} a second" : "No frame cap");
        }
    }

    // Leaves the full-screen kind in use before taking another, since each toggle only undoes itself.
    private void SetMode(WindowMode wanted)
    {
        if (mode == WindowMode.FullScreen)
            RL.ToggleFullscreen();
        else if (mode == WindowMode.Borderless)
            RL.ToggleBorderlessWindowed();
        if (wanted == WindowMode.FullScreen)
        {
            // Take the monitor's size first: the exclusive mode keeps the window's resolution.
            var monitor = RL.GetCurrentMonitor();
            RL.SetWindowSize(RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
            RL.ToggleFullscreen();
        }
        else if (wanted == WindowMode.Borderless)
            RL.ToggleBorderlessWindowed();
        if (wanted == WindowMode.Windowed && mode != WindowMode.Windowed && size.Width > 0)
            RL.SetWindowSize(size.Width, size.Height);
        if (wanted != mode)
            Log.Info("Window mode " + wanted);
        mode = wanted;
    }
}
