using System.Collections;

namespace LaneRush.Platform;

/// <summary>
/// Game logic attached to a scene object, driven by the engine's callbacks.
/// A disabled behaviour, or one on an inactive object, gets no update calls.
/// </summary>
public abstract class Behaviour : Component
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

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
                return;
            enabledFlag = value;
            if (awoken)
                Engine.Current.Lifecycle.Sync(this);
        }
    }

    /// <summary>Enabled and on an active object: what the engine requires before calling it.</summary>
    public bool isActiveAndEnabled => enabledFlag && gameObject.activeInHierarchy;

    /// <summary>Creation hook: when the object is made active (instantiated, scene loaded) or first activated.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Once, before the first update after the behaviour is enabled on an active object.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Update() { }

    /// <summary>Physics step, fixed length (<see cref="Time.fixedDeltaTime"/>).</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Starts a resumable routine, stepped after this frame's updates.</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        var r = new Routine(this, routine);
        (routines ??= new List<Routine>()).Add(r);
        Engine.Current.Routines.Add(r);
        return r;
    }

    public void StopCoroutine(Routine? routine)
    {
        if (routine == null)
            return;
        routine.Stop();
        routines?.Remove(routine);
    }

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

    internal void ForgetRoutine(Routine r) => routines?.Remove(r);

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
