using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;

namespace LaneRush.Ghosts;

/// <summary>
/// The best run on this road driving beside the player: a see-through body and no collider, rigid body or trigger,
/// so nothing of the race (traffic, overtakes, triggers, the police, the crash rule) can meet it, and it reads the
/// race without writing to it. Its run is found and its body made when the race scene is built; its track is
/// recorded on a worker meanwhile, and from then on each frame only moves the body and writes the gap.
/// </summary>
internal sealed class GhostCar : Behaviour
{
    private static readonly Color Tint = new(0.6f, 0.9f, 1f, 0.45f);

    private readonly RacingClock clock = new();
    private Task<GhostTrack?>? recording;
    private GhostTrack? track;
    private GameObject? body;

    /// <summary>The run the ghost follows; none in a race without a ghost.</summary>
    public Replay? Run { get; private set; }

    /// <summary>True once the worker has finished the ghost's track (or found it cannot be made).</summary>
    public bool Recorded => recording is not { IsCompleted: false };

    /// <summary>The ghost's track once it is recorded.</summary>
    public GhostTrack? Track => track;

    /// <summary>The player's lead over the ghost in metres, less than 0 behind it; none until the ghost drives.</summary>
    public float? Gap { get; private set; }

    /// <summary>Told the gap each frame the ghost drives: the HUD shows it.</summary>
    public Action<float> GapShown = _ => { };

    /// <summary>Adds the ghost of the race being recorded to its scene, if it has one.</summary>
    public static GhostCar? Join()
    {
        var tape = ReplaySession.Current;
        if (!SetManager.Instance.ghosts.Shown || tape.Recording is not { } race || !GhostSource.HasGhosts(race.Header.Mode))
            return null;
        var run = GhostSource.Best(race.Header, Copy(tape.LastRecorded), tape.Shelf?.Folder);
        if (run == null)
            return null;
        var ghost = new GameObject("Ghost").AddComponent<GhostCar>();
        ghost.Run = run;
        ghost.body = Body(ghost.transform, run.Header.Car);
        ghost.body.SetActive(false);
        ghost.recording = Task.Run(() => GhostRecorder.Record(run));
        return ghost;
    }

    protected override void LateUpdate()
    {
        if (track == null)
        {
            if (recording is not { IsCompleted: true } done)
                return;
            track = done.IsCompletedSuccessfully ? done.Result : null;
            recording = null;
            if (track == null)
            {
                enabled = false;
                return;
            }
        }
        if (!clock.Tick())
            return;
        var race = GameMgr.Instance;
        var (distance, x) = track.At(clock.Seconds);
        var player = race.lineCarControl.transform.position;
        body!.SetActive(clock.Seconds <= track.End);
        body.transform.position = new Vector3(x, player.Y, GamePlay.Instance.transform.position.Z + distance);
        Gap = race.distance - distance;
        GapShown(Gap.Value);
    }

    // The last race's room is reused when this one ends, so the ghost keeps a copy of it while it records.
    private static Replay? Copy(Replay? last)
    {
        if (last?.Claim == null)
            return null;
        var frames = new ReplayFrames(last.Frames.Count);
        frames.CopyFrom(last.Frames);
        return new Replay(last.Header, frames, new List<ReplayEvent>(last.Events), last.Claim);
    }

    // The drawn parts of the car's template under one see-through paint, with none of its colliders, lamps or sounds.
    private static GameObject Body(Transform parent, int car)
    {
        // Only the body and its wheels: the lamps' pools, the mirror and the shadow are no part of a ghost.
        var template = GameContext.gameContext!.carTemplates[car].transform;
        var paint = new Material("Ghost", Tint) { transparent = true, lampLit = false };
        var root = new GameObject("GhostBody", parent);
        if (template.Find("Body") is { } shape)
            Mirror(shape, root.transform, paint);
        return root;
    }

    private static void Mirror(Transform from, Transform to, Material paint)
    {
        for (var i = 0; i < from.childCount; i++)
        {
            var child = from.GetChild(i);
            var node = new GameObject(child.name, to).transform;
            node.localPosition = child.localPosition;
            node.localRotation = child.localRotation;
            node.localScale = child.localScale;
            if (child.gameObject.GetComponent<MeshRenderer>() is { mesh: { } mesh } && child.gameObject.GetComponent<Collider>() == null)
            {
                var r = node.gameObject.AddComponent<MeshRenderer>();
                r.mesh = mesh;
                r.material = paint;
                r.shareMaterial = true;
                r.castShadows = false;
            }
            Mirror(child, node, paint);
        }
    }
}
