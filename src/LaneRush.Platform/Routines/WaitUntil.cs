namespace LaneRush.Platform.Routines;

/// <summary>Waits until the condition holds; checked once per frame.</summary>
public sealed class WaitUntil : IYieldInstruction
{
    private readonly Func<bool> condition;

    /// <summary>Waits for <paramref name="condition"/>.</summary>
    public WaitUntil(Func<bool> condition) => this.condition = condition;

    /// <summary>True while the condition does not hold.</summary>
    public bool KeepWaiting => !condition();
}
