namespace LaneRush.Platform.Scene;

/// <summary>
/// The live behaviours, kept in lists per callback so a frame walks only those that override it.
/// Lists are walked by index: behaviours added during a walk join it, destroyed ones are skipped and
/// removed at the end of the frame.
/// </summary>
internal sealed class BehaviourLists
{
    private readonly List<Behaviour> all = new();
    private readonly List<Behaviour> earlyUpdates = new();
    private readonly List<Behaviour> updates = new();
    private readonly List<Behaviour> fixedUpdates = new();
    private readonly List<Behaviour> lateUpdates = new();
    private readonly List<Behaviour> guis = new();
    private readonly List<Behaviour> pendingStarts = new();
    private bool destroyedSinceCompact;

    public IReadOnlyList<Behaviour> All => all;

    public void Register(Behaviour b)
    {
        all.Add(b);
        if ((b.callbacks & CallbackMask.EarlyUpdate) != 0) earlyUpdates.Add(b);
        if ((b.callbacks & CallbackMask.Update) != 0) updates.Add(b);
        if ((b.callbacks & CallbackMask.FixedUpdate) != 0) fixedUpdates.Add(b);
        if ((b.callbacks & CallbackMask.LateUpdate) != 0) lateUpdates.Add(b);
        if ((b.callbacks & CallbackMask.OnGUI) != 0) guis.Add(b);
    }

    public void QueueStart(Behaviour b) => pendingStarts.Add(b);

    public void NoteDestroyed() => destroyedSinceCompact = true;

    public void FlushStarts()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var b = pendingStarts[i];
            if (b.started || !b.isActiveAndEnabled || b.gameObject.IsDestroyed)
                continue;
            b.started = true;
            try { b.Start(); }
            catch (Exception e) { Lifecycle.Report(b, "Start", e); }
        }
        pendingStarts.Clear();
    }

    public void EarlyUpdate() => Run(earlyUpdates, static b => b.EarlyUpdate(), "EarlyUpdate");

    public void Update() => Run(updates, static b => b.Update(), "Update");

    public void FixedUpdate() => Run(fixedUpdates, static b => b.FixedUpdate(), "FixedUpdate");

    public void LateUpdate() => Run(lateUpdates, static b => b.LateUpdate(), "LateUpdate");

    public void OnGui() => Run(guis, static b => b.OnGUI(), "OnGUI");

    // The hooks are static lambdas, made once, so a frame's walk allocates nothing.
    private static void Run(List<Behaviour> list, Action<Behaviour> hook, string name)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (!b.started || !b.isActiveAndEnabled) continue;
            try { hook(b); }
            catch (Exception e) { Lifecycle.Report(b, name, e); }
        }
    }

    public void Compact()
    {
        if (!destroyedSinceCompact)
            return;
        destroyedSinceCompact = false;
        Prune(all);
        Prune(earlyUpdates);
        Prune(updates);
        Prune(fixedUpdates);
        Prune(lateUpdates);
        Prune(guis);
    }

    private static void Prune(List<Behaviour> list) => list.RemoveAll(b => b.gameObject.IsDestroyed);
}
