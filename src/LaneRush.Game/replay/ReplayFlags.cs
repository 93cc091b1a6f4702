namespace LaneRush.Replays;

/// <summary>The on-off inputs of one frame, packed in a byte.</summary>
[Flags]
internal enum ReplayFlags : byte
{
    None = 0,
    Brake = 1,
    Boost = 2,
    LaneStop = 4,
    Horn = 8,
    Camera = 16,
    All = Brake | Boost | LaneStop | Horn | Camera,
}
