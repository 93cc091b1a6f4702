namespace LaneRush.Platform;

/// <summary>A UI image element: a tinted picture that can be partly filled.</summary>
public class Image : Behaviour
{
    public Color color = Color.white;

    /// <summary>Shown part of the picture, 0 to 1.</summary>
    public float fillAmount = 1f;
}
