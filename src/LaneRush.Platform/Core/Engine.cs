namespace LaneRush.Platform;

/// <summary>
/// The running game world: clock, scenes, behaviours, routines, physics and the backends.
/// One frame is <see cref="Frame"/>: input poll, pending starts, physics steps (0..n, each: physics-step
/// callbacks, the physics, its contact callbacks), updates, routines, late updates, audio, drawing,
/// end-of-frame routines, then queued destroys and a queued scene load. Behaviours made during a phase
/// get their start hook before the next phase that calls them, and are first updated in the next frame.
/// </summary>
public sealed class Engine
{
    private static Engine? current;

    private readonly BehaviourLists behaviours = new();
    private readonly List<GameObject> destroyQueue = new();

    /// <summary>Makes an engine and makes it <see cref="Current"/>; headless backends unless others are given.</summary>
    public Engine(EngineBackends? backends = null)
    {
        Backends = backends ?? EngineBackends.Headless();
        Lifecycle = new Lifecycle(behaviours);
        Routines = new RoutineRunner(Clock);
        Scenes = new SceneManager(this);
        current = this;
    }

    /// <summary>The engine the game runs in. Tests make a fresh one per case.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running");

    /// <summary>True once an engine has been made.</summary>
    public static bool HasCurrent => current != null;

    /// <summary>Frame and physics time.</summary>
    public Clock Clock { get; } = new();

    /// <summary>The registered scenes and the active one.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Bodies, colliders, contacts and ray tests.</summary>
    public PhysicsWorld Physics { get; } = new();

    /// <summary>Drawing, sound, input and preferences.</summary>
    public EngineBackends Backends { get; }

    /// <summary>This frame's input.</summary>
    public InputState Input => Backends.Input.State;

    /// <summary>Rethrow faults of behaviours instead of logging them and going on; tests turn it on.</summary>
    public bool StrictErrors { get; set; }

    /// <summary>Asked to stop, by the game or by the window being closed.</summary>
    public bool QuitRequested { get; private set; }

    internal RoutineRunner Routines { get; }
    internal Lifecycle Lifecycle { get; }
    internal IReadOnlyList<Behaviour> LiveBehaviours => behaviours.All;

    /// <summary>Asks the host to stop after this frame.</summary>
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

    private void EndFrame()
    {
        // Destroy hooks may queue more destroys; they are done in this same pass.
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
        // Deactivate first: disable hooks run, routines end, colliders leave and their partners hear the exit.
        // Detaching before that could wake a child of an inactive parent on its way out.
        obj.SetActive(false);
        if (obj.IsDestroyed)
            return;
        obj.transform.SetParent(null, false);
        Lifecycle.MarkDestroyed(obj);
        Scenes.RemoveRoot(obj);
    }

    internal static void Report(Behaviour b, string hook, Exception e)
    {
        if (current?.StrictErrors == true)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        Log.Error($"{b.GetType().Name}.{hook} on {b.gameObject.name} failed: {e.GetType().Name}: {e.Message}");
    }
}
