/*
 * Tests the immediate-mode GUI, where a behaviour redraws its button and texture from OnGUI and
 * learns of a click through the return value of Gui.Button. The tests move and press a simulated
 * mouse, stepping the world after a change so that OnGUI sees it.
 */
namespace LaneRush.Tests.Ui;

public class GuiTests
{
    private sealed class Overlay : Behaviour
    {
        public int clicks;
        public Texture2D picture = new(4, 4);

        protected internal override void OnGUI()
        {
            // The button covers x from 100 to 300 and y from 50 to 150, so (150, 60) is inside and
            // (10, 600) is not.
            if (Gui.Button(new Rect(100, 50, 200, 100), "Play"))
                clicks++;
            Gui.DrawTexture(new Rect(0, 0, 64, 64), picture);
        }
    }

    [Fact]
    public void A_gui_button_clicks_on_release_over_it_in_window_pixels_from_the_top_left()
    {
        var world = new TestWorld();
        var overlay = new GameObject("DODAds").AddComponent<Overlay>();
        world.Input.MousePosition = new Vector2(150, 60);
        world.Step();
        world.Input.HoldMouse();
        world.Step();
        Assert.Equal(0, overlay.clicks);
        world.Input.ReleaseMouse();
        world.Step();

        Assert.Equal(1, overlay.clicks);
        // OnGUI has run on several steps by now, yet just two commands are expected, in call
        // order: the draw list must not pile up from one pass to the next.
        Assert.Equal(new[] { GuiCommandKind.Button, GuiCommandKind.Texture }, Gui.DrawList.Select(c => c.kind));
    }

    [Fact]
    public void A_press_that_began_elsewhere_does_not_click_a_gui_button()
    {
        var world = new TestWorld();
        var overlay = new GameObject("DODAds").AddComponent<Overlay>();
        world.Input.MousePosition = new Vector2(10, 600);
        world.Input.HoldMouse();
        world.Step();
        world.Input.MousePosition = new Vector2(150, 60);
        world.Step();
        world.Input.ReleaseMouse();
        world.Step();

        Assert.Equal(0, overlay.clicks);
    }
}
