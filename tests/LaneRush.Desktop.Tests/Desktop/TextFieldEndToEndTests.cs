namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A name typed on the real keyboard into the GAME page's NAME field reaches the profile.</summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class TextFieldEndToEndTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-field-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string Data => Path.Combine(dir, "LaneRush");

    private string Log => Path.Combine(Data, "LaneRush.log");

    [NeedsDisplayFact("xdotool")]
    public void Characters_typed_with_the_keyboards_layout_and_shift_go_in_and_Enter_stores_the_name()
    {
        Directory.CreateDirectory(Data);
        var prefs = Path.Combine(Data, "prefs.json");
        using var display = new VirtualDisplay();
        using var app = ChildApp.Start(new[] { "--show", "menu-settings", "--seconds", "900", "--data-dir", Data }, display.Environment(dir));
        var output = ChildApp.Drain(app);
        try
        {
            var xdo = new Xdo(display.Name);
            var window = xdo.FocusedWindow();
            // The NAME field of the GAME page in a 1280 x 720 window; a click before the settings are up is made again.
            xdo.Run($"mousemove --window {window} 980 352");
            xdo.Click(1, () => Has("Edit fldName"));
            // A space and a "!" are refused by the field; shift makes the capitals and the underscore.
            xdo.Run("type --delay 120 'Ra y_9!'");
            xdo.Run("key --delay 120 BackSpace Return");
            Assert.True(ChildApp.WaitFor(() => ChildApp.Read(prefs).Contains("\"STR_PLAYER_NAME\": \"Ray_\""), Xdo.Deadline), ChildApp.Read(prefs) + Tail());
            ChildApp.Quit(app, output);
        }
        finally
        {
            ChildApp.Kill(app);
        }
    }

    private bool Has(string line) => ChildApp.Read(Log).Contains(line);

    private string Tail()
    {
        var lines = ChildApp.Read(Log).Split('\n');
        return "\n" + string.Join("\n", lines.Skip(Math.Max(0, lines.Length - 15)));
    }
}
