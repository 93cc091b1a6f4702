/*
 * Runs the inherited menu layout test in a 960 x 540 window.
 */
namespace LaneRush.Tests.Ui;

public sealed class MenuUiSizeAt960Tests() : MenuUiSizeTests(960, 540);
