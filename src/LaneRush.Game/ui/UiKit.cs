namespace LaneRush.Ui;

/// <summary>
/// The look of the race screens, on top of the toolkit's factory: translucent plates that keep figures
/// legible over a bright day road and a dark night road, captions, figures, pinned placement and sprites made in code.
/// </summary>
internal static class UiKit
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopCenter = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>The HUD's plate: dark enough for white figures on a sunny road, light enough to see the road.</summary>
    public static readonly Color PlateColor = Color.FromBytes(0x0E, 0x13, 0x24, 0xB8);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.7f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.65f);

    /// <summary>Pins the graphic's rectangle to a point of its parent; <paramref name="pivot"/> defaults to that point.</summary>
    public static T Pin<T>(T graphic, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) where T : Component
    {
        var rt = graphic.gameObject.GetComponent<RectTransform>()!;
        rt.Place(anchor, anchor, pivot ?? anchor, position, size);
        return graphic;
    }

    public static RectTransform Node(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = UiFactory.Node(parent, name, Vector2.Zero, size);
        rt.Place(anchor, anchor, anchor, position, size);
        return rt;
    }

    /// <summary>A node that fills its parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rt = UiFactory.Node(parent, name, Vector2.Zero, Vector2.Zero);
        rt.Stretch();
        return rt;
    }

    public static Image Plate(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null) =>
        Pin(UiFactory.Image(parent, name, Vector2.Zero, size, color ?? PlateColor, UiTheme.Rounded), anchor, position, size);

    /// <summary>A full-screen dimmer that also keeps clicks from reaching the race buttons below.</summary>
    public static Image Dimmer(Transform parent, string name)
    {
        var img = UiFactory.Image(parent, name, Vector2.Zero, Vector2.Zero, Dim);
        img.rectTransform.Stretch();
        img.raycastTarget = true;
        return img;
    }

    /// <summary>A small upper-case caption in the muted colour.</summary>
    public static Text Caption(Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleLeft, int fontSize = 18) =>
        Pin(UiFactory.Label(parent, "Caption", text, Vector2.Zero, size, fontSize, alignment, UiTheme.TextMuted), anchor, position, size);

    /// <summary>A bold figure.</summary>
    public static Text Figure(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        int fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var t = Pin(UiFactory.Label(parent, name, text, Vector2.Zero, size, fontSize, alignment, color), anchor, position, size);
        t.fontStyle = FontStyle.Bold;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }

    /// <summary>A bold text with a dark copy behind it, for labels that float over the road without a plate.</summary>
    public static Text ShadowedLabel(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        int fontSize, Color color)
    {
        var plain = RichText.Parse(text, color, true, new List<TextRun>());
        var back = Figure(parent, name, plain, anchor, position, size, fontSize, TextAnchor.MiddleCenter, Shadow);
        Figure(back.transform, "Face", text, Center, new Vector2(-2f, 2f), size, fontSize, TextAnchor.MiddleCenter, color);
        return back;
    }

    public static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Color? color = null, int fontSize = 26) =>
        Pin(UiFactory.Button(parent, name, label, Vector2.Zero, size, color, fontSize), anchor, position, size);

    /// <summary>Sets the object inactive and returns the component, for parts that some step reveals later.</summary>
    public static T Hidden<T>(T component) where T : Component
    {
        component.gameObject.SetActive(false);
        return component;
    }

    /// <summary>A switch in its on position: a green pill with the knob on the right.</summary>
    public static Sprite PillOn => Engine.Current.Cache.Get("kit/pill-on", static () => Pill(true));

    public static Sprite PillOff => Engine.Current.Cache.Get("kit/pill-off", static () => Pill(false));

    /// <summary>A speedometer needle pointing up, widest at its hub.</summary>
    public static Sprite Needle => Engine.Current.Cache.Get("kit/needle", MakeNeedle);

    /// <summary>A playing card with a white face and a darker band, tinted by the image colour.</summary>
    public static Sprite Card => Engine.Current.Cache.Get("kit/card", MakeCard);

    private static Sprite Pill(bool on)
    {
        var tex = new Texture2D(96, 48);
        ShapePainter.RoundedRect(tex, new Rect(0, 0, 96, 48), 24, on ? UiTheme.Success : UiTheme.SurfaceLight);
        ShapePainter.Circle(tex, new Vector2(on ? 72 : 24, 24), 18, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, on ? "switch-on" : "switch-off");
    }

    private static Sprite MakeNeedle()
    {
        var tex = new Texture2D(16, 96);
        ShapePainter.Polygon(tex, new[] { new Vector2(2, 8), new Vector2(14, 8), new Vector2(8.5f, 95), new Vector2(7.5f, 95) }, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "needle");
    }

    private static Sprite MakeCard()
    {
        var tex = new Texture2D(40, 56);
        ShapePainter.RoundedRect(tex, new Rect(0, 0, 40, 56), 6, Color.white);
        ShapePainter.RoundedRect(tex, new Rect(6, 8, 28, 40), 4, new Color(0.8f, 0.8f, 0.8f));
        ShapePainter.Circle(tex, new Vector2(20, 28), 8, Color.white);
        tex.Apply();
        return Sprite.Create(tex, default, "card");
    }
}
