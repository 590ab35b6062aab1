namespace Pravu.Engine;

/// <summary>The window (or a test) reports keys at any time; the app sees them during the next frame.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> Down = [];
    static FrameInput current = new();
    static FrameInput next = new();

    /// <summary>Private to the app until the window puts the system's clipboard in its place.</summary>
    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();

    internal static List<Keystroke> Strokes => current.Strokes;

    public static bool WasPressed(Key key) => current.Pressed.Contains(key);

    public static bool WasReleased(Key key) => current.Released.Contains(key);

    /// <summary>A tap shorter than a frame still counts as held for that frame.</summary>
    public static bool IsHeld(Key key) => Down.Contains(key) || WasPressed(key);

    /// <summary>Pressing a key that is already down is a repeat, which only text fields notice.</summary>
    public static void Press(Key key)
    {
        if (Down.Add(key))
            next.Pressed.Add(key);
        next.Strokes.Add(new Keystroke(key, Shift: Down.Contains(Key.Shift), Control: Down.Contains(Key.Control)));
    }

    public static void Release(Key key)
    {
        if (Down.Remove(key))
            next.Released.Add(key);
    }

    /// <summary>Characters as the system composed them, accents included.</summary>
    public static void Type(string text) => next.Strokes.Add(new Keystroke(Key.None, text));

    internal static void BeginFrame()
    {
        (current, next) = (next, current);
        next.Pressed.Clear();
        next.Released.Clear();
        next.Strokes.Clear();
    }

    sealed class FrameInput
    {
        public HashSet<Key> Pressed { get; } = [];
        public HashSet<Key> Released { get; } = [];
        public List<Keystroke> Strokes { get; } = [];
    }

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
