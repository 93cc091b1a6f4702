/*
 * Checks the contents of the built archives without running anything from them. Each test builds
 * the expected paths from the game's version and a runtime identifier, then compares them with the
 * listing from ReleaseArchives.Files, so an extra file fails as surely as a missing one. Where
 * names are not enough, ReleaseArchives.Read fetches the bytes, and the tests read executable
 * headers or the property list directly. The files shared by the platforms stand in two arrays, so
 * a change there alters the expectation for every archive that is listed exactly.
 */
using System.Buffers.Binary;
using LaneRush.App;

namespace LaneRush.Desktop.Tests.Release;

/// <summary>What each release archive holds: the game, its native library, the font, the texts, and nothing of the build.</summary>
public sealed class ReleaseArchiveTests
{
    private static readonly string[] Texts = { "README.md", "LICENSE", "THIRD-PARTY-NOTICES", "THIRD-PARTY-NOTICES-dotnet.txt" };
    private static readonly string[] Fonts = { "fonts/DejaVuSans.ttf", "fonts/DejaVuSans-Bold.ttf" };

    /// <summary>
    /// Folder that wraps the content inside an archive. It ends in a slash because the callers
    /// append relative paths to it directly.
    /// </summary>
    private static string Top(string rid) => $"LaneRush-{GameVersion.Text}-{rid}/";

    [NeedsReleaseFact]
    public void The_linux_archive_holds_the_program_its_library_the_font_the_desktop_entry_and_the_texts()
    {
        var top = Top("linux-x64");
        // Both sides are sorted ordinally, since the listing comes from a dictionary and its order
        // means nothing.
        var expected = new[] { "LaneRush", "libraylib.so", "lanerush.desktop", "install.sh", "uninstall.sh" }
            .Concat(Fonts).Concat(Texts).Concat(new[] { 16, 32, 48, 128, 256 }.Select(s => $"icons/lanerush-{s}.png"))
            .Select(f => top + f).Order(StringComparer.Ordinal);
        var files = ReleaseArchives.Files(ReleaseArchives.Path("linux-x64"));
        Assert.Equal(expected, files.Keys.Order(StringComparer.Ordinal));
        foreach (var program in new[] { "LaneRush", "install.sh", "uninstall.sh" })
            Assert.True(files[top + program].HasFlag(UnixFileMode.UserExecute), program + " is not executable");
    }

    [NeedsReleaseFact]
    public void The_windows_archive_holds_a_windowed_program_that_opens_no_console()
    {
        var top = Top("win-x64");
        var archive = ReleaseArchives.Path("win-x64");
        var expected = new[] { "LaneRush.exe", "raylib.dll" }.Concat(Fonts).Concat(Texts).Select(f => top + f).Order(StringComparer.Ordinal);
        Assert.Equal(expected, ReleaseArchives.Files(archive).Keys.Order(StringComparer.Ordinal));
        var exe = ReleaseArchives.Read(archive, top + "LaneRush.exe");
        // The four bytes at 0x3C give the offset of the PE signature. Past it lie 4 bytes of
        // signature and 20 of file header, hence the 24 below, and the subsystem is 68 bytes into
        // the optional header. With an offset of 128 it is read at 220.
        var pe = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(0x3C));
        Assert.Equal("PE\0\0"u8.ToArray(), exe[pe..(pe + 4)]);
        // The optional header's subsystem: 2 is a windowed (GUI) program, 3 one that opens a console.
        Assert.Equal(2, BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(pe + 24 + 68)));
    }

    [NeedsReleaseFact]
    public void Each_macos_archive_holds_an_app_bundle_with_its_icon_its_info_and_a_program_for_its_processor()
    {
        foreach (var (rid, cpu) in new[] { ("osx-x64", 0x01000007u), ("osx-arm64", 0x0100000Cu) })
        {
            var top = Top(rid);
            var archive = ReleaseArchives.Path(rid);
            var app = top + "LaneRush.app/Contents/";
            var expected = new[] { "Info.plist", "Resources/lanerush.icns", "MacOS/LaneRush", "MacOS/libraylib.dylib" }
                .Concat(Fonts.Select(f => "MacOS/" + f)).Select(f => app + f)
                .Concat(Texts.Select(f => top + f)).Order(StringComparer.Ordinal);
            var files = ReleaseArchives.Files(archive);
            Assert.Equal(expected, files.Keys.Order(StringComparer.Ordinal));
            Assert.True(files[app + "MacOS/LaneRush"].HasFlag(UnixFileMode.UserExecute), rid + ": the program is not executable");
            var program = ReleaseArchives.Read(archive, app + "MacOS/LaneRush");
            // The magic of a 64-bit Mach-O file, with the processor type in the next four bytes. A
            // universal binary starts with another magic and would fail here.
            Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(program));
            Assert.Equal(cpu, BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(4)));
            var plist = System.Text.Encoding.UTF8.GetString(ReleaseArchives.Read(archive, app + "Info.plist"));
            // The version is escaped because its dots would otherwise match any character, and \s*
            // lets the value stand on a line of its own.
            foreach (var (key, value) in new[] { ("CFBundleShortVersionString", GameVersion.Text), ("CFBundleExecutable", "LaneRush"), ("CFBundleIconFile", "lanerush") })
                Assert.Matches($@"<key>{key}</key>\s*<string>{System.Text.RegularExpressions.Regex.Escape(value)}</string>", plist);
            Assert.Matches(@"<key>NSHighResolutionCapable</key>\s*<true/>", plist);
        }
    }

    [NeedsReleaseFact]
    public void No_archive_carries_anything_of_the_build()
    {
        // All four archives are searched by file ending, and the message names both the archive
        // and the file.
        foreach (var rid in new[] { "linux-x64", "win-x64", "osx-x64", "osx-arm64" })
            foreach (var file in ReleaseArchives.Files(ReleaseArchives.Path(rid)).Keys)
                Assert.False(file.EndsWith(".pdb", StringComparison.Ordinal) || file.EndsWith(".xml", StringComparison.Ordinal)
                    || file.EndsWith(".dbg", StringComparison.Ordinal) || file.EndsWith(".deps.json", StringComparison.Ordinal), rid + " holds " + file);
    }
}
