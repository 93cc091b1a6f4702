namespace LaneRush.Tests;

/// <summary>Tests that swap the process's standard error run by themselves: any other test may write to it meanwhile.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConsoleCollection
{
    public const string Name = "Standard error";
}
