namespace LaneRush.Desktop.Tests;

/// <summary>
/// Tests that swap the process's standard output or error, or its environment, run by themselves: any other test
/// may write to them or start a game with them meanwhile.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConsoleCollection
{
    public const string Name = "The process's console and environment";
}
