namespace LaneRush.Race;

/// <summary>
/// The race's on-screen buttons as the driving input sees them: whether they are up, and the three presses that
/// keys and pad share with them. The buttons panel hands itself to the race, so the input never looks for a screen.
/// </summary>
internal interface IRaceButtons
{
    /// <summary>False while the pause or results screens cover the race: keys and pad then leave the car alone.</summary>
    bool Up { get; }

    void Horn();

    void NextCamera();

    void Pause();
}
