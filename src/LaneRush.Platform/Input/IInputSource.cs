namespace LaneRush.Platform.Input;

/// <summary>Fills <see cref="State"/> at the start of every frame.</summary>
public interface IInputSource
{
    /// <summary>The state this source writes each frame and the engine reads.</summary>
    InputState State { get; }

    /// <summary>Reads the device (or the script) into <see cref="State"/>; called once at the start of every frame, before any update.</summary>
    void Poll(float unscaledDelta);
}
