/*
 * Checks how the stored quality and resolution choices become render settings, how the three
 * presets rank, and how the render scale is bounded. Apply reads two integer keys from the
 * preference store and sets the static RenderSettings, so the keys are written before it is called
 * and the statics are put back afterwards.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class GraphicsPrefsTests
{
    /// <summary>
    /// A null leaves the key unwritten. Resolution entries 0, 1 and 2 stand for scales 1, 0.75 and
    /// 0.5; the two keys are judged separately, so quality 7 falls back to Auto while its
    /// resolution 2 still gives 0.5.
    /// </summary>
    public static TheoryData<string, int?, int?, int, float, string> StoredChoices => new()
    {
        { "a fresh profile is Auto at full size", null, null, 0, 1f, "Medium" },
        { "low at three quarters", 1, 1, 1, 0.75f, "Low" },
        { "high at half size", 3, 2, 3, 0.5f, "High" },
        { "medium chosen outright", 2, 0, 2, 1f, "Medium" },
        { "an unknown index reads as Auto", 7, 2, 0, 0.5f, "Medium" },
        { "a negative index reads as Auto and full size", -1, -1, 0, 1f, "Medium" },
        { "a resolution entry past the list reads as full size", 1, 3, 1, 1f, "Low" },
    };

    [Theory]
    [MemberData(nameof(StoredChoices))]
    public void The_stored_choice_is_applied_at_start(string name, int? quality, int? resolution, int level, float applied, string preset)
    {
        _ = name;
        var f = new DataFixture();
        // Starts away from the defaults, so that the fresh profile row passes only if Apply really
        // sets both values.
        RenderSettings.qualityLevel = 2;
        RenderSettings.renderScale = 0.5f;
        if (quality is { } q)
            f.Store.SetInt(GraphicsPrefs.QualityKey, q);
        if (resolution is { } r)
            f.Store.SetInt(GraphicsPrefs.ResolutionKey, r);
        GraphicsPrefs.Apply();
        Assert.Equal((level, applied, preset), (RenderSettings.qualityLevel, RenderSettings.renderScale, RenderSettings.quality.name));
        // These settings are static and would otherwise carry over into later tests.
        RenderSettings.qualityLevel = 0;
        RenderSettings.renderScale = 1f;
    }

    [Fact]
    public void The_presets_rise_in_cost_from_low_to_high()
    {
        var (low, medium, high) = (RenderQuality.Low, RenderQuality.Medium, RenderQuality.High);
        Assert.True(low.lampCount < medium.lampCount && medium.lampCount < high.lampCount);
        Assert.True(low.textureSize < medium.textureSize && medium.textureSize < high.textureSize);
        Assert.Equal((false, false, true), (low.shadowMap, medium.shadowMap, high.shadowMap));
        Assert.Equal((false, false, true), (low.antiAliasing, medium.antiAliasing, high.antiAliasing));
    }

    /// <summary>
    /// Values that are not finite read as full size, while a finite 0.1 is raised to the lower
    /// bound of 0.25.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(0.1f, 0.25f)]
    [InlineData(0.75f, 0.75f)]
    public void The_platform_render_scale_stays_between_a_quarter_and_one(float set, float read)
    {
        _ = TestWorld.NewEngine();
        RenderSettings.renderScale = set;
        Assert.Equal(read, RenderSettings.renderScale);
    }
}
