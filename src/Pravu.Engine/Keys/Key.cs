namespace Pravu.Engine;

/// <summary>Both Enter keys are Enter, and both Shift keys Shift.</summary>
public enum Key
{
    None,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
    F7,
    F11,
    A,
    C,
    L,
    R,
    V,
    X,
}
