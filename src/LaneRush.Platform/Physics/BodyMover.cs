using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Physics;

/// <summary>
/// Moves one dynamic body through a physics step and keeps it out of solid colliders that are not dynamic
/// (static walls and kinematic bodies). The step's whole motion, from where the body stood after the last
/// step to where the game and its velocity take it, is cut into pieces no longer than the body's thinnest
/// half-extent, and each piece is resolved before the next: at 60 m/s and 0.02 s steps a car moves 1.2 m
/// a step and could otherwise jump a 0.2 m wall. A move longer than <see cref="TeleportDistance"/> in
/// one step is a teleport (a pool placing a car) and is not swept.
/// </summary>
internal sealed class BodyMover
{
    /// <summary>Longer game moves in one step are placements, not driving.</summary>
    public const float TeleportDistance = 8f;

    private const int MaxPieces = 64;
    private const int PushPasses = 3;

    // Room for the walls and cars round a body on a crowded road, so no step of a race grows it.
    private readonly List<Collider> nearby = new(256);

    public void Move(Rigidbody body, float dt, List<Collider> blockers)
    {
        var t = body.transform;
        var end = t.position + body.velocity * dt;
        var start = body.HasLastPosition && Vector3.Distance(body.LastPosition, t.position) <= TeleportDistance
            ? body.LastPosition
            : t.position;
        var motion = end - start;
        if (body.solids.Count == 0)
        {
            MoveTo(t, end);
            return;
        }
        var piece = ThinnestHalf(body);
        var pieces = (int)Math.Clamp(MathF.Ceiling(motion.Length() / piece), 1, MaxPieces);
        GatherNearby(body, start, end, blockers);
        if (pieces == 1)
        {
            MoveTo(t, end);
            Resolve(body, ref motion);
            return;
        }
        t.position = start;
        var step = motion / pieces;
        for (var k = 0; k < pieces; k++)
        {
            t.position += step;
            Resolve(body, ref step);
        }
    }

    /// <summary>Leaves a body that did not move untouched, so the cached boxes below it stay valid.</summary>
    private static void MoveTo(Transform t, Vector3 p)
    {
        if (t.position != p)
            t.position = p;
    }

    /// <summary>The blockers whose boxes touch the box swept by the body's colliders between the two positions.</summary>
    private void GatherNearby(Rigidbody body, Vector3 start, Vector3 end, List<Collider> blockers)
    {
        nearby.Clear();
        var now = body.transform.position;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var c in body.solids)
        {
            var b = c.bounds;
            min = Vector3.Min(min, Vector3.Min(b.min - now + start, b.min - now + end));
            max = Vector3.Max(max, Vector3.Max(b.max - now + start, b.max - now + end));
        }
        var swept = new Bounds(min - new Vector3(0.01f), max + new Vector3(0.01f));
        var tree = RunContext.CurrentTreeVersion;
        foreach (var s in blockers)
            if (s.AttachedBody(tree) != body && swept.Intersects(s.bounds))
                nearby.Add(s);
    }

    /// <summary>Pushes the body out of what it overlaps; the part of <paramref name="motion"/> into a wall is removed, so the rest slides along it.</summary>
    private void Resolve(Rigidbody body, ref Vector3 motion)
    {
        for (var pass = 0; pass < PushPasses; pass++)
        {
            var pushed = false;
            foreach (var own in body.solids)
                foreach (var wall in nearby)
                {
                    if (!ObbOverlap.Test(wall.Box, own.Box, 0f, out var normal, out var depth))
                        continue;
                    // The normal points from the wall to the body.
                    body.transform.position += normal * depth;
                    var into = Vector3.Dot(body.velocity, normal);
                    if (into < 0)
                        body.velocity -= normal * into;
                    var along = Vector3.Dot(motion, normal);
                    if (along < 0)
                        motion -= normal * along;
                    pushed = true;
                }
            if (!pushed)
                break;
        }
    }

    private static float ThinnestHalf(Rigidbody body)
    {
        var thinnest = float.MaxValue;
        foreach (var c in body.solids)
        {
            var h = c.Box.Half;
            thinnest = MathF.Min(thinnest, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        }
        return MathF.Max(thinnest, 0.05f);
    }
}
