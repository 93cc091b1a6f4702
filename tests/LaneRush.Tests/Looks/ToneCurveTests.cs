/*
 * Checks ToneCurve in two ways: on the light each scene and weather really sets, and on the bare
 * curve from 0 up to 4. The first test applies SceneryLook and then reads RenderSettings, so the
 * order matters.
 */
using LaneRush.Scenes;

namespace LaneRush.Tests.Looks;

public class ToneCurveTests
{
    public static TheoryData<int, int> Scenes()
    {
        var data = new TheoryData<int, int>();
        for (var s = 0; s < RaceScene.SceneCount; s++)
            for (var w = 0; w < RaceScene.WeatherCount; w++)
                data.Add(s, w);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_white_body_under_a_scenes_strongest_light_keeps_its_faces_apart_below_full_white(int sceneId, int weather)
    {
        _ = new TestWorld();
        SceneryLook.Apply(new GameObject("Race").transform, sceneId, weather);
        var sun = RenderSettings.sun!;
        var sunRgb = new Vector3(sun.color.r, sun.color.g, sun.color.b) * sun.intensity;
        var sky = new Vector3(RenderSettings.ambientLight.r, RenderSettings.ambientLight.g, RenderSettings.ambientLight.b) * 1.1f;
        // A roof square to the sun, and a panel turned 45 degrees away from it.
        var roof = ToneCurve.Apply(sky + sunRgb);
        // 0.7 is close to the cosine of 45 degrees, about 0.707.
        var panel = ToneCurve.Apply(sky + sunRgb * 0.7f);
        Assert.True(Math.Max(roof.X, Math.Max(roof.Y, roof.Z)) < 1f, $"the roof burns out to {roof}");
        // Counts only channels where the roof is the brighter, in steps of 255; one channel 3
        // steps apart is enough.
        var apart = Vector3.Max(roof - panel, Vector3.Zero) * 255f;
        Assert.True(Math.Max(apart.X, Math.Max(apart.Y, apart.Z)) >= 3f, $"roof {roof} and panel {panel} are one flat white");
    }

    [Fact]
    public void The_curve_leaves_colours_below_its_knee_alone_and_never_falls()
    {
        // Starts below 0 so that the first sample, 0 mapping to 0, passes the strict rise.
        var last = -1f;
        for (var x = 0f; x < 4f; x += 0.01f)
        {
            var y = ToneCurve.Apply(x);
            if (x <= ToneCurve.Knee)
                Assert.Equal(x, y, 5);
            Assert.True(y > last && y < 1f, $"{x:0.00} maps to {y}, after {last}");
            last = y;
        }
    }
}
