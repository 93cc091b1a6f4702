using System.Globalization;

namespace LaneRush.Data;

/// <summary>
/// Makes the game's <see cref="StoredValue{T}"/>s, one kind of value each, and saves the store. Ints and floats are
/// the store's own; a bool is the text "true" or "false"; a colour is four floats 0 to 1 under the key followed by
/// "STR_COLOR_R", "_G", "_B" and "_A". A number outside its range reads as the nearest end, a choice outside its
/// list as its default, each with one log line.
/// </summary>
internal static class Stored
{
    public const string True = "true";
    public const string False = "false";

    /// <summary>The running engine's preference store.</summary>
    internal static IPreferenceStore Store => Engine.Current.Backends.Prefs;

    /// <summary>An int read into <paramref name="min"/>..<paramref name="max"/>; with no range given any int is kept.</summary>
    public static StoredValue<int> Int(string key, int defaultValue = 0, int min = int.MinValue, int max = int.MaxValue) =>
        new(key, defaultValue, min, max, static (s, v, d) => ReadInt(s, v, d), static (s, v, x) => s.SetInt(v.Key, x));

    /// <summary>A float read into its range; NaN reads as the default.</summary>
    public static StoredValue<float> Float(string key, float defaultValue, float min, float max) =>
        new(key, defaultValue, min, max, static (s, v, d) => ReadFloat(s, v, d), static (s, v, x) => s.SetFloat(v.Key, x));

    /// <summary>An index into a list of <paramref name="count"/> choices; one outside its list reads as <paramref name="defaultValue"/>.</summary>
    public static StoredValue<int> Choice(string key, int count, int defaultValue = 0) =>
        new(key, defaultValue, 0, count - 1, static (s, v, d) => ReadChoice(s, v, d), static (s, v, x) => s.SetInt(v.Key, x));

    /// <summary>A flag of the profile: true exactly when the stored text is "true", any other text reads false.</summary>
    public static StoredValue<bool> Flag(string key, bool defaultValue = false) =>
        new(key, defaultValue, defaultValue, defaultValue, static (s, v, d) => s.GetString(v.Key, TextOf(d)) == True, WriteBool);

    /// <summary>A switch of the options: a text other than "true" or "false" reads as the default, with one log line.</summary>
    public static StoredValue<bool> Switch(string key, bool defaultValue) =>
        new(key, defaultValue, defaultValue, defaultValue, static (s, v, d) => ReadSwitch(s, v, d), WriteBool);

    /// <summary>A text kept as it is.</summary>
    public static StoredValue<string> Text(string key, string defaultValue = "") =>
        new(key, defaultValue, defaultValue, defaultValue, static (s, v, d) => s.GetString(v.Key, d), static (s, v, x) => s.SetString(v.Key, x));

    /// <summary>A colour, each channel read into 0..1 and defaulting to the same channel of <paramref name="defaultValue"/>.</summary>
    public static StoredValue<Color> Colour(string key, Color defaultValue)
    {
        var r = Float(key + "STR_COLOR_R", defaultValue.r, 0, 1);
        var g = Float(key + "STR_COLOR_G", defaultValue.g, 0, 1);
        var b = Float(key + "STR_COLOR_B", defaultValue.b, 0, 1);
        var a = Float(key + "STR_COLOR_A", defaultValue.a, 0, 1);
        return new(key, defaultValue, new Color(0, 0, 0, 0), new Color(1, 1, 1, 1),
            (s, _, d) => new Color(ReadFloat(s, r, d.r), ReadFloat(s, g, d.g), ReadFloat(s, b, d.b), ReadFloat(s, a, d.a)),
            (s, _, c) =>
            {
                s.SetFloat(r.Key, c.r);
                s.SetFloat(g.Key, c.g);
                s.SetFloat(b.Key, c.b);
                s.SetFloat(a.Key, c.a);
            },
            (s, _) => s.HasKey(r.Key) || s.HasKey(g.Key) || s.HasKey(b.Key) || s.HasKey(a.Key));
    }

    /// <summary>Asks the store to write everything to disk now.</summary>
    public static void Save() => Store.Save();

    /// <summary>A set of changes that reach the disk together, for a <c>using</c> scope: a kill never keeps half of them.</summary>
    public static ChangeSet Changes() => new(Store);

    private static string TextOf(bool value) => value ? True : False;

    private static void WriteBool(IPreferenceStore s, StoredValue<bool> v, bool x) => s.SetString(v.Key, TextOf(x));

    private static int ReadInt(IPreferenceStore s, StoredValue<int> v, int defaultValue)
    {
        var value = s.GetInt(v.Key, defaultValue);
        if (value >= v.Min && value <= v.Max)
            return value;
        var kept = Math.Clamp(value, v.Min, v.Max);
        Report(v.Key, value.ToString(CultureInfo.InvariantCulture), v.Min, v.Max, kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    private static float ReadFloat(IPreferenceStore s, StoredValue<float> v, float defaultValue)
    {
        var value = s.GetFloat(v.Key, defaultValue);
        if (value >= v.Min && value <= v.Max)
            return value;
        var kept = float.IsNaN(value) ? defaultValue : Math.Clamp(value, v.Min, v.Max);
        Report(v.Key, value.ToString(CultureInfo.InvariantCulture), v.Min, v.Max, kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    private static int ReadChoice(IPreferenceStore s, StoredValue<int> v, int defaultValue)
    {
        var value = s.GetInt(v.Key, defaultValue);
        if (value >= v.Min && value <= v.Max)
            return value;
        Report(v.Key, value.ToString(CultureInfo.InvariantCulture), v.Min, v.Max, defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    private static bool ReadSwitch(IPreferenceStore s, StoredValue<bool> v, bool defaultValue)
    {
        var text = s.GetString(v.Key, TextOf(defaultValue));
        if (text is True or False)
            return text == True;
        Log.Warning($"Stored {v.Key} = \"{text}\" is neither {True} nor {False}; using {TextOf(defaultValue)}");
        return defaultValue;
    }

    private static void Report(string key, string value, float min, float max, string kept) =>
        Log.Warning($"Stored {key} = {value} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}; using {kept}");
}
