namespace LaneRush.Ui;

/// <summary>The race buttons panel.</summary>
public sealed class GameView : PanelBase<GameView>
{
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
