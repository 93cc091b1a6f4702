/*
 * Checks the triangles that ImageGeometry.Build writes for filled and sliced images, without
 * drawing anything. A test sets up an image on a fixture canvas, builds it into a fresh vertex
 * buffer, and reads back the area, positions or texture coordinates. Positions are relative to the
 * image centre, so a 200-unit width runs from -100 to 100.
 */
namespace LaneRush.Tests.Ui;

public class ImageFillTests
{
    /// <summary>
    /// What the origin number means depends on the method: for horizontal fills 0 is left and 1 is
    /// right, while for radial fills 0 is bottom, 2 is top and 3 is left. An eighth of a turn from
    /// the top sweeps 45 degrees, exactly to a corner, and covers a triangle of 50 × 50 / 2 = 1250,
    /// which is 0.125 of 10000.
    /// </summary>
    public static TheoryData<string, FillMethod, int, float, float> Fills => new()
    {
        { "horizontal from the left, a quarter", FillMethod.Horizontal, 0, 0.25f, 0.25f },
        { "horizontal from the right, most", FillMethod.Horizontal, 1, 0.8f, 0.8f },
        { "vertical from the bottom, half", FillMethod.Vertical, 0, 0.5f, 0.5f },
        { "radial from the bottom, half", FillMethod.Radial360, 0, 0.5f, 0.5f },
        { "radial from the top, an eighth (reaches a corner)", FillMethod.Radial360, 2, 0.125f, 0.125f },
        { "radial from the left, three quarters", FillMethod.Radial360, 3, 0.75f, 0.75f },
        { "radial, full", FillMethod.Radial360, 0, 1f, 1f },
        { "empty draws nothing", FillMethod.Radial360, 0, 0f, 0f },
        { "more than full is clamped", FillMethod.Horizontal, 0, 1.7f, 1f },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_filled_image_covers_its_fill_amount_of_the_rectangle(string name, FillMethod method, int origin, float amount, float covered)
    {
        _ = name;
        var ui = new UiFixture();
        // Square, so that a radial fill's share of the angle is its share of the area.
        var img = UiFactory.Image(ui.Root, "imgFull", Vector2.Zero, new Vector2(100, 100), Color.white);
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        var buffer = new UiVertexBuffer();

        ImageGeometry.Build(img, buffer);

        // The last argument is a tolerance of one square unit out of 10000, which absorbs rounding
        // in the radial corner points.
        Assert.Equal(covered * 100 * 100, buffer.Area(), 1f);
    }

    [Theory]
    [InlineData("from the left: the right edge moves", 0, -100f, 0f)]
    [InlineData("from the right: the left edge moves", 1, 0f, 100f)]
    public void A_horizontal_fill_grows_from_its_origin_and_crops_the_sprite_with_it(string name, int origin, float expectMin, float expectMax)
    {
        _ = name;
        var ui = new UiFixture();
        var img = UiFactory.Image(ui.Root, "imgDis", Vector2.Zero, new Vector2(200, 100), Color.white);
        img.type = ImageType.Filled;
        // fillMethod is left unset, so this test also depends on horizontal being the default.
        img.fillOrigin = origin;
        img.fillAmount = 0.5f;
        var buffer = new UiVertexBuffer();

        ImageGeometry.Build(img, buffer);

        var xs = buffer.Positions.ToArray().Select(p => p.X).ToArray();
        var us = buffer.Uvs.ToArray().Select(p => p.X).ToArray();
        Assert.Equal((expectMin, expectMax), (xs.Min(), xs.Max()));
        // The texture range must shrink along with the shape: half from the left shows u from 0 to
        // 0.5, half from the right 0.5 to 1. A full 0 to 1 range would mean a squeezed sprite.
        Assert.Equal(origin == 0 ? (0f, 0.5f) : (0.5f, 1f), (us.Min(), us.Max()));
    }

    [Fact]
    public void A_filled_bar_with_rounded_ends_is_cut_at_the_fill_line_and_keeps_its_left_corners()
    {
        var ui = new UiFixture();
        var bar = UiFactory.Image(ui.Root, "imgDis", Vector2.Zero, new Vector2(300, 20), Color.white, UiTheme.RoundedSmall);
        bar.type = ImageType.Filled;
        bar.fillAmount = 0.5f;
        var buffer = new UiVertexBuffer();

        ImageGeometry.Build(bar, buffer);

        var xs = buffer.Positions.ToArray().Select(p => p.X).ToArray();
        // The bar runs from -150 to 150, so half of it ends at 0. The cut falls at the fill line
        // itself and does not snap to a slice of the sprite.
        Assert.Equal((-150f, 0f), (xs.Min(), xs.Max()));
        Assert.Equal(150 * 20, buffer.Area(), 1f);
        // u = 0 is the sprite's left edge; finding it shows that the rounded left end is still
        // drawn.
        Assert.Contains(buffer.Uvs.ToArray(), uv => uv.X == 0f);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_at_the_border_size()
    {
        var ui = new UiFixture();
        var img = UiFactory.Image(ui.Root, "btn", Vector2.Zero, new Vector2(300, 80), Color.white, UiTheme.Rounded);
        var buffer = new UiVertexBuffer();

        ImageGeometry.Build(img, buffer);

        var b = UiTheme.Rounded.border.X;
        var xs = buffer.Positions.ToArray().Select(p => p.X).Distinct().OrderBy(x => x).ToArray();
        // Slicing gives four distinct x positions: the two outer edges and one border width in
        // from either side. Only the middle column stretches with the image.
        Assert.Equal(new[] { -150f, -150f + b, 150f - b, 150f }, xs);
        // The pieces must add up to the full rectangle, so a gap or an overlap between slices
        // would change the sum.
        Assert.Equal(300 * 80, buffer.Area(), 1f);
    }
}
