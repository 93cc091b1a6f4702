namespace LaneRush.Platform.Routines;

/// <summary>What a routine runs for: it runs while its owner is live and hands its end and its faults back.</summary>
internal interface IRoutineOwner
{
    /// <summary>False once the owner's object is inactive or destroyed; its routines then end.</summary>
    bool RoutinesRun { get; }

    /// <summary>The routine is over, by running out, by failing or because its owner stopped running routines.</summary>
    void RoutineEnded(Routine routine);

    /// <summary>The routine's body threw <paramref name="e"/>; the routine has ended.</summary>
    void RoutineFailed(Exception e);
}
