namespace LaneRush.Platform.Routines;

/// <summary>Something a routine can wait on: it resumes once <see cref="KeepWaiting"/> turns false.</summary>
public interface IYieldInstruction
{
    /// <summary>True while the routine must go on waiting.</summary>
    bool KeepWaiting { get; }
}
