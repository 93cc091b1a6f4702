namespace LaneRush.Platform;

/// <summary>Steps every live routine once per frame phase; routines started while stepping wait for the next phase.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> live = new();
    private readonly List<Routine> added = new();

    public int Count => live.Count + added.Count;

    public void Add(Routine r)
    {
        added.Add(r);
        // Runs at once up to the first yield, as callers expect.
        r.Step(false);
    }

    public void Step(bool endOfFrame)
    {
        // A routine started this frame resumes from the next frame on, or at this frame's end if it waits for it.
        if (endOfFrame)
            Merge();
        var write = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var r = live[i];
            if (endOfFrame && !r.WaitsForEndOfFrame && !r.IsDone)
            {
                live[write++] = r;
                continue;
            }
            if (r.Step(endOfFrame))
                live[write++] = r;
        }
        live.RemoveRange(write, live.Count - write);
        if (!endOfFrame)
            Merge();
    }

    private void Merge()
    {
        if (added.Count == 0)
            return;
        live.AddRange(added);
        added.Clear();
    }

    public void Clear()
    {
        live.Clear();
        added.Clear();
    }
}
