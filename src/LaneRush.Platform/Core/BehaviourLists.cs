/*
 * Sorts behaviours by the callbacks they have, then runs each phase of a frame over the matching
 * list. Engine.Frame drives the order: queued starts are flushed before the physics steps, after
 * each step and again before the late updates. A behaviour is called only once its started flag is
 * set, so one registered in mid-walk is reached but passed over until a flush has started it.
 * Exceptions go to Engine.Report, which logs them and lets the walk go on, or rethrows under
 * StrictErrors.
 */
namespace LaneRush.Platform;

/// <summary>
/// The live behaviours, kept in lists per callback so a frame walks only those that override it.
/// Lists are walked by index: behaviours added during a walk join it, destroyed ones are skipped and
/// removed at the end of the frame.
/// </summary>
internal sealed class BehaviourLists
{
    private readonly List<Behaviour> all = new();
    private readonly List<Behaviour> updates = new();
    private readonly List<Behaviour> fixedUpdates = new();
    private readonly List<Behaviour> lateUpdates = new();
    private readonly List<Behaviour> guis = new();
    private readonly List<Behaviour> pendingStarts = new();
    private bool destroyedSinceCompact;

    public IReadOnlyList<Behaviour> All => all;

    /// <summary>
    /// Nothing here checks for duplicates: a second registration would run each callback twice a
    /// frame. A mask of Update and OnGUI puts the behaviour in three lists: all, updates and guis.
    /// </summary>
    public void Register(Behaviour b)
    {
        all.Add(b);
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
            // A skipped entry is still cleared below, so a behaviour inactive now starts only if
            // it is queued again.
            if (b.started || !b.isActiveAndEnabled || b.gameObject.IsDestroyed)
                continue;
            // Set before the call, so a Start that throws is not retried and a duplicate entry
            // does nothing.
            b.started = true;
            try { b.Start(); }
            catch (Exception e) { Engine.Report(b, "Start", e); }
        }
        pendingStarts.Clear();
    }

    public void Update()
    {
        for (var i = 0; i < updates.Count; i++)
        {
            var b = updates[i];
            if (!b.started || !b.isActiveAndEnabled) continue;
            try { b.Update(); }
            catch (Exception e) { Engine.Report(b, "Update", e); }
        }
    }

    public void FixedUpdate()
    {
        for (var i = 0; i < fixedUpdates.Count; i++)
        {
            var b = fixedUpdates[i];
            if (!b.started || !b.isActiveAndEnabled) continue;
            try { b.FixedUpdate(); }
            catch (Exception e) { Engine.Report(b, "FixedUpdate", e); }
        }
    }

    public void LateUpdate()
    {
        for (var i = 0; i < lateUpdates.Count; i++)
        {
            var b = lateUpdates[i];
            if (!b.started || !b.isActiveAndEnabled) continue;
            try { b.LateUpdate(); }
            catch (Exception e) { Engine.Report(b, "LateUpdate", e); }
        }
    }

    public void OnGui()
    {
        for (var i = 0; i < guis.Count; i++)
        {
            var b = guis[i];
            if (!b.started || !b.isActiveAndEnabled) continue;
            try { b.OnGUI(); }
            catch (Exception e) { Engine.Report(b, "OnGUI", e); }
        }
    }

    /// <summary>
    /// Removal shifts indexes, so this must run outside every walk; the flag spares frames without
    /// destroys the scan.
    /// </summary>
    public void Compact()
    {
        if (!destroyedSinceCompact)
            return;
        destroyedSinceCompact = false;
        Prune(all);
        Prune(updates);
        Prune(fixedUpdates);
        Prune(lateUpdates);
        Prune(guis);
    }

    private static void Prune(List<Behaviour> list) => list.RemoveAll(b => b.gameObject.IsDestroyed);
}
