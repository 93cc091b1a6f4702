namespace LaneRush.Platform.Ui;

/// <summary>How an image fills its rectangle: stretched, nine-sliced by the sprite's border, or partly filled.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>The sprite's border kept at its size and only the middle stretched, so rounded corners stay round.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.fillAmount"/> of the sprite shown, in the shape of <see cref="Image.fillMethod"/>.</summary>
    Filled,
}
