/*
 * Runs the inherited race layout test in a 1280 x 720 window.
 */
namespace LaneRush.Tests.Ui;

public sealed class RaceUiSizeAt1280Tests() : RaceUiSizeTests(1280, 720);
