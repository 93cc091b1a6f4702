using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Scenes;

/// <summary>
/// The race buttons panel: one group of pedals per control scheme (with the steering buttons in the
/// buttons scheme and the wheel in the wheel scheme), boost with its gauge, horn, camera and pause.
/// The object names are the keys the panel's dispatcher goes by. The touch-only buttons share one holder that
/// the panel hides for keyboard and gamepad players, who see small boost and camera prompts instead.
/// </summary>
internal static class RaceSceneButtons
{
    /// <summary>
    /// Offsets are measured from the anchored corner, so those from the right or top edge are
    /// negative to point into the screen.
    /// </summary>
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    /// <summary>
    /// Shared by the three groups, so the pedals do not move when the scheme changes. Both are 140
    /// wide and their offsets differ by 164, which leaves 24 between them.
    /// </summary>
    private static readonly Vector2 Throttle = new(-96f, 40f);
    private static readonly Vector2 Brake = new(-260f, 40f);
    private static readonly Color PedalGo = UiTheme.Success.WithAlpha(0.85f);
    private static readonly Color PedalStop = UiTheme.Danger.WithAlpha(0.85f);
    private static readonly Color Glass = UiTheme.Surface.WithAlpha(0.8f);

    public static GameView Build(Transform canvas, InputSystem input)
    {
        var holder = UiKit.Fill(canvas, "GameView").gameObject;
        var view = holder.AddComponent<GameView>();
        var panel = UiKit.Fill(holder.transform, "GameViewRoot").transform;
        view.UIRoot = panel.gameObject;
        var root = UiKit.Fill(panel, "TouchControls").transform;
        view.touchControls = root.gameObject;

        var wheel = Group(root, "wControll");
        view.btnThrottleW = Pedal(wheel, "btnThrottleW", true);
        view.btnBrakeW = Pedal(wheel, "btnBrakeW", false);
        input.steeringWheel = Wheel(wheel);

        var arrows = Group(root, "aControll");
        view.btnThrottleA = Pedal(arrows, "btnThrottleA", true);
        view.btnBrakeA = Pedal(arrows, "btnBrakeA1", false);
        view.btnSteerLeft = Round(arrows, "btnSteerLeft", "<", BottomLeft, new Vector2(40f, 40f), 150f);
        view.btnSteerRight = Round(arrows, "btnSteerRight", ">", BottomLeft, new Vector2(220f, 40f), 150f);
        // One brake only, beside the throttle: a second one by the arrows read as two different pedals.

        var tilt = Group(root, "gControll");
        view.btnThrottleG = Pedal(tilt, "btnThrottleG", true);
        view.btnBrakeG = Pedal(tilt, "btnBrakeG", false);

        view.btnFull = Round(root, "btnFull", "BOOST", BottomRight, new Vector2(-106f, 272f), 120f, UiTheme.Accent);
        view.imgFull = Gauge(panel);
        // Low enough to stay clear of the objective under the clock, high enough to clear the brake.
        view.btnHorn = Round(root, "btnHorn", "HORN", BottomRight, new Vector2(-260f, 200f), 90f, Glass);
        view.btnCamera = UiKit.Button(root, "btnCamera", "CAMERA", TopRight, new Vector2(-130f, -24f), new Vector2(150f, 56f), Glass, 22);
        view.btnPause = UiKit.Button(panel, "btnPause", "II", TopRight, new Vector2(-24f, -24f), new Vector2(90f, 56f), Glass, 28);
        Prompts(panel, view);

        input.wControll = wheel.gameObject;
        input.aControll = arrows.gameObject;
        input.gControll = tilt.gameObject;
        return view;
    }

    // Key caps under the boost gauge and where the camera button sits, named from the bindings by the panel.
    private static void Prompts(Transform panel, GameView view)
    {
        // The texts are handed over before the holder is switched off at the end, so the view can
        // fill them while they are hidden. The set starts with touch controls showing and prompts
        // not.
        var prompts = UiKit.Fill(panel, "Prompts").transform;
        view.prompts = prompts.gameObject;
        view.txtBoostPrompt = Prompt(prompts, "BOOST", BottomRight, new Vector2(-96f, 200f));
        view.txtCameraPrompt = Prompt(prompts, "CAMERA", TopRight, new Vector2(-130f, -30f));
        prompts.gameObject.SetActive(false);
    }

    /// <summary>
    /// Returns the key cap's text, which starts empty; the action's caption is fixed. Cap and
    /// caption fill the plate's width exactly: 6 + 86 + 80 + 8 = 180.
    /// </summary>
    private static Text Prompt(Transform parent, string action, Vector2 anchor, Vector2 position)
    {
        var plate = UiKit.Plate(parent, "Prompt" + action, anchor, position, new Vector2(180f, 40f));
        var cap = UiKit.Plate(plate.transform, "Key", new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(86f, 30f), UiTheme.Surface);
        var key = UiKit.Figure(cap.transform, "txtKey", "", UiKit.Center, Vector2.Zero, new Vector2(86f, 30f), 18);
        UiKit.Caption(plate.transform, action, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(80f, 30f), TextAnchor.MiddleRight, 16);
        return key;
    }

    /// <summary>
    /// Stretches over its parent, so buttons inside still anchor to the corners of the whole panel.
    /// </summary>
    private static Transform Group(Transform root, string name) => UiKit.Fill(root, name).transform;

    /// <summary>
    /// The name must differ per scheme because the dispatcher tells buttons apart by it; only the
    /// throttle flag chooses look and place.
    /// </summary>
    private static Button Pedal(Transform group, string name, bool throttle) => throttle
        ? UiKit.Button(group, name, "GO", BottomRight, Throttle, new Vector2(140f, 190f), PedalGo, 34)
        : UiKit.Button(group, name, "BRAKE", BottomRight, Brake, new Vector2(140f, 130f), PedalStop, 26);

    /// <summary>
    /// The colour is nullable because Glass is no compile-time constant and cannot be a default
    /// value; leaving it out gives Glass. The label scales with the button and is cut to a whole
    /// size: 110 gives 24, 120 gives 26.
    /// </summary>
    private static Button Round(Transform parent, string name, string label, Vector2 anchor, Vector2 position, float size, Color? color = null)
    {
        var button = UiKit.Button(parent, name, label, anchor, position, new Vector2(size, size), color ?? Glass, (int)(size * 0.22f));
        ((Image)button.targetGraphic!).sprite = UiTheme.Circle;
        return button;
    }

    /// <summary>
    /// Returns the inner bar, not the plate. The bar is made with no size and then stretched to 3
    /// inside the plate, and its horizontal fill shows the level.
    /// </summary>
    private static Image Gauge(Transform root)
    {
        var back = UiKit.Plate(root, "FullGauge", BottomRight, new Vector2(-96f, 244f), new Vector2(140f, 22f), UiKit.PlateColor);
        var fill = UiFactory.Image(back.transform, "imgFull", Vector2.Zero, Vector2.Zero, UiTheme.Gold, UiTheme.RoundedSmall);
        fill.rectTransform.Stretch(3f);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        return fill;
    }

    private static SteeringWheel Wheel(Transform group)
    {
        var rim = UiFactory.Image(group, "SteeringWheel", Vector2.Zero, new Vector2(220f, 220f), Glass, UiTheme.Circle);
        // Pivoted on its centre, the wheel turns in place instead of swinging round its corner; it stays below the readouts.
        UiKit.Pin(rim, BottomLeft, new Vector2(40f + 110f, 30f + 110f), new Vector2(220f, 220f), UiKit.Center);
        rim.raycastTarget = true;
        UiFactory.Image(rim.transform, "Hub", Vector2.Zero, new Vector2(90f, 90f), UiKit.PlateColor, UiTheme.Circle);
        UiFactory.Image(rim.transform, "Spoke", new Vector2(0f, 62f), new Vector2(16f, 76f), UiTheme.Accent, UiTheme.RoundedSmall);
        var wheel = rim.gameObject.AddComponent<SteeringWheel>();
        wheel.UI_Element = rim.transform;
        return wheel;
    }
}
