namespace LaneRush.Ui;

/// <summary>The race buttons panel.</summary>
public sealed class GameView : PanelBase<GameView>
{
    public Button btnSteerLeft = null!;
    public Button btnSteerRight = null!;
    public Button btnFull = null!;
    public Button btnBrakeW = null!;
    public Button btnThrottleW = null!;
    public Button btnBrakeG = null!;
    public Button btnThrottleG = null!;
    public Button btnThrottleA = null!;
    public Button btnBrakeA = null!;
    public Button btnCamera = null!;
    public Button btnHorn = null!;
    public Button btnPause = null!;
    public Image imgFull = null!;

    /// <summary>Fills the boost gauge; full at a fuel of 20.</summary>
    public void UpdateFull(float f) => imgFull.fillAmount = f * 0.05f;

    /// <summary>Shows the race buttons at normal game speed (the pause screen's resume).</summary>
    public void ShowPanel()
    {
        Show();
        Time.timeScale = 1f;
    }
}
