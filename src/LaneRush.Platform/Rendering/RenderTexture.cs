namespace LaneRush.Platform;

/// <summary>An off-screen image a camera can draw into (the rear-view mirror).</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    public override int width { get; }
    public override int height { get; }
}
