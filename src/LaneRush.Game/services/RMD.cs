using System.Globalization;
using System.Text.Json;

namespace LaneRush.Services;

/// <summary>The ad-configuration server's reply: a return code (0 = success), a message and the configuration document.</summary>
internal sealed class RMD
{
    public int rc = -1;
    public string msg = "";

    /// <summary>The reply's "data" as text: the XML document when it is a JSON string, the raw JSON otherwise.</summary>
    public string data = "";

    /// <summary>Reads a reply; text that is no JSON object leaves a fresh reply with <see cref="rc"/> -1.</summary>
    public static RMD Parse(string text)
    {
        var r = new RMD();
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 16 });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return r;
            if (root.TryGetProperty("rc", out var rc))
                r.rc = ReadInt(rc);
            if (root.TryGetProperty("msg", out var msg))
                r.msg = msg.ValueKind == JsonValueKind.String ? msg.GetString() ?? "" : msg.GetRawText();
            if (root.TryGetProperty("data", out var data))
                r.data = data.ValueKind == JsonValueKind.String ? data.GetString() ?? "" : data.GetRawText();
        }
        catch (JsonException)
        {
            return new RMD();
        }
        return r;
    }

    // A number or a numeric string; anything else reads as -1.
    private static int ReadInt(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n))
            return n;
        if (e.ValueKind == JsonValueKind.String && int.TryParse(e.GetString(), NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out n))
            return n;
        return -1;
    }
}
