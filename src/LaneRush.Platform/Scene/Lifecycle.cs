using LaneRush.Platform.Core;

namespace LaneRush.Platform.Scene;

/// <summary>
/// Delivers the creation, enable, disable and destroy hooks. Each behaviour remembers which hooks it has
/// been sent, so a hook runs once per change whatever order the game flips objects and flags in, even
/// from inside another hook: OnEnable and OnDisable alternate, OnDisable never comes without OnEnable.
/// While a scene or a copy is put together the creation hooks wait, then run in creation order.
/// </summary>
internal sealed class Lifecycle
{
    // Room for a whole traffic car switching on or off, so the first one in a race does not grow the list.
    private const int FlipRoom = 256;

    private readonly BehaviourLists behaviours;
    private readonly Stack<List<GameObject>> flipLists = new();
    private readonly Stack<List<Behaviour>> awakeLists = new();
    private List<Behaviour> deferred = new();
    private int deferDepth;

    public Lifecycle(BehaviourLists behaviours) => this.behaviours = behaviours;

    /// <summary>Every woken behaviour, see <see cref="BehaviourLists.All"/>.</summary>
    public IReadOnlyList<Behaviour> Live => behaviours.All;

    /// <summary>Logs a behaviour's fault in <paramref name="hook"/> and goes on, or rethrows it when the run is strict.</summary>
    public static void Report(Behaviour b, string hook, Exception e)
    {
        if (RunContext.Running?.StrictErrors == true)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        Log.Error($"{b.GetType().Name}.{hook} on {b.gameObject.name} failed: {e.GetType().Name}: {e.Message}");
    }

    public void BeginDefer() => deferDepth++;

    public void EndDefer()
    {
        if (--deferDepth > 0)
            return;
        // A copy made inside one of these hooks takes a fresh list and wakes its own objects at once.
        var batch = deferred;
        deferred = awakeLists.Count > 0 ? awakeLists.Pop() : new List<Behaviour>();
        for (var i = 0; i < batch.Count; i++)
        {
            var b = batch[i];
            b.awakeQueued = false;
            if (!b.awoken && b.gameObject.activeInHierarchy)
                Awaken(b);
        }
        batch.Clear();
        awakeLists.Push(batch);
    }

    public void OnComponentAdded(Component c)
    {
        if (c is Behaviour b)
        {
            b.callbacks = CallbackMasks.Of(b.GetType());
            if (deferDepth > 0)
                Defer(b);
            else if (b.gameObject.activeInHierarchy)
                Awaken(b);
        }
        else if (c.gameObject.activeInHierarchy)
            c.OnLiveChanged(true);
    }

    /// <summary>Brings the hooks a behaviour has been sent in line with its flags and its object's state.</summary>
    public void Sync(Behaviour b)
    {
        var obj = b.gameObject;
        var live = b.awoken && obj.hierarchyActive && !obj.IsDestroyed;
        if (b.enableSent && !(live && b.enabled))
        {
            b.enableSent = false;
            try { b.OnDisable(); }
            catch (Exception e) { Lifecycle.Report(b, "OnDisable", e); }
        }
        if (b.liveSent && !live)
        {
            // Routines end with their object's activity, not with the behaviour's enabled flag.
            b.liveSent = false;
            b.StopAllCoroutines();
            b.OnLiveChanged(false);
        }
        live = b.awoken && obj.hierarchyActive && !obj.IsDestroyed;
        if (!b.liveSent && live)
        {
            b.liveSent = true;
            b.OnLiveChanged(true);
        }
        if (!b.enableSent && live && b.enabled)
        {
            b.enableSent = true;
            try { b.OnEnable(); }
            catch (Exception e) { Lifecycle.Report(b, "OnEnable", e); }
            if (!b.started && b.enableSent)
                behaviours.QueueStart(b);
        }
    }

    /// <summary>Refreshes the active state below <paramref name="root"/> and runs the hooks of every object that flipped.</summary>
    public void RefreshActive(GameObject root)
    {
        var flipped = flipLists.Count > 0 ? flipLists.Pop() : new List<GameObject>(FlipRoom);
        root.RefreshActive(flipped);
        for (var i = 0; i < flipped.Count; i++)
        {
            var obj = flipped[i];
            var comps = obj.Components;
            for (var k = 0; k < comps.Count; k++)
            {
                var c = comps[k];
                if (c is not Behaviour b)
                    c.OnLiveChanged(obj.hierarchyActive);
                else if (b.awoken)
                    Sync(b);
                else if (obj.hierarchyActive)
                {
                    if (deferDepth > 0)
                        Defer(b);
                    else
                        Awaken(b);
                }
            }
        }
        flipped.Clear();
        flipLists.Push(flipped);
    }

    /// <summary>Runs the destroy hooks of a subtree whose objects are already inactive.</summary>
    public void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && b.awoken)
            {
                Sync(b);
                b.StopAllCoroutines();
                try { b.OnDestroy(); }
                catch (Exception e) { Lifecycle.Report(b, "OnDestroy", e); }
            }
        var children = obj.transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            MarkDestroyed(children[i].gameObject);
        behaviours.NoteDestroyed();
    }

    private void Defer(Behaviour b)
    {
        if (b.awakeQueued)
            return;
        b.awakeQueued = true;
        deferred.Add(b);
    }

    private void Awaken(Behaviour b)
    {
        b.awoken = true;
        if (!b.registered)
        {
            b.registered = true;
            behaviours.Register(b);
        }
        try { b.Awake(); }
        catch (Exception e) { Lifecycle.Report(b, "Awake", e); }
        Sync(b);
    }
}
