namespace LaneRush.Ui;

/// <summary>
/// The race scene's screens, built in code on the scene's canvas, in drawing order: the HUD, the start
/// overlay, the first race's note of the keys, the pause screen and the results screen; the toast on a canvas of its own over them.
/// </summary>
internal static class RaceScreens
{
    public static void Build(Transform canvas)
    {
        var hud = HudBuilder.Build(canvas);
        StartSequenceBuilder.Build(canvas, hud);
        KeyHint.Build(canvas);
        PauseBuilder.Build(canvas);
        ResultsBuilder.Build(canvas);
        DemonstrationMark.Build(canvas);
        MessageWindowBuilder.Build(MessageWindowBuilder.RaceTop).Init();
        if (ScreenShowcase.Requested != null)
            new GameObject("ScreenShowcase").AddComponent<ScreenShowcase>();
    }
}
