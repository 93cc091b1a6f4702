namespace LaneRush.Tests.Platform;

/// <summary>A set of changes reaches the file together: a save asked for halfway, by the game or the background writer, waits for its end.</summary>
public sealed class ChangeSetTests
{
    [Fact]
    public void Saves_inside_a_set_of_changes_wait_for_its_outermost_end()
    {
        using var dir = new TempFolder();
        using var s = new JsonPreferenceStore(dir.Path, TimeSpan.FromMilliseconds(1));
        s.BeginChanges();
        s.SetFloat("STR_EXP", 0f);
        s.Save();
        // The save asked for, then the background writer's own try at the change.
        WaitForAttempts(s, 2);
        s.BeginChanges();
        s.SetInt("STR_LEVEL", 2);
        s.EndChanges();
        // The background writer tried the second change too, with the outer set still open.
        WaitForAttempts(s, 3);
        Assert.False(File.Exists(dir.File("prefs.json")));
        s.EndChanges();
        Assert.False(s.HasUnsavedChanges);
        var saved = PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json")))!;
        Assert.Equal((0f, 2), (saved["STR_EXP"].Float, saved["STR_LEVEL"].Int));
    }

    private static void WaitForAttempts(JsonPreferenceStore s, long count) =>
        Assert.True(SpinWait.SpinUntil(() => s.SaveAttempts >= count, TimeSpan.FromSeconds(30)), $"{s.SaveAttempts} of {count} save attempts");
}
