
namespace LaneRush.Vehicle;

/// <summary>
/// Steering lane by lane for the keys and the D-pad: each step eases the car from where it is to the centre of
/// the next lane in <see cref="Seconds"/>, whatever its speed; a step asked for during a move goes one lane past
/// the one the car is heading for. The lanes are the road's lane centres, left to right.
/// </summary>
internal sealed class LaneSteer
{
    public const float Seconds = 0.3f;

    /// <summary>How far the body leans into a move, as a share of full steering.</summary>
    public const float Lean = 0.5f;

    private float from, to, t = 1f;

    /// <summary>True while the car is between two lanes on a move.</summary>
    public bool Moving => t < 1f;

    /// <summary>The lane the car is on or heading for; -1 before the first step.</summary>
    public int Lane { get; private set; } = -1;

    /// <summary>Starts a move one lane to the left (-1) or right (+1) of the lane the car is on or heading for.</summary>
    public void Step(int direction, float x, IReadOnlyList<float> lanes)
    {
        if (lanes.Count == 0)
            return;
        var lane = Moving && Lane >= 0 ? Lane : Nearest(x, lanes);
        var next = Math.Clamp(lane + direction, 0, lanes.Count - 1);
        if (next == lane && !Moving && MathF.Abs(x - lanes[lane]) < 0.01f)
            return;
        (Lane, from, to, t) = (next, x, lanes[next], 0f);
    }

    /// <summary>Advances a move by <paramref name="dt"/>; the car's new side position.</summary>
    public float Advance(float dt)
    {
        t = MathF.Min(1f, t + dt / Seconds);
        var eased = t * t * (3f - 2f * t);
        return from + (to - from) * eased;
    }

    /// <summary>The steering the body and the wheels show during a move: into the move, strongest half-way.</summary>
    public float Visual => Moving ? MathF.Sign(to - from) * Lean * DetMath.Sin(MathF.PI * t) : 0f;

    /// <summary>Forgets the move, so the next step starts from where the car is.</summary>
    public void Stop() => (t, Lane) = (1f, -1);

    private static int Nearest(float x, IReadOnlyList<float> lanes)
    {
        var best = 0;
        for (var i = 1; i < lanes.Count; i++)
            if (MathF.Abs(lanes[i] - x) < MathF.Abs(lanes[best] - x))
                best = i;
        return best;
    }
}
