namespace LaneRush.Services;

/// <summary>Keeps the ad layer's object alive across scene loads; a copy brought in by reloading the menu removes itself.</summary>
internal sealed class LoadLevelUnDestroyDOD : Behaviour
{
    public static GameObject? Instance { get => AdLayerState.Current.KeptRoot; set => AdLayerState.Current.KeptRoot = value; }

    protected override void Awake() => Instance = Util.PersistentRoot.Claim(Instance, gameObject);
}
