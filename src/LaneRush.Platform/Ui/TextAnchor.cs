namespace LaneRush.Platform.Ui;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor
{
    /// <summary>At the top, lines flush left.</summary>
    UpperLeft,

    /// <summary>At the top, lines centred.</summary>
    UpperCenter,

    /// <summary>At the top, lines flush right.</summary>
    UpperRight,

    /// <summary>Centred vertically, lines flush left.</summary>
    MiddleLeft,

    /// <summary>Centred vertically, lines centred.</summary>
    MiddleCenter,

    /// <summary>Centred vertically, lines flush right.</summary>
    MiddleRight,

    /// <summary>At the bottom, lines flush left.</summary>
    LowerLeft,

    /// <summary>At the bottom, lines centred.</summary>
    LowerCenter,

    /// <summary>At the bottom, lines flush right.</summary>
    LowerRight,
}
