using System.Collections;

namespace LaneRush.Platform.Routines;

/// <summary>
/// A resumable routine. It runs at once up to its first yield, then is stepped by the engine:
/// <c>yield return null</c> waits one frame, <see cref="WaitForSeconds"/> waits scaled game time,
/// <see cref="WaitForEndOfFrame"/> waits for the end of the frame, an <see cref="IYieldInstruction"/>
/// waits while it says so, and a nested <see cref="IEnumerator"/> or <see cref="Routine"/> runs to its end first.
/// Every wait but the end of the frame resumes after the updates of a later frame than the one it began in.
/// It ends when its object is deactivated or destroyed, or when it is stopped.
/// </summary>
public sealed class Routine : IYieldInstruction
{
    // The innermost running body; the bodies it is nested in wait in a stack made at the first nesting.
    private IEnumerator? top;
    private Stack<IEnumerator>? outer;
    private object? waiting;
    private int yieldFrame;
    private int yieldPass;

    internal Routine(IRoutineOwner owner, IEnumerator body)
    {
        Owner = owner;
        top = body;
    }

    /// <summary>What started it: a behaviour.</summary>
    internal IRoutineOwner Owner { get; }

    /// <summary>True once it has ended, was stopped or failed.</summary>
    public bool IsDone { get; private set; }

    bool IYieldInstruction.KeepWaiting => !IsDone;

    /// <summary>A routine that waits <paramref name="seconds"/> of game time, then calls <paramref name="action"/>.</summary>
    public static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    internal void Stop()
    {
        IsDone = true;
        top = null;
        outer?.Clear();
        waiting = null;
    }

    /// <summary>Advances the routine if what it waits for is over. Returns false once it has ended.</summary>
    internal bool Step(bool endOfFrame, RoutineRunner runner, bool first)
    {
        if (IsDone)
            return false;
        if (!Owner.RoutinesRun)
        {
            Stop();
            Owner.RoutineEnded(this);
            return false;
        }
        if (!first && !Ready(endOfFrame, runner))
            return true;
        waiting = null;
        while (top != null)
        {
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                Owner.RoutineEnded(this);
                Owner.RoutineFailed(e);
                return false;
            }
            if (IsDone)
                return false;
            if (!moved)
            {
                top = outer is { Count: > 0 } ? outer.Pop() : null;
                continue;
            }
            var current = top.Current;
            if (current is IEnumerator nested)
            {
                (outer ??= new Stack<IEnumerator>()).Push(top);
                top = nested;
                continue;
            }
            if (current is ITimedWait timed)
                timed.Begin();
            waiting = current;
            yieldFrame = runner.Frame;
            yieldPass = runner.Pass;
            return true;
        }
        IsDone = true;
        Owner.RoutineEnded(this);
        return false;
    }

    private bool Ready(bool endOfFrame, RoutineRunner runner)
    {
        if (waiting is WaitForEndOfFrame)
            return endOfFrame && runner.Pass > yieldPass;
        if (endOfFrame || runner.Frame <= yieldFrame)
            return false;
        return waiting is not IYieldInstruction i || !i.KeepWaiting;
    }
}
