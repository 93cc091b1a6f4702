using LaneRush.App;

namespace LaneRush.Ui;

/// <summary>What the about page shows: the version, the game's licence and the third-party notices, line by line.</summary>
internal static class AboutText
{
    /// <summary>The page's lines; a notice the build lacks is named as missing instead.</summary>
    public static string[] Lines()
    {
        var lines = new List<string> { "LaneRush " + GameVersion.Text, "" };
        lines.AddRange(Resource("LICENSE"));
        lines.Add("");
        lines.AddRange(Resource("THIRD-PARTY-NOTICES"));
        return lines.ToArray();
    }

    private static string[] Resource(string name)
    {
        using var stream = typeof(AboutText).Assembly.GetManifestResourceStream("about/" + name);
        if (stream == null)
            return new[] { name + " is missing from this build." };
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().TrimEnd().Split('\n');
    }
}
