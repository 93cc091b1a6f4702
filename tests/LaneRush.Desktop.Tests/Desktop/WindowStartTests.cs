namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A window started with a bad font and no sound device: one line for each, and the game runs.</summary>
public sealed class WindowStartTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-start-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    /// <summary>
    /// The cases are functions, not paths, because this table is static while the folder belongs to
    /// one test instance. The system font is therefore read only when its own case runs.
    /// </summary>
    public static TheoryData<string, Func<string, string>> BadFonts => new()
    {
        { "a text file", d => Write(d, "This is not a font."u8.ToArray()) },
        { "random bytes", d => Write(d, Random(20000)) },
        { "a truncated TrueType font", d => Write(d, File.ReadAllBytes(SystemFont)[..30000]) },
        { "an endless device", _ => "/dev/zero" },
    };

    private static string SystemFont => "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [NeedsDisplayTheory]
    [MemberData(nameof(BadFonts))]
    public void A_bad_font_falls_back_to_the_system_font_with_one_line_and_no_sound_device_gives_one_line(string what, Func<string, string> font)
    {
        using var display = new VirtualDisplay();
        var env = display.Environment(dir);
        // No sound server and no card: the sound library finds no device.
        env["PULSE_SERVER"] = "unix:" + Path.Combine(dir, "no-pulse");

        var (exit, output) = ChildApp.Run(new[] { "--frames", "20", "--data-dir", dir, "--font", font(dir) }, env, TimeSpan.FromMinutes(3));

        Assert.True(exit == 0, $"{what}: exit {exit}\n{output}");
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines, l => l.Contains("cannot be used", StringComparison.Ordinal) && l.Contains("system font", StringComparison.Ordinal));
        // The font in use is a plain line: the log file has it, the terminal does not.
        Assert.Contains(File.ReadAllLines(Path.Combine(dir, "LaneRush.log")), l => l.StartsWith("UI font: ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("ALSA", StringComparison.Ordinal) || l.Contains("AUDIO:", StringComparison.Ordinal));
        Assert.True(lines.Count(l => l.Contains("audio", StringComparison.OrdinalIgnoreCase)) <= 1, output);
    }

    private static string Write(string folder, byte[] bytes)
    {
        var path = Path.Combine(folder, "font.ttf");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static byte[] Random(int n)
    {
        var b = new byte[n];
        // The fixed seed yields the same bytes in each run, so a failing case can be repeated.
        new Random(9).NextBytes(b);
        return b;
    }
}
