/*
 * Checks the text of the about page and how it scrolls. The scrolling test opens the page through
 * the real menu with OpenAbout, then drives it by key, pad button, wheel and right stick in one
 * continuous run, so each expected position builds on the one before. View.First, the index of the
 * top line shown, is what every step is measured by.
 */
using LaneRush.App;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

/// <summary>The settings' about page: the version, the licence and every notice, scrolled by each input device.</summary>
public sealed class AboutPageTests : IDisposable
{
    private readonly MenuRig menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void The_page_holds_the_version_the_licence_and_a_notice_for_everything_a_release_ships()
    {
        var lines = AboutText.Lines();
        Assert.Equal("LaneRush " + GameVersion.Text, lines[0]);
        Assert.Contains("MIT License", lines);
        var text = string.Join('\n', lines);
        foreach (var shipped in new[] { "raylib 5.5", "Raylib-cs", "StbImageSharp", "System.CommandLine", ".NET 10 runtime", "DejaVu Sans", "zlib" })
            Assert.Contains(shipped, text);
    }

    [Fact]
    public void The_keys_the_pad_the_stick_and_the_wheel_scroll_the_notices_within_their_ends()
    {
        var view = OpenAbout();
        Assert.Equal(0, view.First);
        Assert.StartsWith("LaneRush " + GameVersion.Text, view.txtLines.text);
        // A page press moves one line less than is visible, so one line stays in sight: with 10
        // visible lines the presses lead to 9 and then 18.
        var page = view.visible - 1;

        menu.MoveTo("btnNoticesDown", pad: false);
        menu.Press(pad: false);
        Assert.Equal(page, view.First);
        menu.Press(pad: true);
        Assert.Equal(2 * page, view.First);
        Assert.Equal(view.lines[2 * page], view.txtLines.text.Split('\n')[0]);

        // The wheel over the text: a notch towards the player goes down, three lines.
        menu.Host.Input.MousePosition = Centre(view);
        menu.Host.Input.Scroll = -1f;
        menu.Step();
        // The scroll value stays set until it is changed, so it is cleared after one frame;
        // otherwise the next step would count a second notch.
        menu.Host.Input.Scroll = 0f;
        menu.Step();
        Assert.Equal(2 * page + NoticesView.WheelLines, view.First);

        // The right stick held down runs to the end and stops on the last page.
        menu.Host.Input.SetAxis(GamepadAxis.RightY, 1f);
        // 3,600 frames are far more than the text needs, so the stick is still pushing when the
        // end is reached and the stop is tested too.
        menu.Step(60 * 60);
        Assert.Equal(view.Last, view.First);
        Assert.EndsWith(view.lines[^1], view.txtLines.text);
        menu.Host.Input.SetAxis(GamepadAxis.RightY, 0f);

        menu.MoveTo("btnNoticesUp", pad: true);
        // The two extra presses cover the rounding of the division and push once more against the
        // top, where the position must stay 0.
        for (var i = 0; i < view.lines.Length / page + 2; i++)
            menu.Press(pad: true);
        Assert.Equal(0, view.First);
    }

    private NoticesView OpenAbout()
    {
        menu.TabTo("btnSettings");
        menu.Tap(Key.Enter);
        var screen = SetView.Instance.imgSet.GetComponent<SettingsScreen>()!;
        // The page is looked up by its title, so the order of the settings pages may change.
        screen.ShowPage(Array.FindIndex(SettingsPages.All, p => p.Title == "ABOUT"));
        menu.Step();
        var view = screen.GetComponentInChildren<NoticesView>();
        Assert.NotNull(view);
        // With more than three pages of text, two page presses and a wheel notch cannot reach the
        // end, which would hold back the position and spoil those checks.
        Assert.True(view!.lines.Length > 3 * view.visible, "the notices fit on one page: nothing to scroll");
        return view;
    }

    private static Vector2 Centre(NoticesView view)
    {
        // Corners 0 and 2 lie opposite each other, so their average is the middle of the text.
        var c = new Vector3[4];
        view.GetComponent<RectTransform>()!.GetWorldCorners(c);
        return new Vector2(c[0].X + c[2].X, c[0].Y + c[2].Y) * 0.5f;
    }
}
