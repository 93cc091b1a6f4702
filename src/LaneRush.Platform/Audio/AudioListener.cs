namespace LaneRush.Platform;

/// <summary>Where the world is heard from; the first live one counts.</summary>
public sealed class AudioListener : Behaviour
{
    public static float volume { get; set; } = 1f;
}
