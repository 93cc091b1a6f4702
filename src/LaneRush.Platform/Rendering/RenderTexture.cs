namespace LaneRush.Platform.Rendering;

/// <summary>An off-screen image a camera can draw into (the rear-view mirror).</summary>
public sealed class RenderTexture : Texture
{
    /// <summary>An image of <paramref name="width"/> by <paramref name="height"/> pixels; the renderer makes its memory on first use.</summary>
    public RenderTexture(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    /// <inheritdoc/>
    public override int width { get; }

    /// <inheritdoc/>
    public override int height { get; }
}
