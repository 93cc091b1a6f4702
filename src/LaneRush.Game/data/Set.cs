namespace LaneRush.Data;

/// <summary>The player's settings; every change is written and flushed at once.</summary>
internal sealed class Set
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

    // Read by the engine sound too, which goes by the stored switch.
    public static readonly StoredValue<bool> MuteValue = Stored.Flag(Mute_Key);
    private static readonly StoredValue<bool> MirrorsValue = Stored.Flag(STR_MIRRORS);
    private static readonly StoredValue<int> ControlValue = Stored.Choice(STR_CONTROL, ControlTypes);
    private static readonly StoredValue<int> CameraValue = Stored.Choice(STR_CAMERA, CameraMounts);
    private static readonly StoredValue<int> RateValue = Stored.Int(STR_RATENUM, 0, 0, int.MaxValue);

    public bool isFrist;
    private bool mute;
    private bool useMirrors;
    private int controlType;
    private int cameraPoint;
    private int rateNum;

    public Set()
    {
        mute = MuteValue.Read();
        useMirrors = MirrorsValue.Read();
        // A desktop cannot be tilted: a stored tilt scheme, or none, is the buttons scheme it always drove as.
        controlType = ControlValue.Read();
        if (controlType == Tilt)
            controlType = Buttons;
        rateNum = RateValue.Read();
        // Written back at once, so the first start leaves "STR_CAMERA" in the profile.
        CameraPoint = CameraValue.Read();
    }

    public bool Mute { get => mute; set => MuteValue.Save(mute = value); }
    public bool UseMirrors { get => useMirrors; set => MirrorsValue.Save(useMirrors = value); }
    public int ControlType { get => controlType; set => ControlValue.Save(controlType = value); }

    /// <summary>The race camera mount, 0 to 3.</summary>
    public int CameraPoint { get => cameraPoint; set => CameraValue.Save(cameraPoint = value); }

    public int RateNum { get => rateNum; set => RateValue.Save(rateNum = value); }
}
