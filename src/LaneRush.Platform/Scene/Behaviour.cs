using System.Collections;
using LaneRush.Platform.Core;
using LaneRush.Platform.Physics;
using LaneRush.Platform.Routines;

namespace LaneRush.Platform.Scene;

/// <summary>
/// Game logic attached to a scene object, driven by the engine's callbacks.
/// A disabled behaviour, or one on an inactive object, gets no update calls.
/// </summary>
public abstract class Behaviour : Component, IRoutineOwner
{
    private bool enabledFlag = true;

    internal bool awoken;
    internal bool started;
    internal bool registered;
    internal bool awakeQueued;
    internal bool liveSent;
    internal bool enableSent;
    internal CallbackMask callbacks;
    internal List<Routine>? routines;

    /// <summary>A disabled behaviour gets no updates, physics steps, enter or stay contacts or GUI pass; its routines run on.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
                return;
            enabledFlag = value;
            if (awoken)
                RunContext.Part<Lifecycle>().Sync(this);
        }
    }

    /// <summary>Enabled and on an active object: what the engine requires before calling it.</summary>
    public bool isActiveAndEnabled => enabledFlag && gameObject.activeInHierarchy;

    /// <summary>Creation hook: when the object is made active (instantiated, scene loaded) or first activated.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Once, before the first update after the behaviour is enabled on an active object.</summary>
    protected internal virtual void Start() { }

    /// <summary>Each time the behaviour becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Each time it stops being enabled on an active object, and before it is destroyed.</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>Once a frame, right after the input is read and before the physics steps, so what it hands on reaches this frame's steps.</summary>
    protected internal virtual void EarlyUpdate() { }

    /// <summary>Once a frame, after the physics steps.</summary>
    protected internal virtual void Update() { }

    /// <summary>Physics step, fixed length (<see cref="Time.fixedDeltaTime"/>).</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Once a frame, after every update and the routines.</summary>
    protected internal virtual void LateUpdate() { }
    /// <summary>The immediate-mode GUI pass, while the frame is drawn.</summary>
    protected internal virtual void OnGUI() { }
    /// <summary>When the object is destroyed, if the behaviour ever woke.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>A trigger overlap began; <paramref name="other"/> is the other party's collider.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>A trigger overlap went on through a physics step.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }
    /// <summary>A trigger overlap ended, or the other party left the world.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
    /// <summary>A solid contact began.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    /// <summary>A solid contact went on through a physics step.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }
    /// <summary>A solid contact ended, or the other party left the world.</summary>
    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Starts a resumable routine, stepped after this frame's updates.</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        var r = new Routine(this, routine);
        (routines ??= new List<Routine>()).Add(r);
        RunContext.Part<RoutineRunner>().Add(r);
        return r;
    }

    /// <summary>Ends one routine of this behaviour; nothing for null.</summary>
    public void StopCoroutine(Routine? routine)
    {
        if (routine == null)
            return;
        routine.Stop();
        routines?.Remove(routine);
    }

    /// <summary>Ends every routine of this behaviour.</summary>
    public void StopAllCoroutines()
    {
        if (routines == null)
            return;
        foreach (var r in routines)
            r.Stop();
        routines.Clear();
    }

    /// <summary>Calls <paramref name="action"/> after a delay in scaled seconds, unless the object is deactivated first.</summary>
    public void Invoke(Action action, float delay) => StartCoroutine(Routine.After(delay, action));

    bool IRoutineOwner.RoutinesRun => gameObject.activeInHierarchy && !gameObject.IsDestroyed;

    void IRoutineOwner.RoutineEnded(Routine routine) => routines?.Remove(routine);

    void IRoutineOwner.RoutineFailed(Exception e) => Lifecycle.Report(this, "routine", e);

    internal override void ResetCopiedState()
    {
        awoken = false;
        started = false;
        registered = false;
        awakeQueued = false;
        liveSent = false;
        enableSent = false;
        routines = null;
    }
}
