using LaneRush.App;

namespace LaneRush.Util;

/// <summary>Keeps its object alive across scene loads; a copy brought in by reloading the scene removes itself.</summary>
internal sealed class LoadLevelUnDestroy : Behaviour
{
    public static GameObject? Instance { get => RunSingletons.Current.LoadLevelUnDestroy; set => RunSingletons.Current.LoadLevelUnDestroy = value; }

    protected override void Awake() => Instance = PersistentRoot.Claim(Instance, gameObject);
}
