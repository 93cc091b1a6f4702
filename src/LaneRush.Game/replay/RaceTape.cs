namespace LaneRush.Replays;

/// <summary>
/// Keeps the race's recording in step with its frames: each frame gets its row (and its Δt) even while the controls
/// are off, and a played replay's events are acted out where they happened. It wakes right after the controls and
/// right before the race's screens, so an event of the early updates is acted out just after the controls' own
/// early update, and one of the screens' clicks just before the screens update.
/// </summary>
internal sealed class RaceTape : Behaviour
{
    private ReplaySession session = null!;

    /// <summary>How a played replay's events are acted out; the race scene hands the screens' actions in.</summary>
    public Action<ReplayEventKind> Act = _ => { };

    protected override void Awake() => session = ReplaySession.Current;

    protected override void EarlyUpdate()
    {
        session.Row();
        session.ActOut(FramePhase.Early, Act);
    }

    protected override void Update() => session.ActOut(FramePhase.Update, Act);
}
