using System.Numerics;

namespace LaneRush.Platform.Input;

/// <summary>
/// The input of the current frame, filled by the input source at the start of each frame.
/// Pointer positions are in window pixels with the origin at the top left.
/// </summary>
public sealed class InputState
{
    private readonly bool[] keys = new bool[(int)Key.Count];
    private readonly bool[] keysBefore = new bool[(int)Key.Count];
    private readonly bool[] mouse = new bool[3];
    private readonly bool[] mouseBefore = new bool[3];
    private readonly bool[] pad = new bool[(int)GamepadButton.Count];
    private readonly bool[] padBefore = new bool[(int)GamepadButton.Count];
    private readonly float[] axes = new float[(int)GamepadAxis.Count];
    private readonly float[] axesBefore = new float[(int)GamepadAxis.Count];
    private readonly bool[] keysClaimed = new bool[(int)Key.Count];
    private readonly bool[] padClaimed = new bool[(int)GamepadButton.Count];
    private readonly bool[] axesClaimed = new bool[(int)GamepadAxis.Count];
    private readonly char[] typed = new char[MaxTyped];
    private int typedCount;

    /// <summary>Characters one frame keeps; a paste goes through the clipboard, so a frame never types more by hand.</summary>
    public const int MaxTyped = 32;

    // An axis counts as used past this travel, so a resting stick's drift does not take over from the keys.
    private const float AxisUsed = 0.5f;

    // A claimed stick or trigger is free again once it is back this near its rest.
    private const float AxisAtRest = 0.25f;

    /// <summary>The pointer in window pixels, origin top left.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>The pointer's movement since the last frame, in window pixels; worked out by <see cref="EndFrame"/>.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Scroll-wheel turn this frame in notches, positive away from the user; cleared by <see cref="BeginFrame"/>.</summary>
    public float ScrollDelta { get; set; }

    /// <summary>Gravity as a phone would feel it, in g: (0, -1, 0) held flat and upright.</summary>
    public Vector3 Acceleration { get; set; } = new(0, -1, 0);

    /// <summary>Window width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>Window height in pixels; touches flip the pointer's y with it so their origin is the bottom left.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>The kind of input last used: a key or gamepad button going down, a stick or trigger pushed past half way, or a mouse button going down. Keyboard until something else is used.</summary>
    public InputDevice LastDevice { get; set; } = InputDevice.Keyboard;

    /// <summary>The keyboard or the gamepad, whichever was used last: what the player holds when they reach for the mouse.</summary>
    public InputDevice LastButtonDevice { get; private set; } = InputDevice.Keyboard;

    /// <summary>The printable characters typed this frame, in order, as the keyboard's layout made them; cleared by <see cref="BeginFrame"/>.</summary>
    public ReadOnlySpan<char> Typed => typed.AsSpan(0, typedCount);

    /// <summary>Whether the window has the keyboard focus; a desktop without a window manager always reports it.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Whether the first gamepad is plugged in.</summary>
    public bool GamepadConnected { get; set; }

    /// <summary>Whether <see cref="Acceleration"/> comes from a real sensor; a desktop has none and reports a level device.</summary>
    public bool HasAccelerometer { get; set; }

    private Vector2 lastMouse;

    /// <summary>Copies this frame into "before" so Down and Up can be told; the source then writes the new frame.</summary>
    public void BeginFrame()
    {
        // Typed copies: the untyped Array.Copy checks the element types every frame.
        keys.AsSpan().CopyTo(keysBefore);
        mouse.AsSpan().CopyTo(mouseBefore);
        pad.AsSpan().CopyTo(padBefore);
        axes.AsSpan().CopyTo(axesBefore);
        ScrollDelta = 0;
        typedCount = 0;
        lastMouse = MousePosition;
    }

    /// <summary>Ends the source's writes: works out the pointer's movement and the device last used.</summary>
    public void EndFrame()
    {
        Unclaim(keys, keysBefore, keysClaimed);
        Unclaim(pad, padBefore, padClaimed);
        for (var i = 0; i < axes.Length; i++)
            axesClaimed[i] &= MathF.Abs(axes[i]) > AxisAtRest;
        MouseDelta = MousePosition - lastMouse;
        if (AnyWentDown(mouse, mouseBefore))
            LastDevice = InputDevice.Pointer;
        else if (AnyWentDown(keys, keysBefore) || typedCount > 0)
            LastDevice = InputDevice.Keyboard;
        else if (AnyWentDown(pad, padBefore) || AxisPushed())
            LastDevice = InputDevice.Gamepad;
        if (LastDevice != InputDevice.Pointer)
            LastButtonDevice = LastDevice;
    }

    /// <summary>
    /// Adds one typed character (a Unicode code point) to this frame's <see cref="Typed"/>. Control characters, and
    /// those outside the basic plane that a single char cannot hold, are dropped; past <see cref="MaxTyped"/> the rest of the frame's are too.
    /// </summary>
    public void AddTyped(int codePoint)
    {
        if (codePoint < 0x20 || codePoint is >= 0x7f and < 0xa0 || codePoint > 0xffff || codePoint is >= 0xd800 and < 0xe000
            || typedCount == MaxTyped)
            return;
        typed[typedCount++] = (char)codePoint;
    }

    /// <summary>
    /// Makes every key, gamepad button, stick and trigger held since the last frame read as untouched until it is
    /// let go, so a key held into a new screen or card (a steering key through a crash) does nothing there; one
    /// that went down in this very frame is a new press and keeps it. A claimed input's release makes no "up"
    /// either. The mouse is not claimed: a click needs its press and release on the same element anyway.
    /// </summary>
    public void ClaimHeld()
    {
        for (var i = 0; i < keys.Length; i++)
            keysClaimed[i] |= keys[i] && keysBefore[i];
        for (var i = 0; i < pad.Length; i++)
            padClaimed[i] |= pad[i] && padBefore[i];
        for (var i = 0; i < axes.Length; i++)
            axesClaimed[i] |= MathF.Abs(axes[i]) > AxisAtRest && MathF.Abs(axesBefore[i]) > AxisAtRest;
    }

    /// <summary>Uses up a key for the rest of this frame and until it is let go: whoever reads it next sees it untouched.</summary>
    public void Consume(Key k) => keysClaimed[(int)k] |= keys[(int)k];

    // A claimed input let go this frame counts as never held, so its release is not an "up".
    private static void Unclaim(bool[] now, bool[] before, bool[] claimed)
    {
        for (var i = 0; i < now.Length; i++)
            if (claimed[i] && !now[i])
            {
                claimed[i] = false;
                before[i] = false;
            }
    }

    private static bool AnyWentDown(bool[] now, bool[] before)
    {
        for (var i = 0; i < now.Length; i++)
            if (now[i] && !before[i])
                return true;
        return false;
    }

    private bool AxisPushed()
    {
        for (var i = 0; i < axes.Length; i++)
            if (MathF.Abs(axes[i]) > AxisUsed)
                return true;
        return false;
    }

    /// <summary>Sets whether the key is held this frame.</summary>
    public void SetKey(Key k, bool down) => keys[(int)k] = down;

    /// <summary>Sets whether mouse button <paramref name="button"/> (0 left, 1 right, 2 middle) is held this frame.</summary>
    public void SetMouseButton(int button, bool down) => mouse[button] = down;

    /// <summary>Sets whether the gamepad button is held this frame.</summary>
    public void SetGamepadButton(GamepadButton b, bool down) => pad[(int)b] = down;

    /// <summary>Sets an axis: sticks from -1 to 1, triggers from 0 to 1.</summary>
    public void SetGamepadAxis(GamepadAxis a, float value) => axes[(int)a] = value;

    /// <summary>Whether the key is held this frame.</summary>
    public bool GetKey(Key k) => keys[(int)k] && !keysClaimed[(int)k];

    /// <summary>True only in the frame the key went down.</summary>
    public bool GetKeyDown(Key k) => keys[(int)k] && !keysBefore[(int)k] && !keysClaimed[(int)k];

    /// <summary>True only in the frame the key was let go.</summary>
    public bool GetKeyUp(Key k) => !keys[(int)k] && keysBefore[(int)k];

    /// <summary>Whether mouse button <paramref name="b"/> (0 left, 1 right, 2 middle) is held this frame.</summary>
    public bool GetMouseButton(int b) => mouse[b];

    /// <summary>True only in the frame mouse button <paramref name="b"/> went down.</summary>
    public bool GetMouseButtonDown(int b) => mouse[b] && !mouseBefore[b];

    /// <summary>True only in the frame mouse button <paramref name="b"/> was let go.</summary>
    public bool GetMouseButtonUp(int b) => !mouse[b] && mouseBefore[b];

    /// <summary>Whether the gamepad button is held this frame.</summary>
    public bool GetGamepadButton(GamepadButton b) => pad[(int)b] && !padClaimed[(int)b];

    /// <summary>True only in the frame the gamepad button went down.</summary>
    public bool GetGamepadButtonDown(GamepadButton b) => pad[(int)b] && !padBefore[(int)b] && !padClaimed[(int)b];

    /// <summary>True only in the frame the gamepad button was let go.</summary>
    public bool GetGamepadButtonUp(GamepadButton b) => !pad[(int)b] && padBefore[(int)b];

    /// <summary>The axis's value: sticks from -1 to 1, triggers from 0 to 1.</summary>
    public float GetGamepadAxis(GamepadAxis a) => axesClaimed[(int)a] ? 0f : axes[(int)a];
}
