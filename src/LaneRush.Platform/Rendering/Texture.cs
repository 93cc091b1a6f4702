using LaneRush.Platform.Core;

namespace LaneRush.Platform.Rendering;

/// <summary>An image the renderer can draw: a picture made in code or a camera's render texture.</summary>
public abstract class Texture : IBackendResource
{
    /// <summary>Width in pixels.</summary>
    public abstract int width { get; }

    /// <summary>Height in pixels.</summary>
    public abstract int height { get; }

    /// <summary>Smooth (bilinear) sampling unless set to point sampling.</summary>
    public bool pointFilter { get; set; }

    /// <inheritdoc/>
    object? IBackendResource.BackendHandle { get; set; }
}
