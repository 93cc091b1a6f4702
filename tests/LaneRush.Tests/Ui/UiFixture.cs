namespace LaneRush.Tests.Ui;

/// <summary>A headless world with one 1280 x 720 canvas and a pointer that moves, presses and releases frame by frame.</summary>
internal sealed class UiFixture
{
    public UiFixture()
    {
        World = new TestWorld();
        Canvas = Canvas.Create("Canvas");
        World.Step();
    }

    public TestWorld World { get; }
    public Canvas Canvas { get; }
    public Transform Root => Canvas.transform;

    /// <summary>Moves the pointer to a canvas point (units from the centre, y up) and runs a frame.</summary>
    public void MoveTo(float x, float y)
    {
        World.Input.MousePosition = new Vector2(640 + x, 360 - y);
        World.Step();
    }

    public void Press()
    {
        World.Input.HoldMouse();
        World.Step();
    }

    public void Release()
    {
        World.Input.ReleaseMouse();
        World.Step();
    }

    public void Step(int frames) => World.Step(frames);

    public void ClickAt(float x, float y)
    {
        MoveTo(x, y);
        Press();
        Release();
    }
}
