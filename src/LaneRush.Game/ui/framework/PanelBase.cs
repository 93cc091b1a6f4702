using LaneRush.App;

namespace LaneRush.Ui.Framework;

/// <summary>
/// Base of every screen panel: one reachable instance per panel class, showing and hiding of
/// its visuals, and uniform button binding. The behaviour sits outside <see cref="UIRoot"/>
/// so it keeps running while the visuals are hidden.
/// </summary>
internal abstract class PanelBase<T> : Behaviour where T : PanelBase<T>
{
    /// <summary>The live panel of class T; replaced when a new scene creates one.</summary>
    public static T Instance
    {
        get => (T)RunSingletons.Current.Panels.GetValueOrDefault(typeof(T))!;
        internal set => RunSingletons.Current.Panels[typeof(T)] = value;
    }

    /// <summary>Holds the panel's visuals; the panel is visible exactly when it is active.</summary>
    public GameObject UIRoot = null!;

    protected override void Awake() => Instance = GetComponent<T>()!;

    public virtual void Show() => UIRoot.SetActive(true);

    public virtual void Hide() => UIRoot.SetActive(false);

    protected void RegisterBtn(Button btn, RegisterNull register) => btn.onClick.AddListener(() => register());

    protected void RegisterBtn(Button btn, RegisterNum register, int num) => btn.onClick.AddListener(() => register(num));

    protected void RegisterBtn(Button btn, RegisterBool register, bool b) => btn.onClick.AddListener(() => register(b));

    protected void RegisterBtn(Button btn, RegisterButton register) => btn.onClick.AddListener(() => register(btn));

    protected void RegisterBtn(Button btn, RegisterGameObj register, GameObject go) => btn.onClick.AddListener(() => register(go));

    // The name is read at click time, so a renamed button passes its new name.
    protected void RegisterBtn(Button btn, RegisterName register) => btn.onClick.AddListener(() => register(btn.gameObject.name));
}
