namespace LaneRush.Platform;

/// <summary>Fills <see cref="State"/> at the start of every frame.</summary>
public interface IInputSource
{
    InputState State { get; }

    void Poll(float unscaledDelta);
}
