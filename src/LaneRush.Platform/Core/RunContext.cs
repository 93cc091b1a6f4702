namespace LaneRush.Platform.Core;

/// <summary>
/// What one engine shares with the subsystems it composes, so that none of them reads the engine back: the clock,
/// the random numbers, whether behaviour faults are rethrown, the version of the object tree, and each subsystem's
/// state by its type. Scene objects and the static facades find theirs through the run of their thread or async flow.
/// </summary>
internal sealed class RunContext
{
    // Each thread or async flow has its own run, so two engines can share a process without seeing each other.
    private static readonly AsyncLocal<RunContext?> Flow = new();

    private readonly Dictionary<Type, object> parts = new();

    /// <summary>The run of this thread or async flow: the one last entered in it or in the flow that started it.</summary>
    public static RunContext Current => Flow.Value ?? throw new InvalidOperationException("No engine is running");

    /// <summary>The run of this flow, or null outside any (templates built before an engine exists).</summary>
    public static RunContext? Running => Flow.Value;

    /// <summary>Frame and physics time.</summary>
    public Clock Clock { get; } = new();

    /// <summary>The random numbers of this run, seeded with 1 until seeded again.</summary>
    public RandomNumbers Random { get; } = new(1);

    /// <summary>Rethrow faults of behaviours instead of logging them and going on; tests turn it on.</summary>
    public bool StrictErrors { get; set; }

    /// <summary>Bumped whenever any object changes parent or gains a component; lets caches of "the body above me" know when to look again.</summary>
    public int TreeVersion { get; private set; }

    /// <summary>The tree version of this flow's run; 0 outside any.</summary>
    public static int CurrentTreeVersion => Flow.Value?.TreeVersion ?? 0;

    /// <summary>The part of type <typeparamref name="T"/> of this flow's run.</summary>
    public static T Part<T>() where T : class => Current.Get<T>();

    /// <summary>Notes a change of the object tree in this flow's run (templates outside any run need no note).</summary>
    public static void TreeChanged()
    {
        if (Flow.Value is { } run)
            run.TreeVersion++;
    }

    /// <summary>Makes this the run of the calling thread or async flow.</summary>
    public void Enter() => Flow.Value = this;

    /// <summary>Adds a subsystem's state, found again by its type <typeparamref name="T"/>.</summary>
    public void Add<T>(T part) where T : class => parts[typeof(T)] = part;

    /// <summary>The state added under <typeparamref name="T"/>.</summary>
    public T Get<T>() where T : class =>
        parts.TryGetValue(typeof(T), out var part) ? (T)part : throw new InvalidOperationException($"This run has no {typeof(T).Name}");
}
