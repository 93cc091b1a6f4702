using LaneRush.Platform.Ui;

namespace LaneRush.Platform.Host;

/// <summary>Draws nothing; still runs the immediate-mode GUI pass so its logic works headless.</summary>
public sealed class NullRenderer : IRenderer
{
    /// <summary>The number of frames rendered so far.</summary>
    public int Frames { get; private set; }

    /// <inheritdoc/>
    public void Render(Engine engine)
    {
        Frames++;
        Gui.BeginPass(engine.Input);
        engine.RunGuiPass();
    }

    /// <inheritdoc/>
    public void Shutdown()
    {
    }
}
