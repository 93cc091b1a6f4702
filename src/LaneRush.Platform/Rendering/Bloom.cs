using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Rendering;

/// <summary>Image effect on a camera: bright parts glow. Switched by enabling the behaviour.</summary>
public sealed class Bloom : Behaviour
{
    /// <summary>Brightness from 0 to 1 above which a pixel starts to glow; the desktop renderer lifts anything lower to 0.88 so lit roads stay clean.</summary>
    public float threshold { get; set; } = 0.75f;

    /// <summary>Strength of the glow added back over the picture; 0 adds none.</summary>
    public float intensity { get; set; } = 0.6f;
}
