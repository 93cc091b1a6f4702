/*
 * Checks the graphics page from the stored number through to the effect it controls. Open walks
 * from the garage to the page and returns its Settings component, whose toggles and lists the
 * tests then operate. Results are read from the preference store, from the camera's effect
 * components, from the race's ambient loop and from the static RenderSettings. The ambient sound
 * test reaches the same page through the pause screen, because the loop it checks is found in the
 * race.
 */
using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Garage;

/// <summary>The graphics page of the settings screen: switches stored as 3 and 0 and applied at once, quality and render scale.</summary>
public class GraphicsOptionsTests
{
    /// <summary>
    /// Needs the garage showing. The right shoulder button moves from the first settings page to
    /// page 1, and one frame runs before the component is looked up.
    /// </summary>
    private static Settings Open(GarageRig g)
    {
        g.Garage.OnBtnSetClick();
        var screen = SetView.Instance.imgSet.GetComponent<SettingsScreen>()!;
        g.Menu.Tap(GamepadButton.RightShoulder);
        Assert.Equal(1, screen.Page);
        g.Frames(1);
        return SetView.Instance.imgSet.GetComponentInChildren<Settings>()!;
    }

    [Fact]
    public void A_fresh_store_shows_every_switch_off_and_both_lists_at_their_first_entry()
    {
        using var g = new GarageRig();
        var s = Open(g);
        Assert.Equal((false, false, false), (s.AmbientSound.isOn, s.Shaft.isOn, s.amplifyColor.isOn));
        Assert.Equal((0, 0), (s.qualityDrop.value, s.resolutionDrop.value));
    }

    /// <summary>
    /// Only 3 means on. The third switch is stored as 3 in each row to prove that the seed is read,
    /// so the two that read off are off because of their value.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_stored_value_other_than_3_reads_off(int stored)
    {
        using var g = new GarageRig(p =>
        {
            p.SetInt("AmbientSound", stored);
            p.SetInt("Shaft", stored);
            p.SetInt("amplifyColor", 3);
        });
        var s = Open(g);
        Assert.Equal((false, false, true), (s.AmbientSound.isOn, s.Shaft.isOn, s.amplifyColor.isOn));
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void Switching_bloom_and_sun_shafts_writes_3_or_0_and_the_camera_follows_at_once(string device)
    {
        using var g = new GarageRig();
        var s = Open(g);
        var camera = GameObject.FindWithTag("MainCamera")!;
        var saves = g.Store.Saves;
        // The amplifyColor switch controls the Bloom component and Shaft controls SunShafts.
        g.Press(device, s.amplifyColor);
        g.Press(device, s.Shaft);
        Assert.Equal((3, 3), (g.Store.GetInt("amplifyColor"), g.Store.GetInt("Shaft")));
        Assert.True(g.Store.Saves > saves);
        Assert.True(camera.GetComponent<Bloom>()!.enabled);
        Assert.True(camera.GetComponent<SunShafts>()!.enabled);
        // A second press turns bloom off and stores 0. Sun shafts must stay on, which shows that
        // one switch does not disturb the other.
        g.Press(device, s.amplifyColor);
        Assert.Equal(0, g.Store.GetInt("amplifyColor"));
        Assert.False(camera.GetComponent<Bloom>()!.enabled);
        Assert.True(camera.GetComponent<SunShafts>()!.enabled);
    }

    [Fact]
    public void Ambient_sound_on_starts_the_loop_in_the_race_at_once_and_the_next_race_starts_it_again()
    {
        using var g = new GarageRig();
        g.Garage.btnNext.Click();
        g.RaceFromSelection();
        var loader = GameObject.FindObjectOfType<SettingsLoader>()!;
        var loop = loader.AmbiantSound!;
        // The clip is assigned although the switch is off, so turning it on only has to start
        // playback.
        Assert.NotNull(loop.clip);
        Assert.False(loop.isPlaying);
        // The pause screen's settings hold the same graphics page.
        PauseView.Instance.ShowPanel();
        PauseView.Instance.btnShowSet.Click();
        PauseView.Instance.imgSet.GetComponent<SettingsScreen>()!.ShowPage(1);
        g.Frames(1);
        var settings = PauseView.Instance.imgSet.GetComponentInChildren<Settings>()!;
        g.Press("keyboard", settings.AmbientSound);
        g.Frames(1);
        Assert.Equal(3, g.Store.GetInt("AmbientSound"));
        Assert.True(loop.isPlaying);

        // Loads the race scene again, so the loader and its loop are looked up afresh below and
        // not taken from the variables above.
        g.Menu.Engine.Scenes.LoadNow(MapManager.Instance.currentMap.SceneName);
        g.Frames(2);
        Assert.True(GameObject.FindObjectOfType<SettingsLoader>()!.AmbiantSound!.isPlaying);
    }

    /// <summary>
    /// Entry 0 is full size, 1 is three quarters and 2 is half. Entry 0 is already selected in a
    /// fresh store, so that row expects full scale with nothing changed.
    /// </summary>
    [Theory]
    [InlineData(1, 0.75f)]
    [InlineData(2, 0.5f)]
    [InlineData(0, 1f)]
    public void A_resolution_entry_scales_the_3D_view_at_once_and_at_the_next_start(int entry, float scale)
    {
        // The block disposes the first rig before the second one is built. The second gets the
        // same numbers through its seed, with no click on the page, so it covers the start-up
        // path.
        using (var g = new GarageRig())
        {
            var s = Open(g);
            s.resolutionDrop.value = entry;
            s.qualityDrop.value = 3;
            Assert.Equal((scale, 3), (RenderSettings.renderScale, RenderSettings.qualityLevel));
            Assert.Equal((entry, 3), (g.Store.GetInt("Resolution"), g.Store.GetInt("Quality")));
        }
        using var again = new GarageRig(p =>
        {
            p.SetInt("Resolution", entry);
            p.SetInt("Quality", 3);
        });
        Assert.Equal((scale, 3), (RenderSettings.renderScale, RenderSettings.qualityLevel));
    }
}
