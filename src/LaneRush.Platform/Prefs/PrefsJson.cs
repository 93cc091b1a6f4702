using System.Globalization;
using System.Text.Json;

namespace LaneRush.Platform.Prefs;

/// <summary>
/// The readable file form of the preferences: one object per kind, keys sorted, e.g.
/// <c>{ "int": { "INT_SPEEDLEVEL3": 2 }, "float": { "VOL": 0.5 }, "string": { "STR_COINS": "120" } }</c>.
/// Numbers JSON cannot hold (NaN, infinities) are written as the strings "NaN", "Infinity", "-Infinity".
/// </summary>
public static class PrefsJson
{
    // Names and texts are written as they are ("Élan", not "\u00C9lan"): the file is meant to be read by people.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The file bytes for <paramref name="values"/>.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, PrefValue> values)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            WriteKind(w, "int", PrefKind.Int, keys, values);
            WriteKind(w, "float", PrefKind.Float, keys, values);
            WriteKind(w, "string", PrefKind.String, keys, values);
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Reads file bytes, with or without a UTF-8 byte-order mark; null when they are not a preferences file.</summary>
    public static Dictionary<string, PrefValue>? Read(byte[] bytes) => Read(bytes, null);

    /// <summary>
    /// Reads file bytes; null when they are not a preferences file (not a JSON object, or no known section that
    /// holds an object). A value that does not fit its section, or a known section that holds no object, is left out
    /// and named in <paramref name="unreadable"/>: one bad value does not cost the rest of the profile.
    /// </summary>
    public static Dictionary<string, PrefValue>? Read(byte[] bytes, ICollection<string>? unreadable)
    {
        var json = new ReadOnlyMemory<byte>(bytes);
        // Editors on some systems start a saved file with the mark; the parser does not skip it by itself.
        if (json.Span.StartsWith("\uFEFF"u8))
            json = json[3..];
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
            var known = false;
            foreach (var section in doc.RootElement.EnumerateObject())
            {
                var kind = section.Name switch
                {
                    "int" => PrefKind.Int,
                    "float" => PrefKind.Float,
                    "string" => PrefKind.String,
                    _ => (PrefKind?)null,
                };
                // Sections of a later version are skipped, not fatal.
                if (kind == null)
                    continue;
                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    unreadable?.Add(section.Name);
                    continue;
                }
                known = true;
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (TryValue(kind.Value, entry.Value, out var value))
                        values[entry.Name] = value;
                    else
                        unreadable?.Add(entry.Name);
                }
            }
            // Valid JSON without a section (a hand edit such as { "STR_COINS": 5 }) is no profile of ours: read as
            // empty, it would be saved over, its backup too, and lost.
            return known ? values : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // The reader throws the second for invalid UTF-8 inside a string.
            return null;
        }
    }

    private static bool TryValue(PrefKind kind, JsonElement e, out PrefValue value)
    {
        value = default;
        switch (kind)
        {
            case PrefKind.Int when e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i):
                value = PrefValue.Of(i);
                return true;
            case PrefKind.Float when e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f):
                value = PrefValue.Of(f);
                return true;
            case PrefKind.Float when e.ValueKind == JsonValueKind.String && TryNonFinite(e.GetString(), out var nf):
                value = PrefValue.Of(nf);
                return true;
            case PrefKind.String when e.ValueKind == JsonValueKind.String:
                value = PrefValue.Of(e.GetString()!);
                return true;
            default:
                return false;
        }
    }

    private static bool TryNonFinite(string? text, out float value)
    {
        value = text switch { "NaN" => float.NaN, "Infinity" => float.PositiveInfinity, "-Infinity" => float.NegativeInfinity, _ => 0f };
        return text is "NaN" or "Infinity" or "-Infinity";
    }

    private static void WriteKind(Utf8JsonWriter w, string name, PrefKind kind, List<string> keys, IReadOnlyDictionary<string, PrefValue> values)
    {
        w.WriteStartObject(name);
        foreach (var key in keys)
        {
            var v = values[key];
            if (v.Kind != kind)
                continue;
            switch (kind)
            {
                case PrefKind.Int:
                    w.WriteNumber(key, v.Int);
                    break;
                case PrefKind.Float when float.IsFinite(v.Float):
                    w.WriteNumber(key, v.Float);
                    break;
                case PrefKind.Float:
                    w.WriteString(key, v.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    w.WriteString(key, v.Text);
                    break;
            }
        }
        w.WriteEndObject();
    }
}
