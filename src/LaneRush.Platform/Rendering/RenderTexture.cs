namespace LaneRush.Platform;

/// <summary>An off-screen image a camera can draw into (the rear-view mirror).</summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    public int width { get; }
    public int height { get; }

    internal object? BackendData { get; set; }
}
