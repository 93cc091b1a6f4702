/*
 * Checks where the profile folder lies on each desktop system and how a profile is moved from an
 * older place. For and Old are given the system, a lookup for environment variables and a home
 * folder, so the rows for all three systems run on any machine without touching its real settings.
 * MoveOld works on real files, so its tests use a temporary folder.
 */
using LaneRush.App;
using LaneRush.Tests.Platform;

namespace LaneRush.Tests.Data;

public sealed class DataDirectoryTests
{
    private const string Home = "/home/p";

    /// <summary>
    /// Columns are a description, the system, the one variable that is set, its value and the
    /// expected folder. An empty or relative XDG_DATA_HOME counts as not set and falls back to the
    /// folder under home.
    /// </summary>
    public static TheoryData<string, DesktopOs, string?, string?, string> Folders => new()
    {
        { "Linux by default", DesktopOs.Linux, null, null, Path.Join(Home, ".local", "share", "LaneRush") },
        { "Linux with XDG_DATA_HOME", DesktopOs.Linux, "XDG_DATA_HOME", "/data", Path.Join("/data", "LaneRush") },
        { "Linux with an empty XDG_DATA_HOME", DesktopOs.Linux, "XDG_DATA_HOME", "", Path.Join(Home, ".local", "share", "LaneRush") },
        { "Linux with a relative XDG_DATA_HOME", DesktopOs.Linux, "XDG_DATA_HOME", "data", Path.Join(Home, ".local", "share", "LaneRush") },
        { "Windows from APPDATA", DesktopOs.Windows, "APPDATA", @"C:\Users\p\AppData\Roaming", Path.Join(@"C:\Users\p\AppData\Roaming", "LaneRush") },
        { "Windows without APPDATA", DesktopOs.Windows, null, null, Path.Join(Home, "AppData", "Roaming", "LaneRush") },
        { "macOS whatever XDG says", DesktopOs.MacOs, "XDG_DATA_HOME", "/data", Path.Join(Home, "Library", "Application Support", "LaneRush") },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void Each_system_keeps_the_data_in_its_own_place(string what, DesktopOs os, string? variable, string? value, string expected)
    {
        // The lookup answers only for the row's own variable and gives null for others, so a row
        // without one stands for a bare environment. The description is the failure message.
        Assert.True(expected == DataDirectory.For(os, v => v == variable ? value : null, Home), what);
    }

    [Theory]
    [InlineData(DesktopOs.Linux, null)]
    [InlineData(DesktopOs.Windows, null)]
    [InlineData(DesktopOs.MacOs, "/home/p/.config/LaneRush")]
    public void Only_macOS_has_an_old_place_to_move_from(DesktopOs os, string? old)
    {
        // Null means there is no older place, which MoveOld accepts as nothing to do.
        Assert.Equal(old, DataDirectory.Old(os, _ => null, Home));
    }

    [Fact]
    public void A_profile_in_the_old_place_moves_once_and_an_existing_folder_is_never_overwritten()
    {
        using var root = new TempFolder();
        var old = Path.Join(root.Path, "config", "LaneRush");
        var now = Path.Join(root.Path, "Library", "Application Support", "LaneRush");
        Directory.CreateDirectory(old);
        File.WriteAllText(Path.Join(old, "prefs.json"), "{\"STR_COINS\":\"7\"}");
        File.WriteAllText(Path.Join(old, "games.json"), "{}");

        // The parents of the new folder do not exist yet, so the move has to create them. A text
        // answer reports a move; null means nothing was moved.
        Assert.Contains("moved", DataDirectory.MoveOld(old, now));
        Assert.Equal("{\"STR_COINS\":\"7\"}", File.ReadAllText(Path.Join(now, "prefs.json")));
        Assert.True(File.Exists(Path.Join(now, "games.json")));
        Assert.False(Directory.Exists(old));

        // A second old profile (a downgrade that ran again) never replaces the one in use.
        Directory.CreateDirectory(old);
        File.WriteAllText(Path.Join(old, "prefs.json"), "{}");
        Assert.Null(DataDirectory.MoveOld(old, now));
        Assert.Equal("{\"STR_COINS\":\"7\"}", File.ReadAllText(Path.Join(now, "prefs.json")));
    }

    [Fact]
    public void An_old_folder_without_a_profile_stays_where_it_is()
    {
        using var root = new TempFolder();
        var old = Path.Join(root.Path, "old");
        Directory.CreateDirectory(old);
        // The old folder exists but holds no files, so there is no profile to move and it must be
        // left standing.
        Assert.Null(DataDirectory.MoveOld(old, Path.Join(root.Path, "new")));
        Assert.True(Directory.Exists(old));
        Assert.Null(DataDirectory.MoveOld(null, Path.Join(root.Path, "new")));
    }
}
