namespace Pravu.UI;

/// <summary>The keys of one frame that open wheels read: what she typed, and the keys that move or take her number.</summary>
internal readonly record struct WheelKeys(string Typed, IReadOnlySet<Key> Pressed, bool Shift)
{
    private static readonly Key[] s_read =
    [
        Key.Tab,
        Key.Enter,
        Key.Escape,
        Key.Backspace,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
    ];

    public static WheelKeys Now() =>
        new(Keyboard.Typed, s_read.Where(Keyboard.WasPressed).ToHashSet(), Keyboard.IsHeld(Key.Shift));

    public bool Any => Typed != "" || Pressed.Count > 0;

    public bool WasPressed(Key key) => Pressed.Contains(key);

    public WheelKeys Without(Key key) => this with { Pressed = Pressed.Where(pressed => pressed != key).ToHashSet() };
}
