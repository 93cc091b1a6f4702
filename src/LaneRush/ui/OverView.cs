using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>The results screen.</summary>
public sealed class OverView : PanelBase<OverView>
{
    public void UpdateOverInfo(OverArgs oa)
    {
    }

    /// <summary>Entry after a win (true) or after the time ran out (false).</summary>
    public void Show(bool isWin) => UIRoot.SetActive(true);

    /// <summary>Entry after a crash: freezes the race.</summary>
    public void ShowPanel()
    {
        UIRoot.SetActive(true);
        GameMgr.Instance.GamePause(false);
    }
}
