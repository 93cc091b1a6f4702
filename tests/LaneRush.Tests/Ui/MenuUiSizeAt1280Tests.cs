/*
 * Runs the inherited menu layout test in a 1280 x 720 window.
 */
namespace LaneRush.Tests.Ui;

public sealed class MenuUiSizeAt1280Tests() : MenuUiSizeTests(1280, 720);
