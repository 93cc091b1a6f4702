namespace LaneRush.Data;

/// <summary>The interface options: UI scale, pause-and-mute when the window loses focus, and the speed effect.</summary>
internal sealed class InterfaceOptions
{
    public const string FLOAT_UI_SCALE = "FLOAT_UI_SCALE";
    public const string STR_FOCUS_PAUSE = "STR_FOCUS_PAUSE";
    public const string STR_SPEED_EFFECT = "STR_SPEED_EFFECT";

    public const float MinUiScale = 1f, MaxUiScale = 1.5f;

    private static readonly StoredValue<float> UiScaleValue = Stored.Float(FLOAT_UI_SCALE, 1f, MinUiScale, MaxUiScale);
    private static readonly StoredValue<bool> FocusPauseValue = Stored.Switch(STR_FOCUS_PAUSE, true);
    private static readonly StoredValue<bool> SpeedEffectValue = Stored.Switch(STR_SPEED_EFFECT, true);

    private float uiScale;
    private bool pauseOnFocusLoss;
    private bool speedEffect;

    public InterfaceOptions()
    {
        uiScale = UiScaleValue.Read();
        pauseOnFocusLoss = FocusPauseValue.Read();
        speedEffect = SpeedEffectValue.Read();
        Engine.Current.Ui.scale = uiScale;
    }

    /// <summary>The interface's size over its base layout, 1 to 1.5.</summary>
    public float UiScale
    {
        get => uiScale;
        set
        {
            UiScaleValue.Save(uiScale = Math.Clamp(value, MinUiScale, MaxUiScale));
            Engine.Current.Ui.scale = uiScale;
        }
    }

    /// <summary>Leaving the window pauses a race and silences the game until the window has the focus again.</summary>
    public bool PauseOnFocusLoss
    {
        get => pauseOnFocusLoss;
        set => FocusPauseValue.Save(pauseOnFocusLoss = value);
    }

    /// <summary>Speed lines at the screen's edges above 100 km/h.</summary>
    public bool SpeedEffect
    {
        get => speedEffect;
        set => SpeedEffectValue.Save(speedEffect = value);
    }
}
