namespace LaneRush.Services;

/// <summary>The game state reported to the ad layer; it picks where the promotion row sits.</summary>
public enum GameStateDOD
{
    NONE = 0,
    MENU = 1,
    EXIT = 2,
    PAUSE = 3,
    GAMEPLAY = 4,
    GAMEOVER = 5,
}
