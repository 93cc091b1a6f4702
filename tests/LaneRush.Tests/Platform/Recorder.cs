namespace LaneRush.Tests.Platform;

/// <summary>Writes every engine callback it gets into a shared journal, as "label.Hook".</summary>
internal class Recorder : Behaviour
{
    // Set from On() before the engine can call Awake, on the thread that adds the component: tests run side by side.
    [ThreadStatic]
    private static List<string>? nextJournal;
    [ThreadStatic]
    private static string? nextLabel;

    public List<string> journal = nextJournal ?? new();
    public string label = nextLabel ?? "?";

    /// <summary>Runs inside the named hook, after it has been written down.</summary>
    public Action<string>? during;

    public static Recorder On(GameObject obj, string label, List<string> journal)
    {
        nextJournal = journal;
        nextLabel = label;
        return obj.AddComponent<Recorder>();
    }

    private void Note(string hook)
    {
        journal.Add(label + "." + hook);
        during?.Invoke(hook);
    }

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
