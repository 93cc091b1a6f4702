/*
 * Builds the demo's whole UI in one constructor pass and keeps the widgets that are needed later
 * as get-only properties. Two groups hang from the canvas: a side panel whose children are laid
 * out relative to it, and HUD pieces parented straight to the canvas root. The private helpers
 * repeat small composites and return nothing, so wallets, pedals and arrows have no property here.
 * No handler is attached during construction; DemoScene hands the finished object to
 * DemoController.
 */
using LaneRush.Assets;

namespace LaneRush.Scenes;

/// <summary>The demo's UI: a side panel with every widget kind, and a small driving HUD on the right.</summary>
internal sealed class DemoPanel
{
    public DemoPanel(Canvas canvas)
    {
        var root = canvas.transform;
        var panel = UiFactory.Panel(root, "Panel", Vector2.Zero, new Vector2(400, 660));
        // Anchors and pivot all sit at the middle of the left edge, so the panel stays 24 units in
        // from that edge and vertically centred at any canvas size.
        panel.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(400, 660));
        var p = panel.transform;

        // Offsets count from the panel's centre: a 352-wide row in a 400-wide panel leaves 24 on
        // each side.
        Title = UiFactory.Label(p, "Title", "<b>LaneRush</b>", new Vector2(0, 290), new Vector2(352, 50), 40, TextAnchor.MiddleLeft);
        UiFactory.Label(p, "Subtitle", "<color=#ff7a1aff>Demo</color> · light, widgets and sound", new Vector2(0, 252), new Vector2(352, 28), 19, TextAnchor.MiddleLeft, UiTheme.TextMuted);

        Wallet(p, Sprites.Coin, "12,480", new Vector2(-96, 206));
        Wallet(p, Sprites.Diamond, "36", new Vector2(84, 206));

        UiFactory.Label(p, "SkyLabel", "TIME OF DAY", new Vector2(0, 160), new Vector2(352, 24), 16, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        // Button i stands for DemoSky.All[i], so the order of that table is the order on screen.
        // The count of three is written out here and in the loop; a fourth sky gets no button
        // until both change.
        Sky = new Button[3];
        for (var i = 0; i < 3; i++)
            Sky[i] = UiFactory.Button(p, "btn" + DemoSky.All[i].Name, DemoSky.All[i].Name, new Vector2(-118 + i * 118, 122), new Vector2(110, 48), UiTheme.Surface, 22);

        Bloom = UiFactory.Toggle(p, "tglBloom", "Bloom", new Vector2(0, 68), new Vector2(352, 34), true);
        Shafts = UiFactory.Toggle(p, "tglShafts", "Sun shafts", new Vector2(0, 26), new Vector2(352, 34), true);
        Mirror = UiFactory.Toggle(p, "tglMirror", "Rear-view mirror", new Vector2(0, -16), new Vector2(352, 34), true);

        UiFactory.Label(p, "MusicLabel", "MUSIC", new Vector2(0, -62), new Vector2(352, 24), 16, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        // The option order carries the meaning: index 0 is silence, 1 and 2 are the tracks, so
        // code that reads the chosen index must keep to it.
        Music = UiFactory.Dropdown(p, "dropMusic", new Vector2(0, -100), new Vector2(352, 48), new[] { "Off", "Drive (BGM0)", "Cruise (BGM1)" });

        UiFactory.Label(p, "SpeedLabel", "SPEED", new Vector2(0, -146), new Vector2(352, 24), 16, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        UiFactory.Image(p, "SpeedTrack", new Vector2(0, -176), new Vector2(352, 18), UiTheme.Surface, UiTheme.RoundedSmall);
        // Same place and size as the track made just before it, so the track shows only where the
        // filled bar stops short.
        SpeedBar = UiFactory.Image(p, "SpeedBar", new Vector2(0, -176), new Vector2(352, 18), UiTheme.Accent, UiTheme.RoundedSmall);
        SpeedBar.type = ImageType.Filled;

        Horn = UiFactory.Button(p, "btnHorn", "HORN", new Vector2(-90, -236), new Vector2(170, 56));
        Click = UiFactory.Button(p, "btnClick", "CLICK", new Vector2(90, -236), new Vector2(170, 56), UiTheme.Secondary);
        Status = UiFactory.Label(p, "Status", "Keys, mouse and gamepad show here", new Vector2(0, -292), new Vector2(352, 30), 17, TextAnchor.MiddleLeft, UiTheme.TextMuted);

        // Driving HUD: a radial boost gauge with the speed, pedals and steering arrows.
        var gauge = UiFactory.Image(root, "Gauge", Vector2.Zero, new Vector2(190, 190), new Color(0, 0, 0, 0.45f), UiTheme.Circle);
        gauge.rectTransform.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-32, 110), new Vector2(190, 190));
        Boost = UiFactory.Image(gauge.transform, "Boost", Vector2.Zero, new Vector2(190, 190), UiTheme.Secondary, UiTheme.Circle);
        Boost.type = ImageType.Filled;
        Boost.fillMethod = FillMethod.Radial360;
        // This 160 disc covers the middle of the 190 gauge, leaving a ring 15 units wide where the
        // radial fill shows.
        UiFactory.Image(gauge.transform, "Inner", Vector2.Zero, new Vector2(160, 160), UiTheme.Background, UiTheme.Circle);
        Speed = UiFactory.Label(gauge.transform, "txtCurrentSpeed", "0", new Vector2(0, 10), new Vector2(160, 60), 54);
        Speed.fontStyle = FontStyle.Bold;
        UiFactory.Label(gauge.transform, "Unit", "km/h", new Vector2(0, -36), new Vector2(160, 26), 18, TextAnchor.MiddleCenter, UiTheme.TextMuted);
        // Pedal offsets run from the right edge, arrow offsets from the left, so the two pairs
        // keep to their own sides when the canvas width changes.
        Pedal(root, Sprites.Brake, new Vector2(-260, 24));
        Pedal(root, Sprites.Throttle, new Vector2(-140, 24));
        Arrow(root, Sprites.ArrowLeft, new Vector2(470, 24));
        Arrow(root, Sprites.ArrowRight, new Vector2(590, 24));
        Wheel = UiFactory.Image(root, "SteeringWheel", Vector2.Zero, new Vector2(120, 120), Color.white, Sprites.SteeringWheel);
        Wheel.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(250, 24), new Vector2(120, 120));
        Wheel.raycastTarget = true;

        // A raw image: the palette as a strip of swatches, a texture made in code.
        var swatches = new[] { UiTheme.Accent, UiTheme.Secondary, UiTheme.Gold, UiTheme.Diamond, UiTheme.Success, UiTheme.Danger, UiTheme.SurfaceLight };
        // One texel per colour; point filtering keeps hard edges when seven texels stretch over
        // 116 units, about 16.6 each.
        var strip = new Texture2D(swatches.Length, 1) { pointFilter = true };
        for (var i = 0; i < swatches.Length; i++)
            strip.SetPixel(i, 0, swatches[i]);
        strip.Apply();
        var palette = new GameObject("Palette", root).AddComponent<RawImage>();
        palette.texture = strip;
        palette.raycastTarget = false;
        palette.rectTransform.Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-16, -68), new Vector2(116, 14));
    }

    public Text Title { get; }
    public Button[] Sky { get; }
    public Toggle Bloom { get; }
    public Toggle Shafts { get; }
    public Toggle Mirror { get; }
    public Dropdown Music { get; }
    public Image SpeedBar { get; }
    public Image Boost { get; }
    public Text Speed { get; }
    public Button Horn { get; }
    public Button Click { get; }
    public Text Status { get; }
    public Image Wheel { get; }

    /// <summary>
    /// The pill reaches 84 either side of its centre: the icon covers -75 to -41 and the amount -37
    /// to 73. The label is not kept, so the amount stays as built.
    /// </summary>
    private static void Wallet(Transform parent, Sprite icon, string amount, Vector2 pos)
    {
        var pill = UiFactory.Image(parent, "Wallet", pos, new Vector2(168, 46), UiTheme.Surface, UiTheme.Rounded);
        var img = UiFactory.Image(pill.transform, "Icon", new Vector2(-58, 0), new Vector2(34, 34), Color.white, icon);
        img.preserveAspect = true;
        UiFactory.Label(pill.transform, "Amount", amount, new Vector2(18, 0), new Vector2(110, 40), 24, TextAnchor.MiddleLeft).fontStyle = FontStyle.Bold;
    }

    /// <summary>
    /// The pivot is the bottom centre, so x, a full two-part offset, places the middle of the
    /// pedal's foot: -260 puts a 90-wide pedal between 305 and 215 units from the right edge.
    /// </summary>
    private static void Pedal(Transform root, Sprite sprite, Vector2 x)
    {
        var img = UiFactory.Image(root, sprite.name, Vector2.Zero, new Vector2(90, 120), Color.white, sprite);
        img.rectTransform.Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(0.5f, 0), x, new Vector2(90, 120));
        img.raycastTarget = true;
        img.gameObject.AddComponent<Button>();
    }

    private static void Arrow(Transform root, Sprite sprite, Vector2 x)
    {
        var bg = UiFactory.Image(root, sprite.name, Vector2.Zero, new Vector2(96, 96), new Color(0, 0, 0, 0.45f), UiTheme.Circle);
        bg.rectTransform.Place(new Vector2(0, 0), new Vector2(0, 0), new Vector2(0.5f, 0), x, new Vector2(96, 96));
        bg.raycastTarget = true;
        bg.gameObject.AddComponent<Button>();
        UiFactory.Image(bg.transform, "Icon", Vector2.Zero, new Vector2(44, 44), Color.white, sprite);
    }
}
