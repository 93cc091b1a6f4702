namespace LaneRush.Platform.Audio;

/// <summary>Which of the mix's volumes a source answers to.</summary>
public enum AudioGroup
{
    /// <summary>Sound effects: engines, horns, chimes, clicks; the default.</summary>
    Effects,

    /// <summary>Background music.</summary>
    Music,
}
