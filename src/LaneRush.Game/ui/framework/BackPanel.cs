namespace LaneRush.Ui.Framework;

/// <summary>Which menu panel opens when a race returns to the menu scene.</summary>
public enum BackPanel
{
    Normal = 0,
    Cars = 1,
    NextCar = 2,
    CarUP = 3,
    Gift = 4,
}
