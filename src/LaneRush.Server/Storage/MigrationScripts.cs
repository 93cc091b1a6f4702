namespace LaneRush.Server.Storage;

/// <summary>The schema's steps shipped inside the server: plain SQL files, run in the order of their names.</summary>
public static class MigrationScripts
{
    public static IEnumerable<(string Name, string Sql)> In(string folder)
    {
        var assembly = typeof(MigrationScripts).Assembly;
        var prefix = "migrations/" + folder + "/";
        foreach (var resource in assembly.GetManifestResourceNames().Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            using var reader = new StreamReader(stream);
            yield return (resource[prefix.Length..], reader.ReadToEnd());
        }
    }
}
