/*
 * Drives one InputField with scripted keys, pad buttons, clipboard and clicks, and checks its
 * text, caret and events. Field builds the screen, puts the focus on the field, and records
 * commits in submitted and cancels in cancels. A test then starts an edit, with Enter for the
 * keyboard or South for the letter grid, and feeds it through Run, Tap or Click. A click on the
 * field opens the editor that suits the device used last. The grid helpers find their parts by
 * object name and need the grid to be open.
 */
namespace LaneRush.Tests.Ui;

/// <summary>The text field: editing by keyboard, its filter and limit, paste, and the letter grid by gamepad and mouse.</summary>
public sealed class InputFieldTests
{
    private readonly UiFixture ui = new();
    private readonly List<string> submitted = new();
    private int cancels;

    private ScriptedInput Input => ui.World.Input;

    /// <summary>A screen holding one field (and a button under it, for the focus to leave to) with the focus on the field.</summary>
    private InputField Field(string start = "", int limit = 0, Func<char, bool>? allowed = null)
    {
        var node = UiFactory.Node(ui.Root, "Screen", Vector2.Zero, new Vector2(1280, 720));
        node.gameObject.AddComponent<FocusScope>();
        var field = UiFactory.InputField(node.transform, "fldName", new Vector2(0, 100), new Vector2(400, 56), "NAME");
        field.characterLimit = limit;
        field.allowedCharacter = allowed;
        // The limit and the filter are set first, so the starting text has to pass them too.
        field.text = start;
        field.onSubmit.AddListener(submitted.Add);
        field.onCancel.AddListener(() => cancels++);
        UiFactory.Button(node.transform, "btnBelow", "BELOW", new Vector2(0, -100), new Vector2(200, 60));
        ui.Step(1);
        Assert.Same(field, EventSystem.current.Focus.Focused);
        return field;
    }

    /// <summary>
    /// All the keys go down in the same step and stay down together, which is what makes a chord
    /// such as Ctrl+V work.
    /// </summary>
    private void Tap(params Key[] keys)
    {
        foreach (var k in keys)
            Input.Hold(k);
        ui.Step(1);
        foreach (var k in keys)
            Input.Release(k);
        ui.Step(1);
    }

    private void Tap(GamepadButton button)
    {
        Input.HoldButton(button);
        ui.Step(1);
        Input.ReleaseButton(button);
        ui.Step(1);
    }

    // A script is typed text with keys in braces: {BS} {DEL} {L} {R} {HOME} {END} {PASTE} {ENTER} {ESC}.
    private void Run(string script)
    {
        // Index of the next unread character. Each pass takes either a run of plain text or one
        // braced key: "abc{BS}{BS}d" types "abc", then moves to 7 and 11 after the two keys, and
        // ends by typing "d".
        var at = 0;
        while (at < script.Length)
        {
            if (script[at] != '{')
            {
                var end = script.IndexOf('{', at);
                var typed = end < 0 ? script[at..] : script[at..end];
                Input.Type(typed);
                ui.Step(1);
                at += typed.Length;
                continue;
            }
            // A brace must be closed; otherwise the slice below throws.
            var close = script.IndexOf('}', at);
            switch (script[(at + 1)..close])
            {
                case "BS": Tap(Key.Backspace); break;
                case "DEL": Tap(Key.Delete); break;
                case "L": Tap(Key.Left); break;
                case "R": Tap(Key.Right); break;
                case "HOME": Tap(Key.Home); break;
                case "END": Tap(Key.End); break;
                case "PASTE": Tap(Key.LeftControl, Key.V); break;
                case "ENTER": Tap(Key.Enter); break;
                case "ESC": Tap(Key.Escape); break;
                // An unknown key name stops the test, so a misspelt script cannot pass unnoticed.
                default: throw new ArgumentException(script);
            }
            at = close + 1;
        }
    }

    /// <summary>
    /// The columns are starting text, script, expected text and expected caret. An edit starts with
    /// the caret at the end, so "abc" with {L}{L}x inserts at index 1 and leaves the caret at 2.
    /// The rows with {END}{DEL} and {HOME}{BS} check that keys do nothing when there is no
    /// character on their side of the caret.
    /// </summary>
    [Theory]
    [InlineData("", "abc", "abc", 3)]
    [InlineData("", "abc{BS}{BS}d", "ad", 2)]
    [InlineData("abc", "{L}{L}x", "axbc", 2)]
    [InlineData("abc", "{HOME}x{END}y", "xabcy", 5)]
    [InlineData("abc", "{HOME}{DEL}{DEL}", "c", 0)]
    [InlineData("abc", "{END}{DEL}{R}{R}", "abc", 3)]
    [InlineData("abc", "{HOME}{BS}{L}", "abc", 0)]
    [InlineData("abc", "{L}{BS}", "ac", 1)]
    public void Keys_edit_the_text_at_the_caret(string start, string script, string text, int caret)
    {
        var field = Field(start);
        Tap(Key.Enter);
        Assert.True(field.IsEditing);
        Run(script);
        Assert.Equal(text, field.text);
        Assert.Equal(caret, field.caretPosition);
        Assert.True(field.IsEditing);
    }

    [Fact]
    public void Enter_commits_and_Escape_puts_the_text_back_and_the_focus_keys_work_again_after_either()
    {
        var field = Field("old");
        Tap(Key.Enter);
        Run("{BS}{BS}{BS}new{ENTER}");
        Assert.False(field.IsEditing);
        Assert.Equal(new[] { "new" }, submitted);
        // While an edit runs the focus does not act on its own keys; a commit has to hand them
        // back.
        Assert.False(EventSystem.current.Focus.Suspended);

        Tap(Key.Enter);
        Run("{BS}xyz{ESC}");
        // Escape goes back to the text this edit began with, which is the committed "new" and not
        // the first "old".
        Assert.Equal("new", field.text);
        Assert.Equal(1, cancels);
        Assert.Single(submitted);
        Tap(Key.Down);
        Assert.Equal("btnBelow", EventSystem.current.Focus.Focused!.gameObject.name);
    }

    [Fact]
    public void While_the_keyboard_edits_the_arrows_and_Backspace_are_the_fields_own()
    {
        var field = Field("ab");
        var backs = 0;
        // Outside an edit Backspace means going back on the screen, so this counter shows whether
        // the key leaks out of the field.
        EventSystem.current.Focus.Scope!.onBack.AddListener(() => backs++);
        Tap(Key.Enter);
        Run("{L}{BS}");
        Tap(Key.Down);
        Assert.Same(field, EventSystem.current.Focus.Focused);
        Assert.Equal(0, backs);
        Assert.Equal("b", field.text);
    }

    [Theory]
    [InlineData("typed: the filter drops what it refuses", "a-b c!d_", 0, "a-bcd_")]
    [InlineData("typed: the limit stops at its length", "abcdefgh", 5, "abcde")]
    [InlineData("pasted: filtered alike", "{PASTE}", 0, "Road_Runner-9")]
    [InlineData("pasted: cut at the limit", "{PASTE}", 4, "Road")]
    [InlineData("pasted: in at the caret", "xy{L}{PASTE}", 0, "xRoad_Runner-9y")]
    public void Only_allowed_characters_go_in_and_never_past_the_limit(string why, string script, int limit, string text)
    {
        // The filter below refuses the final space, "!" and "?", so a full paste gives
        // "Road_Runner-9".
        Input.Clipboard = "Road_Runner-9 !?";
        var field = Field("", limit, c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
        Tap(Key.Enter);
        Run(script);
        Assert.True(text == field.text, why);
    }

    [Fact]
    public void Setting_the_text_keeps_to_the_filter_and_the_limit_and_an_empty_clipboard_pastes_nothing()
    {
        // The filter comes before the limit: "a b#c" is reduced to "abc" and then cut to "ab".
        // Cutting first would leave "a " and end as "a".
        var field = Field("a b#c", 2, char.IsAsciiLetter);
        Assert.Equal("ab", field.text);
        Tap(Key.Enter);
        Run("{BS}{PASTE}");
        Assert.Equal("a", field.text);
    }

    [Fact]
    public void A_long_text_shows_the_stretch_around_the_caret()
    {
        // The text is 63 characters long, too wide for the field, so only a part is shown: the end
        // at first, and the beginning once {HOME} has moved the caret there.
        var field = Field(new string('w', 60) + "END");
        Assert.EndsWith("END", field.textComponent!.text);
        Assert.True(field.textComponent.text.Length < 63);
        Tap(Key.Enter);
        Run("{HOME}");
        Assert.StartsWith("www", field.textComponent.text);
        Assert.DoesNotContain("END", field.textComponent.text);
    }

    [Fact]
    public void A_click_starts_a_keyboard_edit_and_a_click_elsewhere_commits_it()
    {
        var field = Field("ab");
        ui.ClickAt(0, 100);
        Assert.True(field.IsEditing);
        Assert.False(field.GridOpen);
        Run("c");
        // This point lies on neither the field nor the button below it, so the click does nothing
        // except end the edit.
        ui.ClickAt(400, -300);
        Assert.False(field.IsEditing);
        Assert.Equal(new[] { "abc" }, submitted);
    }

    [Fact]
    public void Idle_frames_allocate_nothing_whether_the_field_edits_or_not()
    {
        var field = Field("idle");
        // These steps let one-time allocations happen before the counter is read, and the same is
        // done again after the edit starts.
        ui.Step(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Step(120);
        var resting = GC.GetAllocatedBytesForCurrentThread() - before;
        Tap(Key.Enter);
        ui.Step(60);
        before = GC.GetAllocatedBytesForCurrentThread();
        ui.Step(120);
        var editing = GC.GetAllocatedBytesForCurrentThread() - before;
        // Had the edit ended early, the second figure would have measured a resting field.
        Assert.True(field.IsEditing);
        Assert.Equal((0L, 0L), (resting, editing));
    }

    /// <summary>
    /// Gives null for a part the open grid does not have, which tests use to show that a key is
    /// missing. With the grid closed it throws.
    /// </summary>
    private static Transform? GridPart(string name) => GameObject.Find("LetterGridShade")!.transform.Find("LetterGrid")!.Find(name);

    private static GameObject GridKey(string label) => GridPart(LetterGrid.KeyName(label))!.gameObject;

    private string FocusedName => EventSystem.current.Focus.Focused!.gameObject.name;

    [Fact]
    public void The_pad_types_a_name_on_the_grid_deletes_changes_case_and_commits_with_start()
    {
        var field = Field("", 16, c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
        Tap(GamepadButton.South);
        Assert.True(field.GridOpen);
        Assert.Equal(LetterGrid.KeyName("A"), FocusedName);
        // The focus ring, made before the grid, still draws over it.
        Assert.Equal("FocusRing", ui.Root.GetChild(ui.Root.childCount - 1).name);
        Tap(GamepadButton.South);                 // A
        Tap(GamepadButton.DpadRight);
        Tap(GamepadButton.South);                 // B
        Tap(GamepadButton.DpadDown);
        Tap(GamepadButton.South);                 // L, under B
        Tap(GamepadButton.West);                  // deleted
        // The case changes while the focus stays on the same key, so the next South types "l"
        // where it typed "L" before.
        Tap(GamepadButton.North);                 // lower case
        Tap(GamepadButton.South);                 // l
        Assert.Equal("ABl", field.text);
        // The preview shows the text with an underscore after it; the field's own text does not
        // contain one.
        Assert.Equal("ABl_", GridPart("Preview")!.GetComponent<Text>()!.text);
        Tap(GamepadButton.Start);
        Assert.False(field.IsEditing);
        Assert.Null(GameObject.Find("LetterGridShade"));
        Assert.Equal(new[] { "ABl" }, submitted);
        Assert.Same(field, EventSystem.current.Focus.Focused);
    }

    [Fact]
    public void B_on_the_grid_cancels_and_the_grid_offers_only_the_fields_characters()
    {
        // The filter refuses lower case, so "Ace" is stored as "A". That is also why the grid has
        // no CASE key, and why cancelling "AA" gives back "A" and not "Ace".
        var field = Field("Ace", 16, c => char.IsAsciiLetterUpper(c) || char.IsAsciiDigit(c));
        Tap(GamepadButton.South);
        Assert.Null(GridPart(LetterGrid.KeyName("CASE")));
        Assert.Null(GridPart(LetterGrid.KeyName("_")));
        Tap(GamepadButton.South);
        Assert.Equal("AA", field.text);
        Tap(GamepadButton.East);
        Assert.Equal("A", field.text);
        Assert.Equal(1, cancels);
        Assert.Null(GameObject.Find("LetterGridShade"));
    }

    [Fact]
    public void The_grid_takes_clicks_when_the_pad_was_held_last()
    {
        var field = Field("", 0, c => char.IsAsciiLetterOrDigit(c));
        // Down and Up bring the focus back to where it was. Their purpose is to make the pad the
        // last device used, so the click opens the grid instead of a keyboard edit.
        Tap(GamepadButton.DpadDown);
        Tap(GamepadButton.DpadUp);
        ui.ClickAt(0, 100);
        Assert.True(field.GridOpen);
        Click(GridKey("Q"));
        Click(GridKey("7"));
        // Removes the "7", so Q, 7, DEL, Z commits as "QZ".
        Click(GridKey("DEL"));
        Click(GridKey("Z"));
        Click(GridKey("OK"));
        Assert.Equal(new[] { "QZ" }, submitted);
    }

    private void Click(GameObject key)
    {
        var corners = new Vector3[4];
        key.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite, so half their sum is the centre. The 640 and 360 below are
        // half of a 1280 x 720 window: pixel (640, 360) becomes point (0, 0).
        var centre = (corners[0] + corners[2]) * 0.5f;
        // World corners are window pixels from the bottom left; the fixture's points are from the centre.
        ui.ClickAt(centre.X - 640, centre.Y - 360);
    }
}
