/*
 * Checks how the canvas scales and how nodes are placed by anchor, inset, direct movement and
 * rotation. Layout sizes are passed to the canvas directly or come from the fixture's window,
 * whose centre is (640, 360). Anchored positions are in canvas units while transform positions are
 * in screen pixels, so the two agree only at scale 1.
 */
namespace LaneRush.Tests.Ui;

public class LayoutTests
{
    [Theory]
    [InlineData("reference size", 1280, 720, 1f)]
    [InlineData("twice as large", 2560, 1440, 2f)]
    [InlineData("wider: width and height matched half each", 2560, 720, 1.41421f)]
    public void The_canvas_scales_from_its_reference_resolution(string name, int width, int height, float scale)
    {
        _ = name;
        var ui = new UiFixture();

        ui.Canvas.Layout(width, height);

        Assert.Equal(scale, ui.Canvas.scaleFactor, 3);
        Assert.Equal(new Vector3(width / 2f, height / 2f, 0), ui.Canvas.transform.position);
    }

    [Fact]
    public void A_node_anchored_to_a_corner_stays_in_that_corner_when_the_window_changes_shape()
    {
        var ui = new UiFixture();
        var pause = UiFactory.Node(ui.Root, "btnPause", Vector2.Zero, new Vector2(80, 80));
        pause.Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-20, -20), new Vector2(80, 80));
        var corners = new Vector3[4];

        ui.Canvas.Layout(1600, 720);
        pause.GetWorldCorners(corners);

        var s = ui.Canvas.scaleFactor;
        // The inset of 20 canvas units scales too. At 1600 × 720 the factor is √1.25 ≈ 1.118, so
        // the corner lies about 22.4 pixels in from the right and top edges.
        Assert.Equal(1600 - 20 * s, corners[2].X, 2);
        Assert.Equal(720 - 20 * s, corners[2].Y, 2);
        Assert.Equal(new Vector2(-20, -20), pause.anchoredPosition);
    }

    [Fact]
    public void A_stretched_node_fills_its_parent_less_the_inset()
    {
        var ui = new UiFixture();
        var panel = UiFactory.Node(ui.Root, "panel", new Vector2(100, 0), new Vector2(400, 300));
        var inner = UiFactory.Node(panel.transform, "inner", Vector2.Zero, Vector2.Zero);

        inner.Stretch(10);

        // The inset comes off both sides: 400 - 20 = 380 and 300 - 20 = 280, with the rectangle
        // measured from the node's own centre.
        Assert.Equal(new Rect(-190, -140, 380, 280), inner.rect);
        Assert.Equal(new Vector3(740, 360, 0), inner.transform.position);
    }

    [Fact]
    public void Moving_the_transform_moves_the_rectangle_and_the_canvas_keeps_it_there()
    {
        var ui = new UiFixture();
        var row = UiFactory.Node(ui.Root, "imgDis", new Vector2(0, 100), new Vector2(300, 60));
        var rest = row.transform.position;

        row.transform.position = rest + new Vector3(1280, 0, 0);
        // Layout runs again during these steps. The move survives only if it was carried over into
        // anchoredPosition, which the last assertion checks.
        ui.Step(2);

        Assert.Equal(rest.X + 1280, row.transform.position.X, 3);
        Assert.Equal(new Vector2(1280, 100), row.anchoredPosition);
    }

    [Fact]
    public void Screen_points_inside_a_rotated_and_scaled_node_are_found()
    {
        var ui = new UiFixture();
        var wheel = UiFactory.Node(ui.Root, "wheel", Vector2.Zero, new Vector2(200, 20));
        wheel.transform.localEulerAngles = new Vector3(0, 0, 90);
        // A zero z scale makes the full 3D matrix impossible to invert, so the hit test has to
        // cope with a flat node.
        wheel.transform.localScale = new Vector3(1, 1, 0);

        // Turned by 90 degrees, the bar is 20 wide and 200 high. A point 90 above the centre is
        // inside, and one 90 to the right would be inside only without the rotation.
        Assert.True(wheel.ContainsScreenPoint(new Vector2(640, 450)));
        Assert.False(wheel.ContainsScreenPoint(new Vector2(730, 360)));
    }
}
