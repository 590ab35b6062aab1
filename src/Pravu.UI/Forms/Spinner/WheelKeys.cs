namespace Pravu.UI;

/// <summary>
/// The keys of one frame that open wheels read, in the order she pressed them: what she typed, and the keys that move
/// or take her number. A slow frame may bring 130, Tab and 85 together, and the Tab goes between the numbers.
/// </summary>
internal readonly record struct WheelKeys(IReadOnlyList<Keystroke> Strokes)
{
    private static readonly Key[] s_read =
    [
        Key.Tab,
        Key.Enter,
        Key.Space,
        Key.Escape,
        Key.Backspace,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
    ];

    // Most frames bring no key, and they make nothing.
    public static WheelKeys Now() => new(Keyboard.Keystrokes.Count == 0 ? [] : [.. Keyboard.Keystrokes.Where(IsRead)]);

    public bool Any => Strokes.Count > 0;

    public WheelKeys Without(Key key) => new([.. Strokes.Where(stroke => stroke.Key != key)]);

    // Space types a letter as well as pressing its key, just ahead of it: the letter is no digit for a wheel, and read
    // on OK it would take the ring back to the wheels before the key could press OK.
    private static bool IsRead(Keystroke stroke) =>
        stroke.Key == Key.None ? stroke.Text.Trim() != "" : Array.IndexOf(s_read, stroke.Key) >= 0;
}
