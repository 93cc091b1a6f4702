namespace LaneRush.Tests.Audio;

public class AudioPanTests
{
    // The race camera's view: right is +x, the road runs along +z, the camera sits some metres over it.
    [Theory]
    [InlineData("straight ahead on the road", 0f, -5f, 30f, 1f, 0.5f, 0.5f)]
    [InlineData("a car one lane right, ten metres ahead of the ear", 3.5f, -5f, 10f, 1f, 0f, 0.3f)]
    [InlineData("far ahead, one lane right: only a little aside", 3.5f, -5f, 60f, 1f, 0.4f, 0.5f)]
    [InlineData("a car one lane left, just passed", -3.5f, -5f, 6f, 1f, 0.75f, 1f)]
    [InlineData("alongside on the right", 4f, -1f, 0f, 1f, 0f, 0.06f)]
    [InlineData("alongside on the right, played flat", 4f, -1f, 0f, 0f, 0.5f, 0.5f)]
    [InlineData("at the listener itself", 0f, 0f, 0f, 1f, 0.5f, 0.5f)]
    public void A_sound_a_lane_aside_is_clearly_on_its_side(string name, float x, float y, float z, float blend, float min, float max)
    {
        _ = name;
        Assert.InRange(AudioPan.Of(new Vector3(x, y, z), Vector3.UnitX, blend), min, max);
    }
}
