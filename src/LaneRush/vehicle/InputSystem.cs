/*
 * Exposes the most recently awakened instance statically, along with an assignable car controller
 * reference.
 */
namespace LaneRush.Vehicle;

/// <summary>The race scene's driving input.</summary>
public sealed class InputSystem : Behaviour
{
    public static InputSystem? Instance { get; private set; }

    public LineCarControl? lineCarControl;

    protected override void Awake() => Instance = this;
}
