namespace LaneRush.Platform.Input;

/// <summary>Keyboard keys the game reads.</summary>
public enum Key
{
    /// <summary>No key; never reported as held.</summary>
    None,

    /// <summary>The key where A sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    A,

    /// <summary>The key where B sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    B,

    /// <summary>The key where C sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    C,

    /// <summary>The key where D sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    D,

    /// <summary>The key where E sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    E,

    /// <summary>The key where F sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    F,

    /// <summary>The key where G sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    G,

    /// <summary>The key where H sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    H,

    /// <summary>The key where I sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    I,

    /// <summary>The key where J sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    J,

    /// <summary>The key where K sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    K,

    /// <summary>The key where L sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    L,

    /// <summary>The key where M sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    M,

    /// <summary>The key where N sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    N,

    /// <summary>The key where O sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    O,

    /// <summary>The key where P sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    P,

    /// <summary>The key where Q sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    Q,

    /// <summary>The key where R sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    R,

    /// <summary>The key where S sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    S,

    /// <summary>The key where T sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    T,

    /// <summary>The key where U sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    U,

    /// <summary>The key where V sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    V,

    /// <summary>The key where W sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    W,

    /// <summary>The key where X sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    X,

    /// <summary>The key where Y sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    Y,

    /// <summary>The key where Z sits on a US layout; keys go by place, so other layouts may print another letter on it.</summary>
    Z,

    /// <summary>The 0 key of the top row (not the keypad).</summary>
    Alpha0,

    /// <summary>The 1 key of the top row (not the keypad).</summary>
    Alpha1,

    /// <summary>The 2 key of the top row (not the keypad).</summary>
    Alpha2,

    /// <summary>The 3 key of the top row (not the keypad).</summary>
    Alpha3,

    /// <summary>The 4 key of the top row (not the keypad).</summary>
    Alpha4,

    /// <summary>The 5 key of the top row (not the keypad).</summary>
    Alpha5,

    /// <summary>The 6 key of the top row (not the keypad).</summary>
    Alpha6,

    /// <summary>The 7 key of the top row (not the keypad).</summary>
    Alpha7,

    /// <summary>The 8 key of the top row (not the keypad).</summary>
    Alpha8,

    /// <summary>The 9 key of the top row (not the keypad).</summary>
    Alpha9,

    /// <summary>The space bar.</summary>
    Space,

    /// <summary>The main Enter key (also Return).</summary>
    Enter,

    /// <summary>Escape; it stands for the phone's back key.</summary>
    Escape,

    /// <summary>The Tab key.</summary>
    Tab,

    /// <summary>The Backspace key.</summary>
    Backspace,

    /// <summary>The left arrow key.</summary>
    Left,

    /// <summary>The right arrow key.</summary>
    Right,

    /// <summary>The up arrow key.</summary>
    Up,

    /// <summary>The down arrow key.</summary>
    Down,

    /// <summary>The Shift key left of the letters.</summary>
    LeftShift,

    /// <summary>The Shift key right of the letters.</summary>
    RightShift,

    /// <summary>The Control key on the left.</summary>
    LeftControl,

    /// <summary>The Control key on the right.</summary>
    RightControl,

    /// <summary>The Alt key on the left.</summary>
    LeftAlt,

    /// <summary>The Alt key on the right (AltGr on some layouts).</summary>
    RightAlt,

    /// <summary>Function key F1.</summary>
    F1,

    /// <summary>Function key F2.</summary>
    F2,

    /// <summary>Function key F3.</summary>
    F3,

    /// <summary>Function key F4.</summary>
    F4,

    /// <summary>Function key F5.</summary>
    F5,

    /// <summary>Function key F6.</summary>
    F6,

    /// <summary>Function key F7.</summary>
    F7,

    /// <summary>Function key F8.</summary>
    F8,

    /// <summary>Function key F9.</summary>
    F9,

    /// <summary>Function key F10.</summary>
    F10,

    /// <summary>Function key F11.</summary>
    F11,

    /// <summary>Function key F12.</summary>
    F12,

    /// <summary>Delete, which removes the character after a text field's caret.</summary>
    Delete,

    /// <summary>Home, which takes a text field's caret to the start.</summary>
    Home,

    /// <summary>End, which takes a text field's caret to the end.</summary>
    End,

    /// <summary>The number of keys, for sizing tables; not a key.</summary>
    Count,
}
