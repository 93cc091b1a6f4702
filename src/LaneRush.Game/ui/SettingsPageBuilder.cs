namespace LaneRush.Ui;

/// <summary>
/// Lays out the rows of one settings page: a label on the left, its control on the right, one row under the other
/// down the left column and then down the right one. Every row method returns the control so the page binds it.
/// </summary>
internal sealed class SettingsPageBuilder
{
    public const float RowHeight = 62f;
    public const float ColumnWidth = 440f;
    public const float ControlWidth = 200f;

    private int row;

    public SettingsPageBuilder(Transform content, Vector2 size, bool inRace)
    {
        Content = content;
        Size = size;
        InRace = inRace;
    }

    /// <summary>The page's node; anything placed here shows and hides with the page.</summary>
    public Transform Content { get; }

    /// <summary>The page's area in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>True in the pause screen of a race, false in the menu.</summary>
    public bool InRace { get; }

    /// <summary>Rows that fit in one column.</summary>
    public int RowsPerColumn => Math.Max(1, (int)(Size.Y / RowHeight));

    /// <summary>An on/off switch showing <paramref name="on"/>; the page flips its sprite with <see cref="SetSwitch"/>.</summary>
    public Button Switch(string name, string label, bool on)
    {
        var img = Pill(name, label, on);
        var button = img.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        return button;
    }

    // The switch's pill at the right end of a new row, taking clicks.
    private Image Pill(string name, string label, bool on)
    {
        var (x, y) = NextRow(label);
        var img = UiKit.Pin(UiFactory.Image(Content, name, Vector2.Zero, Vector2.Zero, Color.white, on ? UiKit.PillOn : UiKit.PillOff),
            UiKit.TopLeft, new Vector2(x + ColumnWidth - 96f, y - 7f), new Vector2(96f, 48f));
        img.raycastTarget = true;
        return img;
    }

    /// <summary>Shows a switch built by <see cref="Switch"/> on or off.</summary>
    public static void SetSwitch(Button button, bool on)
    {
        var image = button.GetComponent<Image>();
        if (image != null)
            image.sprite = on ? UiKit.PillOn : UiKit.PillOff;
    }

    /// <summary>An on/off toggle drawn as the same switch; a click or a press of the focus flips it and its sprite.</summary>
    public Toggle Toggle(string name, string label, bool on)
    {
        var img = Pill(name, label, on);
        var toggle = img.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = img;
        toggle.SetIsOnWithoutNotify(on);
        toggle.onValueChanged.AddListener(v => img.sprite = v ? UiKit.PillOn : UiKit.PillOff);
        return toggle;
    }

    /// <summary>Shows a toggle built by <see cref="Toggle"/> in <paramref name="on"/> without raising its change.</summary>
    public static void SetToggle(Toggle toggle, bool on)
    {
        toggle.SetIsOnWithoutNotify(on);
        if (toggle.targetGraphic is Image image)
            image.sprite = on ? UiKit.PillOn : UiKit.PillOff;
    }

    /// <summary>A dropdown of <paramref name="options"/>.</summary>
    public Dropdown Choice(string name, string label, IReadOnlyList<string> options, int value = 0)
    {
        var (x, y) = NextRow(label);
        var size = new Vector2(ControlWidth, 52f);
        var d = UiKit.Pin(UiFactory.Dropdown(Content, name, Vector2.Zero, size, options, value), UiKit.TopLeft,
            new Vector2(x + ColumnWidth - ControlWidth, y - 5f), size);
        return d;
    }

    /// <summary>A one-line text field showing <paramref name="hint"/> while empty; typed with the keys, or on the letter grid with a gamepad.</summary>
    public InputField Field(string name, string label, string hint)
    {
        var (x, y) = NextRow(label);
        var size = new Vector2(ControlWidth, 52f);
        return UiKit.Pin(UiFactory.InputField(Content, name, Vector2.Zero, size, hint), UiKit.TopLeft,
            new Vector2(x + ColumnWidth - ControlWidth, y - 5f), size);
    }

    /// <summary>A slider from <paramref name="min"/> to <paramref name="max"/> in steps of <paramref name="step"/>, showing <paramref name="value"/>.</summary>
    public OptionSlider Slider(string name, string label, float min, float max, float step, float value)
    {
        var (x, y) = NextRow(label);
        return OptionSlider.Build(Content, name, new Vector2(x + ColumnWidth - ControlWidth - 60f, y - 5f), new Vector2(ControlWidth + 60f, 52f), min, max, step, value);
    }

    /// <summary>A button that does something at once (reset, rebind, test); <paramref name="text"/> is on the button.</summary>
    public Button Action(string name, string label, string text)
    {
        var (x, y) = NextRow(label);
        return UiKit.Button(Content, name, text, UiKit.TopLeft, new Vector2(x + ColumnWidth - ControlWidth, y - 5f),
            new Vector2(ControlWidth, 52f), UiTheme.SurfaceLight, 22);
    }

    /// <summary>A line of muted text across the column, for hints.</summary>
    public Text Note(string text)
    {
        var (x, y) = Place();
        var t = UiFactory.Label(Content, "Note", text, Vector2.Zero, Vector2.Zero, 20, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        return UiKit.Pin(t, UiKit.TopLeft, new Vector2(x, y), new Vector2(ColumnWidth, RowHeight));
    }

    /// <summary>Starts the next rows at the top of the next column, so a group of rows stands together; nothing when at a column's top already.</summary>
    public void NewColumn() => row = (row + RowsPerColumn - 1) / RowsPerColumn * RowsPerColumn;

    private (float X, float Y) NextRow(string label)
    {
        var (x, y) = Place();
        UiKit.Figure(Content, "Label", label, UiKit.TopLeft, new Vector2(x, y), new Vector2(ColumnWidth - ControlWidth - 12f, RowHeight),
            24, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        return (x, y);
    }

    private (float X, float Y) Place()
    {
        var column = row / RowsPerColumn;
        var inColumn = row % RowsPerColumn;
        row++;
        var gap = Size.X - 2f * ColumnWidth;
        return (column * (ColumnWidth + gap), -inColumn * RowHeight);
    }
}
