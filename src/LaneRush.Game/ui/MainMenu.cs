namespace LaneRush.Ui;

/// <summary>For buttons that a scene binds directly: load a scene behind the loading cover, or quit.</summary>
internal sealed class MainMenu : Behaviour
{
    public GameObject? Loading;

    public void LoadLevel(string name)
    {
        Loading?.SetActive(true);
        Engine.Current.Scenes.LoadScene(name);
    }

    public void Exit() => Engine.Current.Quit();
}
