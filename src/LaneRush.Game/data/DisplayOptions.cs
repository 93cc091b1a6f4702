namespace LaneRush.Data;

/// <summary>
/// The display options: window mode, window size, vsync, frame cap and the 3D view's render scale, handed to the
/// engine's window requests at once and at every start. A mode or size given on the command line wins for that
/// run. Every change is stored and flushed at once; the render scale keeps the graphics options' own key.
/// </summary>
internal sealed class DisplayOptions
{
    public const string INT_WINDOW_MODE = "INT_WINDOW_MODE";
    public const string INT_WINDOW_SIZE = "INT_WINDOW_SIZE";
    public const string STR_VSYNC = "STR_VSYNC";
    public const string INT_FRAME_CAP = "INT_FRAME_CAP";

    public static readonly string[] ModeChoices = { "WINDOW", "FULL SCREEN", "BORDERLESS" };
    public static readonly (int Width, int Height)[] Sizes = { (1280, 720), (960, 540), (1600, 900), (1920, 1080), (2560, 1440) };
    public static readonly string[] SizeChoices = { "1280 x 720", "960 x 540", "1600 x 900", "1920 x 1080", "2560 x 1440" };
    public static readonly int[] FrameCaps = { 30, 60, 120, 144, 0 };
    public static readonly string[] FrameCapChoices = { "30", "60", "120", "144", "UNLIMITED" };
    public static readonly string[] RenderScaleChoices = { "100 %", "75 %", "50 %" };

    /// <summary>Unlimited: the monitor's refresh sets the pace while vsync is on.</summary>
    public const int DefaultFrameCap = 4;

    private static readonly StoredValue<int> ModeValue = Stored.Choice(INT_WINDOW_MODE, ModeChoices.Length);
    private static readonly StoredValue<int> WindowSizeValue = Stored.Choice(INT_WINDOW_SIZE, Sizes.Length);
    private static readonly StoredValue<bool> VSyncValue = Stored.Switch(STR_VSYNC, true);
    private static readonly StoredValue<int> FrameCapValue = Stored.Choice(INT_FRAME_CAP, FrameCaps.Length, DefaultFrameCap);

    private int mode, windowSize, frameCap;
    private bool vsync;

    public DisplayOptions()
    {
        mode = ModeValue.Read();
        windowSize = WindowSizeValue.Read();
        vsync = VSyncValue.Read();
        frameCap = FrameCapValue.Read();
        var window = Engine.Current.Window;
        if (!window.modeFromCommandLine)
            window.mode = (WindowMode)mode;
        // A profile that never chose a size keeps the window's own.
        if (!window.sizeFromCommandLine && WindowSizeValue.IsStored)
            window.size = Sizes[windowSize];
        window.vsync = vsync;
        window.frameCap = FrameCaps[frameCap];
    }

    /// <summary>0 window, 1 full screen, 2 borderless.</summary>
    public int Mode { get => mode; set => Engine.Current.Window.mode = (WindowMode)Store(ModeValue, ref mode, value); }

    /// <summary>An index into <see cref="Sizes"/>.</summary>
    public int WindowSize { get => windowSize; set => Engine.Current.Window.size = Sizes[Store(WindowSizeValue, ref windowSize, value)]; }

    public bool VSync
    {
        get => vsync;
        set
        {
            VSyncValue.Save(vsync = value);
            Engine.Current.Window.vsync = value;
        }
    }

    /// <summary>An index into <see cref="FrameCaps"/>.</summary>
    public int FrameCap { get => frameCap; set => Engine.Current.Window.frameCap = FrameCaps[Store(FrameCapValue, ref frameCap, value)]; }

    /// <summary>The graphics options' resolution entry (100, 75, 50 % of the window for the 3D view), stored under their key.</summary>
    public int RenderScale
    {
        get => Math.Max(0, Array.IndexOf(GraphicsPrefs.RenderScales, RenderSettings.renderScale));
        set
        {
            var index = Math.Clamp(value, 0, GraphicsPrefs.RenderScales.Length - 1);
            RenderSettings.renderScale = GraphicsPrefs.ScaleOf(index);
            GraphicsPrefs.Resolution.Save(index);
        }
    }

    private static int Store(StoredValue<int> choice, ref int field, int value)
    {
        field = Math.Clamp(value, choice.Min, choice.Max);
        choice.Save(field);
        return field;
    }
}
