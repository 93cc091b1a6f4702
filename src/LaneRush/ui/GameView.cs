namespace LaneRush.Ui;

/// <summary>The race buttons panel.</summary>
public sealed class GameView : PanelBase<GameView>
{
    public Image imgFull = null!;

    /// <summary>Fills the boost gauge; full at a fuel of 20.</summary>
    public void UpdateFull(float f) => imgFull.fillAmount = f * 0.05f;
}
