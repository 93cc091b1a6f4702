namespace LaneRush.Ui.Framework;

/// <summary>Button events of the race screen.</summary>
internal enum GameViewEvent
{
    Throttle,
    Full,
    Brake,
    Pause,
    Retry,
    Left,
    Right,
    Horn,
    ChangeCamera,
}
