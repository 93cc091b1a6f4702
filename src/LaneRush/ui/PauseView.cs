namespace LaneRush.Ui;

/// <summary>The pause screen.</summary>
public sealed class PauseView : PanelBase<PauseView>
{
    /// <summary>Applies the stored control scheme.</summary>
    public void SetDefController()
    {
    }
}
