namespace LaneRush.Platform.Host;

/// <summary>Draws a frame: every live camera's view, then the UI canvases and the immediate-mode GUI pass.</summary>
public interface IRenderer
{
    /// <summary>Draws the current frame; called once a frame after audio, before the end-of-frame routines.</summary>
    void Render(Engine engine);

    /// <summary>Frees every uploaded mesh, texture and shader; called once when the engine stops.</summary>
    void Shutdown();
}
