namespace LaneRush.Data;

/// <summary>The player's settings; every change is written and flushed at once.</summary>
public sealed class Set
{
    public const string Mute_Key = "Mute";
    public const string STR_MIRRORS = "STR_MIRRORS";
    public const string STR_CONTROL = "STR_CONTROL";
    public const string STR_CAMERA = "STR_CAMERA";
    public const string STR_RATENUM = "STR_RATENUM";

    /// <summary>The control types: tilt, buttons, steering wheel.</summary>
    public const int ControlTypes = 3;
    public const int Tilt = 0, Buttons = 1, Wheel = 2;

    /// <summary>The race camera mounts.</summary>
    public const int CameraMounts = 4;

    public bool isFrist;
    private bool mute;
    private bool useMirrors;
    private int controlType;
    private int cameraPoint;
    private int rateNum;

    public Set()
    {
        mute = Prefs.GetBool(Mute_Key);
        useMirrors = Prefs.GetBool(STR_MIRRORS);
        // A desktop cannot be tilted: a stored tilt scheme, or none, is the buttons scheme it always drove as.
        controlType = StoredRange.Choice(STR_CONTROL, ControlTypes);
        if (controlType == Tilt)
            controlType = Buttons;
        rateNum = StoredRange.Int(STR_RATENUM, 0, 0, int.MaxValue);
        // Written back at once, so the first start leaves "STR_CAMERA" in the profile.
        CameraPoint = StoredRange.Choice(STR_CAMERA, CameraMounts);
    }

    public bool Mute { get => mute; set => StoredOption.Store(Mute_Key, mute = value); }
    public bool UseMirrors { get => useMirrors; set => StoredOption.Store(STR_MIRRORS, useMirrors = value); }
    public int ControlType { get => controlType; set => StoredOption.Store(STR_CONTROL, controlType = value); }

    /// <summary>The race camera mount, 0 to 3.</summary>
    public int CameraPoint { get => cameraPoint; set => StoredOption.Store(STR_CAMERA, cameraPoint = value); }

    public int RateNum { get => rateNum; set => StoredOption.Store(STR_RATENUM, rateNum = value); }
}
