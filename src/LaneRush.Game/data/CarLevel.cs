namespace LaneRush.Data;

/// <summary>Car class; every car stays A.</summary>
internal enum CarLevel
{
    A = 0,
    B = 1,
    S = 2,
}
