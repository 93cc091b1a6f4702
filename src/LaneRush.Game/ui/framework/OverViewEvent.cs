namespace LaneRush.Ui.Framework;

/// <summary>Button events of the results screen.</summary>
internal enum OverViewEvent
{
    Restart,
    Achievement,
    Menu,
    Free,
    Cancel,
    Rank,
    TG,
    Rate,
    Share,
}
