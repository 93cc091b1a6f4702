/*
 * Checks what the race HUD displays, by calling its update methods on a RaceRig and reading the
 * texts, colours, fills and transforms. Values that are set directly are read back at once.
 * Animated parts, such as the flying card, the overtake labels and the pulsing clock, need the rig
 * to run for a while first, and their tests sample them partway and after the end.
 */
using LaneRush.Data;
using LaneRush.Tests.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

public sealed class HudTests
{
    /// <summary>
    /// The dial spans 220 degrees over 200 units of speed, or 1.1 degrees per unit: at 100 the
    /// needle stands at 130 - 110 = 20. Without the stop, 260 would give -156.
    /// </summary>
    [Theory]
    [InlineData("standing still", 0f, 130f)]
    [InlineData("half way", 100f, 20f)]
    [InlineData("at the end of the dial", 200f, -90f)]
    [InlineData("past the end of the dial", 260f, -90f)]
    public void The_needle_turns_from_130_to_minus_90_degrees_and_stops_at_200(string name, float kmh, float degrees)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        rig.Hud.UpdateInfo(kmh, 3, 10f);
        var needle = rig.Hud.imgIndic.transform.localRotation;
        // Compares the angle between the two rotations, because equal turns can differ slightly in
        // their components.
        Assert.True(Rotation.Angle(needle, Euler.FromDegrees(0f, 0f, degrees)) < 0.01f, name);
    }

    [Fact]
    public void Speed_gear_and_distance_show_as_whole_numbers_truncated()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        // Both fractions would round up, to 124 and 2000, so the expected texts tell truncation
        // from rounding.
        rig.Hud.UpdateInfo(123.9f, 4, 1999.99f);
        Assert.Equal(("123", "4", "1999"), (rig.Hud.txtCurrentSpeed.text, rig.Hud.txtCurrentGear.text, rig.Hud.txtDis.text));
    }

    [Fact]
    public void A_card_level_shows_its_targets_and_a_collected_card_counts_down_to_done()
    {
        // The card targets go in while the map is being made, before the race reads them. A target
        // of zero shows as "0" at the start; Done appears only through an update.
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Prop, m => (m.yellowCard, m.greenCard, m.blueCard) = (2, 0, 1)));
        var hud = rig.Hud;
        Assert.Equal(("2", "0", "1"), (hud.txtYellow.text, hud.txtGreen.text, hud.txtBlue.text));

        hud.UpdateYellow(1);
        // A count below zero shows Done just as zero does, so collecting more cards than asked
        // never displays a negative number.
        hud.UpdateGreen(-1);
        hud.UpdateBlue(0);
        Assert.Equal(("1", GameInfoView.Done, GameInfoView.Done), (hud.txtYellow.text, hud.txtGreen.text, hud.txtBlue.text));
    }

    [Fact]
    public void A_collected_card_flies_tinted_to_its_counter_and_vanishes_there()
    {
        var rig = new RaceRig(() => ScreenRig.Career(Map.GameType.Prop));
        var hud = rig.Hud;
        hud.UpdateGreen(1);
        Assert.True(hud.imgProp.gameObject.activeSelf);
        Assert.Equal(GameInfoView.GreenCard, hud.imgGetProp.color);
        // The card is still in flight after 0.1 seconds and must have landed and hidden by 0.45.
        rig.Run(0.1f);
        Assert.True(hud.imgGetProp.gameObject.activeSelf);
        rig.Run(0.35f);
        Assert.False(hud.imgGetProp.gameObject.activeSelf);
        Assert.Equal(ScreenRig.Px(hud.txtGreen.transform.parent!.position), ScreenRig.Px(hud.imgGetProp.transform.position));
    }

    [Theory]
    [InlineData("passed on the right", true)]
    [InlineData("passed on the left", false)]
    public void An_overtake_label_rises_200_on_its_side_over_a_second_then_hides(string name, bool right)
    {
        var (rig, label, from) = PassLabel(right);
        var hud = rig.Hud;
        var other = right ? hud.txtPassScoreLeft : hud.txtPassScoreRight;
        Assert.True(hud.txtPassScoreRightPos.X > hud.txtPassScoreLeftPos.X);

        hud.ShowPass(right);
        rig.Run(0.5f);
        Assert.True(label.gameObject.activeSelf, name);
        Assert.False(other.gameObject.activeSelf, name);
        // Half of the one-second slide covers half of the 200 rise; the margin of 10 allows for
        // whole frames.
        Assert.InRange(label.transform.position.Y - from.Y, 90f, 110f);
        rig.Run(0.55f);
        Assert.False(label.gameObject.activeSelf, name);
        Assert.Equal(ScreenRig.Px(from + new Vector3(0f, 200f, 0f)), ScreenRig.Px(label.transform.position));
    }

    // A time trial's HUD, one of its overtake labels and the place that label starts from.
    private static (RaceRig Rig, Text Label, Vector3 From) PassLabel(bool right)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.TIME));
        var hud = rig.Hud;
        var label = right ? hud.txtPassScoreRight : hud.txtPassScoreLeft;
        // The stored start positions are local to the label's parent, so they are converted to
        // world space to compare with transform.position.
        return (rig, label, label.transform.parent!.TransformPoint(right ? hud.txtPassScoreRightPos : hud.txtPassScoreLeftPos));
    }

    [Fact]
    public void A_second_overtake_on_a_side_starts_its_label_over_and_the_label_hides_only_at_the_end_of_that_slide()
    {
        var (rig, label, from) = PassLabel(right: true);
        var hud = rig.Hud;

        hud.ShowPass(true);
        rig.Run(0.7f);
        hud.ShowPass(true);
        // By 0.7 seconds the label has risen about 140. The second overtake must put it back at
        // its start within the call, before another frame runs.
        Assert.Equal(ScreenRig.Px(from), ScreenRig.Px(label.transform.position));
        // The first slide would have ended here.
        rig.Run(0.5f);
        // This is 1.2 seconds after the first overtake but 0.5 after the second. A hide left over
        // from the first slide would already have switched the label off.
        Assert.True(label.gameObject.activeSelf);
        Assert.InRange(label.transform.position.Y - from.Y, 90f, 110f);
        rig.Run(0.55f);
        Assert.False(label.gameObject.activeSelf);
        Assert.Equal(ScreenRig.Px(from + new Vector3(0f, 200f, 0f)), ScreenRig.Px(label.transform.position));
    }

    [Fact]
    public void A_label_slide_takes_its_first_step_in_the_frame_after_the_overtake()
    {
        var (rig, label, from) = PassLabel(right: false);

        rig.Hud.ShowPass(false);
        Assert.True(label.gameObject.activeSelf);
        // ShowPass places and shows the label but does not move it; the first movement belongs to
        // the next frame.
        Assert.Equal(from, label.transform.position);
        rig.World.Step();
        // The speed is 200 per second, so one frame raises the label by 200 times the frame time.
        var step = rig.World.Host.FrameTime * 200f;
        Assert.Equal(from.Y + step, label.transform.position.Y, 3);
    }

    [Fact]
    public void The_last_ten_seconds_pulse_the_clock_in_red_and_the_warning_off_turns_it_green_and_still()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        var hud = rig.Hud;
        var clock = hud.changeScale.transform;
        hud.BreforTen(true);
        Assert.Equal(GameInfoView.TimeWarning, hud.txtTime.color);
        var sizes = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            rig.World.Step();
            sizes.Add(clock.localScale.X);
        }
        Assert.True(sizes.Max() > 1.1f && sizes.Min() < 1.05f, "the clock should pulse");
        // A single brief peak could satisfy the maximum alone, so more than 10 of the 60 frames
        // must be above 1.1.
        Assert.True(sizes.Count(s => s > 1.1f) > 10, "the pulse should repeat");

        hud.BreforTen(false);
        // The scale is taken right after the warning ends, and half a second of further frames
        // must leave it exactly there.
        var still = clock.localScale;
        rig.Run(0.5f);
        Assert.Equal(still, clock.localScale);
        Assert.Equal(GameInfoView.TimeNormal, hud.txtTime.color);
    }

    /// <summary>
    /// The fill is current divided by target, held at 1: 250 of 1000 gives 0.25, and 1500 of 1000
    /// stays at 1. A goal of zero counts as reached and gives a full bar.
    /// </summary>
    [Theory]
    [InlineData("a quarter", 250f, 1000f, 0.25f)]
    [InlineData("past the goal", 1500f, 1000f, 1f)]
    [InlineData("no goal", 10f, 0f, 1f)]
    public void The_distance_bar_fills_with_the_share_of_the_goal(string name, float current, float target, float fill)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        rig.Hud.UpdateImgDis(current, target);
        Assert.True(MathF.Abs(rig.Hud.imgDis.fillAmount - fill) < 1e-5f, name);
    }
}
