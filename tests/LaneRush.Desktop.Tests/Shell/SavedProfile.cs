using System.Text.Json;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>The profile a run left on disk, and what the races it reported should have left there.</summary>
internal sealed record SavedProfile(int Coins, int Level, float Exp, IReadOnlyDictionary<string, PrefValue> Values)
{
    public static SavedProfile? Read(string dataDir)
    {
        var path = Path.Combine(dataDir, JsonPreferenceStore.FileName);
        if (!File.Exists(path))
            return new SavedProfile(1000, 1, 0f, new Dictionary<string, PrefValue>());
        var values = PrefsJson.Read(File.ReadAllBytes(path));
        if (values == null)
            return null;
        int Int(string key, int d) => values.TryGetValue(key, out var v) ? v.Int : d;
        return new SavedProfile(Int("STR_COINS", 1000), Int("STR_LEVEL", 1), values.TryGetValue("STR_EXP", out var e) ? e.Float : 0f, values);
    }

    /// <summary>This profile with <paramref name="races"/> paid into it, as the game pays them.</summary>
    public SavedProfile After(IReadOnlyList<JsonElement> races)
    {
        if (races.Count == 0)
            return this;
        var coins = Coins;
        foreach (var r in races)
            coins += r.GetProperty("coins").GetInt32();
        var last = races[^1];
        return this with { Coins = coins, Level = last.GetProperty("currentLevel").GetInt32(), Exp = last.GetProperty("currentExp").GetSingle() };
    }

    /// <summary>The map flags a completed race leaves: its map complete, the next one open.</summary>
    public string? MissingFlags(IReadOnlyList<JsonElement> races)
    {
        foreach (var r in races)
        {
            if (r.GetProperty("outcome").GetString() != "complete")
                continue;
            var id = r.GetProperty("mapId").GetInt32();
            if (!Is("STR_COMPLETE" + id, "true") || !Is("STR_MAPLOCKED" + (id + 1), "false"))
                return $"map {id}'s flags";
        }
        return null;
    }

    private bool Is(string key, string text) => Values.TryGetValue(key, out var v) && v.Text == text;
}
