/*
 * Exercises a preference store that keeps int, float and string values in prefs.json inside a
 * folder, with the previous good file beside it as prefs.json.bak. xUnit builds a new instance for
 * each test case and disposes it afterwards, so every case starts with its own temporary folder
 * and its own memory log. Tests either plant raw files and open a store on them, or write through
 * one store and read back through a second one. The folder listing and the log lines are checked
 * as closely as the values, because which files remain and how often a problem is reported are
 * part of the contract.
 */
namespace LaneRush.Tests.Platform;

public sealed class JsonPreferenceStoreTests : IDisposable
{
    private readonly TempFolder dir = new();
    private readonly MemoryLogSink log = new();

    public JsonPreferenceStoreTests()
    {
        Log.SetConsole(false);
        Log.AddSink(log);
    }

    public void Dispose()
    {
        // Log is static and outlives this instance, so a sink left registered would go on
        // collecting lines from later tests.
        Log.RemoveSink(log);
        dir.Dispose();
    }

    /// <summary>
    /// A zero delay goes with tests that save by calling Save or Dispose; the test of the timed
    /// save passes 50 ms instead.
    /// </summary>
    private JsonPreferenceStore Open() => new(dir.Path, autoSaveDelay: TimeSpan.Zero);

    [Fact]
    public void Values_of_every_kind_survive_a_save_and_reopen()
    {
        // The first store is disposed before the second opens, so the values below can only have
        // come from disk.
        using (var s = Open())
        {
            s.SetInt("INT_SPEEDLEVEL3", 2);
            s.SetFloat("VOL", 0.25f);
            // JSON has no number for NaN, so this entry fails if floats are written only as plain
            // numbers.
            s.SetFloat("ODD", float.NaN);
            s.SetString("STR_COINS", "1200");
            s.SetString("NAME", "é \"quoted\"\n");
            s.SetInt("GONE", 1);
            s.DeleteKey("GONE");
            s.Save();
        }
        using var back = Open();
        Assert.Equal(2, back.GetInt("INT_SPEEDLEVEL3"));
        Assert.Equal(0.25f, back.GetFloat("VOL"));
        Assert.True(float.IsNaN(back.GetFloat("ODD")));
        Assert.Equal("1200", back.GetString("STR_COINS"));
        Assert.Equal("é \"quoted\"\n", back.GetString("NAME"));
        Assert.False(back.HasKey("GONE"));
        // Loading a healthy file has to be silent; a warning here would mean a good value was
        // taken for a bad one.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_kind_answer_the_default()
    {
        using var s = Open();
        s.SetString("STR_COINS", "5");
        // The stored text "5" is not converted: the answer is the caller's 7, not 5.
        Assert.Equal(7, s.GetInt("STR_COINS", 7));
        Assert.Equal(1.5f, s.GetFloat("NOPE", 1.5f));
        Assert.Equal("d", s.GetString("NOPE", "d"));
        // A key holds one kind at a time. Setting the int replaces the string "5", so the string
        // lookup after it falls back to "d".
        s.SetInt("STR_COINS", 3);
        Assert.Equal("d", s.GetString("STR_COINS", "d"));
        Assert.Equal(3, s.GetInt("STR_COINS"));
    }

    [Fact]
    public void Each_save_keeps_the_previous_good_file_as_backup()
    {
        using var s = Open();
        s.SetInt("N", 1);
        s.Save();
        s.SetInt("N", 2);
        s.Save();
        // The listing is compared as a whole, so a leftover working file would fail the test as
        // well as a missing backup.
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, dir.Names());
        // The first save had no earlier file to keep. The second moved the file holding 1 to the
        // backup before 2 took its place.
        Assert.Equal(1, PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json.bak")))!["N"].Int);
        Assert.Equal(2, PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json")))!["N"].Int);
    }

    /// <summary>
    /// Contents that condemn the whole file, unlike BadValues, where one entry is lost and the rest
    /// loads. Valid JSON is not enough: an empty object, or one with only unknown names, also
    /// counts as bad, since accepting it would silently pass for a player without any settings.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "garbage text", "not json at all"u8.ToArray() },
        { "cut off mid-write", "{ \"int\": { \"N\": 4"u8.ToArray() },
        { "empty file", Array.Empty<byte>() },
        { "an array", "[1, 2, 3]"u8.ToArray() },
        { "a section of the wrong shape", "{ \"int\": 5 }"u8.ToArray() },
        { "none of the known sections (a hand edit)", "{ \"STR_COINS\": 99999 }"u8.ToArray() },
        { "an empty object", "{}"u8.ToArray() },
        { "binary noise", new byte[] { 0, 0xff, 0xfe, 7, 0 } },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_kept_aside_and_the_backup_is_used(string what, byte[] content)
    {
        // Only the backup holds 3, so reading 3 later proves where the value came from.
        File.WriteAllBytes(dir.File("prefs.json.bak"), PrefsJson.Write(new Dictionary<string, PrefValue> { ["N"] = PrefValue.Of(3) }));
        File.WriteAllBytes(dir.File("prefs.json"), content);

        using var s = Open();

        Assert.Equal(3, s.GetInt("N"));
        // The test fixes just the prefix of the set-aside name; what follows it is left to the
        // store.
        var aside = Assert.Single(dir.Names(), n => n.StartsWith("prefs.json.corrupt-", StringComparison.Ordinal));
        // The rejected bytes must be kept unchanged, so that a damaged or hand-edited file can
        // still be examined.
        Assert.Equal(content, File.ReadAllBytes(dir.File(aside)));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("backup", line.Text);
        // The main file comes back from the backup on the next save.
        s.Save();
        Assert.Equal(3, PrefsJson.Read(File.ReadAllBytes(dir.File("prefs.json")))!["N"].Int);
        // The description only labels the case in the test results; the discard marks the
        // parameter as used.
        _ = what;
    }

    [Fact]
    public void A_file_without_the_known_sections_is_set_aside_and_the_backup_survives_the_next_save()
    {
        // These bytes are held on to for an exact comparison after the save.
        var backup = PrefsJson.Write(new Dictionary<string, PrefValue> { ["N"] = PrefValue.Of(3) });
        File.WriteAllBytes(dir.File("prefs.json.bak"), backup);
        File.WriteAllText(dir.File("prefs.json"), "{ \"STR_COINS\": 99999 }");

        using (var s = Open())
        {
            s.SetInt("N", 4);
            s.Save();
        }

        // A save normally turns the current prefs.json into the backup. Here that file was set
        // aside on opening, so the save has nothing good to move and must leave the old backup,
        // with N at 3, byte for byte as it was.
        Assert.Equal(backup, File.ReadAllBytes(dir.File("prefs.json.bak")));
        Assert.Equal("{ \"STR_COINS\": 99999 }", File.ReadAllText(dir.File(Assert.Single(dir.Names(), n => n.Contains(".corrupt-", StringComparison.Ordinal)))));
        Assert.Contains("prefs.json", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void Sections_of_a_later_version_are_skipped_and_the_known_ones_load()
    {
        // One known section is enough for the file to count as good. The unknown "bool" and
        // "version" entries are dropped without a warning, and the file is not set aside.
        File.WriteAllText(dir.File("prefs.json"), "{ \"int\": { \"N\": 4 }, \"bool\": { \"B\": true }, \"version\": 7 }");
        using var s = Open();
        Assert.Equal(4, s.GetInt("N"));
        Assert.False(s.HasKey("B"));
        Assert.Equal(new[] { "prefs.json" }, dir.Names());
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Each row gives a description, the file's text and the name the warning must contain. N
    /// stands sometimes before and sometimes after the bad entry, so the reader has to carry on
    /// past it. 3000000000 is well-formed JSON but exceeds the int maximum of 2147483647. In the
    /// last row a whole section is unreadable, so the section is named instead of a key.
    /// </summary>
    public static TheoryData<string, string, string> BadValues => new()
    {
        { "a string where an int belongs", "{ \"int\": { \"N\": 4, \"INT_FRAME_CAP\": \"fast\" } }", "INT_FRAME_CAP" },
        { "an int too large for an int", "{ \"int\": { \"INT_FRAME_CAP\": 3000000000, \"N\": 4 } }", "INT_FRAME_CAP" },
        { "a fraction where an int belongs", "{ \"int\": { \"N\": 4, \"INT_FRAME_CAP\": 2.5 } }", "INT_FRAME_CAP" },
        { "an object where a float belongs", "{ \"int\": { \"N\": 4 }, \"float\": { \"FLOAT_VOLUME_MUSIC\": { \"v\": 1 } } }", "FLOAT_VOLUME_MUSIC" },
        { "null where a float belongs", "{ \"float\": { \"FLOAT_VOLUME_MUSIC\": null }, \"int\": { \"N\": 4 } }", "FLOAT_VOLUME_MUSIC" },
        { "a number where a string belongs", "{ \"int\": { \"N\": 4 }, \"string\": { \"STR_VSYNC\": 1 } }", "STR_VSYNC" },
        { "true where a string belongs", "{ \"int\": { \"N\": 4 }, \"string\": { \"STR_VSYNC\": true } }", "STR_VSYNC" },
        { "a section that is no object", "{ \"int\": { \"N\": 4 }, \"float\": [ 1, 2 ] }", "float" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_that_cannot_be_read_reads_as_its_default_with_one_line_naming_it_and_the_rest_stays(string what, string text, string named)
    {
        File.WriteAllText(dir.File("prefs.json"), text);
        // The backup says 1 and the main file says 4, so reading 4 shows that one bad value does
        // not send the store to its backup.
        File.WriteAllBytes(dir.File("prefs.json.bak"), PrefsJson.Write(new Dictionary<string, PrefValue> { ["N"] = PrefValue.Of(1) }));

        using var s = Open();

        Assert.True(s.GetInt("N") == 4, what);
        // These three lookups run for every row: a key the row doesn't mention gives its default
        // just as the unreadable one does, so the same checks fit all rows.
        Assert.Equal(9, s.GetInt("INT_FRAME_CAP", 9));
        Assert.Equal(0.5f, s.GetFloat("FLOAT_VOLUME_MUSIC", 0.5f));
        Assert.Equal("d", s.GetString("STR_VSYNC", "d"));
        // No set-aside copy may appear, because the file as a whole was accepted.
        Assert.Equal(new[] { "prefs.json", "prefs.json.bak" }, dir.Names());
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(named, line.Text);
    }

    [Fact]
    public void A_value_stored_as_another_kind_reads_as_the_default_with_one_line_naming_its_key_once()
    {
        // The file itself is sound; the key merely sits in the string section. Both lookups must
        // answer the default 4 rather than convert the "3", and the second must not add another
        // log line.
        File.WriteAllText(dir.File("prefs.json"), "{ \"int\": { \"N\": 4 }, \"string\": { \"INT_FRAME_CAP\": \"3\" } }");
        using var s = Open();
        Assert.Equal(4, s.GetInt("INT_FRAME_CAP", 4));
        Assert.Equal(4, s.GetInt("INT_FRAME_CAP", 4));
        Assert.Contains("INT_FRAME_CAP", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void A_bad_file_without_a_good_backup_starts_from_defaults_and_both_are_kept()
    {
        // Neither text parses: one object is never closed, the other is never opened.
        File.WriteAllText(dir.File("prefs.json"), "{");
        File.WriteAllText(dir.File("prefs.json.bak"), "}");

        using var s = Open();

        Assert.Equal(9, s.GetInt("N", 9));
        Assert.Equal(2, dir.Names().Count(n => n.Contains(".corrupt-", StringComparison.Ordinal)));
        // Two files were set aside, yet they are reported together in a single line.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_failed_save_keeps_the_values_logs_one_line_and_a_later_save_writes_them()
    {
        var folder = Path.Combine(dir.Path, "data");
        // The store is created while the path is still free; the plain file takes the folder's
        // place only afterwards, so it is the saves that fail.
        using var s = new JsonPreferenceStore(folder, TimeSpan.Zero);
        // A plain file where the data folder should be: nothing can be written into it.
        File.WriteAllText(folder, "in the way");
        s.SetInt("N", 5);
        s.Save();
        // The second attempt fails in the same way but must not log another error, or a lasting
        // fault would flood the log.
        s.Save();

        Assert.Equal(5, s.GetInt("N"));
        // The flag has to stay set after a failure, since it shows that the values exist only in
        // memory.
        Assert.True(s.HasUnsavedChanges);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);

        // With the obstacle gone there is no folder at the path either, so the next save also has
        // to create it.
        File.Delete(folder);
        s.Save();
        Assert.False(s.HasUnsavedChanges);
        using var back = new JsonPreferenceStore(folder, TimeSpan.Zero);
        Assert.Equal(5, back.GetInt("N"));
    }

    [Fact]
    public void Changes_are_written_by_themselves_soon_and_on_dispose()
    {
        var s = new JsonPreferenceStore(dir.Path, TimeSpan.FromMilliseconds(50));
        s.SetInt("N", 1);
        // Polling ends as soon as the timed save is done; the ten seconds are only a ceiling for
        // slow machines.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (s.HasUnsavedChanges && DateTime.UtcNow < deadline)
            Thread.Sleep(10);
        Assert.False(s.HasUnsavedChanges);
        // The first store is still open here, so the value reached the disk through the timer and
        // not through Dispose.
        Assert.Equal(1, new JsonPreferenceStore(dir.Path, TimeSpan.Zero).GetInt("N"));

        // Save is never called on this store, so leaving the block has to write the 2.
        using (var quiet = new JsonPreferenceStore(dir.Path, TimeSpan.Zero))
            quiet.SetInt("N", 2);
        Assert.Equal(2, new JsonPreferenceStore(dir.Path, TimeSpan.Zero).GetInt("N"));
        s.Dispose();
    }

    [Fact]
    public void Broken_text_is_saved_with_a_replacement_character_instead_of_failing()
    {
        using (var s = Open())
        {
            // A surrogate without its partner has no UTF-8 form. A strict encoder would throw and
            // lose the whole save, so each one becomes U+FFFD, in keys as well as values: the four
            // characters here come back as four, with the third replaced.
            s.SetString("NAME", "ab\ud800c");
            s.SetString("\udc00KEY", "x");
            s.Save();
            Assert.False(s.HasUnsavedChanges);
        }
        using var back = Open();
        Assert.Equal("ab\ufffdc", back.GetString("NAME"));
        Assert.Equal("x", back.GetString("\ufffdKEY"));
    }

    [Fact]
    public void The_file_is_readable_json_with_one_section_per_kind()
    {
        using var s = Open();
        // B is set before A, yet the expected text lists A first: keys are sorted, so the order of
        // the calls does not show in the file.
        s.SetInt("B", 1);
        s.SetInt("A", 2);
        s.SetFloat("F", float.PositiveInfinity);
        s.SetString("S", "Élan");
        s.Save();
        var text = File.ReadAllText(dir.File("prefs.json"));
        // Infinity is written as a string because JSON has no number for it, and the accented
        // letter stays unescaped. Line ends are normalised so that the comparison holds on every
        // platform.
        Assert.Equal("{\n  \"int\": {\n    \"A\": 2,\n    \"B\": 1\n  },\n  \"float\": {\n    \"F\": \"Infinity\"\n  },\n  \"string\": {\n    \"S\": \"Élan\"\n  }\n}\n",
            text.Replace("\r\n", "\n"));
    }
}
