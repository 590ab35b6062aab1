namespace Pravu.Engine;

/// <summary>
/// A key going down or repeating, with whether Shift and Control were down as it did; or (with no key) typed text.
/// </summary>
public readonly record struct Keystroke(Key Key, string Text = "", bool Shift = false, bool Control = false);
