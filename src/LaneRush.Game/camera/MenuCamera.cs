namespace LaneRush.Cameras;

/// <summary>Switches its object off in the menu scene, for cameras that only the other scenes need.</summary>
internal sealed class MenuCamera : Behaviour
{
    protected override void Start()
    {
        if (Engine.Current.Scenes.Active.name.Contains("Garage", StringComparison.Ordinal))
            gameObject.SetActive(false);
    }
}
