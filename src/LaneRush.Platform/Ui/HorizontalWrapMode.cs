namespace LaneRush.Platform.Ui;

/// <summary>Whether long lines wrap at the rectangle's width or run past it.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Breaks lines at spaces so no line runs past the rectangle's width.</summary>
    Wrap,

    /// <summary>Keeps each line whole; long ones run past the rectangle's edge.</summary>
    Overflow,
}
