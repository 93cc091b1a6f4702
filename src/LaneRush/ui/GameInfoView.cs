namespace LaneRush.Ui;

/// <summary>The in-race head-up display.</summary>
public sealed class GameInfoView : PanelBase<GameInfoView>
{
    public void UpdateYellow(int left)
    {
    }

    public void UpdateGreen(int left)
    {
    }

    public void UpdateBlue(int left)
    {
    }
}
