namespace LaneRush.Platform;

/// <summary>Draws a frame: every live camera's view, then the UI canvases and the immediate-mode GUI pass.</summary>
public interface IRenderer
{
    void Render(Engine engine);

    void Shutdown();
}
