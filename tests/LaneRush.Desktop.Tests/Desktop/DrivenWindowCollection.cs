namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// Window tests that drive the game with xdotool run one at a time: their display and sound server are their own,
/// but the processors are not, and a game that draws in software beside others gets so few frames a second on a
/// loaded machine that it misses presses and its races outlast any deadline.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DrivenWindowCollection
{
    public const string Name = "Window tests driven by keys and the pointer";
}
