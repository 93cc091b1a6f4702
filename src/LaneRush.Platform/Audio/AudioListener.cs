namespace LaneRush.Platform;

/// <summary>Where the world is heard from; the first live one counts.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume from 0 (silent) to 1 (full), applied on top of every source's own volume.</summary>
    public static float volume { get; set; } = 1f;
}
