namespace LaneRush.Platform;

/// <summary>Draws nothing; still runs the immediate-mode GUI pass so its logic works headless.</summary>
public sealed class NullRenderer : IRenderer
{
    public int Frames { get; private set; }

    public void Render(Engine engine)
    {
        Frames++;
        Gui.BeginPass(engine.Input);
        engine.RunGuiPass();
    }

    public void Shutdown()
    {
    }
}
