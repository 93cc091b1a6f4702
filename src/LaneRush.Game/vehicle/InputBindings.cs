using LaneRush.Data;

namespace LaneRush.Vehicle;

/// <summary>
/// The one table of driving bindings: two keys and one gamepad button per action, stored in the profile under
/// "STR_KEYS_" and "STR_PAD_" followed by the action's name in capitals (keys by name, comma-separated). The race
/// controls, the key prompts, the first-race hint and the rebinding page all read it. A key or button does one
/// action only: a rebinding that would give it a second one is refused with a message.
/// </summary>
internal sealed class InputBindings
{
    public const int KeySlots = 2;

    private static readonly Key[,] DefaultKeys =
    {
        { Key.Left, Key.A }, { Key.Right, Key.D }, { Key.Up, Key.W }, { Key.Down, Key.S },
        { Key.Space, Key.LeftShift }, { Key.H, Key.None }, { Key.C, Key.None }, { Key.Escape, Key.P },
    };

    private static readonly GamepadButton[] DefaultButtons =
    {
        GamepadButton.DpadLeft, GamepadButton.DpadRight, GamepadButton.RightShoulder, GamepadButton.LeftShoulder,
        GamepadButton.South, GamepadButton.West, GamepadButton.North, GamepadButton.Start,
    };

    private static readonly StoredValue<string>[] KeysValues = PerAction(KeysPref);
    private static readonly StoredValue<string>[] PadValues = PerAction(PadPref);

    private readonly Key[,] keys = new Key[(int)DriveAction.Count, KeySlots];
    private readonly GamepadButton[] buttons = new GamepadButton[(int)DriveAction.Count];
    private readonly string[] keyPrompts = new string[(int)DriveAction.Count];
    private readonly string[] padPrompts = new string[(int)DriveAction.Count];
    private readonly string[] descriptions = new string[(int)DriveAction.Count];

    /// <summary>Reads the stored bindings; a name that is no key, or a stored table with a key used twice, falls back to the defaults with one log line.</summary>
    public InputBindings()
    {
        SetDefaults();
        for (var a = DriveAction.SteerLeft; a < DriveAction.Count; a++)
            Load(a);
        if (FirstClash() is { } clash)
        {
            Log.Warning($"Stored bindings give {clash} to two actions; using the default bindings");
            SetDefaults();
        }
        Describe();
    }

    /// <summary>Goes up by one with every change, so screens know when to read the names again.</summary>
    public int Version { get; private set; }

    public static string KeysPref(DriveAction a) => "STR_KEYS_" + a.ToString().ToUpperInvariant();

    public static string PadPref(DriveAction a) => "STR_PAD_" + a.ToString().ToUpperInvariant();

    public Key KeyOf(DriveAction a, int slot) => keys[(int)a, slot];

    public GamepadButton ButtonOf(DriveAction a) => buttons[(int)a];

    public bool Held(DriveAction a)
    {
        var i = (int)a;
        for (var s = 0; s < KeySlots; s++)
            if (keys[i, s] != Key.None && Input.GetKey(keys[i, s]))
                return true;
        return buttons[i] != InputNames.NoButton && Input.GetGamepadButton(buttons[i]);
    }

    public bool Pressed(DriveAction a)
    {
        var i = (int)a;
        for (var s = 0; s < KeySlots; s++)
            if (keys[i, s] != Key.None && Input.GetKeyDown(keys[i, s]))
                return true;
        return buttons[i] != InputNames.NoButton && Input.GetGamepadButtonDown(buttons[i]);
    }

    /// <summary>The short name of the first key or the button, for a prompt in the device last used.</summary>
    public string Prompt(DriveAction a, InputDevice device) =>
        device == InputDevice.Gamepad ? padPrompts[(int)a] : keyPrompts[(int)a];

    /// <summary>
    /// The first-race hint in the controls of <paramref name="device"/>: steer, throttle, brake, boost and pause, such as
    /// "Steer Left / Right · Throttle Up · Brake Down · Boost Space · Pause Esc". Made anew on each call.
    /// </summary>
    public string Hint(InputDevice device)
    {
        if (device == InputDevice.Gamepad)
            return "Steer left stick · Throttle right trigger · Brake left trigger · Boost " + padPrompts[(int)DriveAction.Boost]
                + " · Pause " + padPrompts[(int)DriveAction.Pause];
        return "Steer " + keyPrompts[(int)DriveAction.SteerLeft] + " / " + keyPrompts[(int)DriveAction.SteerRight]
            + " · Throttle " + keyPrompts[(int)DriveAction.Throttle] + " · Brake " + keyPrompts[(int)DriveAction.Brake]
            + " · Boost " + keyPrompts[(int)DriveAction.Boost] + " · Pause " + keyPrompts[(int)DriveAction.Pause];
    }

    /// <summary>The keys and the button in one line, such as "Left / A, pad D-pad left".</summary>
    public string Describe(DriveAction a) => descriptions[(int)a];

    /// <summary>Binds <paramref name="key"/> to the slot, or refuses with the reason when another action (or the other slot) has it, or the key is kept for the window.</summary>
    public bool TryBindKey(DriveAction a, int slot, Key key, out string message)
    {
        if (key is Key.F11 or Key.F12)
        {
            message = InputNames.Of(key) + (key == Key.F11 ? " is kept for full screen" : " is kept for screenshots");
            return false;
        }
        if (key != Key.None && Owner(key) is { } owner && owner != (a, slot))
        {
            message = InputNames.Of(key) + " already does " + InputNames.Action(owner.Action) + "; choose another key";
            return false;
        }
        keys[(int)a, slot] = key;
        message = InputNames.Action(a) + ": " + InputNames.Of(key);
        Changed(a);
        return true;
    }

    /// <summary>Binds the gamepad button, or refuses with the reason when another action has it.</summary>
    public bool TryBindButton(DriveAction a, GamepadButton button, out string message)
    {
        for (var other = DriveAction.SteerLeft; other < DriveAction.Count; other++)
            if (other != a && button != InputNames.NoButton && buttons[(int)other] == button)
            {
                message = InputNames.Of(button) + " already does " + InputNames.Action(other) + "; choose another button";
                return false;
            }
        buttons[(int)a] = button;
        message = InputNames.Action(a) + ": " + InputNames.Of(button);
        Changed(a);
        return true;
    }

    /// <summary>Puts every binding back to the defaults and stores them.</summary>
    public void ResetToDefaults()
    {
        SetDefaults();
        for (var a = DriveAction.SteerLeft; a < DriveAction.Count; a++)
            Save(a);
        Stored.Save();
        Describe();
        Version++;
    }

    private void Changed(DriveAction a)
    {
        Save(a);
        Stored.Save();
        Describe();
        Version++;
    }

    private (DriveAction Action, int Slot)? Owner(Key key)
    {
        for (var a = DriveAction.SteerLeft; a < DriveAction.Count; a++)
            for (var s = 0; s < KeySlots; s++)
                if (keys[(int)a, s] == key)
                    return (a, s);
        return null;
    }

    private string? FirstClash()
    {
        for (var a = 0; a < (int)DriveAction.Count; a++)
        {
            for (var s = 0; s < KeySlots; s++)
            {
                var k = keys[a, s];
                if (k != Key.None && Owner(k) != ((DriveAction)a, s))
                    return InputNames.Of(k);
            }
            for (var b = a + 1; b < (int)DriveAction.Count; b++)
                if (buttons[a] != InputNames.NoButton && buttons[a] == buttons[b])
                    return InputNames.Of(buttons[a]);
        }
        return null;
    }

    private void SetDefaults()
    {
        Array.Copy(DefaultKeys, keys, keys.Length);
        Array.Copy(DefaultButtons, buttons, buttons.Length);
    }

    private void Load(DriveAction a)
    {
        var i = (int)a;
        var stored = KeysValues[i].Read();
        if (stored.Length > 0)
        {
            var names = stored.Split(',');
            var parsed = new Key[KeySlots];
            var ok = names.Length == KeySlots;
            for (var s = 0; ok && s < KeySlots; s++)
                ok = Enum.TryParse(names[s], out parsed[s]) && parsed[s] is >= Key.None and < Key.Count and not (Key.F11 or Key.F12);
            if (ok)
                for (var s = 0; s < KeySlots; s++)
                    keys[i, s] = parsed[s];
            else
                Log.Warning($"Stored {KeysPref(a)} = {stored} names no keys; using the default");
        }
        var pad = PadValues[i].Read();
        if (pad.Length == 0)
            return;
        if (Enum.TryParse<GamepadButton>(pad, out var button) && button is >= GamepadButton.South and <= InputNames.NoButton)
            buttons[i] = button;
        else
            Log.Warning($"Stored {PadPref(a)} = {pad} names no gamepad button; using the default");
    }

    private void Save(DriveAction a)
    {
        var i = (int)a;
        KeysValues[i].Write(keys[i, 0] + "," + keys[i, 1]);
        PadValues[i].Write(buttons[i].ToString());
    }

    private static StoredValue<string>[] PerAction(Func<DriveAction, string> key)
    {
        var values = new StoredValue<string>[(int)DriveAction.Count];
        for (var a = DriveAction.SteerLeft; a < DriveAction.Count; a++)
            values[(int)a] = Stored.Text(key(a));
        return values;
    }

    private void Describe()
    {
        for (var i = 0; i < (int)DriveAction.Count; i++)
        {
            var first = keys[i, 0] != Key.None ? keys[i, 0] : keys[i, 1];
            keyPrompts[i] = InputNames.Of(first);
            padPrompts[i] = InputNames.Of(buttons[i]);
            var text = InputNames.Of(keys[i, 0]);
            if (keys[i, 1] != Key.None)
                text = keys[i, 0] == Key.None ? InputNames.Of(keys[i, 1]) : text + " / " + InputNames.Of(keys[i, 1]);
            descriptions[i] = buttons[i] == InputNames.NoButton ? text : text + ", pad " + InputNames.Of(buttons[i]);
        }
    }
}
