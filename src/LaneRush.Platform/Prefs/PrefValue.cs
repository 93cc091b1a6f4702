namespace LaneRush.Platform.Prefs;

/// <summary>One stored preference value: its kind and the value of that kind.</summary>
public readonly record struct PrefValue(PrefKind Kind, int Int, float Float, string? Text)
{
    /// <summary>An integer value.</summary>
    public static PrefValue Of(int value) => new(PrefKind.Int, value, 0f, null);

    /// <summary>A number value.</summary>
    public static PrefValue Of(float value) => new(PrefKind.Float, 0, value, null);

    /// <summary>A text value.</summary>
    public static PrefValue Of(string value) => new(PrefKind.String, 0, 0f, value);
}
