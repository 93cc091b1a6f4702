/*
 * Checks the window flags and the font search order chosen for each desktop system. The system is
 * passed in as an argument, and so are the environment lookup and the system font folder, so the
 * Windows and macOS rules can be checked on any machine without opening a window.
 */
using LaneRush.Platform.Raylib;
using Raylib_cs;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>The rules of the systems this machine is not, checked on this one.</summary>
public sealed class SystemConventionTests
{
    [Theory]
    [InlineData(DesktopOs.Linux, false)]
    [InlineData(DesktopOs.Windows, true)]
    [InlineData(DesktopOs.MacOs, true)]
    public void High_dpi_screens_draw_at_full_resolution_on_windows_and_macos(DesktopOs os, bool highDpi)
    {
        // Multisampling must follow the gpu argument alone, while resizing and vertical sync are
        // expected with either value.
        foreach (var gpu in new[] { false, true })
        {
            var flags = WindowFlags.For(os, gpu);
            Assert.Equal(highDpi, flags.HasFlag(ConfigFlags.HighDpiWindow));
            Assert.True(flags.HasFlag(ConfigFlags.ResizableWindow) && flags.HasFlag(ConfigFlags.VSyncHint));
            Assert.Equal(gpu, flags.HasFlag(ConfigFlags.Msaa4xHint));
        }
    }

    [Theory]
    [InlineData("the system's font folder", @"D:\Win\Fonts", null)]
    [InlineData("WINDIR when the system gives no folder", null, @"E:\Windows")]
    public void Windows_fonts_come_from_the_system_font_folder_not_a_fixed_drive(string what, string? systemFonts, string? windir)
    {
        // Path.Join uses the separator of the machine running the test, so the expected path is
        // built with it too. The second row gives E:\Windows joined with Fonts.
        var folder = systemFonts ?? Path.Join(windir, "Fonts");
        var candidates = FontLocator.Candidates(DesktopOs.Windows, "/app", v => v == "WINDIR" ? windir : null, systemFonts);
        Assert.True(Path.Join("/app", "fonts", "DejaVuSans{0}.ttf") == candidates[0], what);
        Assert.Equal(Path.Join(folder, "segoeui{2}.ttf"), candidates[1]);
        // Neither row names drive C, so a candidate there could only come from a fixed path.
        Assert.DoesNotContain(candidates, c => c.StartsWith(@"C:\", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(DesktopOs.Linux, "/usr/share/fonts/truetype/dejavu/DejaVuSans{0}.ttf")]
    [InlineData(DesktopOs.MacOs, "/Library/Fonts/Arial{1}.ttf")]
    public void The_font_shipped_beside_the_game_comes_first_then_the_systems(DesktopOs os, string system)
    {
        // With no variable and no system folder to go by, the list must still hold the system's
        // path, at whatever place after the shipped font.
        var candidates = FontLocator.Candidates(os, "/opt/lanerush", _ => null, null);
        Assert.Equal(Path.Join("/opt/lanerush", "fonts", "DejaVuSans{0}.ttf"), candidates[0]);
        Assert.Contains(system, candidates);
    }
}
