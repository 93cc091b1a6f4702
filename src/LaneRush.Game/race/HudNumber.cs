using LaneRush.Util;

namespace LaneRush.Race;

/// <summary>The decimal text of a whole number on the HUD, looked up again only when the number changes.</summary>
public sealed class HudNumber
{
    private int value;
    private string text = "0";

    public string Format(int number)
    {
        if (number != value)
        {
            value = number;
            text = NumberText.Of(number);
        }
        return text;
    }
}
