namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// Tests that drive a windowed race by keys until it ends in a crash run by themselves: their display and sound
/// server are their own, but a game that draws in software beside others gets so few frames a second on a loaded
/// machine that its race outlasts any deadline.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTimeRaceCollection
{
    public const string Name = "Races driven to a crash in a window";
}
