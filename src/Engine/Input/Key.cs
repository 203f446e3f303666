namespace Knockabout.Engine.Input;

/// <summary>The keys that the engine knows.</summary>
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Up,
    Down,
    Left,
    Right,
    LeftShift,
    LeftControl,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
}

/// <summary>The mouse's buttons. The left one is the finger.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>A gamepad's buttons, the four on its face by compass point.</summary>
public enum GamepadButton
{
    North,
    East,
    South,
    West,
    Start,
}
