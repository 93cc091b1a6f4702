namespace LaneRush.Replays;

/// <summary>One event of a race: in which recorded frame and in which part of it.</summary>
internal readonly record struct ReplayEvent(int Frame, FramePhase Phase, ReplayEventKind Kind);
