namespace Pravu.Engine;

/// <summary>A key going down or repeating, or (with no key) typed text.</summary>
internal readonly record struct Keystroke(Key Key, string Text = "", bool Shift = false, bool Control = false);
