/*
 * Checks the timed routines that animate texts, images, transforms and the camera, by starting one
 * and then stepping a simulated world frame by frame. Most tests take their world from Rig, where
 * a frame lasts 0.1 s, so a step count reads as tenths of a second; the shake tests use shorter
 * frames. Each test looks at the state during the wait or the run, and again after the end,
 * because the routines also decide whether an element stays shown.
 */
using LaneRush.Data;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Race;

public sealed class UiRoutineTests
{
    /// <summary>
    /// Sound is switched on because the counting tests read the money counter's playing state.
    /// </summary>
    private static RaceRig Rig() => new(RaceRig.Free(Map.GameMode.ENDLESS), sound: true, frame: 0.1f);

    private static Text NewText(string name, bool active = true)
    {
        var text = new GameObject(name).AddComponent<Text>();
        text.gameObject.SetActive(active);
        return text;
    }

    [Fact]
    public void Counting_from_0_to_0_leaves_the_text_and_the_counter_sound_silent()
    {
        var rig = Rig();
        var text = NewText("Coins");
        text.text = "keep";
        UIAnimation.Instance.TransFontNum(text, 0, 0, 1, 0);
        rig.World.Step(3);
        Assert.Equal("keep", text.text);
        Assert.False(rig.Play.moneyCounter!.isPlaying);
    }

    [Fact]
    public void Counting_to_123_9_over_a_second_ends_at_123_and_stops_the_sound()
    {
        var rig = Rig();
        var text = NewText("Coins");
        // The wait of 0.2 s is two frames, so the text is still empty after two steps and counting
        // after four. Sixteen steps are 1.6 s, past the 1.2 s of wait and count, and the final
        // 123.9 is cut to 123, not rounded to 124.
        UIAnimation.Instance.TransFontNum(text, 0, 123.9f, 1, 0.2f);
        rig.World.Step(2);
        Assert.Equal("", text.text);
        rig.World.Step(2);
        Assert.True(rig.Play.moneyCounter!.isPlaying);
        Assert.NotEqual("", text.text);
        rig.World.Step(12);
        Assert.Equal("123", text.text);
        Assert.False(rig.Play.moneyCounter.isPlaying);
    }

    [Fact]
    public void Font_size_grows_in_whole_points()
    {
        var rig = Rig();
        var text = NewText("Title");
        text.fontSize = 20;
        // Five points in one second are half a point a frame, and only whole points show: the size
        // still reads 20 after two frames, 21 after the third and 25 once the second is over.
        UIAnimation.Instance.TransFontSize(text, 20, 25, 1, 0);
        rig.World.Step(2);
        Assert.Equal(20, text.fontSize);
        rig.World.Step();
        Assert.Equal(21, text.fontSize);
        rig.World.Step(10);
        Assert.Equal(25, text.fontSize);
    }

    [Theory]
    [InlineData("any other element stays shown", false, true)]
    [InlineData("an overtake label hides again", true, false)]
    public void A_slide_shows_a_hidden_element_one_frame_after_the_wait(string name, bool passLabel, bool shownAtEnd)
    {
        _ = name;
        var rig = Rig();
        // The two cases need different elements: the HUD's own overtake label is hidden by the
        // routine at its end, while a freshly made text is left shown.
        var element = passLabel ? rig.Hud.txtPassScoreLeft.transform : NewText("Row").transform;
        element.gameObject.SetActive(false);
        var from = new Vector3(0, 0, 0);
        var to = new Vector3(0, 200, 0);
        UIAnimation.Instance.TransfromPosition(element, from, to, 1f, 0.3f);
        // Three frames use up the 0.3 s wait with the element still hidden. Two more bring it into
        // the slide, where it must lie strictly between the ends, at neither 0 nor 200.
        rig.World.Step(3);
        Assert.False(element.gameObject.activeSelf);
        rig.World.Step(2);
        Assert.True(element.gameObject.activeSelf);
        Assert.True(element.position.Y is > 0f and < 200f);
        rig.World.Step(10);
        Assert.Equal(to, element.position);
        Assert.Equal(shownAtEnd, element.gameObject.activeSelf);
    }

    [Fact]
    public void Scaling_the_hud_card_icon_hides_it_at_the_end()
    {
        var rig = Rig();
        var icon = rig.Hud.imgGetProp.transform;
        UIAnimation.Instance.TransfromScale(icon, Vector3.Zero, Vector3.One, 0.3f, 0);
        // The growth takes 0.3 s, so two frames fall inside it and five lie past its end. The icon
        // keeps its full scale when it is hidden.
        rig.World.Step(2);
        Assert.True(icon.gameObject.activeSelf);
        rig.World.Step(3);
        Assert.Equal(Vector3.One, icon.localScale);
        Assert.False(icon.gameObject.activeSelf);
    }

    [Fact]
    public void A_colour_fade_blends_every_channel_and_alpha()
    {
        var rig = Rig();
        var image = new GameObject("Fade").AddComponent<Image>();
        UIAnimation.Instance.TransfromColor(image, new Color(0, 0, 0, 0), new Color(1, 0.5f, 0, 1), 1f, 0);
        // Half of the fade takes five frames, and the sixth is needed because the first one adds
        // no progress. Green runs to 0.5 only, so its half is 0.25.
        rig.World.Step(6);
        Assert.Equal(0.5f, image.color.r, 3);
        Assert.Equal(0.25f, image.color.g, 3);
        Assert.Equal(0.5f, image.color.a, 3);
        rig.World.Step(10);
        // This comparison has no tolerance, so the routine must land on the target colour itself
        // and not on a sum of frame steps.
        Assert.Equal(new Color(1, 0.5f, 0, 1), image.color);
    }

    [Fact]
    public void A_pop_while_one_runs_does_nothing_and_the_element_ends_hidden()
    {
        var rig = Rig();
        UIAnimation.Instance.anic = AnimationCurve.Linear(0, 0, 1, 2);
        UIAnimation.Instance.tipTime = 0.5f;
        var first = NewText("Tip").transform;
        var second = NewText("Other").transform;
        // The odd scale of 7 is a marker: if the refused second pop touched this element at all,
        // the scale would change.
        second.localScale = new Vector3(7, 7, 7);
        UIAnimation.Instance.TipViewAni(first);
        UIAnimation.Instance.TipViewAni(second);
        rig.World.Step(2);
        Assert.Equal(first.localScale.X, first.localScale.Y);
        Assert.Equal(0f, first.localScale.Z);
        Assert.Equal(new Vector3(7, 7, 7), second.localScale);
        rig.World.Step(4);
        Assert.False(first.gameObject.activeSelf);
        Assert.True(second.gameObject.activeSelf);
        // With the first pop over after its 0.5 s, the same element that was refused before is now
        // accepted, so the guard must be released at the end of a pop.
        UIAnimation.Instance.TipViewAni(second);
        rig.World.Step(6);
        Assert.False(second.gameObject.activeSelf);
    }

    [Fact]
    public void A_shake_jitters_within_0_3_of_the_parent_origin_for_its_time_then_stays_put()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.ENDLESS), frame: 0.02f);
        var node = new GameObject("Cam").transform;
        node.localPosition = new Vector3(0, 2, -6);
        UIAnimation.Instance.StartShake(node, 1f, 0f);
        var positions = new HashSet<Vector3>();
        // Thirty frames of 0.02 s are 0.6 s, well inside the one-second shake. The set keeps
        // distinct positions only, so its count shows that the node really moves.
        for (var i = 0; i < 30; i++)
        {
            rig.World.Step();
            positions.Add(node.localPosition);
        }
        Assert.True(positions.Count > 10);
        // The node began about 6.3 units from its parent's origin. Being nearer now shows that the
        // jitter replaces the old local position and is not added to it.
        Assert.True(node.localPosition.Length() < new Vector3(0, 2, -6).Length());
        rig.World.Step(30);
        var rest = node.localPosition;
        rig.World.Step(10);
        Assert.Equal(rest, node.localPosition);
        Assert.True(rest.Length() <= 0.3001f);
    }

    [Fact]
    public void The_crash_shake_moves_the_cars_camera()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.ENDLESS), frame: 0.02f);
        var camera = rig.Car.cameraTransform!;
        // Starting five units out makes the final check meaningful: the camera can only end within
        // 0.3 if the shake took hold of this very transform.
        camera.localPosition = new Vector3(0, 5, 0);
        rig.Play.CameraShake();
        rig.World.Step(60);
        Assert.True(camera.localPosition.Length() <= 0.3001f);
    }

    [Fact]
    public void A_pulse_continues_where_it_stopped_after_being_enabled_again()
    {
        var world = new TestWorld { Host = { FrameTime = 0.1f } };
        var pulse = new GameObject("Pulse").AddComponent<ChangeScale>();
        // On this curve the scale is 1 plus the elapsed time, so five frames give 1.5. The five
        // disabled frames must not count: one more enabled frame gives 1.6, where a clock that ran
        // on would give 2.1.
        pulse.anic = AnimationCurve.Linear(0, 1, 10, 11);
        world.Step(5);
        Assert.Equal(new Vector3(1.5f, 1.5f, 0), pulse.transform.localScale, new Vec3Close());
        pulse.enabled = false;
        world.Step(5);
        pulse.enabled = true;
        world.Step();
        Assert.Equal(new Vector3(1.6f, 1.6f, 0), pulse.transform.localScale, new Vec3Close());
    }

    [Fact]
    public void Coins_bob_20_units_along_their_curve_from_where_they_were_made()
    {
        var world = new TestWorld { Host = { FrameTime = 0.1f } };
        var coin = new GameObject("Coin");
        // The coin stays inactive until its position and curve are both set, so the component does
        // not start running without them.
        coin.SetActive(false);
        coin.transform.localPosition = new Vector3(30, 40, 5);
        var jump = coin.AddComponent<CoinsJump>();
        jump.ac = AnimationCurve.Linear(0, 0, 1, 1);
        coin.SetActive(true);
        world.Step(5);
        // After 0.5 s the curve stands at 0.5, which is 10 of the 20 units: y goes from 40 to 50.
        // The z of 5 ends as 0.
        Assert.Equal(new Vector3(30, 50, 0), coin.transform.localPosition, new Vec3Close());
    }

    private sealed class Vec3Close : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash code, so
        /// one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
