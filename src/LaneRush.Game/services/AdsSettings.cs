using System.Text.Json;

namespace LaneRush.Services;

/// <summary>
/// The ad layer's settings file "ads.json" in the data folder: the three local networks, the address of the
/// ad-configuration server (empty: nothing leaves the machine) and the identifiers the networks start with.
/// A missing file is written with the defaults so a player can find and edit it; a broken one is logged and ignored.
/// </summary>
internal sealed record AdsSettings
{
    public const string FileName = "ads.json";

    public AdNetworkSettings admob { get; init; } = new();
    public AdNetworkSettings chartboost { get; init; } = new();
    public AdNetworkSettings video { get; init; } = new();

    /// <summary>Scheme and host of the ad-configuration server; the request path is added to it.</summary>
    public string adConfigEndpoint { get; init; } = "";

    public AdsIdSettings ids { get; init; } = new();

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The settings in <paramref name="folder"/>, or the defaults (written there when the file is missing).</summary>
    public static AdsSettings Load(string? folder)
    {
        if (string.IsNullOrEmpty(folder))
            return new AdsSettings();
        var path = Path.Combine(folder, FileName);
        try
        {
            if (DataFile.Kind(path) == FileKind.Missing)
            {
                var defaults = new AdsSettings();
                AtomicFile.Disk.Write(path, JsonSerializer.SerializeToUtf8Bytes(defaults, Json));
                return defaults;
            }
            // The player's own file: one that is no good is left where it is, for them to mend.
            if (DataFile.Problem(path, MaxBytes) is { } why)
            {
                Log.Warning(FileName + " is not read (" + why + "); the ad settings keep their defaults");
                return new AdsSettings();
            }
            return JsonSerializer.Deserialize<AdsSettings>(File.ReadAllBytes(path), Json) ?? new AdsSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning(FileName + " cannot be read (" + e.Message + "); the ad settings keep their defaults");
            return new AdsSettings();
        }
    }

    private const int MaxBytes = 64 * 1024;
}
