using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// The garage in the real window, played with key presses only: buy a car and kill the game at once (nothing is
/// lost), then upgrade its top speed to the top and paint it, quit, and read what the profile kept.
/// </summary>
public sealed class GarageEndToEndTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-garage-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    [NeedsDisplayFact("xdotool")]
    public void A_purchase_survives_a_kill_and_upgrades_and_paint_are_in_the_profile_after_quitting()
    {
        File.WriteAllText(Path.Combine(dir, JsonPreferenceStore.FileName), "{\"int\":{\"STR_COINS\":100000}}");
        using var display = new VirtualDisplay();
        var env = $"DISPLAY={display.Name}";

        // First run: into the garage, the next car, buy it, yes; killed the moment the game says it is bought.
        using (var app = Start(display))
        {
            var keys = Window(env);
            Keys(keys, "Return");
            Tabs(keys, 6);
            Keys(keys, "Return");
            Tabs(keys, 5);
            Keys(keys, "Return");
            Tabs(keys, 1);
            Keys(keys, "Return");
            Assert.True(ChildApp.WaitFor(() => Read(Log).Contains("Unlock Success"), TimeSpan.FromSeconds(30)), Read(Log));
            app.Kill(true);
            app.WaitForExit();
        }
        var bought = Saved();
        Assert.Equal("false", bought["C.active1"].Text);
        var price = 100000 - bought["STR_COINS"].Int;
        Assert.True(price > 0, "no coins were taken");

        // Second run: car 0, four top-speed upgrades, a paint swatch and apply; then the window is asked to close.
        File.Delete(Log);
        using (var app = Start(display))
        {
            var keys = Window(env);
            Keys(keys, "Return");
            Tabs(keys, 12);
            Keys(keys, "Return");
            Tabs(keys, 7);
            for (var i = 1; i <= 4; i++)
            {
                Keys(keys, "Return");
                var n = i;
                Assert.True(ChildApp.WaitFor(() => Count(Read(Log), "Upgrade Success") >= n, TimeSpan.FromSeconds(30)), Read(Log));
            }
            Tabs(keys, 12);
            Keys(keys, "Return");
            Tabs(keys, 10);
            Keys(keys, "Return");
            Tabs(keys, 10);
            Keys(keys, "Return");
            Assert.True(ChildApp.WaitFor(() => Read(Log).Contains("\nSuccess") || Read(Log).StartsWith("Success", StringComparison.Ordinal), TimeSpan.FromSeconds(30)), Read(Log));
            Signals.Stop(app);
            Assert.Equal(0, app.ExitCode);
        }
        var after = Saved();
        Assert.Equal("false", after["C.active1"].Text);
        Assert.Equal(4, after["INT_SPEEDLEVEL0"].Int);
        // The sixth swatch, a clear blue.
        Assert.Equal(0x2F / 255f, after["STR_COLOR0STR_COLOR_R"].Float, 3);
        Assert.Equal(0xF6 / 255f, after["STR_COLOR0STR_COLOR_B"].Float, 3);
        Assert.True(after["STR_COINS"].Int < bought["STR_COINS"].Int - 1000, "the upgrades and the paint cost nothing");
    }

    private Process Start(VirtualDisplay display)
    {
        var app = ChildApp.Start(new[] { "--data-dir", dir, "--size", "1280x720" }, display.Environment(dir));
        _ = app.StandardOutput.ReadToEndAsync();
        _ = app.StandardError.ReadToEndAsync();
        Assert.True(ChildApp.WaitFor(() => File.Exists(Log) && Read(Log).Contains("DOD++GameStart"), TimeSpan.FromSeconds(90)), "the menu never opened");
        return app;
    }

    // The window, focused, for the key presses that follow.
    private static string Window(string env)
    {
        var window = Xdo(env, "search --sync --name ^LaneRush$").Split('\n')[0].Trim();
        Xdo(env, $"windowfocus --sync {window}");
        return env;
    }

    // Each key is held for a while and released: on a loaded machine a frame can be longer than a quick tap,
    // and a press and release inside one frame would go unseen. Held below the focus's repeat delay.
    private static void Keys(string env, string key)
    {
        Xdo(env, "keydown " + key);
        Thread.Sleep(250);
        Xdo(env, "keyup " + key);
        Thread.Sleep(250);
    }

    private static void Tabs(string env, int n)
    {
        for (var i = 0; i < n; i++)
            Keys(env, "Tab");
    }

    private Dictionary<string, PrefValue> Saved()
    {
        var values = PrefsJson.Read(File.ReadAllBytes(Path.Combine(dir, JsonPreferenceStore.FileName)));
        Assert.NotNull(values);
        return new Dictionary<string, PrefValue>(values);
    }

    private static int Count(string text, string what)
    {
        var n = 0;
        for (var i = text.IndexOf(what, StringComparison.Ordinal); i >= 0; i = text.IndexOf(what, i + what.Length, StringComparison.Ordinal))
            n++;
        return n;
    }

    private static string Xdo(string display, string args) =>
        ChildApp.ToolRun("sh", TimeSpan.FromSeconds(30), "-c", $"{display} xdotool {args}").Output;

    private static string Read(string path)
    {
        if (!File.Exists(path))
            return "";
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }
}
