/*
 * Checks that picking a colour by index stores that index under the current car's key and repaints
 * the player's body.
 */
using LaneRush.Data;
using LaneRush.Ui;
using LaneRush.Util;

namespace LaneRush.Tests.Garage;

public class ColorPickerTests
{
    [Fact]
    public void A_colour_is_stored_for_the_named_car_and_paints_the_player_body()
    {
        var world = new TestWorld();
        // The id ends up in the key, CarColor7.
        world.Engine.Backends.Prefs.SetInt("CarID", 7);
        var car = new GameObject("Car") { tag = Tag.Player };
        var body = new GameObject("Body", car.transform).AddComponent<PlayShare>();
        body.bodyMaterial = new Material("body", Color.white);
        var picker = new GameObject("Picker").AddComponent<ColorPicker>();
        picker.Colors = new[] { Color.red, Color.green };
        picker.SetColor(1);
        world.Step();
        Assert.Equal(1, world.Engine.Backends.Prefs.GetInt("CarColor7", -1));
        Assert.Equal(Color.green, body.bodyMaterial.color);
        // Index 5 is past the two colours: it is stored all the same, and the body stays green.
        picker.SetColor(5);
        Assert.Equal(5, world.Engine.Backends.Prefs.GetInt("CarColor7", -1));
        Assert.Equal(Color.green, body.bodyMaterial.color);
    }
}
