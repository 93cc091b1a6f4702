namespace LaneRush.Platform.Ui;

/// <summary>The weight text is drawn in; rich-text bold tags can also switch it for a run.</summary>
public enum FontStyle
{
    /// <summary>Regular weight.</summary>
    Normal,

    /// <summary>Bold weight, slightly wider per glyph.</summary>
    Bold,
}
