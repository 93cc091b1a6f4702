namespace LaneRush.Audio;

/// <summary>The names of the sound clips.</summary>
public static class MusicName
{
    public const string coins = "coins";
}
