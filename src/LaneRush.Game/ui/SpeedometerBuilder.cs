namespace LaneRush.Ui;

/// <summary>
/// Builds the speedometer: a dial from 0 to 200 km/h whose ticks sit where the needle points at their speed,
/// the needle, the speed in figures and the gear on a badge at the dial's free lower right.
/// </summary>
internal static class SpeedometerBuilder
{
    public const float Radius = 82f;
    public const float Size = 2 * Radius + 16f;


    public static void Build(GameInfoView hud, Transform root)
    {
        var dial = UiKit.Node(root, "Speedometer", UiKit.TopLeft, new Vector2(16f, -16f), new Vector2(2 * Radius, 2 * Radius)).transform;
        hud.imgSpeed = UiKit.Pin(UiFactory.Image(dial, "imgSpeed", Vector2.Zero, Vector2.Zero, UiKit.PlateColor, UiTheme.Circle),
            UiKit.Center, Vector2.Zero, new Vector2(2 * Radius, 2 * Radius));
        UiKit.Pin(UiFactory.Image(dial, "Ring", Vector2.Zero, Vector2.Zero, new Color(1f, 1f, 1f, 0.18f), Ring),
            UiKit.Center, Vector2.Zero, new Vector2(2 * Radius - 8f, 2 * Radius - 8f));
        for (var speed = 0; speed <= 200; speed += 10)
            Tick(dial, speed);

        hud.txtCurrentSpeed = UiKit.Figure(dial, "txtCurrentSpeed", "0", UiKit.Center, new Vector2(-8f, -34f), new Vector2(110f, 44f), 40);
        UiKit.Caption(dial, "KM/H", UiKit.Center, new Vector2(-8f, -64f), new Vector2(70f, 20f), TextAnchor.MiddleCenter, 14);

        var needle = UiFactory.Image(dial, "imgIndic", Vector2.Zero, Vector2.Zero, UiTheme.Accent, UiKit.Needle);
        hud.imgIndic = UiKit.Pin(needle, UiKit.Center, Vector2.Zero, new Vector2(14f, 104f), new Vector2(0.5f, 0.08f));
        needle.transform.localEulerAngles = new Vector3(0f, 0f, GameInfoView.NeedleAngle(0f));
        UiKit.Pin(UiFactory.Image(dial, "Hub", Vector2.Zero, Vector2.Zero, UiTheme.SurfaceLight, UiTheme.Circle),
            UiKit.Center, Vector2.Zero, new Vector2(26f, 26f));

        // No tick lies between 200 km/h at three o'clock and 0 at half past seven, so the gear sits there.
        var gear = UiKit.Plate(dial, "Gear", UiKit.Center, new Vector2(Radius * 0.78f, -Radius * 0.78f), new Vector2(54f, 58f), UiTheme.SurfaceLight).transform;
        UiKit.Caption(gear, "GEAR", UiKit.TopCenter, new Vector2(0f, -3f), new Vector2(54f, 16f), TextAnchor.MiddleCenter, 12);
        hud.txtCurrentGear = UiKit.Figure(gear, "txtCurrentGear", "0", UiKit.TopCenter, new Vector2(0f, -16f), new Vector2(54f, 40f), 32);
    }

    /// <summary>
    /// A tick at the angle the needle takes at <paramref name="speed"/>; every 40 km/h a longer one with its figure
    /// (none for 0, whose place the speed in figures takes).
    /// </summary>
    private static void Tick(Transform dial, int speed)
    {
        var major = speed % 40 == 0;
        var angle = GameInfoView.NeedleAngle(speed);
        var holder = UiKit.Node(dial, "Tick" + speed, UiKit.Center, Vector2.Zero, Vector2.Zero).transform;
        holder.localEulerAngles = new Vector3(0f, 0f, angle);
        var color = speed >= 160 ? UiTheme.Danger : UiTheme.TextColor;
        var length = major ? 18f : 9f;
        UiKit.Pin(UiFactory.Image(holder, "Mark", Vector2.Zero, Vector2.Zero, color), UiKit.Center,
            new Vector2(0f, Radius - 12f - length * 0.5f), new Vector2(major ? 4f : 2f, length));
        if (!major || speed == 0)
            return;
        var rad = angle * MathF.PI / 180f;
        var at = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * (Radius - 46f);
        UiKit.Figure(dial, "Figure" + speed, speed.ToString(), UiKit.Center, at, new Vector2(48f, 24f), 18, TextAnchor.MiddleCenter,
            speed >= 160 ? UiTheme.Danger : UiTheme.TextMuted);
    }

    private static Sprite Ring => Engine.Current.Cache.Get("kit/dial-ring", MakeRing);

    private static Sprite MakeRing()
    {
        var tex = new Texture2D(128, 128);
        ShapePainter.Ring(tex, new Vector2(64f, 64f), 60f, 3f, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "dial-ring");
    }
}
