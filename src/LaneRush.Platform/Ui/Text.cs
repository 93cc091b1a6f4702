namespace LaneRush.Platform;

/// <summary>A UI text element.</summary>
public class Text : Behaviour
{
    public string text = "";
    public int fontSize = 14;
    public Color color = Color.white;
}
