namespace LaneRush.Data;

/// <summary>Car class; every car stays A.</summary>
public enum CarLevel
{
    A = 0,
    B = 1,
    S = 2,
}
