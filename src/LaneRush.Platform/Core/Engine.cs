namespace LaneRush.Platform;

/// <summary>
/// The running game world: clock, scenes, behaviours, routines, physics and the backends.
/// One frame is <see cref="Frame"/>: starts, physics steps (0..n), updates, routines, late updates,
/// audio, drawing, end-of-frame routines, then queued destroys and a queued scene load.
/// </summary>
public sealed partial class Engine
{
    private static Engine? current;

    private readonly BehaviourLists behaviours = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly Stack<List<GameObject>> flipLists = new();
    private readonly List<Behaviour> deferredAwake = new();
    private int deferDepth;

    public Engine(EngineBackends? backends = null)
    {
        Backends = backends ?? EngineBackends.Headless();
        Scenes = new SceneManager(this);
        current = this;
    }

    /// <summary>The engine the game runs in. Tests make a fresh one per case.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running");

    public static bool HasCurrent => current != null;

    public Clock Clock { get; } = new();
    public SceneManager Scenes { get; }
    public PhysicsWorld Physics { get; } = new();
    public EngineBackends Backends { get; }
    public InputState Input => Backends.Input.State;
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Asked to stop, by the game or by the window being closed.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of <paramref name="rawDelta"/> seconds of wall time.</summary>
    public void Frame(float rawDelta)
    {
        Clock.BeginFrame(rawDelta);
        Backends.Input.Poll(Clock.UnscaledDeltaTime);
        behaviours.FlushStarts();
        while (Clock.TakeFixedStep())
        {
            Clock.InFixedStep = true;
            behaviours.FixedUpdate();
            Physics.Step(Clock.FixedDeltaTime);
            Clock.InFixedStep = false;
            behaviours.FlushStarts();
        }
        behaviours.Update();
        Routines.Step(false);
        behaviours.FlushStarts();
        behaviours.LateUpdate();
        Backends.Audio.Update(this);
        Backends.Renderer.Render(this);
        Routines.Step(true);
        EndFrame();
    }

    /// <summary>The immediate-mode GUI pass; the renderer calls it while it draws the overlay.</summary>
    public void RunGuiPass() => behaviours.OnGui();

    internal IReadOnlyList<Behaviour> LiveBehaviours => behaviours.All;

    private void EndFrame()
    {
        for (var i = 0; i < destroyQueue.Count; i++)
            DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
        Scenes.ApplyPendingLoad();
        behaviours.Compact();
    }

    internal void QueueDestroy(GameObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyQueued)
            return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        if (obj.IsTemplate)
        {
            obj.IsDestroyed = true;
            return;
        }
        obj.transform.SetParent(null, true);
        obj.SetActive(false);
        MarkDestroyed(obj);
        Scenes.RemoveRoot(obj);
    }

    private void MarkDestroyed(GameObject obj)
    {
        foreach (var c in obj.Components)
            if (c is Behaviour b && b.awoken)
            {
                b.StopAllCoroutines();
                try { b.OnDestroy(); }
                catch (Exception e) { Report(b, "OnDestroy", e); }
            }
        obj.IsDestroyed = true;
        foreach (var child in obj.transform.Children)
            MarkDestroyed(child.gameObject);
        behaviours.NoteDestroyed();
    }

    /// <summary>Creation hooks wait while a scene or a copy is being put together, then run in creation order.</summary>
    internal void BeginDefer() => deferDepth++;

    internal void EndDefer()
    {
        if (--deferDepth > 0)
            return;
        for (var i = 0; i < deferredAwake.Count; i++)
        {
            var b = deferredAwake[i];
            if (!b.awoken && b.gameObject.activeInHierarchy && !b.gameObject.IsDestroyed)
                Awaken(b);
        }
        deferredAwake.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is Behaviour b)
        {
            b.callbacks = CallbackMasks.Of(b.GetType());
            if (deferDepth > 0)
                deferredAwake.Add(b);
            else if (b.gameObject.activeInHierarchy)
                Awaken(b);
        }
        else if (c.gameObject.activeInHierarchy)
            c.OnLiveChanged(true);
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
        catch (Exception e) { Report(b, "Awake", e); }
        b.OnLiveChanged(true);
        if (b.enabled && b.gameObject.activeInHierarchy)
            Enable(b);
    }

    private void Enable(Behaviour b)
    {
        try { b.OnEnable(); }
        catch (Exception e) { Report(b, "OnEnable", e); }
        if (!b.started)
            behaviours.QueueStart(b);
    }

    /// <summary>Refreshes the active state below <paramref name="root"/> and runs the hooks of every object that flipped.</summary>
    internal void RefreshActive(GameObject root)
    {
        var flipped = flipLists.Count > 0 ? flipLists.Pop() : new List<GameObject>();
        root.RefreshActive(flipped);
        foreach (var obj in flipped)
        {
            var live = obj.hierarchyActive;
            foreach (var c in obj.Components)
            {
                if (c is not Behaviour b)
                {
                    c.OnLiveChanged(live);
                    continue;
                }
                if (live)
                {
                    if (!b.awoken)
                    {
                        if (deferDepth == 0)
                            Awaken(b);
                    }
                    else
                    {
                        b.OnLiveChanged(true);
                        if (b.enabled)
                            Enable(b);
                    }
                }
                else if (b.awoken)
                {
                    b.StopAllCoroutines();
                    if (b.enabled)
                    {
                        try { b.OnDisable(); }
                        catch (Exception e) { Report(b, "OnDisable", e); }
                    }
                    b.OnLiveChanged(false);
                }
            }
        }
        flipped.Clear();
        flipLists.Push(flipped);
    }

    /// <summary>Rethrow faults of behaviours instead of logging them and going on; tests turn it on.</summary>
    public bool StrictErrors { get; set; }

    internal static void Report(Behaviour b, string hook, Exception e)
    {
        if (current?.StrictErrors == true)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        Log.Error($"{b.GetType().Name}.{hook} on {b.gameObject.name} failed: {e.GetType().Name}: {e.Message}");
    }
}
