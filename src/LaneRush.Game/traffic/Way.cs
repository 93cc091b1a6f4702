namespace LaneRush.Traffic;

/// <summary>The lane a car drives in; indexes the road's lane-centre table.</summary>
public enum Way
{
    One = 0,
    Two = 1,
    Three = 2,
    Foure = 3,
}
