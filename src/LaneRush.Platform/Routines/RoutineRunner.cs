using LaneRush.Platform.Core;

namespace LaneRush.Platform.Routines;

/// <summary>
/// Steps the live routines twice a frame: after the updates, and at the end of the frame for those
/// waiting for it. Routines started during a pass join the list at once but never resume in the pass
/// or frame they yielded in (see <see cref="Routine"/>).
/// </summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> live = new();
    private readonly Clock clock;

    public RoutineRunner(Clock clock) => this.clock = clock;

    /// <summary>Counts the passes; a routine waiting for the end of the frame resumes in a later pass than it yielded in.</summary>
    public int Pass { get; private set; }

    public int Frame => clock.FrameCount;

    public int Count => live.Count;

    public void Add(Routine r)
    {
        // Runs at once up to the first yield, as callers expect.
        if (r.Step(false, this, first: true))
            live.Add(r);
    }

    public void Step(bool endOfFrame)
    {
        Pass++;
        var write = 0;
        // Walked by index: routines started while stepping are appended and kept.
        for (var i = 0; i < live.Count; i++)
        {
            var r = live[i];
            if (r.Step(endOfFrame, this, first: false))
                live[write++] = r;
        }
        live.RemoveRange(write, live.Count - write);
    }
}
