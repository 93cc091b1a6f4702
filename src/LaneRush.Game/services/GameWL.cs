namespace LaneRush.Services;

/// <summary>One cross-promotion entry of the ad configuration: a small button or a full-screen promotion with its picture.</summary>
internal sealed class GameWL
{
    public int adtype;
    public string name = "";
    public string package = "";
    public string img = "";
    public string filename = "";
    public bool bMenuShow = true;
    public bool bStoreShow;
    public bool bPlayShow = true;
    public bool bExitShow;
    public int showinterval = 180;
    public int showcount = 2;
    public int hasShowCount;

    /// <summary>The loaded and scaled picture; null when it could not be loaded.</summary>
    public Texture2D? texture;

    private bool? openable;

    /// <summary>Whether the target can be opened (a web address or a package id); worked out once, as the overlay asks every frame.</summary>
    public bool Openable => openable ??= HostCall.CanOpen(package);

    /// <summary>Whether the entry's button is shown in <paramref name="state"/>.</summary>
    public bool ShownIn(GameStateDOD state) => state switch
    {
        GameStateDOD.PAUSE or GameStateDOD.GAMEPLAY or GameStateDOD.GAMEOVER => bPlayShow,
        GameStateDOD.EXIT => bExitShow,
        GameStateDOD.MENU => bMenuShow,
        GameStateDOD.NONE => bStoreShow,
        _ => false,
    };
}
