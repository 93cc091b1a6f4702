namespace LaneRush.Platform;

/// <summary>The kind of value a preference key holds.</summary>
public enum PrefKind
{
    /// <summary>A 32-bit integer.</summary>
    Int,

    /// <summary>A single-precision number.</summary>
    Float,

    /// <summary>A text.</summary>
    String,
}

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
