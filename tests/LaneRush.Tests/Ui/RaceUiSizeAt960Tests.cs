/*
 * Runs the inherited race layout test in a 960 x 540 window.
 */
namespace LaneRush.Tests.Ui;

public sealed class RaceUiSizeAt960Tests() : RaceUiSizeTests(960, 540);
