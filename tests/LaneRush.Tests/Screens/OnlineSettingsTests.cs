/*
 * Drives the board address and display name fields through simulated keys, pad and mouse, and
 * checks what reaches the preference store. Each test opens the settings with OpenSettings, goes
 * to a field, starts an edit, enters text and commits it, then reads the stored value through
 * Prefs or the status line through Note. The order of steps matters, because later edits go on
 * from the text that earlier ones left in the field.
 */
using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>The GAME page's online board address and display name, set by the keys alone, the pad alone and the mouse.</summary>
public sealed class OnlineSettingsTests : IDisposable
{
    private readonly MenuRig menu = new();

    public void Dispose() => menu.Dispose();

    private IPreferenceStore Prefs => menu.Engine.Backends.Prefs;

    /// <summary>
    /// Looked up anew on each read, so an assertion sees the line as it stands after the latest
    /// step.
    /// </summary>
    private string Note => SetView.Instance.imgSet.GetComponent<SettingsScreen>()!.Control<Text>("txtOnline").text;

    /// <summary>
    /// The title check makes sure that the settings opened on the page that holds both fields, so a
    /// later failure is not a navigation failure.
    /// </summary>
    private void OpenSettings(bool pad)
    {
        menu.MoveTo("btnSettings", pad);
        menu.Press(pad);
        Assert.Equal("GAME", SettingsPages.All[SetView.Instance.imgSet.GetComponent<SettingsScreen>()!.Page].Title);
    }

    /// <summary>
    /// The text is queued first, and the step then runs the frame in which the field takes it in.
    /// </summary>
    private void Type(string text)
    {
        menu.Host.Input.Type(text);
        menu.Step();
    }

    private void Erase(int count)
    {
        for (var i = 0; i < count; i++)
            menu.Tap(Key.Backspace);
    }

    [Fact]
    public void By_the_keys_a_bad_address_and_a_short_name_are_refused_with_a_line_and_good_ones_stored()
    {
        OpenSettings(pad: false);
        menu.TabTo("fldBoardUrl");
        menu.Tap(Key.Enter);
        Type("http://board.example.org");
        menu.Tap(Key.Enter);
        Assert.Contains("use https", Note);
        Assert.False(Prefs.HasKey(OnlineOptions.STR_BOARD_URL));

        // The refused text is still in the field, so it is mended in place: Home goes to the
        // front, four deletes remove "http", and typing "https" there gives the full address.
        menu.Tap(Key.Enter);
        menu.Tap(Key.Home);
        menu.Tap(Key.Delete);
        menu.Tap(Key.Delete);
        menu.Tap(Key.Delete);
        menu.Tap(Key.Delete);
        Type("https");
        menu.Tap(Key.Enter);
        Assert.Equal("https://board.example.org", Prefs.GetString(OnlineOptions.STR_BOARD_URL));
        Assert.Contains("NAME", Note);

        menu.TabTo("fldName");
        menu.Tap(Key.Enter);
        // Only "Al" is kept, since the space and the exclamation mark are dropped, and two
        // characters are one short of the minimum. The next edit appends "ex_99" to it, which
        // gives "Alex_99".
        Type("Al !");
        Assert.Contains("at least 3", Note);
        menu.Tap(Key.Enter);
        Assert.False(Prefs.HasKey(OnlineOptions.STR_PLAYER_NAME));
        menu.Tap(Key.Enter);
        Type("ex_99");
        menu.Tap(Key.Enter);
        Assert.Equal("Alex_99", Prefs.GetString(OnlineOptions.STR_PLAYER_NAME));
        Assert.Contains("as Alex_99", Note);

        // Escape puts an edit back and leaves the settings open.
        menu.Tap(Key.Enter);
        // Without the Escape this would leave "Alex".
        Erase(3);
        menu.Tap(Key.Escape);
        Assert.Equal("Alex_99", SetManager.Instance.online.Name);
        Assert.True(SetView.Instance.imgSet.gameObject.activeInHierarchy);
    }

    [Fact]
    public void By_the_pad_alone_a_name_is_typed_on_the_grid_and_committed_and_B_cancels_the_next_edit()
    {
        OpenSettings(pad: true);
        menu.MoveTo("fldName", pad: true);
        menu.Press(pad: true);
        foreach (var letter in new[] { "R", "A", "Y" })
        {
            menu.MoveTo(LetterGrid.KeyName(letter), pad: true);
            menu.Press(pad: true);
        }
        menu.Tap(GamepadButton.Start);
        Assert.Equal("RAY", Prefs.GetString(OnlineOptions.STR_PLAYER_NAME));
        Assert.Equal("fldName", menu.Focused);

        menu.Press(pad: true);
        // East has to end the edit only: the name stays RAY, and the same press must not also
        // close the settings.
        menu.Tap(GamepadButton.West);
        menu.Tap(GamepadButton.East);
        Assert.Equal("RAY", SetManager.Instance.online.Name);
        Assert.Equal("fldName", menu.Focused);
        Assert.True(SetView.Instance.imgSet.gameObject.activeInHierarchy);
    }

    [Fact]
    public void By_the_mouse_a_click_edits_and_a_click_elsewhere_stores_and_after_the_pad_the_grid_takes_clicks()
    {
        OpenSettings(pad: false);
        menu.Click("fldBoardUrl");
        // Plain http is accepted for this loopback address, while the keyboard test sees it
        // refused for a host name.
        Type("http://127.0.0.1:8080");
        // The click on the other field commits this one and starts editing that one.
        menu.Click("fldName");
        Assert.Equal("http://127.0.0.1:8080", Prefs.GetString(OnlineOptions.STR_BOARD_URL));
        Type("Kim");
        menu.Tap(Key.Enter);
        Assert.Equal("Kim", Prefs.GetString(OnlineOptions.STR_PLAYER_NAME));

        // A pad press makes the pad the device last used, so the next click on the field opens the
        // letter grid.
        menu.Tap(GamepadButton.DpadDown);
        menu.Click("fldName");
        // The edit goes on from "Kim": CASE switches to small letters, Z, O and E make "Kimzoe",
        // DEL takes off the last letter and OK commits "Kimzo".
        foreach (var key in new[] { "CASE", "Z", "O", "E", "DEL", "OK" })
            menu.Click(LetterGrid.KeyName(key));
        Assert.Equal("Kimzo", Prefs.GetString(OnlineOptions.STR_PLAYER_NAME));
    }
}
