using LaneRush.Traffic;

namespace LaneRush.Vehicle;

/// <summary>
/// What the autopilot sees: for each lane the free road ahead of the car and how soon it would reach
/// the first obstacle there, from the live traffic and the police car. Allocates nothing.
/// </summary>
internal sealed class AutopilotLanes
{
    /// <summary>Farther than this nothing counts: the lane is free.</summary>
    public const float Horizon = 250f;

    /// <summary>Half a lane and half a wide car: closer than this in x an obstacle is in the lane.</summary>
    private const float LaneReach = 2.5f;

    /// <summary>Half the length of the longest vehicle plus the car's own half length.</summary>
    private const float HalfLengths = 8f;

    public readonly float[] Gap = new float[4];
    public readonly float[] TimeToReach = new float[4];
    public readonly bool[] Beside = new bool[4];

    /// <summary>Per lane, the highest speed from which the car still stops behind every obstacle ahead, keeping a headway.</summary>
    public readonly float[] SafeSpeed = new float[4];

    /// <summary>Braking the plans count on, in units per second squared.</summary>
    public float Braking = 10f;

    /// <summary>Seconds of road kept free ahead of the car, on top of a few metres.</summary>
    private const float Headway = 0.4f;

    public void Scan(Vector3 car, float carSpeed, float[] lanes, IReadOnlyList<CarAI> traffic, PoliceCar? police)
    {
        for (var i = 0; i < 4; i++)
        {
            Gap[i] = Horizon;
            TimeToReach[i] = float.PositiveInfinity;
            Beside[i] = false;
            SafeSpeed[i] = float.PositiveInfinity;
        }
        for (var k = 0; k < traffic.Count; k++)
        {
            var ai = traffic[k];
            // A shove from the player leaves a car drifting faster than its own speed, but a crash is judged
            // on its own speed: plan with the slower of the two
            var own = ai.transform.forward.Z * ai.speed;
            var along = MathF.Min(own, own + (ai.rig?.velocity.Z ?? 0f));
            Add(car, carSpeed, lanes, ai.transform.position, along);
        }
        if (police != null && police.isActiveAndEnabled)
            Add(car, carSpeed, lanes, police.transform.position, police.speed);
    }

    private void Add(Vector3 car, float carSpeed, float[] lanes, Vector3 other, float otherSpeed)
    {
        var dz = other.Z - car.Z;
        if (dz < -HalfLengths - 4f || dz > Horizon)
            return;
        for (var i = 0; i < 4; i++)
        {
            if (MathF.Abs(other.X - lanes[i]) > LaneReach)
                continue;
            var gap = MathF.Max(0f, dz - HalfLengths);
            if (dz < HalfLengths + 4f)
                Beside[i] = true;
            if (dz < 0f)
                continue;
            if (gap < Gap[i])
                Gap[i] = gap;
            var room = MathF.Max(gap - 3f - Headway * carSpeed, 0f);
            var safe = otherSpeed + MathF.Sqrt(2f * Braking * room);
            if (safe < SafeSpeed[i])
                SafeSpeed[i] = safe;
            var closing = carSpeed - otherSpeed;
            var t = closing > 0.1f ? gap / closing : float.PositiveInfinity;
            if (t < TimeToReach[i])
                TimeToReach[i] = t;
        }
    }

    /// <summary>The lane to head for: the one reached last, kept when others are no better, away from oncoming lanes.</summary>
    public int Choose(int current, bool twoWay)
    {
        var best = current;
        var bestScore = float.NegativeInfinity;
        for (var i = 0; i < 4; i++)
        {
            var score = MathF.Min(TimeToReach[i], 12f) + Gap[i] * 0.01f - MathF.Abs(i - current) * 0.4f;
            if (i == current)
                score += 0.6f;
            if (twoWay && i < 2)
                score -= 10f;
            if (score > bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }
}
