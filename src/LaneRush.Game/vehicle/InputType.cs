namespace LaneRush.Vehicle;

public enum InputType
{
    Keyboard = 0,
    Mobile = 1,
}
