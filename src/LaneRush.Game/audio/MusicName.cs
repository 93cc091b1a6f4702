namespace LaneRush.Audio;

/// <summary>The names of every sound clip; a clip's resource path is <see cref="SoundManager.ResDir"/> + name.</summary>
internal static class MusicName
{
    public const string BGMName0 = "BGM0";
    public const string BGMName1 = "BGM1";
    public const string ZQ = "ZQ";
    public const string medium_horn_0 = "medium_horn_0";
    public const string medium_horn_1 = "medium_horn_1";
    public const string Collsion = "Collsion";
    public const string dq = "dq";
    public const string MoneyCounter = "MoneyCounter";
    public const string ClockTicking = "ClockTicking";
    public const string Failed = "Failed";
    public const string Success = "Success";
    public const string coins = "coins";
    public const string click = "click";
    public const string Car_Horn2 = "Car_Horn2";

    /// <summary>Every clip name, for registering and checking the clips.</summary>
    public static readonly string[] All =
    {
        BGMName0, BGMName1, ZQ, medium_horn_0, medium_horn_1, Collsion, dq,
        MoneyCounter, ClockTicking, Failed, Success, coins, click, Car_Horn2,
    };
}
