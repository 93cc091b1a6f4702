using LaneRush.Platform.Audio;
using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Physics;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Resources;
using LaneRush.Platform.Routines;
using LaneRush.Platform.Scene;
using LaneRush.Platform.Ui;

namespace LaneRush.Platform.Host;

/// <summary>
/// The running game world: clock, scenes, behaviours, routines, physics and the backends.
/// One frame is <see cref="Frame"/>: input poll, pending starts, early updates, physics steps (0..n, each: physics-step
/// callbacks, the physics, its contact callbacks), updates, routines, late updates, audio, drawing,
/// end-of-frame routines, then queued destroys and a queued scene load. Behaviours made during a phase
/// get their start hook before the next phase that calls them, and are first updated in the next frame.
/// </summary>
public sealed class Engine
{
    private readonly RunContext run = new();
    private readonly BehaviourLists behaviours = new();
    private readonly Dictionary<Type, object> services = new();

    /// <summary>Makes an engine and makes it <see cref="Current"/> of the calling flow; headless backends unless others are given.</summary>
    public Engine(EngineBackends? backends = null)
    {
        Backends = backends ?? EngineBackends.Headless();
        Lifecycle = new Lifecycle(behaviours);
        Routines = new RoutineRunner(Clock);
        Scenes = new SceneManager(Clock, Lifecycle);
        Ui = new UiState(Clock, Input);
        // Each subsystem was handed what it needs above; its objects and facades find the rest through the run.
        run.Add(this);
        run.Add(Lifecycle);
        run.Add(Routines);
        run.Add(Scenes);
        run.Add(Physics);
        run.Add(Ui);
        run.Add(Render);
        run.Add(Window);
        run.Add(Resources);
        run.Add(Cache);
        run.Add(AudioMix);
        run.Add<IOneShotPlayer>(Backends.Audio);
        run.Add(Input);
        run.Add(Backends.Prefs);
        run.Add(Backends.TextMetrics);
        run.Add(new PictureDecoder(Backends.PictureDecoder));
        run.Add(new ClipboardReader(Backends.ReadClipboard));
        run.Enter();
    }

    /// <summary>
    /// The engine the game runs in: the one last made in this thread or async flow (threads and tasks started from it
    /// inherit it). Tests make a fresh one per case.
    /// </summary>
    public static Engine Current => RunContext.Part<Engine>();

    /// <summary>True once an engine has been made in this flow.</summary>
    public static bool HasCurrent => RunContext.Running != null;

    /// <summary>Frame and physics time.</summary>
    public Clock Clock => run.Clock;

    /// <summary>The registered scenes and the active one.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Bodies, colliders, contacts and ray tests.</summary>
    public PhysicsWorld Physics { get; } = new();

    /// <summary>Drawing, sound, input and preferences.</summary>
    public EngineBackends Backends { get; }

    /// <summary>The random numbers of this run, seeded with 1 until <see cref="RandomNumbers.Seed"/> is called.</summary>
    public RandomNumbers Random => run.Random;

    /// <summary>The look of the active scene: sky, ambient light, fog and the sun.</summary>
    public SceneLook Render { get; } = new();

    /// <summary>What the game asks of the window (full screen, screen dimming).</summary>
    public WindowRequests Window { get; } = new();

    /// <summary>Canvases, pointer events and the immediate-mode GUI.</summary>
    public UiState Ui { get; }

    /// <summary>Assets made in code, by resource path.</summary>
    public ResourceStore Resources { get; } = new();

    /// <summary>Things made once for this engine's life (code-drawn sprites, synthesised clips, shared templates).</summary>
    public EngineCache Cache { get; } = new();

    /// <summary>Master volume from 0 (silent) to 1 (full), applied on top of every source's own volume: the mix's <see cref="AudioMix.Master"/>.</summary>
    public float MasterVolume { get => AudioMix.Master; set => AudioMix.Master = value; }

    /// <summary>Silences every audio source and one-shot at once, whatever each source's own mute says, sources made later included: the mix's <see cref="AudioMix.Muted"/>.</summary>
    public bool Muted { get => AudioMix.Muted; set => AudioMix.Muted = value; }

    /// <summary>The volumes the audio backend applies over every source.</summary>
    public AudioMix AudioMix { get; } = new();

    /// <summary>This frame's input.</summary>
    public InputState Input => Backends.Input.State;

    /// <summary>Rethrow faults of behaviours instead of logging them and going on; tests turn it on.</summary>
    public bool StrictErrors { get => run.StrictErrors; set => run.StrictErrors = value; }

    /// <summary>Asked to stop, by the game or by the window being closed.</summary>
    public bool QuitRequested { get; private set; }

    internal RoutineRunner Routines { get; }
    internal Lifecycle Lifecycle { get; }
    /// <summary>
    /// Every behaviour that has woken, enabled or not, in the order they woke (destroyed ones leave at the end of the
    /// frame): what a backend walks to find the cameras, sound sources and listeners it serves. Walk it by index.
    /// </summary>
    public IReadOnlyList<Behaviour> LiveBehaviours => behaviours.All;

    /// <summary>
    /// The one <typeparamref name="T"/> this engine keeps for its life, made on first ask: the home of state that
    /// belongs to a run rather than to one scene object, so that a new engine starts without any of it.
    /// </summary>
    public T Service<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;
        var made = new T();
        services[typeof(T)] = made;
        return made;
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of <paramref name="rawDelta"/> seconds of wall time: <see cref="Simulate"/>, <see cref="Present"/>, <see cref="FinishFrame"/>.</summary>
    public void Frame(float rawDelta)
    {
        Simulate(rawDelta);
        Present();
        FinishFrame();
    }

    /// <summary>
    /// The part of a frame that moves the game: clock, input poll, pending starts, early updates, physics steps,
    /// updates, routines and late updates. A viewer may run several of these, each with its <see cref="FinishFrame"/>,
    /// before one <see cref="Present"/>.
    /// </summary>
    public void Simulate(float rawDelta)
    {
        Clock.BeginFrame(rawDelta);
        Phase = FramePhase.Early;
        Backends.Input.Poll(Clock.UnscaledDeltaTime);
        behaviours.FlushStarts();
        behaviours.EarlyUpdate();
        behaviours.FlushStarts();
        Phase = FramePhase.Fixed;
        while (Clock.TakeFixedStep())
        {
            Clock.InFixedStep = true;
            behaviours.FixedUpdate();
            Physics.Step(Clock.FixedDeltaTime);
            Clock.InFixedStep = false;
            behaviours.FlushStarts();
        }
        Phase = FramePhase.Update;
        behaviours.Update();
        Routines.Step(false);
        behaviours.FlushStarts();
        Phase = FramePhase.Late;
        behaviours.LateUpdate();
        Phase = FramePhase.Idle;
    }

    /// <summary>The part of a frame that shows it: audio and drawing. It may run again over the same state.</summary>
    public void Present()
    {
        Phase = FramePhase.Present;
        Backends.Audio.Update(this);
        Backends.Renderer.Render(this);
        Phase = FramePhase.Idle;
    }

    /// <summary>The end of a simulated frame: end-of-frame routines, queued destroys and a queued scene load.</summary>
    public void FinishFrame()
    {
        Phase = FramePhase.Present;
        Routines.Step(true);
        EndFrame();
        Phase = FramePhase.Idle;
    }

    /// <summary>Which part of the frame runs now: a recorder notes it beside what happened.</summary>
    public FramePhase Phase { get; private set; }

    /// <summary>The immediate-mode GUI pass; the renderer calls it while it draws the overlay.</summary>
    public void RunGuiPass() => behaviours.OnGui();

    private void EndFrame()
    {
        Scenes.DestroyQueued();
        Scenes.ApplyPendingLoad();
        behaviours.Compact();
    }
}
